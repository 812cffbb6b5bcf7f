/*
 * Boots a whole game for a test, opens a popup by tap, key press or direct request, lets game time
 * pass with StepSeconds, and compares what the player and the channel then see. The static flags
 * on AD and GameTest stand for the channel's side, Prefs for the save, and Time.Scale shows
 * whether the game is held. Boxes and Switches turn that state into short strings, so one equality
 * covers several flags and a failure reads plainly. Saves and device settings go in before or
 * straight after Boot, and the popup steps follow in the order a player would take them.
 */
using Critterfold.Content;
using Zk;

namespace Critterfold.Game.Tests;

/// <summary>The system's popups: the channel's bonus after a video, the question whether to quit, and the settings.</summary>
public sealed class SystemPopupTests : RunningGameTest
{
    private ExitPopupView Exit => Context.GetInstance<ExitPopupView>();

    // At home the channel's cross-promotion box comes back once the bonus is claimed.
    [Theory]
    [InlineData(false, ""), InlineData(true, "claim"), InlineData(true, "anywhere")]
    public void A_video_whose_channel_adds_a_bonus_offers_it_and_any_number_of_taps_claims_it_once(
        bool offersBonus, string tapped)
    {
        Phone.Settings.OfferRepeat = offersBonus;
        Boot(savedLevel: 1);
        var bonus = Context.GetInstance<AgainRewardPopupView>();
        World.Run(() => Popups.ShowPopup(PopupType.Revive));
        StepSeconds(0.5f);

        Tap(Context.GetInstance<RevivePopupView>().CtaButton);
        StepUntil(() => Phone.Page == null);
        StepSeconds(1);
        Assert.Equal(offersBonus, bonus.SceneObject.ActiveSelf);
        if (!offersBonus)
            return;

        // The cross-promotion box must be off while the bonus is open, or the true in the last
        // assertion would say nothing about the claim.
        Assert.False(AD.hutuiIsShowing);
        // The point (540, 200) stands for a tap that misses the claim button, which must claim the
        // bonus as well.
        var place = tapped == "claim" ? bonus._sureButton.SceneObject.Rect.WorldBounds.Center : new(540, 200);
        Tap(place);
        Tap(place);
        StepSeconds(2);

        // The balance must equal one bonus exactly, so a second payment from the second tap would
        // show here as twice the amount.
        Assert.Equal(
            (false, AgainRewardPopupController.Gems, true), (bonus.SceneObject.ActiveSelf, Model.GemsBalance, AD.hutuiIsShowing));
    }

    // The cross-promotion box and the load box are the channel's, drawn over the game where the interface marks them.
    [Theory]
    [InlineData("home", "promotion on, load box off"), InlineData("settings", "promotion off, load box on")]
    public void The_exit_question_swaps_the_channels_boxes_for_its_own_and_puts_back_what_it_found(string over, string found)
    {
        Boot();
        if (over == "settings")
            World.Run(() => Popups.ShowPopup(PopupType.Settings));
        StepSeconds(1);
        // The starting state is checked too, since the last assertion compares against the same
        // string and proves a restoration only if the boxes really began that way.
        Assert.Equal(found, Boxes());

        PressBack();
        StepSeconds(1);
        Assert.Equal("promotion off, load box on", Boxes());

        Tap(Exit._cancleButton);
        StepSeconds(1);
        Assert.Equal((false, found), (Exit.SceneObject.ActiveSelf, Boxes()));
    }

    // The chest room hears of the closing to show its chests again, which the popup would hide.
    [Fact]
    public void The_exit_popup_holds_the_game_announces_its_closing_once_it_has_gone_and_opens_again_whole()
    {
        Boot();
        var closings = 0;
        On(TouchEvents.ExitClose, () => closings++);
        var canvas = Exit.SceneObject.Find<CanvasGroup>()!;
        PressBack();
        StepSeconds(1);
        Tap(Exit._cancleButton);

        // Gone, and its closing not yet announced.
        StepSeconds(0.35f);
        // At this moment the popup is already inactive while ExitClose has still to be raised. The
        // next back press falls into that gap on purpose, so the 0.35 seconds must stay between
        // the two events.
        Assert.Equal((false, 0), (Exit.SceneObject.ActiveSelf, closings));
        PressBack();
        StepSeconds(1);
        // A second later the count is still 0, so reopening held back the pending announcement.
        // Alpha 1 shows the popup is not left half faded by the earlier closing, and scale 0 that
        // the game is held again.
        Assert.Equal((0, 1, 0), (closings, canvas.Alpha, Time.Scale));

        Tap(Exit._cancleButton);
        StepSeconds(1);
        // Two closings were begun but one was announced, the one that was allowed to finish.
        Assert.Equal((1, 1), (closings, Time.Scale));
    }

