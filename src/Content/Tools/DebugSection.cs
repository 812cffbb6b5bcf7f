/*
 * Builds the debug overlay and the settings that go with it. Build makes the creative caption, the
 * frame counter, the panel and the console in a developer version, and otherwise just an empty
 * element. Each builder lays out its controls first, catching their components in out variables,
 * and then hands those to a view component, which holds the references it works with. SliderRow
 * builds its sliders from the same template that Settings gives to DebugSettings. LitUnder runs by
 * itself each frame to keep the sky swatches up to date.
 */
using Game.Features.Debugging;
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The developer's screens, and the state in which the editor starts.</summary>
internal static class DebugSection
{
    private const float Width = 820;
    private const float ButtonSpacing = 10;

    // Two turns of the cycle to a row, so that bosses and bonuses stand in columns.
    private const int LevelsPerRow = 12;
    /// <summary>
    /// What is left of the row after its 11 gaps, shared by 12 buttons: (820 - 110) / 12, about
    /// 59.2. A full row is then exactly as wide as the panel's other rows.
    /// </summary>
    private const float LevelWidth = (Width - (LevelsPerRow - 1) * ButtonSpacing) / LevelsPerRow;

    /// <summary>
    /// Button i loads level number i, whose kind the cycle of four regular levels, a boss and a bonus decides. So as many
    /// buttons as files reach every file while the files keep those shares, as the shipped 24, 5 and 5 do.
    /// </summary>
    private static int LevelButtons =>
        LevelCatalogue.Count(LevelType.Regular) + LevelCatalogue.Count(LevelType.Boss) + LevelCatalogue.Count(LevelType.Bonus);

    /// <summary>
    /// The template has to yield the Switcher and not the row that carries it, hence the Require.
    /// The title is empty here, as one template serves for any switch.
    /// </summary>
    private static readonly Template<Switcher> Switch = new("Switch", () => SwitchRow("", Width, out _, 42).Require<Switcher>());

