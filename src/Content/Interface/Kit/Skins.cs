using System.Collections.Concurrent;
using static Critterfold.Content.Palette;
using static Critterfold.Content.Paths;

namespace Critterfold.Content;

/// <summary>The sprites that buttons, panels and bars are made of. Asking twice for the same one gives the same sprite.</summary>
internal static class Skins
{
    private const float Edge = 6;
    private const float Drop = 8;

    private static readonly Color Shadow = Dusk.WithAlpha(0.3f);
    private static readonly Color Gleam = Color.White.WithAlpha(0.5f);
    private static readonly ConcurrentDictionary<(string, Tone, Vector2), Sprite> Made = new();

    /// <summary>Holds the place of a picture that comes later.</summary>
    public static readonly Sprite Blank = new("Blank", 1, 1, _ => { }) { MaxPixels = 1 };

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly Sprite Glow = new("Glow", 256, 256, canvas => new Brush(canvas)
        .Radiate(Circle(128, 128, 128), 128, 128, 128, Whites(1, 0.85f, 0.5f, 0.2f, 0.05f, 0)))
    { MaxPixels = 192 };

    public static readonly Sprite Beam = new("Beam", 128, 256, canvas => new Brush(canvas)
        .Radiate("M64 254L5 0H123Z", 64, 256, 254, Whites(1, 0.9f, 0.55f, 0.2f, 0)))
    { MaxPixels = 384 };

    /// <summary>
    /// White, solid over its middle and fading out towards its rim, to be tinted: hides the scene wholly behind a
    /// screen's content while its corners still show it.
    /// </summary>
    public static readonly Sprite Shroud = new("Shroud", 256, 256, canvas => new Brush(canvas)
        .Radiate(Circle(128, 128, 128), 128, 128, 128, Whites(1, 1, 1, 1, 0.9f, 0.5f, 0)))
    { MaxPixels = 192 };

    /// <summary>White that thickens downwards, to be tinted: the lower edge of a list that scrolls on past it.</summary>
    public static readonly Sprite Veil = new("Veil", 16, 64, canvas => new Brush(canvas)
        .Fade("M0 0H16V64H0Z", Color.White.WithAlpha(0), Color.White));

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Disc = new("Disc", 128, 128, canvas => new Brush(canvas)
        .Flat(Circle(64, 64, 63.5), Color.White));

    /// <summary>Where the hint's finger taps: a soft spot inside a white ring, which reads as a touch on the glass.</summary>
    public static readonly Sprite TapSpot = new("TapSpot", 128, 128, canvas => new Brush(canvas)
        .Fade(Circle(64, 64, 54), Orange.Light.WithAlpha(0.55f), Orange.Main.WithAlpha(0.8f))
        .Line(Circle(64, 64, 55), Color.White, 7)
        .Line(Circle(64, 64, 60.5f), Orange.Dark, 3));

    /// <summary>A white rounded rectangle of any size, to be tinted.</summary>
    public static Sprite Plate(float radius) =>
        Make("Plate", default, new(radius * 2 + 8), new Insets(radius + 2), (brush, size) =>
            brush.Flat(Rounded(0, 0, size.X, size.Y, radius), Color.White));

    /// <summary>How far above its middle the face of a button of this height is centred.</summary>
    public static float Lift(float height) => (Lip(height) + Drop) / 2;

    /// <summary>A glossy button that stretches to any width.</summary>
    public static Sprite Button(Tone tone, float height) =>
        Make("Button", tone, new(height, height), new Insets(height * 0.48f, 0), (brush, size) =>
            PaintButton(brush, tone, size, Math.Min(height * 0.28f, 48)));

    public static Sprite RoundButton(Tone tone, float width) =>
        Make("RoundButton", tone, new(width, width + Drop), default, (brush, size) => PaintButton(brush, tone, size, width / 2));

    public static Sprite Quiet(float height) =>
        Make("Quiet", default, new(height + 8, height), Ends(height), (brush, size) => brush
            .Flat(Rounded(2, 2, size.X - 4, height - 4, height), Slate.Main.WithAlpha(0.75f))
            .Line(Rounded(2, 2, size.X - 4, height - 4, height), Slate.Light.Lighter(0.2f), 4));

