/*
 * Drives the debug panel, the console, the frame counter and the printouts of the development
 * profile, and checks that the release profile lacks the panel and the counter. Panel tests begin
 * with OpenPanel, then work through Press and Slide, which hide the console first because it may
 * cover the control. Results are read from the model, the current stage and the views. The console
 * tests launch the same profile and read the console's text.
 */
using Game.Features.Debugging;

namespace Critterfold.Playthrough;

public sealed class DebugToolsTests : PlaythroughTest
{
    private DebugPanelView Panel => Game.Get<DebugPanelView>();

    private DebugConsoleView Console => Game.Get<DebugConsoleView>();

    [Fact]
    public void The_release_profile_has_none_of_the_tools()
    {
        Launch();
        Game.Press(Key.C);

        Assert.False(Game.HasPopup);
        // Inactive objects are searched too, so null means that the panel is absent and not merely
        // hidden.
        Assert.Null(Scenes.Find<GameContext>()!.SceneObject.Find<DebugPanelView>(includeInactive: true));
        Assert.Throws<VelkanException>(Game.Get<FpsCounterView>);
    }

    [Fact]
    public void The_panel_acts_on_the_game_and_reset_takes_it_all_back()
    {
        OpenPanel();
        var skies = Game.Get<EnvironmentSettings>().Presets;
        foreach (var switcher in Panel.SceneObject.FindAll<Switcher>())
        {
            // The second press falls within the slide, and is ignored.
            Press(switcher);
            Press(switcher);
        }

        // Positions are fractions of the track: 0.51 has to give a speed multiplier of 2, and 0.2
        // on the other slider a ball count of 6.
        Slide(Panel._heroSpeedSlider, 0.51f);
        Slide(Panel._ballsSlider, 0.2f);
        Press(Panel._skyColorButtons[3]);
        Press(Panel._inputField);
        // The expected caption ends in "?!", so typing must add to the text already in the field
        // and not replace it.
        Game.World.Input.Type("!");
        Game.Step();
        Assert.Equal((false, true, 2, 6, skies[3].SkyMaterial, "Can you defeat the enemy?!", false), State());
        var swatches = Panel.SceneObject.FindAll<DebugColorButton>();
        // Single throws unless exactly one swatch has its active colour, so a highlight left on an
        // earlier choice fails here as well.
        Assert.Same(Panel._skyColorButtons[3], swatches.Single(swatch => swatch._image.Color == swatch._activeColor)._button);

        Press(Panel._resetButton);
        // The null stands for the caption, whose view can no longer be found after a reset.
        Assert.Equal((true, false, 1, 0, skies[0].SkyMaterial, null, true), State());
        Assert.Equal(DebugSlider.AutoText, Panel._heroSpeedSlider._valueText.Text);

        (bool, bool, float, int, Sky, string?, bool) State() => (
            Model.IsEnabledUI, Model.IsAggressiveEnemies, Model.HeroDebugSpeedMultiplier, Model.BallsCounter, Stage.Current.Sky,
            Scenes.Find<CreativeTextView>()?._textField.Text, Game.Get<FpsCounterView>().SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 4, "Boss"), InlineData(false, 7, "Regular"), InlineData(false, 33, "Regular")]
    [InlineData(true, 1, "Creative")]
    public void A_level_button_loads_its_level_ready_to_play(bool isCreative, int level, string kind)
    {
        OpenPanel();
        // A creative level is loaded first, so the button under test has to replace a level picked
        // from the panel, in the regular rows one of another kind.
        Press(Panel._creativeLevelButtons[0]);
        Press((isCreative ? Panel._creativeLevelButtons : Panel._regularLevelButtons)[level]);
        Press(Panel._closeButton);
        Assert.Equal((level, kind), (Model.LevelNumber, Model.LevelType.ToString()));

        // An error during play may open the console over the game, so it is hidden again at each
        // step while the bot plays.
        Game.Stepped += () => Console.Hide();
        Bot.PlayUntil(() => Model.HeroDistance > 20);
    }

    [Fact]
    public void An_error_from_another_thread_opens_the_console()
    {
        Launch(Profile.Development);
        Log.Error("first");
        // The first error has opened the console. Clearing and closing it gives the next part an
        // empty log and a hidden view.
        Game.Press(Console._clearButton);
        Game.Press(Console._closeButton);
        Log.Info("quiet");
        Game.Step();
        Assert.False(Console.SceneObject.ActiveSelf);

        var thread = new Thread(() => Log.Error("from afar"));
        thread.Start();
        // Join ensures that the error has been logged before the step in which the console has to
        // open.
        thread.Join();
        Game.Step();

        Assert.True(Console.SceneObject.ActiveSelf);
        Assert.EndsWith("quiet\nfrom afar\n", Console._text.Text);
        Assert.DoesNotContain("first", Console._text.Text);
        Assert.Equal("FPS:60", Game.Get<FpsCounterView>()._fpsCounter.Text);
    }

    [Fact]
    public void The_monster_printout_runs_to_the_last_unlock()
    {
        Launch(Profile.Development);
        var monsters = Game.Get<MonstersService>();

        new UnitTestsController(monsters, Game.Get<LevelsSettings>()).RunMonstersTest();

        Assert.All(monsters.GetUnlockQueue(), type => Assert.True(monsters.IsMonsterOwned(type)));
    }

    [Fact]
    public void The_level_printout_numbers_the_levels_as_the_player_does()
    {
        Launch(Profile.Development);

        new UnitTestsController(Game.Get<MonstersService>(), Game.Get<LevelsSettings>()).PrintLevels();
        Game.Step();

        // The printout counts from one and the model from zero: LEVEL 5 is the boss level that the
        // model numbers 4.
        Assert.Contains("LEVEL 5: Boss, Index: 0\nLEVEL 6: Bonus, Index: 0\n", Console._text.Text);
    }

    private void OpenPanel()
    {
        Launch(Profile.Development);
        Press(Game.Get<SettingsButtonView>()._button);
    }

    // Routine errors open the console, which may then lie over the control.
    private void Press(Component control)
    {
        Console.Hide();
        Game.Press(control);
    }

    /// <summary>
    /// Taps the track at a fraction of its width, at half its height. The handle's parent serves as
    /// the track: from x 200 to 700, a position of 0.2 taps at 300.
    /// </summary>
    private void Slide(DebugSlider slider, float position)
    {
        var track = ((RectTransform)slider._slider.Handle!.Parent!).WorldBounds;
        Console.Hide();
        Game.Tap(new(float.Lerp(track.Min.X, track.Max.X, position), track.Center.Y));
    }
}
