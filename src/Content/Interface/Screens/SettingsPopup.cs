/*
 * Builds the settings popup as a tree of scene objects and hands its controls to the components
 * that run it. Build works from the inside out: the panel and the two test cards come first,
 * because their out variables supply the buttons, icons and labels that SettingsPopupView, ToolSet
 * and MyContent are then given. Switch and Link shape the repeated controls, and TestCard draws
 * one layout for both cards, leaving the press components to its callers. Nothing here handles a
 * press or unhides a card; it only wires the references.
 */
using Lumora.Pitwalker.UI.Popups;
using Zk;
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The settings, between two cards of test controls that show only while the channel's tools are on.</summary>
internal static class SettingsPopup
{
    /// <summary>
    /// Height of a switch, whose width is 30 more. With centres 340 apart, two faces 260 wide leave
    /// 80 between them.
    /// </summary>
    private const float SwitchSize = 230;

    public static SceneObject Build()
    {
        // Arguments run from left to right, so CloseButton fills face before Wired reads it. The
        // consent link starts hidden, yet reaches the view as _gdprButton just as the visible
        // links do.
        var panel = Panel(880, 840,
            Ribbon("Settings").At(Anchor.Top, 0, 0),
            Wired(CloseButton(out var face), face, out SimpleButton close).At(Anchor.TopRight, -24, -40),
            Switch("Sound", Icons.Sound, Icons.SoundOff, out var sound, out var soundOn, out var soundOff).At(-170, 165),
            Switch("Vibration", Icons.Vibration, Icons.VibrationOff, out var vibro, out var vibroOn, out var vibroOff)
                .At(170, 165),
            Link("Privacy Policy", Icons.Shield, out var privacy).At(0, -105),
            Link("User Agreement", Icons.Document, out var agreement).At(0, -230),
            Link("Consent", Icons.Tick, out var consent).Hidden(),
            Faint(Note($"Critterfold {Application.Version}", 38, 760)).At(0, -322).Sized(460, 50).With(new MultiTap5Button()),
            Caption("", 36, 860).At(Anchor.Bottom, 0, 26).Its(out Label contact),
            ChannelHooks.MoreGamesButton(out var moreGames).At(Anchor.TopLeft, 40, -190));

        var tests = new TestCard("Game tests", Palette.Teal);
        // The panel, 840 high and centred on 20, reaches down to -400, so the game tests, 260 high
        // at -545, begin 15 below it. If the panel grows, the places of the cards must be worked
        // out again.
        var popup = Popup("Settings", out var entrance,
            panel.At(0, 20), tests.Card.At(0, -545).Hidden(), ChannelTools().At(0, 680).Hidden().As(out var channelTools));
        // With changes the popup itself, so its result can be dropped and the same variable used
        // below. Both components call their card toolsGo, but each must get its own: the game
        // tests for ToolSet, the channel tools for MyContent.
        popup.With(new ToolSet { toolsGo = tests.Card })
            .With(new MyContent { toolsGo = channelTools, _textField = contact, _moregameBtn = moreGames });

        // BackdropButton needs the popup, so the view comes last. The game test buttons get their
        // SimpleButton only here, as TestCard leaves them without one.
        return popup.Modal(
            new SettingsPopupView
            {
                _backgroundButton = BackdropButton(popup),
                _closeButton = close,
                _soundButton = sound,
                _soundEnabledIcon = soundOn,
                _soundDisabledIcon = soundOff,
                _vibroButton = vibro,
                _vibroEnabledIcon = vibroOn,
                _vibroDisabledIcon = vibroOff,
                _gdprButton = consent,
                _yszcButton = privacy,
                _yhxyButton = agreement,
                _btnAdButton = tests.Ads.Add(new SimpleButton { _enableAnimation = false }),
                _btnAddCoinButton = tests.AddGems.Add(new SimpleButton { _enableAnimation = false }),
                _btnLevelButton = tests.Jump.Add(new SimpleButton { _enableAnimation = false }),
                _textAd = tests.AdsCaption,
                _textCoin = tests.Gems,
                _textLevel = tests.Level,
            },
            entrance);
    }