    /// <summary>
    /// As large as a row made by Titled, so that SliderRow can lay it over one. The bar and the
    /// number keep to the right and leave the left side to the title. The range of 0 to 1 is only a
    /// default, which SliderRow replaces.
    /// </summary>
    private static readonly Template<DebugSlider> Slider = new("Slider", () => Element("Slider",
            SliderBar(380, out var bar).At(70, 0),
            Note("", 42, 110, TextAlignment.Right).At(Anchor.Right, -55, 0).Its(out Label value))
        .Sized(Width, 96)
        .Add(new DebugSlider { _range = new(0, 1), _slider = bar, _valueText = value }));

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
            SliderPrefab = Slider,
        },
        new CreativeTextSettings { Text = DebugPanelView.DefaultCreativeText },
    ];

    /// <summary>
    /// Both branches return an element, so the caller needs no case of its own for a version
    /// without the tools, and there none of the panels is built.
    /// </summary>
    public static SceneObject Build() =>
        App.IsDevVersion ? Sheet("Debug", CreativeText(), FrameCounter(), DebugPanel(), Console()) : Element("Debug");

    private static SceneObject DebugPanel()
    {
        // The arrays matter: each is used twice, for the layout and for the view. A lazy query
        // would build a second set of buttons, and the view would hold ones that are not on the
        // screen.
        var skies = Looks.Settings.Presets.Select(preset => Swatch(preset.SkyMaterial)).ToArray();
        // Levels count from 0 here, and a button's place in the array is its level.
        var regular = Enumerable.Range(0, LevelButtons).Select(level => LevelButton(level, ToneOf(level), LevelWidth)).ToArray();
        // These stand in a single row, not in a grid. Seven take 7 * 94 + 6 * 10 = 718 of the 820,
        // less what the title needs; an eighth would bring it to 822.
        var creative = Enumerable.Range(0, LevelCatalogue.Count(LevelType.Creative))
            .Select(level => LevelButton(level, Palette.Pink, 94))
            .ToArray();

        // The column for the switches starts empty and goes to the view as its own layout.
        // "Level:" is a title without buttons, made lower than the usual 96 because its buttons
        // follow in the grid below.
        var rows = Column(12,
            Column(0).Its(out Layout switches),
            TextBox("Caption", Width, out var caption),
            SliderRow("Hero Speed:", min: 1, max: 3, out var speed),
            SliderRow("Balls:", min: 0, max: 30, out var balls),
            Titled("Sky:", skies),
            Titled("Level:", []).Sized(Width, 56),
            ButtonGrid(regular),
            Titled("Creative Level:", creative));
        (balls._round, balls._format) = (1, "0");

        // The rows must exist before this point, since building them fills the sliders, the
        // caption box and the switch layout that the view receives. The panel starts hidden.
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

    /// <summary>
    /// The label counts from 1 and the index from 0, so level 0 reads "1". Add returns the
    /// component, where With returns the scene object, which is why this ends in Add.
    /// </summary>
    private static Button LevelButton(int level, Tone tone, float width) =>
        BlankButton(tone, width, 88, out _, Caption($"{level + 1}", 36)).Add(new Button());

    /// <summary>
    /// Three plates, one inside the other: the rim, the zenith colour, and the horizon colour
    /// across the lower part. The rim is 94 by 88 round a plate of 74 by 68, which leaves 10 on
    /// each side to show the active or inactive colour.
    /// </summary>
    private static Button Swatch(Sky sky)
    {
        var frame = Plate(Color.White, 94, 88, 26).Blocking().Its(out Image rim).With(new Button(), out var button);
        var upper = Plate(sky.Zenith, 74, 68, 18).Its(out Image color);
        var lower = Plate(sky.Horizon, 74, 36, 16).At(Anchor.Bottom, 0, 18);
        var swatch = frame.Holding(upper.Holding(lower)).Add(new DebugColorButton
        {
            _colorImage = color,
            _image = rim,
            _button = button,
            _inactiveColor = Palette.Cream.Dark,
            _activeColor = Palette.Orange.Main,
        });
        // Comes last because it needs the finished swatch, which it switches on and off.
        frame.Add(new LitUnder(sky, swatch));
        return button;
    }

    private static SceneObject ButtonGrid(Button[] buttons)
    {
        // The component repeats the columns, spacing and order used by the layout below, so the
        // two must change together. With 34 buttons the rows hold 12, 12 and 10.
        var grid = new GridComponentXY
        {
            _cols = LevelsPerRow,
            _spacingX = ButtonSpacing,
            _spacingY = ButtonSpacing,
            _children = [.. buttons.Select(button => button.Transform)],
        };
        return Grid(grid._cols, new(LevelWidth, 88), ButtonSpacing, buttons.Select(button => button.SceneObject)).With(grid);
    }

    /// <summary>
    /// An empty array is allowed, and gives the empty row that Titled needs for sliders and
    /// headings.
    /// </summary>
    private static SceneObject ButtonRow(Button[] buttons) =>
        Row(ButtonSpacing, buttons.Select(button => button.SceneObject)).Sized(0, 90);

    private static SceneObject Titled(string title, Button[] buttons) => Element(title,
            Note(title, 42, Width, TextAlignment.Left),
            ButtonRow(buttons).Pivoted(Anchor.Right).At(Anchor.Right, 0, 0))
        .Sized(Width, 96);

    /// <summary>At its lowest, the slider leaves the game as it is.</summary>
    private static SceneObject SliderRow(string title, float min, float max, out DebugSlider slider)
    {
        // Each call builds a slider of its own, so the ranges don't affect each other. The neutral
        // value is the minimum: 1 for the hero's speed, 0 for the balls.
        slider = Slider.Build();
        slider.SetRange(min, max);
        slider._autoValue = min;
        return Titled(title, []).Holding(slider.SceneObject);
    }

    // Routine things are logged as errors, which open it, so it leaves the middle of the screen and the buttons free.
    private static SceneObject Console()
    {
        // The log must not shrink to fit, since it sits in a scroller and is meant to grow past
        // its 395 of height. It is aligned to the top so that it reads downwards from there.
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
        // Kept in a variable because the caption is needed twice: as the object that can be hidden
        // and as the target of its own pop-in.
        var caption = Caption("", 84, 980).At(Anchor.Top, 0, -400).Tinted(Palette.Yellow.Main).Its(out Label text);
        return caption.Hidable(new CreativeTextView { _textField = text }, PopIn(caption));
    }

    /// <summary>Lights a swatch while its sky is up, whether the panel or a level put it there.</summary>
    private sealed class LitUnder(Sky sky, DebugColorButton swatch) : Component
    {
        /// <summary>
        /// Asks the stage each frame instead of listening for clicks, so a sky set from elsewhere
        /// lights its swatch too. Two presets with the same sky would both be lit.
        /// </summary>
        protected override void OnLateUpdate() => swatch.SetToggle(Stage.Current.Sky == sky);
    }
}
