namespace Critterfold.Content;

/// <summary>Curve maths for the meshers. A tolerance is the furthest a facet may lie from the true surface.</summary>
internal static class Curves
{
    private const int SamplesPerSpan = 12;

    /// <summary>
    /// How many sides a circle needs, from 6 (8 once the radius passes 4.5 tolerances) up to at most 64. Always even, so
    /// that round things are the same left and right.
    /// </summary>
    public static int Sides(float radius, float tolerance)
    {
        var ratio = MathF.Abs(radius) / tolerance;
        return 2 * Math.Clamp((int)MathF.Ceiling(MathF.PI / 2 * MathF.Sqrt(ratio / 2)), ratio > 4.5f ? 4 : 3, 32);
    }

    public static Vector3 AnyPerpendicular(Vector3 v) =>
        Geometry.Unit(Vector3.Cross(v, MathF.Abs(v.X) < .9f ? Vector3.UnitX : Vector3.UnitY));

    /// <summary>Dense samples of a smooth curve through the knots.</summary>
    public static List<Vector4> Through(IReadOnlyList<Vector4> knots, bool closed = false)
    {
        var samples = new List<Vector4>();
        for (var i = 0; i < (closed ? knots.Count : knots.Count - 1); i++)
        {
            var (from, to) = (Knot(i), Knot(i + 1));
            var length = Vector4.Distance(from, to);
            var (leaving, arriving) = (Slope(i) * length, Slope(i + 1) * length);
            for (var step = 0; step < SamplesPerSpan; step++)
            {
                var t = (float)step / SamplesPerSpan;
                samples.Add(Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t));
            }
        }

        samples.Add(closed ? knots[0] : knots[^1]);
        return samples;

        Vector4 Knot(int i) => knots[closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];

        // Slopes are per unit of length, so that unevenly spaced knots do not make the curve loop.
        Vector4 Slope(int i) =>
            (Knot(i + 1) - Knot(i - 1))
            / MathF.Max(Vector4.Distance(Knot(i + 1), Knot(i)) + Vector4.Distance(Knot(i), Knot(i - 1)), 1e-9f);
    }

    /// <summary>
    /// Indices of the samples to keep, first and last among them. Each chord runs as far as it can while it stays within
    /// the tolerance of the samples it skips.
    /// </summary>
    public static List<int> Simplify(IReadOnlyList<Vector4> samples, float tolerance)
    {
        List<int> kept = [0];
        while (kept[^1] < samples.Count - 1)
        {
            var end = kept[^1] + 1;
            while (end + 1 < samples.Count && Fits(kept[^1], end + 1))
                end++;
            kept.Add(end);
        }

        return kept;

        bool Fits(int from, int to)
        {
            var chord = samples[to] - samples[from];

            // A tight bend shows its corners long before it strays far, so short chords get less room.
            var allowed = Math.Clamp(chord.Length() * .06f, tolerance * .4f, tolerance);
            for (var i = from + 1; i < to; i++)
            {
                var offset = samples[i] - samples[from];
                var t = Math.Clamp(Vector4.Dot(offset, chord) / MathF.Max(chord.LengthSquared(), 1e-12f), 0, 1);
                if ((offset - chord * t).Length() > allowed)
                    return false;
            }

            return true;
        }
    }

    /// <summary>The shortest turn that takes the y axis to a direction.</summary>
    public static Matrix4x4 UpTowards(Vector3 direction)
    {
        var to = Geometry.Unit(direction);
        return to.Y < -.9999f
            ? Matrix4x4.CreateRotationZ(MathF.PI)
            : Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, to), 1 + to.Y)));
    }

    public static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    public static Matrix4x4 Rotation(double x, double y, double z) =>
        Matrix4x4.CreateFromYawPitchRoll(Radians(y), Radians(x), Radians(z));

    /// <summary>Yaw 0 is the front (+z) and 90 the right; pitch 90 is straight up.</summary>
    public static Vector3 Direction(double yaw, double pitch) => Vector3.Transform(Vector3.UnitZ, Rotation(-pitch, yaw, 0));
}
