namespace Critterfold.Content;

// What popups are made of.
internal static partial class Ui
{
    /// <summary>
    /// Dims all that lies behind, and stops presses. A <see cref="Button"/> on it hears taps outside the popup.
    /// </summary>
    public static SceneObject Backdrop(float alpha = 0.88f) =>
        Sheet("Backdrop").With(new Image { Color = Palette.Dusk.WithAlpha(alpha), BlocksPointer = true });

    /// <summary>Its cream sheet is inset by 32 at the sides, 34 at the top and 62 at the bottom.</summary>
    public static SceneObject Panel(float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(Palette.Blue, width, height, children);

    public static SceneObject Panel(Tone frame, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(Skins.Panel(frame), width, height, children).Blocking();

    public static SceneObject Well(float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(Skins.Well(Palette.Cream), width, height, children);

    public static SceneObject Card(Tone tone, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(Skins.Card(tone, height), width, height, children);

    /// <summary>A flat rounded rectangle whose image can be given any colour.</summary>
    public static SceneObject Plate(Color color, float width, float height, float radius = 32) =>
        Surface(Skins.Plate(radius), width, height).Tinted(color);

    /// <summary>
    /// A title, 200 high. On a panel it goes at <c>(Anchor.Top, 0, 0)</c>, half above it, where it stops presses as the
    /// panel does: a backdrop's button behind would take a press on the title for one outside the popup.
    /// </summary>
    public static SceneObject Ribbon(string title, Tone? tone = null, float width = 860) => Ribbon(title, out _, tone, width);

    public static SceneObject Ribbon(string title, out Label label, Tone? tone = null, float width = 860) =>
        Surface(Skins.Ribbon(tone ?? Palette.Violet, width), width, 200)
            .Blocking()
            .Holding(Caption(title, 84, width - 250).At(0, 30).Its(out label));

    public static SceneObject Glow(float size, Color color) => Picture(Skins.Glow, size).Tinted(color);

    /// <summary>One still fan of rays, for a view that turns it by itself.</summary>
    public static SceneObject RayFan(float size, Color color, int count = 12) =>
        Element("Rays").Sized(size, size).With(new Rays { Beam = Skins.Beam, Color = color, Count = count });

    /// <summary>Turning rays round a glow, with a ring of twinkles turning the other way, to stand behind a prize. On a
    /// panel it wants no haze.</summary>
    public static SceneObject Sunburst(float size, Color? color = null, bool hasHaze = true)
    {
        // Yellow straight over the dark backdrop turns olive; the violet haze under it keeps it warm.
        var light = color ?? Palette.Gold.Light;
        return Element(
                "Sunburst",
                Glow(size, Palette.Pink.Dark.WithAlpha(hasHaze ? 0.9f : 0)),
                RayFan(size, light.WithAlpha(0.6f)).AsRect(out var rays),
                Glow(size * 0.62f, light),
                Twinkles(size * 0.32f).AsRect(out var twinkles))
            .With(new RaysComponent { _transformA = rays, _transformB = twinkles, _speedA = -14, _speedB = 6 });
    }

    /// <summary>Sparkles that come and go round a circle.</summary>
    public static SceneObject Twinkles(float radius, int count = 7) => Element("Twinkles", Enumerable.Range(0, count).Select(i =>
    {
        var (sin, cos) = MathF.SinCos((i + 0.3f) * MathF.Tau / count);
        var reach = radius * (i % 2 == 0 ? 1 : 0.78f);
        return Picture(Icons.Sparkle, 26 + i % 3 * 9)
            .At(sin * reach, cos * reach)
            .With(new IdleMotion { Swell = 1, Seconds = 1.6f, Phase = i * 0.38f });
    }));

    /// <summary>A ring that runs down by itself, from whenever it is shown.</summary>
    public static SceneObject CountdownRing(float seconds, float size = 320) => Surface(
            Skins.Dial, size, size,
            Surface(Skins.Ring(Palette.Gold), size, size).Filled(ImageMode.FillAnticlockwise, out var ring),
            Caption("", size * 0.44f, size).Its(out Label number))
        .With(new Countdown(seconds, ring, number));
}
