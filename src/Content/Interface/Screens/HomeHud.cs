/*
 * Builds the home screen as one sheet of five pieces. Each piece is made the same way: its
 * elements are laid out, the parts that change are caught in out variables, and a view that holds
 * them is attached together with the tween that brings the piece in. The captions written here are
 * only what the labels start with. Settings goes with the level strip: it holds the sprites for
 * the points that Strip leaves blank.
 */
using static Critterfold.Content.Paths;
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>What frames the waiting hero: the level and its neighbours, the gear, and the upgrades.</summary>
internal static class HomeHud
{
    /// <summary>
    /// Feeds both LevelsInBar and the number of points that Strip builds, which have to agree.
    /// </summary>
    private const int LevelsShown = 5;

    public static LevelsProgressSettings Settings() => new()
    {
        AvailableFromLevel = 1,
        LevelsInBar = LevelsShown,
        PulseSpeed = 5,
        PulseAmplitude = 0.05f,
        _regularPointNormal = Point(Palette.Blue, 84),
        _regularPointActive = Point(Palette.Green, 108),
        _bossPointNormal = Point(Palette.Violet, 96, Icons.Skull),
        _bossPointActive = Point(Palette.Violet, 116, Icons.Skull),
        _bonusPointNormal = Point(Palette.Gold, 96, Icons.Chest),
        _bonusPointActive = Point(Palette.Gold, 116, Icons.Chest),
    };

    public static SceneObject Build() => Sheet("Home", LevelNumber(), Strip(), SettingsButton(), RestartButton(), Upgrades());

    private static SceneObject LevelNumber()
    {
        var title = Row(14, Picture(Icons.Flag, 76), Caption("关卡 1", 66).Its(out Label text)).At(Anchor.Top, 0, -90);
        // It leaves quickly when a level is won, so that it is gone before the result fades in over where it stood.
        var view = new LevelNumberView { _textField = text, _hideTween = SlideOut(title, 0, 170, seconds: 0.12f) };
        return title.Hidable(view, SlideIn(title, 0, 170));
    }

    private static SceneObject Strip()
    {
        // Made into an array at once. A lazy query would build new points each time it was read,
        // and the view would then hold others than those in the row.
        LevelsProgressPointView[] points = [.. Enumerable.Range(0, LevelsShown).Select(_ => StripPoint())];
        var strip = Element("Levels", Surface(Skins.Trough(36), 470, 36), Row(26, points.Select(point => point.SceneObject)))
            .At(Anchor.Top, 0, -225);
        return strip.Hidable(new LevelsProgressView { _points = points }, PopIn(strip));
    }

    /// <summary>
    /// The row places the outer element, while the disc inside carries the picture, number and
    /// marks, so these can be scaled together. The outer one starts with no size of its own.
    /// </summary>
    private static LevelsProgressPointView StripPoint()
    {
        // No sprite yet, as the kind of level is not known here. The number and BOSS both start
        // active; only the tick is hidden.
        var disc = Picture(null, 84).Its(out Image image)
            .Holding(
                Caption("1", 44, 62).At(0, 3).Its(out Label number),
                Caption("BOSS", 30).At(Anchor.Bottom, 0, -6).Its(out Label boss),
                Picture(Skins.Disc, 40).Holding(Picture(Icons.Tick, 34)).At(Anchor.TopRight, -4, -4).Hidden().As(out var done));
        var point = Element("Point", disc);
        return point.Add(new LevelsProgressPointView
        {
            _outerTransform = point.Rect,
            _innerTransform = disc.Rect,
            _image = image,
            _numberText = number,
            _bossText = boss,
            _doneMark = done,
        });
    }

    /// <summary>
    /// Paints a disc with 6 units to spare all round and, if given, an icon 0.66 of the size wide.
    /// At 96 the disc's radius is 42 and the icon is 63.36 wide, with 16.32 on either side. The
    /// shift comes before the scaling, so it is in the point's own units. Without an icon the
    /// divisor is 1 and nothing more is painted.
    /// </summary>
    private static Sprite Point(Tone tone, float size, Sprite? icon = null) => new("Level point", size, size, canvas =>
    {
        new Brush(canvas) { Edge = 5, Depth = 8 }.Solid(Circle(size / 2, size / 2, size / 2 - 6), tone);
        canvas.Translate(size * 0.17f, size * 0.14f);
        canvas.Scale(size * 0.66f / (icon?.Size.X ?? 1));
        icon?.Paint(canvas);
    });

