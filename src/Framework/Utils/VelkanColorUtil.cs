/*
 * Converts colours to HSV and back, and builds the getters and setters on that round trip. Each
 * setter replaces one component and keeps the other two; the Add methods read a component, add to
 * it and call the setter.
 */
namespace Velkan.Extensions;

/// <summary>Colours by hue, saturation and highlight, each 0..1. Every colour that comes back is opaque.</summary>
public static class VelkanColorUtil
{
    public readonly record struct HSV(float Hue, float Saturation, float Highlight);

    /// <summary>A grey has hue 0.</summary>
    public static HSV ToHSV(this Color color)
    {
        var (r, g, b, _) = color;
        var max = MathF.Max(r, MathF.Max(g, b));
        var spread = max - MathF.Min(r, MathF.Min(g, b));
        // Guards both divisions below, by spread and by max.
        if (max <= 0 || spread == 0)
            return new(0, 0, MathF.Max(max, 0));

        // The strongest channel picks the third of the colour wheel. Red can give a negative hue:
        // (1, 0, 0.5) gives -0.083, which wraps to 0.917.
        var hue = (r == max ? (g - b) / spread : g == max ? (b - r) / spread + 2 : (r - g) / spread + 4) / 6;
        return new(hue < 0 ? hue + 1 : hue, spread / max, max);
    }

    public static Color ToRGB(this HSV hsv)
    {
        var (hue, s, v) = hsv;
        // Whole turns drop out, so hue 1 is red again, like 0.
        var sector = 6 * Fmod(hue, 1);
        var f = Frac(sector);
        // p is the weakest channel, q falls and t rises within the sector. Hue 0.25 at full
        // saturation and highlight has sector 1.5 and gives (0.5, 1, 0).
        var (p, q, t) = (v * (1 - s), v * (1 - s * f), v * (1 - s * (1 - f)));
        return (int)MathF.Floor(sector) switch
        {
            0 => new(v, t, p),
            1 => new(q, v, p),
            2 => new(p, v, t),
            3 => new(p, q, v),
            4 => new(t, p, v),
            _ => new(v, p, q),
        };
    }

    public static float GetHue(this Color color) => color.ToHSV().Hue;
    public static float GetSaturation(this Color color) => color.ToHSV().Saturation;
    public static float GetHighlight(this Color color) => color.ToHSV().Highlight;

    /// <summary>
    /// Leaves a grey as it is, since its saturation is 0.
    /// </summary>
    public static Color SetHue(this Color color, float value) => (color.ToHSV() with { Hue = value }).ToRGB();
    /// <summary>
    /// A grey turns red, since its hue is 0: 0.5 grey at saturation 1 becomes (0.5, 0, 0).
    /// </summary>
    public static Color SetSaturation(this Color color, float value) => (color.ToHSV() with { Saturation = value }).ToRGB();
    public static Color SetHighlight(this Color color, float value) => (color.ToHSV() with { Highlight = value }).ToRGB();

    public static Color AddHue(this Color color, float value) => color.SetHue(color.GetHue() + value);
    public static Color AddSaturation(this Color color, float value) => color.SetSaturation(color.GetSaturation() + value);
    public static Color AddHighlight(this Color color, float value) => color.SetHighlight(color.GetHighlight() + value);

    /// <summary>Despite its name, multiplies each component by the given factor, clamped to 0..1.</summary>
    public static Color SetHSV(this Color color, float hue, float saturation, float highlight)
    {
        var (h, s, v) = color.ToHSV();
        return new HSV(h * Maths.Clamp01(hue), s * Maths.Clamp01(saturation), v * Maths.Clamp01(highlight)).ToRGB();
    }

    /// <summary>The remainder, with the sign of <paramref name="a"/>.</summary>
    public static float Fmod(float a, float b) => MathF.CopySign(MathF.Abs(b) * Frac(MathF.Abs(a / b)), a);

    /// <summary>
    /// Rounds down, so -0.25 gives 0.75; Fmod passes in absolute values and restores the sign
    /// afterwards.
    /// </summary>
    public static float Frac(float value) => value - MathF.Floor(value);
}
