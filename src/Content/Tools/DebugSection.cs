using Game.Features.Debugging;
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The developer's screens, and the state in which the editor starts.</summary>
internal static class DebugSection
{
    private const float Width = 820;
    private const int RegularLevels = 24;
    private const int CreativeLevels = 2;
    private const int LevelsPerRow = 8;

    private static readonly Template<Switcher> Switch = new("Switch", () => SwitchRow("", Width, out _, 42).Require<Switcher>());

    public static object[] Settings() =>
    [
        new DebugSettings
        {
            Level = 1,
            BallLevel = 0,
            PowerLevel = 1,
            GemsBalance = 5000,
            UnlockedHats = 4,
            OwnedHats = 2,
            SwitcherPrefab = Switch,
            SliderPrefab = new("Slider", () => SliderRow("Value:", new(0, 1), out _).Require<DebugSlider>()),
        },
        new CreativeTextSettings { Text = DebugPanelView.DefaultCreativeText },
    ];

    public static SceneObject Build() =>
        App.IsDevVersion ? Sheet("Debug", CreativeText(), FrameCounter(), DebugPanel(), Console()) : Element("Debug");

    private static SceneObject DebugPanel()
    {
        var skies = Looks.Settings.Presets.Select(preset => Swatch(preset.SkyMaterial)).ToArray();
        var regular = Enumerable.Range(0, RegularLevels).Select(level => LevelButton(level, ToneOf(level))).ToArray();
        var creative = Enumerable.Range(0, CreativeLevels).Select(level => LevelButton(level, Palette.Pink)).ToArray();

        var rows = Column(12,
            Column(0).Its(out Layout switches),
            TextBox("Caption", Width, out var caption),
            SliderRow("Hero Speed:", new(1, 3), out var speed),
            SliderRow("Balls:", new(0, 30), out var balls),
            Titled("Sky:", skies),
            Titled("Level:", []).Sized(Width, 56),
            Column(8, regular.Chunk(LevelsPerRow).Select(ButtonRow)),
            Titled("Creative Level:", creative));
        (balls._autoValue, balls._round, balls._format) = (0, 1, "0");

        return Sheet("Debug panel", Backdrop(0.35f), Panel(Palette.Slate, 980, 1540,
                Ribbon("Debug", Palette.Teal, 640).At(Anchor.Top, 0, 0),
                CloseButton(out _).At(Anchor.TopRight, -30, -30).Clickable(out var close),
                rows.Pivoted(Anchor.Top).At(Anchor.Top, 0, -105),
                Row(24,
                        PushButton("Reset", Palette.Orange, out _, Icons.Restart, 398, 120).Clickable(out var reset),
                        PushButton("Console", Palette.Blue, out _, Icons.Document, 398, 120).Clickable(out var console))
                    .At(Anchor.Bottom, 0, 160)).At(0, -110))
            .With(new DebugPanelView
            {
                _inputField = caption,
                _mainLayout = rows.Require<Layout>(),
                _switchersLayout = switches,
                _heroSpeedSlider = speed,
                _ballsSlider = balls,
                _skyColorButtons = skies,
                _regularLevelButtons = regular,
                _creativeLevelButtons = creative,
                _resetButton = reset,
                _consoleButton = console,
                _closeButton = close,
            })
            .Hidden();
    }

    /// <summary>The colours of the level strip, for the cycle of four regular levels, a boss and a bonus.</summary>
    private static Tone ToneOf(int level) => (level % 6) switch { 4 => Palette.Violet, 5 => Palette.Gold, _ => Palette.Blue };

    private static Button LevelButton(int level, Tone tone) =>
        BlankButton(tone, 94, 88, out _, Caption($"{level + 1}", 42)).Add(new Button());

    private static Button Swatch(Sky sky) => BlankButton(Palette.White, 94, 88, out _,
            Plate(sky.Zenith, 66, 50, 14).Holding(Plate(sky.Horizon, 66, 20, 10).At(Anchor.Bottom, 0, 10)))
        .Add(new Button());

    private static SceneObject ButtonRow(Button[] buttons) => Row(10, buttons.Select(button => button.SceneObject)).Sized(0, 90);

    private static SceneObject Titled(string title, Button[] buttons) => Element(title,
            Note(title, 42, Width, TextAlignment.Left),
            ButtonRow(buttons).Pivoted(Anchor.Right).At(Anchor.Right, 0, 0))
        .Sized(Width, 96);

    private static SceneObject SliderRow(string title, FloatRange range, out DebugSlider slider) => Titled(title, [])
        .Holding(
            SliderBar(380, out var bar).At(70, 0),
            Note("", 42, 110, TextAlignment.Right).At(Anchor.Right, -55, 0).Its(out Label value))
        .With(slider = new DebugSlider { _range = range, _slider = bar, _valueText = value });

    // Routine things are logged as errors, which open it, so it leaves the middle of the screen and the buttons free.
    private static SceneObject Console()
    {
        var text = Paragraph("", 28, 960, 0, TextAlignment.Left).Tinted(Color.White).Its(out Label log);
        (log.ShrinksToFit, log.VerticalAlignment) = (false, VerticalAlignment.Top);
        return Plate(Palette.Navy.WithAlpha(0.9f), 1020, 520).Blocking().At(Anchor.Top, 0, -580)
            .Holding(
                Caption("Console", 44, 400, TextAlignment.Left).At(Anchor.TopLeft, 230, -52),
                Scroller(960, 395, text, out var scroll).At(0, -45),
                PushButton("Clear", Palette.Blue, out _, null, 180, 80).At(Anchor.TopRight, -215, -54).Clickable(out var clear),
                RoundButton(Icons.Cross, Palette.Coral, out _, 80).At(Anchor.TopRight, -64, -54).Clickable(out var close))
            .With(new DebugConsoleView { _text = log, _scroll = scroll, _closeButton = close, _clearButton = clear })
            .Hidden();
    }

    private static SceneObject FrameCounter() => Caption("FPS:", 36, 200, TextAlignment.Left)
        .At(Anchor.BottomLeft, 124, 40)
        .Its(out Label text)
        .With(new FpsCounterView { _fpsCounter = text });

    private static SceneObject CreativeText()
    {
        var caption = Caption("", 84, 980).At(Anchor.Top, 0, -400).Tinted(Palette.Yellow.Main).Its(out Label text);
        return caption.Hidable(new CreativeTextView { _textField = text }, PopIn(caption));
    }
}