    private static SceneObject SettingsButton()
    {
        var gear = CornerButton(Icons.Gear, Palette.Blue, out var button);
        return gear.Hidable(new SettingsButtonView { _button = button }, SlideIn(gear, -200, 0));
    }

    private static SceneObject RestartButton()
    {
        var arrow = CornerButton(Icons.Restart, Palette.Orange, out var button);
        return arrow.Hidable(new RestartButtonView { _button = button }, PopIn(arrow));
    }

    /// <summary>The gear has the corner before a run, and the restart arrow during one.</summary>
    private static SceneObject CornerButton(Sprite icon, Tone tone, out SimpleButton button) =>
        Wired(IconButton(icon, tone, out var face, 124), face, out button).At(Anchor.TopLeft, 94, -96);

    /// <summary>
    /// Both cards hang on one row with one view and one slide, so they come and go together.
    /// </summary>
    private static SceneObject Upgrades()
    {
        var (ball, power) = (UpgradeCard("EGGS", Icons.Egg, Palette.Teal), UpgradeCard("POWER", Icons.Fist, Palette.Violet));
        var panel = Row(40, ball.SceneObject, power.SceneObject).At(Anchor.Bottom, 0, 190);
        return panel.Hidable(new UpgradesView { _buttonBall = ball, _buttonPower = power }, SlideIn(panel, 0, -440));
    }

    /// <summary>
    /// The card does not go through Wired, so nothing from Dressed reaches it; that is why the
    /// animation is turned off here by hand. The title serves as both caption and element name.
    /// </summary>
    private static UpgradeButtonView UpgradeCard(string title, Sprite icon, Tone tone)
    {
        // The trough and the three badges are all placed from this height. The price, FREE and MAX
        // badges lie on the same spot, at -66, and start active, so the view gets each one
        // separately.
        const float priceY = -68;
        // A flash, hidden at first. Its group lets one tween fade the whole burst from 1 to 0 in
        // 0.7 seconds; with QuadIn it is still at 0.75 halfway through.
        var light = Sheet("Light", Sunburst(620, hasHaze: false)).Grouped(out var lightGroup).Hidden();
        var card = BlankButton(tone, 440, 290, out var face,
            Picture(icon, 136).At(-118, 50).Its(out Image picture),
            Caption(title, 46).At(72, 88),
            Caption("X2.0", 70, 220).At(72, 22).Its(out Label level),
            Surface(Skins.Trough(80), 370, 80).At(0, priceY),
            Amount(52, 340, out var gem, out var price).At(0, priceY + 2).As(out var priceBadge),
            ChannelHooks.VideoTag("FREE", 52).At(0, priceY + 2).As(out var freeBadge),
            Caption("MAX", 52).At(0, priceY + 2).As(out var maximumBadge),
            Badge(out var count, 72).At(Anchor.TopRight, -16, -12).As(out var indicator));
        card.Holding(light);
        // First among its siblings, the light is drawn before the picture and the texts, and so
        // lies behind them.
        light.Transform.SiblingIndex = 0;

        return card.Named(title).Add(new UpgradeButtonView
        {
            _enableAnimation = false,
            _indicator = indicator,
            _indicatorText = count,
            _levelText = level,
            _priceText = price,
            _iconImage = picture,
            _buttonImage = face.Background,
            _gemImage = gem,
            _priceBadge = priceBadge,
            _freeBadge = freeBadge,
            _maximumBadge = maximumBadge,
            _lightContainer = light,
            _lightTween = light.Add(new TweenCanvasAlpha
            {
                _canvasGroup = lightGroup,
                _value = new(1, 0),
                _easing = EasingType.QuadIn,
                _timings = new(0.7f),
            }),
        });
    }
}
