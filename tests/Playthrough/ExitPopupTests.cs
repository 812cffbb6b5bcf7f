/*
 * Checks that the exit popup, or the channel's own dialog in its place, stops the game completely
 * and lets it go on unchanged. Open presses Escape and waits for the time scale to reach zero;
 * Cancel presses the popup's button and waits for the manager's flag to clear. Between the two,
 * Snapshot turns the state of the game into a string, and equal strings mean that nothing moved.
 * Tests about timing send raw input instead, to choose the moment of a tap or release themselves.
 */
using Critterfold.Playtest;
using Zk;

namespace Critterfold.Playthrough;

public sealed class ExitPopupTests : PlaythroughTest
{
    private ExitPopupView Exit => Game.Get<ExitPopupView>();

    [Theory]
    [InlineData("idle", 0), InlineData("run", 0), InlineData("arena walk", 0), InlineData("battle", 0), InlineData("duel", 4)]
    [InlineData("settings", 0), InlineData("win popup", 0)]
    public void The_game_stands_still_under_the_popup_and_plays_on_after_it(string phase, int level)
    {
        LaunchAt(level);
        if (phase == "settings")
            Game.Press(Game.Get<SettingsButtonView>()._button);
        // Idle and settings fall to the last arm, which is met at once, so the popup opens over
        // the state already reached.
        Bot.PlayUntil(() => phase switch
        {
            "run" => Model.HeroDistance > 10,
            "arena walk" => Model.HeroState == HeroState.ArenaReaching,
            "battle" => Model.LevelState == LevelState.Battle,
            "duel" => Game.Get<AttackEffectView>().SceneObject.ActiveSelf,
            "win popup" => Pressable.TopPopup() is WinPopupView,
            _ => true,
        });
        Bot.Driver.LetGo();

        Open();
        var before = Snapshot();
        // Neither the drag, the tap in the middle nor a second Escape may reach the game or close
        // the popup.
        Game.Drag(new(540, 1000), new(200, 1000), 0.5f);
        Game.Tap(Screen.Size / 2);
        Game.Press(Key.Escape);
        Game.Wait(3);
        Assert.Same(Exit, Pressable.TopPopup());
        Assert.Equal(before, Snapshot());

        Cancel();
        Assert.Equal(1, Time.Scale);
        Bot.WinLevel();
    }

    [Theory]
    [InlineData(0), InlineData(3)]
    public void Slow_motion_neither_runs_under_the_popup_nor_outlasts_it(float secondsOpen)
    {
        LaunchAt(level: 0, power: 500);
        // A time scale below one is how the test recognises slow motion.
        Bot.PlayUntil(() => Time.Scale < 1);

        Open();
        var before = Snapshot();
        Game.Wait(secondsOpen);
        Assert.Equal(before, Snapshot());

        Cancel();
        // The fixed step has to shrink with the time scale, whether slow motion still runs or has
        // ended: at a scale of 0.5 it is half a frame. Dividing by the scale gives the frame back
        // in both cases.
        Assert.Equal(Time.Frame, Time.FixedStep / Time.Scale, 0.0001);
        Game.Wait(2);
        Assert.Equal((1, Time.Frame), (Time.Scale, Time.FixedStep));
    }

    [Fact]
    public void Cancelling_at_any_moment_of_the_entrance_leaves_the_game_running_and_the_key_working()
    {
        Launch();
        // Each round waits one frame longer before cancelling, from 0 to 29, and so tries the
        // entrance at 30 moments.
        for (var frames = 0; frames < 30; frames++)
        {
            Game.Press(Key.Escape);
            Game.Wait(frames * Time.Frame);
            Assert.Same(Exit, Pressable.TopPopup());

            Game.Tap(new(540, 400));
            Game.Wait(1);
            // Idle shows that the tap which closed the popup did not also start the run behind it.
            Assert.Equal((1, false, LevelState.Idle), (Time.Scale, Game.HasPopup, Model.LevelState));
        }
    }

    [Theory]
    [InlineData("exit"), InlineData("bonus")]
    public void A_tap_in_the_frame_the_popup_came_up_in_is_not_taken_for_an_answer(string popup)
    {
        Device.OfferRepeat = true;
        LaunchAt(level: 1);
        Component view = popup == "exit" ? Exit : Game.Get<AgainRewardPopupView>();
        if (popup == "exit")
        {
            // Raw key events leave the stepping to the wait below, so the tap can follow as soon
            // as the view is active.
            Game.World.Input.KeyDown(Key.Escape);
            Game.World.Input.KeyUp(Key.Escape);
        }
        else
        {
            // A watched video whose channel adds a bonus.
            Game.Press(Game.Get<UpgradesView>().ButtonPower);
            Game.WaitUntil(() => Game.Phone.Page != null, withinSeconds: 1);
            Game.WaitUntil(() => Game.Phone.Page == null);
        }

        Game.WaitUntil(() => view.SceneObject.ActiveSelf, withinSeconds: 10);
        // This is the point whose tap cancels the exit popup in the test above; here it comes too
        // early and must be ignored.
        Game.Tap(new(540, 400));
        Game.Wait(1);

        // An accepted tap would show as a closed view or, for the bonus, as gems in the balance.
        Assert.Equal((view, 0), (Pressable.TopPopup(), Model.GemsBalance));
    }

