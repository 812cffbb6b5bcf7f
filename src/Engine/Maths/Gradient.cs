namespace Critterfold.Engine;

/// <summary>Colours blended between stops in rising order; it holds its end colours outside them.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>The colours spread evenly over 0..1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1), color))]);

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return stops[^1].Color;
    }
}