    [Theory]
    [InlineData(true, false), InlineData(false, true)]
    public void The_settings_show_the_saved_switches_turn_each_with_its_look_and_lend_the_channel_their_box(
        bool isSoundOn, bool isVibrationOn)
    {
        // The save has to be written before Boot, which reads it. In a raw string opened with two
        // dollar signs single braces are plain JSON, and double braces insert a value.
        Prefs.SetString(PlayerStateData.PlayerStateKey,
            $$"""{"_levelNumber":1,"_isSoundEnabled":{{Json(isSoundOn)}},"_isVibrationEnabled":{{Json(isVibrationOn)}}}""");
        Boot();
        var view = Context.GetInstance<SettingsPopupView>();
        StepSeconds(1);
        Assert.Equal("promotion on, load box off", Boxes());

        Tap(Context.GetInstance<SettingsButtonView>()._button);
        StepSeconds(1);
        Assert.Equal((Switches(isSoundOn, isVibrationOn), "promotion off, load box on"), (Switches(view), Boxes()));

        // The switches are tapped one after the other so that each tap is seen to change its own
        // half. Starting from sound on and vibration off, the text goes to "sound off, vibration
        // off" and then to "sound off, vibration on".
        Tap(view._soundButton);
        Assert.Equal(Switches(!isSoundOn, isVibrationOn), Switches(view));
        Tap(view._vibroButton);
        Assert.Equal(Switches(!isSoundOn, !isVibrationOn), Switches(view));
        Assert.Equal((!isSoundOn, !isVibrationOn), (Model.IsSoundEnabled, Model.IsVibrationEnabled));

        Tap(view._closeButton);
        StepSeconds(1);
        Assert.Equal((false, "promotion on, load box off"), (view.SceneObject.ActiveSelf, Boxes()));
    }

    // Either of the two test popups may have set the channel's switches since; an untouched one leaves them alone.
    [Fact]
    public void The_testers_ads_switch_reads_its_state_and_the_channel_hears_of_it_only_when_it_was_turned()
    {
        var ads = new TestAdsSwitch();
        // A local function rather than a variable, because the three static flags must be read
        // afresh at each assertion.
        string Channel() => $"{AD.noAd} {GameTest.isSkipVideoAd} {GameTest.isSkipPlaqueAd}";
        Assert.Equal("当前的广告状态为开", ads.Caption);

        ads.Toggle();
        // Toggle changes the caption at once but leaves the channel's flags alone; they follow
        // with Apply.
        Assert.Equal(("当前的广告状态为关", "False False False"), (ads.Caption, Channel()));
        ads.Apply();
        Assert.Equal("True True True", Channel());

        // Clearing the flags by hand plays the part of another popup changing them. Apply without
        // a new Toggle must then keep them false, although the caption still says the ads are off.
        AD.noAd = GameTest.isSkipVideoAd = GameTest.isSkipPlaqueAd = false;
        ads.Apply();
        Assert.Equal("False False False", Channel());

        // Turned there and back, it still tells the channel.
        ads.Toggle();
        ads.Toggle();
        ads.Apply();
        // Two toggles bring the caption back to where it was, yet the flags are set again. What
        // counts is that the switch was turned since the last Apply, not whether its state
        // differs.
        Assert.Equal(("当前的广告状态为关", "True True True"), (ads.Caption, Channel()));
    }

    [Fact]
    public void Confirming_the_exit_quits()
    {
        Boot();
        PressBack();
        StepSeconds(1);

        Tap(Context.GetInstance<ExitPopupView>()._sureButton);

        Assert.True(World.IsQuitting);
    }

    /// <summary>
    /// Interpolating a bool gives "True" or "False" with a capital, which is not valid JSON.
    /// </summary>
    private static string Json(bool value) => value ? "true" : "false";

    private static string Switches(bool isSoundOn, bool isVibrationOn) =>
        $"sound {(isSoundOn ? "on" : "off")}, vibration {(isVibrationOn ? "on" : "off")}";

    /// <summary>
    /// Builds the same text as the overload above, but from the view. A button whose selection and
    /// two icons disagree falls through to the raw tuple, such as "(True, False, True)", which
    /// matches no expected text and names the part that lags.
    /// </summary>
    private static string Switches(SettingsPopupView view)
    {
        static string Look(SimpleButton button, SceneObject on, SceneObject off) =>
            (button.IsSelected, on.ActiveSelf, off.ActiveSelf) switch
            {
                (true, true, false) => "on",
                (false, false, true) => "off",
                var mixed => $"{mixed}",
            };

        return $"sound {Look(view._soundButton, view._soundEnabledIcon, view._soundDisabledIcon)}, "
            + $"vibration {Look(view._vibroButton, view._vibroEnabledIcon, view._vibroDisabledIcon)}";
    }

    private static string Boxes() =>
        $"promotion {(AD.hutuiIsShowing ? "on" : "off")}, load box {(AD.isLoadMsgOpened ? "on" : "off")}";

    private void PressBack()
    {
        // Key down and key up both go in before the single step, so the press and its release are
        // handled together.
        World.Input.KeyDown(Key.Escape);
        World.Input.KeyUp(Key.Escape);
        Step();
    }
}

/// <summary>The editor runs inside the development tools, which the game must not close.</summary>
public sealed class EditorExitTests() : RunningGameTest(new WorldOptions { Profile = Profile.Editor })
{
    [Fact]
    public void Confirming_the_exit_in_the_editor_closes_the_popup_and_lets_the_game_run_on()
    {
        Boot();
        var exit = Context.GetInstance<ExitPopupView>();
        World.Input.KeyDown(Key.Escape);
        World.Input.KeyUp(Key.Escape);
        StepSeconds(1);
        // Scale 0 proves the popup had stopped the game, so the 1 at the end means that it was set
        // going again.
        Assert.Equal(0, Time.Scale);

        Tap(exit._sureButton);
        StepSeconds(1);

        Assert.Equal((false, false, 1), (World.IsQuitting, exit.SceneObject.ActiveSelf, Time.Scale));
    }
}
