/*
 * Drives the settings popup, the tester controls, the again reward and the consent popup through
 * presses and taps, then reads the result from the model, the preferences, the phone's page or the
 * mixed sound. The tests first launch a game, and those about settings go through OpenSettings,
 * which returns only when the popup takes input. Where a tap must not reach the level behind a
 * popup, the level state is checked as well.
 */
using Critterfold.Playtest;
using Lumora.Pitwalker.UI.Popups;
using Zk;

namespace Critterfold.Playthrough;

/// <summary>The settings, the again reward and the consent popup.</summary>
public sealed class SettingsTests : PlaythroughTest
{
    private SettingsPopupView Settings => Game.Get<SettingsPopupView>();

    [Fact]
    public void Sound_switched_off_stops_at_once_and_the_next_start_is_silent_from_its_first_frame()
    {
        // The mixer passes over a clip that is still being synthesised.
        Assert.NotEmpty(Content.Tune.Clip.Samples);
        Launch();
        OpenSettings();
        Assert.True(Peak(Game) > 0.01);
        Game.Press(Settings._soundButton);
        Game.Press(Settings._vibroButton);
        // Two seconds of sound are mixed and dropped, so silence is demanded only of the half
        // second after them.
        _ = Peak(Game, seconds: 2);
        Assert.Equal(0, Peak(Game));

        // Only the player state is carried into the new store, and it is read before the first
        // game is disposed. The silence of the second game therefore rests on that one saved
        // value.
        var saved = new PrefStore();
        saved.SetString(PlayerStateData.PlayerStateKey, Prefs.GetString(PlayerStateData.PlayerStateKey));
        Game.Dispose();
        using var game = new GameSession(new() { Prefs = saved });
        // Subscribed before Boot, so the very first step is measured too, one frame's length of
        // sound at a time.
        game.Stepped += () => Assert.Equal(0, Peak(game, Time.Frame));
        new Bot(game.Boot(), Skill.Expert).WinLevel();
        Assert.False(game.Model.IsVibrationEnabled);
    }

    [Fact]
    public void A_player_finds_the_policy_pages_but_no_test_controls()
    {
        Launch();
        OpenSettings();
        Assert.False(Settings._btnAddCoinButton.SceneObject.ActiveInHierarchy);
        Assert.Null(Scenes.Find<ToolsPopUp>());

        foreach (var link in new[] { Settings._yszcButton, Settings._yhxyButton })
        {
            Game.Press(link);
            Assert.NotNull(Game.Phone.Page);
            Game.Press(Key.Escape);
            Game.WaitUntil(() => Game.Phone.Page == null);
        }

        // A tap beside the panel closes the popup; the idle level shows that the same tap did not
        // also start a run.
        Game.Tap(new(540, 200));
        Game.WaitUntil(() => !Game.HasPopup);
        Assert.Equal(LevelState.Idle, Model.LevelState);
    }

    [Fact]
    public void The_title_over_the_panel_and_the_word_on_a_switch_are_parts_of_the_popup()
    {
        Launch();
        OpenSettings();
        var title = Settings.SceneObject.FindAll<Label>().Single(label => label.Text == "Settings").Transform.Parent!;
        Game.Tap(Overhang(title.SceneObject, title.Parent!.SceneObject));
        // A popup that took the tap for one outside it would have a second to close before it is
        // checked.
        Game.Wait(1);
        Assert.True(Settings.IsInteractable);

        var word = Settings._soundEnabledIcon.Transform.Children[0].SceneObject;
        Game.Tap(Overhang(word, Settings._soundButton.SceneObject));
        Assert.False(Model.IsSoundEnabled);
    }

    [Theory]
    [InlineData("250", 250), InlineData("-4", 0), InlineData("many", 0), InlineData("", 0), InlineData("99999999999", 0)]
    public void A_tester_can_add_gems_and_jump_to_a_level(string typed, int number)
    {
        // Set before the launch. Without this id the tools popup is not found, as the test of the
        // policy pages shows.
        Device.ProjectId = "900001";
        Launch();
        OpenSettings();

        (InputField, SimpleButton)[] controls =
            [(Settings._textCoin, Settings._btnAddCoinButton), (Settings._textLevel, Settings._btnLevelButton)];
        foreach (var (field, button) in controls)
        {
            Game.Press(field);
            Game.World.Input.Type(typed);
            // The step lets the field take in the typed text before its button is pressed.
            Game.Step();
            Game.Press(button);
        }

        Assert.Equal((number, number), (Model.GemsBalance, Model.LevelNumber));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_tester_switches_ads_off_as_the_popup_closes(bool usesChannelPopup)
    {
        Device.ProjectId = "900001";
        Launch();
        OpenSettings();

        Game.Press(usesChannelPopup ? Scenes.Find<ToolsPopUp>()!._btnAd : Settings._btnAdButton);
        // The press alone changes nothing yet; the three flags are expected only once the popup
        // has closed.
        Assert.False(AD.noAd);
        Game.Press(Settings._closeButton);
        Game.WaitUntil(() => !Game.HasPopup);

        Assert.True(AD.noAd && GameTest.isSkipVideoAd && GameTest.isSkipPlaqueAd);
    }

    [Fact]
    public void The_again_reward_is_paid_once_however_often_it_is_tapped()
    {
        Device.OfferRepeat = true;
        LaunchAt(level: 1);
        Game.Press(Game.Get<UpgradesView>().ButtonPower);
        Game.WatchVideo();

        var claim = Game.Get<AgainRewardPopupView>()._sureButton;
        Game.Wait(1);
        Game.Press(claim);
        // A second tap follows the claim while the popup is still closing. The balance must be
        // exactly 1000, so another payment would show.
        Game.Tap(new(540, 200));
        Game.WaitUntil(() => !Game.HasPopup);

        Assert.Equal(1000, Model.GemsBalance);
    }

    [Fact]
    public void Consent_needs_all_three_switches()
    {
        Launch();
        var popup = Scenes.Find<GameContext>()!.SceneObject.Find<GdprPopup>(includeInactive: true)!;
        // The popup is searched for among inactive objects too, and its routine is started on the
        // canvas view, which does not depend on the popup being active yet.
        Game.Get<CanvasView>().StartRoutine(popup.ShowRoutine());
        Game.Step();
        Game.Press(popup._switcherA);
        Game.Press(popup._switcherB);
        // With two of three switches on, the button is not expected to answer, so the test taps
        // the point where it lies and checks that consent is still open.
        Game.Tap(Pressable.MiddleOf(popup._playButton.SceneObject));
        Assert.True(GdprPopup.IsFirstTime());

        Game.Press(popup._switcherC);
        Game.Press(popup._playButton);
        Assert.False(GdprPopup.IsFirstTime() || popup.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Mixes the next stretch of the game's sound and returns its largest absolute sample, so 0
    /// means complete silence. The stretch must hold at least one sample, since Max throws on an
    /// empty array.
    /// </summary>
    private static float Peak(GameSession game, float seconds = 0.5f)
    {
        var mix = new float[(int)(AudioMixer.SampleRate * seconds)];
        game.World.Audio.Mix(mix);
        return mix.Max(MathF.Abs);
    }

    private void OpenSettings()
    {
        Game.Press(Game.Get<SettingsButtonView>()._button);
        Game.WaitUntil(() => Settings.IsInteractable);
    }
}
