namespace Critterfold.Engine;

/// <summary>A spline sampled at even distances, so that percent times <see cref="Length"/> is the distance along it.</summary>
public sealed class SplineSamples
{
    public const int DefaultRate = 32;

    private const float Spacing = 0.25f;
    private const int SearchStride = 8;

    private readonly Vector3[] _positions;
    private readonly Vector3[] _forwards;

    public SplineSamples(IReadOnlyList<SplinePoint> points, int sampleRate = DefaultRate)
    {
        var chords = Trace(points, sampleRate, out var length);
        Length = length;
        _positions = Resample(points, sampleRate, chords, Math.Max(1, (int)MathF.Ceiling(length / Spacing)));
        _forwards = new Vector3[_positions.Length];
        for (var i = 0; i <= Last; i++)
            _forwards[i] = (_positions[Math.Min(i + 1, Last)] - _positions[Math.Max(i - 1, 0)]).Normalized;

        // A chord at either end leans half a step into the bend; reflecting its neighbour takes that out.
        if (Last >= 2)
        {
            _forwards[0] = -Vector3.Reflect(_forwards[1], _forwards[0]);
            _forwards[Last] = -Vector3.Reflect(_forwards[Last - 1], _forwards[Last]);
        }
    }

    public float Length { get; }

    private int Last => _positions.Length - 1;

    /// <summary>The percent reached from the start after that distance, clamped to the ends.</summary>
    public double Travel(float distance) => Length > 0 ? Math.Clamp(distance / (double)Length, 0, 1) : 0;

    public SplineSample At(float distance) => Evaluate(Travel(distance));

    public SplineSample Evaluate(double percent)
    {
        percent = Math.Clamp(percent, 0, 1);
        var i = Math.Min((int)(percent * Last), Last - 1);
        var t = (float)(percent * Last - i);
        return new(percent, Vector3.Lerp(_positions[i], _positions[i + 1], t),
            Vector3.Lerp(_forwards[i], _forwards[i + 1], t).Normalized);
    }

    /// <summary>The place on the spline nearest to the point.</summary>
    public SplineSample Project(Vector3 point)
    {
        var rough = Nearest(point, 0, Last, SearchStride);
        var nearest = Nearest(point, Math.Max(0, rough - SearchStride), Math.Min(Last, rough + SearchStride), 1);

        // Between two samples, find where the point is abreast: continuous across samples, unlike the nearest chord.
        var i = Math.Clamp(Ahead(point, nearest) < 0 ? nearest - 1 : nearest, 0, Last - 1);
        return Evaluate((i + (double)Maths.InverseLerp(Ahead(point, i), Ahead(point, i + 1), 0)) / Last);
    }

    private static Vector3 Bezier(IReadOnlyList<SplinePoint> points, float along)
    {
        if (points.Count < 2)
            return points.Count == 0 ? Vector3.Zero : points[0].Position;

        var i = Math.Min((int)along, points.Count - 2);
        var (from, to, t) = (points[i], points[i + 1], along - i);
        var middle = Vector3.Lerp(from.OutHandle, to.InHandle, t);
        return Vector3.Lerp(
            Vector3.Lerp(Vector3.Lerp(from.Position, from.OutHandle, t), middle, t),
            Vector3.Lerp(middle, Vector3.Lerp(to.InHandle, to.Position, t), t),
            t);
    }

    /// <summary>The distance from the start at the end of each chord.</summary>
    private static float[] Trace(IReadOnlyList<SplinePoint> points, int rate, out float length)
    {
        var distances = new float[Math.Max(1, points.Count - 1) * rate + 1];
        var total = 0.0;
        for (var i = 1; i < distances.Length; i++)
        {
            total += Vector3.Distance(Bezier(points, (i - 1f) / rate), Bezier(points, (float)i / rate));
            distances[i] = (float)total;
        }

        length = distances[^1];
        return distances;
    }

    private static Vector3[] Resample(IReadOnlyList<SplinePoint> points, int rate, float[] distances, int steps)
    {
        var positions = new Vector3[steps + 1];
        for (int i = 0, chord = 0; i <= steps; i++)
        {
            var distance = distances[^1] * i / steps;
            while (chord < distances.Length - 2 && distances[chord + 1] < distance)
                chord++;

            // The curve's own pace is uneven even within a chord, so the guess is corrected by how far it really got.
            var (start, wanted) = (Bezier(points, (float)chord / rate), distance - distances[chord]);
            var (low, high) = (0f, 1f);
            for (var halving = 0; halving < 14; halving++)
            {
                var t = (low + high) / 2;
                positions[i] = Bezier(points, (chord + t) / rate);
                (low, high) = Vector3.Distance(start, positions[i]) < wanted ? (t, high) : (low, t);
            }
        }

        positions[0] = Bezier(points, 0);
        positions[steps] = Bezier(points, points.Count - 1);
        return positions;
    }

    private float Ahead(Vector3 point, int sample) => Vector3.Dot(point - _positions[sample], _forwards[sample]);

    private int Nearest(Vector3 point, int first, int last, int stride)
    {
        var (nearest, least) = (first, float.MaxValue);
        for (var i = first; i <= last; i += stride)
        {
            var distance = Vector3.DistanceSquared(point, _positions[i]);
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }
}
