/*
 * Boots the whole game and checks what a player, and in EditorTests a developer, would meet from
 * the loading screen to the run. A test starts the game, acts through raised events or simulated
 * input, steps the world so that frames pass, then reads the model, the scene objects or the log.
 * The two loading tests call GameScenes.Start themselves, because they watch the bar while it
 * fills; the others go through Boot. Saved texts and phone settings are put in place before the
 * start, so that the boot meets them.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class BootTests : RunningGameTest
{
    [Fact]
    public void The_bar_only_rises_and_the_loading_screen_leaves_once_the_first_level_stands()
    {
        GameScenes.Start(World);
        Step();
        var (bar, isCompleted) = (Scenes.Find<Slider>()!, false);
        // The list begins with the value at hand, since Changed reports only what comes after the
        // subscription.
        var values = new List<float> { bar.Value };
        bar.Changed += values.Add;
        Preloader.Instance!.Completed.AddListener(() => isCompleted = true);

        StepUntil(() => isCompleted, withinSeconds: 2);
        // A list equal to its own sorted copy never falls; repeated values would still pass.
        Assert.Equal(values.Order(), values);
        // The three floats must each turn up exactly, so the bar has to stop at 0.4 and 0.9 and
        // not merely pass them. Other values in between are allowed.
        Assert.Superset(new HashSet<float> { 0.4f, 0.9f, 1 }, values.ToHashSet());
        // The slider found at the start is kept in a variable, because the loading screen is gone
        // by now and a new search could not show that it was destroyed.
        Assert.True(bar.IsDestroyed);
        Assert.NotEmpty(Context.GetInstance<List<BallView>>());
        Assert.Same(Model, Context.GetInstance<PlayerStateData>());

        // The channel counts the boots that got as far as the loading screen, and those that got through it.
        var shows = Logged.Select(entry => entry.Message).Where(message => message.Contains("_show)"));
        // Comparing the whole filtered list also rules out a repeated or swapped event.
        Assert.Equal(["[Device] TJCustomEvent(app_loading_show)", "[Device] TJCustomEvent(app_home_show)"], shows);
    }

    [Fact]
    public void Long_frames_while_the_bar_fills_count_towards_the_fade()
    {
        GameScenes.Start(World);
        var (bar, canvas, seconds) = (Scenes.Find<Slider>()!, Scenes.Find<CanvasGroup>()!, 0f);
        StepUntil(() => bar.Value >= 0.9f);
        // The log is the signal for the end of the fade. The loop's limit of 2 seconds turns a
        // home screen that never shows into a failed comparison instead of an endless loop.
        bool IsHomeShown() => Logged.Any(entry => entry.Message.Contains("TJCustomEvent(app_home_show)"));

        // As long as the frames that build the first level: 0.15 s of the second overruns the fill, and is not lost. The
        // fourth ends the fade and shows the home screen.
        for (; !IsHomeShown() && seconds < 2; seconds += 0.2f)
            World.Step(0.2f);

        // Four frames of 0.2 s make 0.8 s. The fade gets 0.15 s from the second frame and 0.2 s
        // from each of the last two, 0.55 s in all. The tolerance absorbs the rounding of repeated
        // float additions.
        Assert.Equal(0.8f, seconds, 0.001f);
        Assert.Equal((1, 0), (bar.Value, canvas.Alpha));
    }

    /// <summary>
    /// The rows go from broken JSON, through a negative level and a number where a list belongs, to
    /// entries of unknown or mistyped kinds. Level 6 survives a bad GemsBalance beside it, and
    /// 2,000,000,000 is held to 1,000,000,000.
    /// </summary>
    [Theory]
    [InlineData("{oops", "{oops", 0)]
    [InlineData("""{"_levelNumber":-3,"BallLevel":-2}""", """{"_progressData":7}""", 0)]
    [InlineData("""{"_levelNumber":6,"GemsBalance":"many"}""",
        """{"_progressData":[{"_type":999,"State":2},null,{"_type":"Cat"}]}""", 6)]
    [InlineData("""{"_levelNumber":2000000000,"_isLimitedOfferShown":true}""", "", 1_000_000_000)]
    public void The_game_starts_and_runs_from_any_saved_text(string player, string monsters, int level)
    {
        Prefs.SetString("PlayerState", player);
        Prefs.SetString("MonstersState", monsters);
        Boot();
        Assert.Equal(level, Model.LevelNumber);

        Raise(GameEvents.CanvasPressed);
        StepSeconds(1);
        // The distance proves that the hero really runs on the loaded level; a boot that merely
        // did not throw would leave it at 0.
        Assert.InRange(Model.HeroDistance, 5, 15);
    }

    [Fact]
    public void The_run_starts_as_the_finger_comes_down()
    {
        Boot();
        // The pointer is never lifted, so the run must start on the press and not on a completed
        // click.
        World.Input.PointerDown(Screen.Size / 2);
        Step();
        Assert.Equal(LevelState.Gameplay, Model.LevelState);
    }

    [Fact]
    public void A_player_gets_no_restart_button_during_the_run()
    {
        Boot();
        Raise(GameEvents.CanvasPressed);
        StepSeconds(1);
        // ActiveInHierarchy also takes the parents into account, so the button may be hidden by
        // itself or by a panel above it. EditorTests holds the opposite case.
        Assert.False(Context.GetInstance<RestartButtonView>().SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_cameras_of_the_real_scene_follow_the_level()
    {
        Boot();
        Step();
        var rig = Scenes.Find<CameraRig>()!;
        // The name is taken before the press, because Live gives a different camera once the run
        // is on.
        var idle = rig.Live!.Name;
        Raise(GameEvents.CanvasPressed);
        StepSeconds(1);
        Assert.Equal(("Idle", "Running"), (idle, rig.Live!.Name));
    }

    [Fact]
    public void Loading_a_level_puts_exactly_its_objects_in_the_lists_and_reuses_the_old_ones()
    {
        // Starting on another level fills the lists with objects that the load of level 1 then has
        // to replace or reuse.
        Boot(savedLevel: 2);
        var gems = Context.GetInstance<List<GemView>>();
        // A copy is needed: the load refills the very list that gems refers to, and without it
        // there would be nothing old to compare with.
        var before = gems.ToList();

        Model.SetDebugLevel(1);
        Raise(LevelEvents.Load);

        var level = Context.GetInstance<LevelsSettings>().GetLevelData(1)!;
        Assert.Equal(
            level.Objects.Where(entry => entry.Type == LevelObjectType.Gem).Select(entry => entry.Position),
            gems.Select(gem => gem.Transform.Position));
        Assert.Equal(level.Obstacles.Select(entry => entry.Type),
            Context.GetInstance<List<ObstacleView>>().Select(view => view.Type));
        // As many gems under the level view as in the list means that none of the former level was
        // left behind.
        Assert.Equal(gems.Count, Scenes.Find<LevelView>()!.SceneObject.FindAll<GemView>().Count);
        // As many old gems as possible must be reused. With 10 before and 6 now, all 6 are old
        // ones; with 6 before and 10 now, 6 are old and 4 are new.
        Assert.Equal(Math.Min(before.Count, gems.Count), gems.Intersect(before).Count());
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_back_key_opens_the_channels_exit_dialog_or_else_the_games_own(bool hasChannelDialog)
    {
        Phone.Settings.ExitDialog = hasChannelDialog;
        Boot();
        World.Input.KeyDown(Key.Escape);
        Step(2);
        var gamesOwn = Context.GetInstance<ExitPopupView>().SceneObject;
        // One press must open exactly one dialog: either the channel's page, or the game's own
        // popup together with the showExit flag.
        Assert.Equal((hasChannelDialog, !hasChannelDialog, !hasChannelDialog),
            (Phone.Page != null, Zk.ExitGameManager.showExit, gamesOwn.ActiveInHierarchy));
    }
}

/// <summary>
/// Runs under the editor profile, where saves, input, the restart button and the attempt count
/// behave differently from the player's game above.
/// </summary>
public sealed class EditorTests() : RunningGameTest(new WorldOptions { Profile = Profile.Editor })
{
    [Fact]
    public void The_editor_starts_as_a_new_player_steers_by_keys_and_counts_no_attempts()
    {
        Boot(savedLevel: 7);
        // The saved level 7 is passed over, so the editor begins at level 0.
        Assert.Equal(0, Model.LevelNumber);

        World.Input.KeyDown(Key.W);
        World.Input.KeyDown(Key.Left);
        Step(10);
        Assert.Equal(LevelState.Gameplay, Model.LevelState);
        Assert.True(Model.HeroOffsetX < 0);

        // The keys go up first, so that only R acts on the run in the next ten frames.
        World.Input.KeyUp(Key.W);
        World.Input.KeyUp(Key.Left);
        World.Input.KeyDown(Key.R);
        Step(10);
        // LevelAttempt stays at 0 after a restart here, whereas GameLoopTests sees a restart raise
        // it.
        Assert.Equal((LevelState.Idle, 0, 0), (Model.LevelState, Model.LevelAttempt, Model.HeroOffsetX));
    }

    [Fact]
    public void The_editor_steers_by_dragging_the_mouse()
    {
        Boot();
        World.Input.PointerDown(Screen.Size / 2);
        // The frames between press and move make the move a drag away from the centre. It ends at
        // 30% of the width, a fifth of the screen to the left, hence the negative offset.
        Step(2);
        World.Input.PointerMove(new Vector2(Screen.Width * 0.3f, Screen.Height / 2));
        Step(10);
        Assert.Equal(LevelState.Gameplay, Model.LevelState);
        Assert.True(Model.HeroOffsetX < 0);
    }

    [Fact]
    public void A_developer_gets_a_restart_button_once_the_run_starts()
    {
        Boot();
        var restart = Context.GetInstance<RestartButtonView>();
        StepSeconds(1);
        Assert.False(restart.SceneObject.ActiveInHierarchy);

        Raise(GameEvents.CanvasPressed);
        StepSeconds(1);
        Assert.True(restart.SceneObject.ActiveInHierarchy);

        // The click is invoked directly, so this covers what the button does and not whether a
        // pointer can reach it.
        restart.Clicked.Invoke();
        Step();
        Assert.Equal((LevelState.Idle, 0, false), (Model.LevelState, Model.HeroDistance, restart.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_pause_key_gives_back_the_speed_it_took_also_after_slowing_to_a_stop()
    {
        Boot();
        var pause = new[] { (Key.LeftBracket, 0.8f), (Key.P, 0), (Key.P, 0.8f), (Key.RightBracket, 1) };
        // Five presses take the scale from 1 to 0 in steps of 0.2. The P after them must give 0.8,
        // the speed the earlier pause took, and not 0.2, the last step before the stop.
        var stop = new[] { 0.8f, 0.6f, 0.4f, 0.2f, 0 }.Select(scale => (Key.LeftBracket, scale));
        // The order matters, as each press starts from the scale that the one before it left.
        foreach (var (key, scale) in pause.Concat(stop).Append((Key.P, 0.8f)))
        {
            World.Input.KeyDown(key);
            // The key is already up when the frame runs, so a press shorter than a frame has to
            // count too.
            World.Input.KeyUp(key);
            Step(2);
            Assert.Equal(scale, Time.Scale, 0.001);
        }
    }
}