    /// <summary>
    /// A coloured frame round a cream sheet, of any size. Opaque but for its shadow, 14 deep, and the rounding of its
    /// corners, which reaches 23 in.
    /// </summary>
    public static Sprite Panel(Tone tone) => Make("Panel", tone, new(240, 280), new Insets(110, 130, 110, 110), (brush, size) =>
    {
        var (width, height) = (size.X, size.Y - 14);
        brush.Flat(Rounded(0, 14, width, height, 76), Shadow)
            .Flat(Rounded(0, 0, width, height, 76), Navy)
            .Flat(Rounded(7, 7, width - 14, height - 14, 69), tone.Dark)
            .Flat(Rounded(7, 7, width - 14, height - 32, 69), tone.Light)
            .Flat(Rounded(7, 14, width - 14, height - 39, 69), tone.Main)
            .Flat(Rounded(27, 29, width - 54, height - 72, 52), tone.Dark)
            .Flat(Rounded(32, 34, width - 64, height - 82, 47), Cream.Dark)
            .Flat(Rounded(32, 45, width - 64, height - 93, 47), Cream.Main);
    }, opaqueWithin: 40);

    /// <summary>A raised tile of any width, lit from above.</summary>
    public static Sprite Card(Tone tone, float height) => Make("Card", tone, new(120, height), new Insets(54, 0), (brush, size) =>
    {
        var (width, body) = (size.X, size.Y - Drop);
        brush.Flat(Rounded(0, Drop, width, body, 38), Shadow)
            .Flat(Rounded(0, 0, width, body, 38), Navy)
            .Flat(Rounded(Edge, Edge, width - 2 * Edge, body - 2 * Edge, 32), tone.Dark)
            .Fade(Rounded(Edge, Edge, width - 2 * Edge, body - 2 * Edge - 12, 32), tone.Light.Lighter(0.55f), tone.Light)
            .Fade(Rounded(Edge + 6, Edge + 6, width - 2 * Edge - 12, body - 2 * Edge - 24, 26), tone.Main, tone.Light);
    });

    /// <summary>A hollow in a panel, of any size.</summary>
    public static Sprite Well(Tone tone) => Make("Well", tone, new(100, 100), new Insets(46), (brush, size) => brush
        .Flat(Rounded(0, 0, size.X, size.Y, 36), tone.Dark)
        .Flat(Rounded(0, 8, size.X, size.Y - 8, 36), Color.Lerp(tone.Main, tone.Dark, 0.5f)));

    /// <summary>The dark capsule behind a counter or a bar.</summary>
    public static Sprite Trough(float height) =>
        Make("Trough", default, new(height + 8, height), Ends(height), (brush, size) => brush
            .Flat(Rounded(0, 0, size.X, height, height), Navy)
            .Fade(Rounded(5, 5, size.X - 10, height - 10, height), Slate.Dark.Darker(0.15f), Slate.Main));

    /// <summary>
    /// The trough of a counter, with a pale ring just inside its edge: the counters also stand on the dark end screens,
    /// where the trough alone is lost. The dark edge outside the ring keeps it apart from a light sky.
    /// </summary>
    public static Sprite CounterTrough(float height) =>
        Make("CounterTrough", default, new(height + 8, height), Ends(height), (brush, size) => brush
            .Flat(Rounded(0, 0, size.X, height, height), Navy)
            .Fade(Rounded(5, 5, size.X - 10, height - 10, height), Slate.Dark.Darker(0.15f), Slate.Main)
            .Line(Rounded(5, 5, size.X - 10, height - 10, height), Slate.Light.Lighter(0.35f), 3.5f));

    /// <summary>The glossy capsule that fills a bar.</summary>
    public static Sprite Fill(Tone tone, float height) =>
        Make("Fill", tone, new(height + 8, height), Ends(height), (brush, size) => brush
            .Flat(Rounded(0, 0, size.X, height, height), tone.Dark)
            .Within(Rounded(0, 0, size.X, height, height), inside => inside
                .Fade(Rounded(0, -height * 0.16f, size.X, height, height), tone.Light, tone.Main))
            .Flat(Rounded(height * 0.26f, height * 0.13f, size.X - height * 0.52f, height * 0.2f, height), Gleam));

    /// <summary>An outlined capsule for a word or a number.</summary>
    public static Sprite Tag(Tone tone, float height) =>
        Make("Tag", tone, new(height + 2, height), Ends(height - 3), (brush, size) =>
        {
            (brush.Edge, brush.Depth) = (5, height * 0.1f);
            brush.Solid(Rounded(5, 5, size.X - 10, height - 10, height), tone);
        });

