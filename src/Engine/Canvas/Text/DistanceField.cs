using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Critterfold.Engine;

/// <summary>
/// A glyph as distances to its edge: 0.5 on the edge, more inside. One field serves every size and outline width.
/// <paramref name="Bounds"/> is in ems from the pen, y upwards; rows run from the top.
/// </summary>
internal readonly record struct DistanceField(byte[] Values, int Width, int Height, Rect Bounds)
{
    /// <summary>How far from the edge the field reaches, in texels.</summary>
    public const int Reach = 15;

    public const float TexelsPerEm = 64;

    private const int CurveSteps = 8;

    /// <summary>The field's value at a distance outside the edge, in ems.</summary>
    public static float LevelAt(float distance) => Math.Max(0.04f, 0.5f - distance * TexelsPerEm / (2 * Reach));

    public static DistanceField Of(Glyph glyph)
    {
        using var outline = glyph.MakeOutline();
        outline.Transform(SKMatrix.CreateScale(TexelsPerEm, TexelsPerEm));
        // Overlapping contours would leave false edges inside the letter.
        using var path = outline.Simplify() ?? new SKPath(outline);

        var box = SKRectI.Ceiling(path.Bounds, outwards: true);
        box.Inflate(Reach, Reach);
        path.Transform(SKMatrix.CreateTranslation(-box.Left, -box.Top));

        var squares = new float[box.Width * box.Height + Vector<float>.Count];
        Array.Fill(squares, Reach * Reach);
        var crossings = new bool[box.Width * box.Height];
        foreach (var (from, to) in Flatten(path))
        {
            Measure(squares, box.Width, box.Height, from, to);
            MarkCrossings(crossings, box.Width, from, to);
        }

        var bounds = new Rect(
            box.Left / TexelsPerEm, -box.Bottom / TexelsPerEm, box.Width / TexelsPerEm, box.Height / TexelsPerEm);
        return new DistanceField(Encode(squares, crossings), box.Width, box.Height, bounds);
    }

    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath path)
    {
        var segments = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        using var verbs = path.CreateIterator(forceClose: true);
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            Vector2 start = points[0], first = points[1], second = points[2], end = points[3];
            if (verb == SKPathVerb.Line)
                segments.Add((start, first));
            if (verb is not (SKPathVerb.Quad or SKPathVerb.Cubic))
                continue;

            // A font file holds quadratic curves, but a platform's font engine may hand them back as cubic ones: Windows does.
            var from = start;
            for (var step = 1; step <= CurveSteps; step++)
            {
                var t = step / (float)CurveSteps;
                var to = verb == SKPathVerb.Quad ? Bezier(start, first, second, t) : Bezier(start, first, second, end, t);
                segments.Add((from, to));
                from = to;
            }
        }

        return segments;
    }

    private static Vector2 Bezier(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    private static Vector2 Bezier(Vector2 start, Vector2 first, Vector2 second, Vector2 end, float t) =>
        Vector2.Lerp(Bezier(start, first, second, t), Bezier(first, second, end, t), t);

    // Optimised from the first call, since a screen's glyphs are all made in the frame that first shows it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Measure(float[] squares, int width, int height, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var inverseSquare = 1 / Math.Max(along.LengthSquared(), 1e-9f);
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Reach), new Vector2(width - 1, height - 1));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            // Lanes that run past the row's end are out of reach, and so change nothing.
            var down = Vector.Create(y + 0.5f - from.Y);
            for (var x = (int)min.X; x <= (int)max.X; x += Vector<float>.Count)
            {
                var right = Vector<float>.Indices + Vector.Create(x + 0.5f - from.X);
                var t = Vector.ClampNative((right * along.X + down * along.Y) * inverseSquare, default, Vector<float>.One);
                var (dx, dy) = (right - t * along.X, down - t * along.Y);
                Vector.MinNative(dx * dx + dy * dy, new(squares, y * width + x)).CopyTo(squares, y * width + x);
            }
        }
    }

    /// <summary>Marks, in each row that the segment crosses, the first texel to its right.</summary>
    private static void MarkCrossings(bool[] crossings, int width, Vector2 from, Vector2 to)
    {
        var last = (int)MathF.Ceiling(Math.Max(from.Y, to.Y) - 0.5f);
        for (var y = (int)MathF.Ceiling(Math.Min(from.Y, to.Y) - 0.5f); y < last; y++)
        {
            var x = from.X + (to.X - from.X) * (y + 0.5f - from.Y) / (to.Y - from.Y);
            crossings[y * width + (int)MathF.Ceiling(x - 0.5f)] ^= true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Encode(float[] squares, bool[] crossings)
    {
        var values = new byte[crossings.Length];
        var inside = false;
        for (var i = 0; i < values.Length; i++)
        {
            inside ^= crossings[i];
            var distance = MathF.Sqrt(squares[i]) / Reach;
            values[i] = (byte)MathF.Round(127.5f + 127.5f * (inside ? distance : -distance));
        }

        return values;
    }
}