    [Theory]
    [InlineData("upgrade", false), InlineData("shop", false), InlineData("upgrade", true)]
    public void A_button_held_as_the_popup_opens_does_nothing_when_let_go_behind_it(string button, bool isChannels)
    {
        // Reading the price launches a game of its own, so it has to come before the launch under
        // test.
        var price = GetBasePrice();
        Device.ExitDialog = isChannels;
        LaunchAt(level: 6, gems: price);
        Game.Wait(1);
        Component held = button == "upgrade" ? Game.Get<UpgradesView>().ButtonPower : Game.Get<SkinShopButtonView>()._button;
        var place = Pressable.MiddleOf(held.SceneObject);

        // The pointer goes down on the button and stays down while Escape opens the popup; it is
        // released at the same place, now behind it.
        Game.World.Input.PointerDown(place);
        Game.Step();
        Game.Press(Key.Escape);
        Game.Wait(1);
        Game.World.Input.PointerUp(place);
        Game.Wait(1);

        // Power level and balance show that no upgrade was bought, and the empty manager that the
        // shop did not open. The exit popup, still up at this point, does not count there.
        Assert.Equal((1, price, true), (Model.PowerLevel, Model.GemsBalance, Game.Get<IPopupsManager>().IsEmpty()));
        Game.Press(Key.Escape);
        Game.Wait(1);
        // The second Escape closes the channel's dialog, but the game's own popup ignores it and
        // needs its button.
        if (!isChannels)
            Cancel();
        Assert.False(Game.HasPopup);
        Assert.Null(Game.Phone.Page);
    }

    [Fact]
    public void The_revive_offer_waits_behind_the_popup()
    {
        LaunchAt(level: 4);
        Bot.PlayUntil(() => Game.Get<AttackEffectView>().SceneObject.ActiveSelf);
        // The bot has stopped playing, so the duel runs on unattended until the revive offer comes
        // up.
        Game.WaitUntil(() => Pressable.TopPopup() is RevivePopupView);
        var revive = Game.Get<RevivePopupView>()._buttonRevive;

        Open();
        // Ten seconds would use up the offer if its countdown ran behind the popup. After
        // cancelling, the button must still work at 4 seconds and be disabled at 5.2.
        Game.Wait(10);
        Cancel();
        Game.Wait(4);
        Assert.True(revive.IsEnabled);
        Game.Wait(1.2f);
        Assert.False(revive.IsEnabled);
    }

    [Fact]
    public void The_key_does_not_freeze_the_loading_screen()
    {
        // Uses a session of its own to press Escape between the appearance of the game context and
        // the end of Boot.
        using var game = new GameSession(new());
        game.WaitUntil(() => Scenes.Find<GameContext>() != null);
        game.Step();
        game.Press(Key.Escape);
        Assert.True(ExitGameManager.showExit);

        // Boot has to finish although the popup was requested during loading; cancelling must then
        // bring the time scale back to 1.
        game.Boot().Press(game.Get<ExitPopupView>()._cancleButton);
        game.WaitUntil(() => Time.Scale == 1 && !game.HasPopup);
    }

    [Theory]
    [InlineData(Profile.Release, true), InlineData(Profile.Editor, false)]
    public void Confirming_quits_except_in_the_editor(Profile profile, bool quits)
    {
        Launch(profile);
        Open();
        Game.Press(Exit._sureButton);
        Assert.Equal(quits, Game.World.IsQuitting);
    }

    [Theory]
    [InlineData(0, false), InlineData(0.5f, true)]
    public void The_channels_dialog_takes_no_tap_before_it_shows(float seconds, bool quits)
    {
        Device.ExitDialog = true;
        Launch();
        Game.World.Input.KeyDown(Key.Escape);
        Game.World.Input.KeyUp(Key.Escape);
        Game.WaitUntil(() => Game.Phone.Page != null, withinSeconds: 1);
        // With a wait of zero the tap comes as soon as the page exists and must not quit; half a
        // second later the same tap does.
        Game.Wait(seconds);

        Game.Tap(Pressable.MiddleOf(Game.Phone.Page!.SceneObject.Transform.Find("Quit")!.SceneObject));

        Assert.Equal(quits, Game.World.IsQuitting);
    }

    /// <summary>
    /// Launches a fresh game to ask for the price, so the caller must launch again for its own
    /// setup.
    /// </summary>
    private long GetBasePrice()
    {
        Launch();
        return Game.Get<UpgradesService>().GetBasePrice();
    }

    private void Open()
    {
        Game.Press(Key.Escape);
        Game.WaitUntil(() => Time.Scale == 0, withinSeconds: 1);

        // The model follows the animated figures a frame late.
        Game.Step();
    }

    private void Cancel()
    {
        Game.Press(Exit._cancleButton);
        Game.WaitUntil(() => !ExitGameManager.showExit, withinSeconds: 1);
    }

    /// <summary>
    /// The game clock is part of the string, so two snapshots differ if time has passed, even when
    /// no figure has moved.
    /// </summary>
    private string Snapshot() => string.Join(' ', Model.GoodMonsters.Concat(Model.BadMonsters)
        .Select(monster => $"{monster.View.Transform.Position} {monster.Model.Health}")
        .Append($"{Time.Elapsed} {Model.LevelState} {Model.HeroState} {Game.Get<HeroView>().Transform.Position}")
        .Append($"{Model.BossPosition} {Model.Power}"));
}