    /// <summary>
    /// Green while it is on, and grey while it is off. Each icon carries a word at the corner, so that the state reads
    /// without having seen the other one.
    /// </summary>
    private static SceneObject Switch(
        string name, Sprite onIcon, Sprite offIcon, out SimpleButton button, out SceneObject on, out SceneObject off)
    {
        // Only the off icon starts hidden, so a switch looks on until something changes it.
        // Whoever changes it must show one icon and hide the other together.
        var look = BlankButton(Palette.Green, SwitchSize + 30, SwitchSize, out var face,
            Picture(onIcon, 150).Holding(State("ON", Palette.Green)).As(out on),
            Picture(offIcon, 150).Holding(State("OFF", Palette.Coral)).As(out off).Hidden());
        // Wired hands out the button, so its two sprites can be set only afterwards.
        Wired(look, face, out button);
        (button._selectedSprite, button._activeSprite) = (face.Sprite, face.DisabledSprite);
        return Element(name, look, Note(name, 48).At(0, -155));
    }

    /// <summary>
    /// At (112, 98) from the middle of an icon 150 wide, the sticker lies past the corner at (75,
    /// 75). The icon holds it, so the two show and hide as one.
    /// </summary>
    private static SceneObject State(string word, Tone tone) => Sticker(word, tone, 116, 54).At(112, 98).Tilted(-8);

    /// <summary>
    /// PushButton must stay the first argument, as it fills the face that Wired takes second.
    /// </summary>
    private static SceneObject Link(string caption, Sprite icon, out SimpleButton button) =>
        Wired(PushButton(caption, Palette.Blue, out var face, icon, 600, 112), face, out button);

    // Under the buttons and smaller than their words, yet dark enough on the cream to read at a glance.
    private static SceneObject Faint(SceneObject note) => note.Tinted(Palette.Ink.WithAlpha(0.9f));

    private static SceneObject ChannelTools()
    {
        var tools = new TestCard("Channel tools", Palette.Violet);
        // Sits on the card itself, unlike the game tests, whose controls go to the popup's view.
        return tools.Card.With(new ToolsPopUp
        {
            _btnAd = tools.Ads.Add(new Button()),
            _btnAddCoin = tools.AddGems.Add(new Button()),
            _btnLevel = tools.Jump.Add(new Button()),
            _textAd = tools.AdsCaption,
            _textCoin = tools.Gems,
            _textLevel = tools.Level,
        });
    }

    /// <summary>The look of an ads switch and two number fields, each with its button.</summary>
    private sealed class TestCard
    {
        /// <summary>
        /// The last three are looks without a press component; each user of the card adds the kind
        /// that its own view takes.
        /// </summary>
        public readonly SceneObject Card, Ads, AddGems, Jump;
        public readonly Label AdsCaption;
        public readonly InputField Gems, Level;

        public TestCard(string title, Tone tone)
        {
            Card = Ui.Card(tone, 880, 260,
                Caption(title, 46, 330, TextAlignment.Left).At(-235, 64),
                PushButton("Ads", Palette.Gold, out var ads, Icons.Video, 470, 92).At(170, 62).As(out Ads),
                TextBox("Gems", 270, out Gems).At(-270, -44),
                IconButton(Icons.Plus, Palette.Green, out _, 88).At(-78, -44).As(out AddGems),
                TextBox("Level", 270, out Level).At(165, -44),
                IconButton(Icons.Flag, Palette.Blue, out _, 88).At(360, -44).As(out Jump)).Blocking();
            // The caption belongs to the face that PushButton hands out, so it can be read only
            // once the card is built.
            AdsCaption = ads.Caption!;
        }
    }
}