    public static Sprite Ribbon(Tone tone, float width) => Make("Ribbon", tone, new(width, 200), default, (brush, _) =>
    {
        (brush.Edge, brush.Depth) = (Edge + 1, 14);
        var (middle, right) = (width / 2, width - 84);
        var band = $"M84 26Q{middle} -4 {right} 26V146Q{middle} 116 84 146Z";
        var tail = new Tone(tone.Main, Color.Lerp(tone.Main, tone.Dark, 0.6f), tone.Dark);
        brush.Mirrored(middle, side => side
                .Solid("M14 76L140 62V174L14 186L46 130Z", tail, round: 4)
                .Solid("M86 146L143 136V176Z", new Tone(tone.Dark.Darker(0.3f), tone.Dark.Darker(0.3f), tone.Dark.Darker(0.3f))))
            .Solid(band, tone, round: 6)
            .Line($"M104 38Q{middle} 10 {right - 20} 38", Color.White.WithAlpha(0.3f), 8);
    });

    /// <summary>The coloured ring of a countdown, which fits over <see cref="Dial"/>.</summary>
    public static Sprite Ring(Tone tone) => Make("Ring", tone, new(300), default, (brush, _) => brush
        .Flat(Circle(150, 150, 140) + Hole(150, 150, 104), tone.Main)
        .Line(Circle(150, 150, 107), tone.Dark, 6)
        .Line(Circle(150, 150, 128), tone.Light, 10));

    public static Sprite Dial => Make("Dial", default, new(300), default, (brush, _) => brush
        .Flat(Circle(150, 150, 149), Navy)
        .Flat(Circle(150, 150, 140), Slate.Dark)
        .Flat(Circle(150, 150, 104), Navy)
        .Flat(Circle(150, 150, 96), Cream.Dark)
        .Fade(Oval(150, 145, 94, 91), Cream.Light, Cream.Main));

    /// <summary>A toothed medal to set a number or an icon on.</summary>
    public static Sprite Rosette(Tone tone) => Make("Rosette", tone, new(240), default, (brush, _) =>
    {
        (brush.Edge, brush.Depth) = (Edge, 10);
        brush.Solid(Star(120, 120, 12, 106, 90), tone, round: 7)
            .Flat(Circle(120, 117, 78), tone.Light.Lighter(0.5f))
            .Fade(Circle(120, 117, 72), Color.Lerp(tone.Main, tone.Dark, 0.45f), tone.Main);
    });

    private static float Lip(float height) => Math.Min(height * 0.1f, 16);

    private static Insets Ends(float height) => new(height / 2 + 1, 0);

    private static Color[] Whites(params float[] alphas) => [.. alphas.Select(Color.White.WithAlpha)];

    private static void PaintButton(Brush brush, Tone tone, Vector2 size, float radius)
    {
        var (width, body) = (size.X - 2 * Edge, size.Y - Drop - 2 * Edge);
        var (face, inner) = (body - Lip(size.Y), radius - Edge);
        var top = Rounded(Edge + 4, Edge + 5, width - 8, face - 9, inner - 4);
        var isRound = radius * 2 >= size.X;
        brush.Flat(Rounded(0, Drop, size.X, size.Y - Drop, radius), Shadow)
            .Flat(Rounded(0, 0, size.X, size.Y - Drop, radius), Navy)
            .Flat(Rounded(Edge, Edge, width, body, inner), tone.Dark)
            .Within(Rounded(Edge, Edge, width, body, inner), inside => inside
                .Fade(Rounded(Edge, Edge, width, face, inner), tone.Light.Lighter(0.6f), Color.Lerp(tone.Main, tone.Light, 0.4f))
                .Fade(top, Color.Lerp(tone.Light, tone.Main, 0.25f), tone.Main))
            .Within(top, gloss => gloss
                .Flat(Rounded(Edge + 4, -face, width - 8, face * 1.5f + Edge, inner * 0.6f), Color.White.WithAlpha(0.16f)))
            .Shine(Arc(radius, radius, inner - 11, isRound ? -62 : -72, isRound ? -32 : -22), Math.Min(size.Y * 0.05f, 8));
    }

    private static Sprite Make(
        string name, Tone tone, Vector2 size, Insets border, Action<Brush, Vector2> paint, float? opaqueWithin = null) =>
        Made.GetOrAdd((name, tone, size), _ =>
            new(name, size.X, size.Y, canvas => paint(new Brush(canvas), size)) { Border = border, OpaqueWithin = opaqueWithin });
}
