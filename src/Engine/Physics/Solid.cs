namespace Critterfold.Engine;

/// <summary>
/// A collider's shape in the world: a box grown by a radius. A sphere has no box, a capsule only its height, a box no radius.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const int Bisections = 20;

    /// <summary>Half the size of the smallest axis-aligned box round the shape.</summary>
    public Vector3 Reach
    {
        get
        {
            var (x, y, z) = (Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ));
            return Vector3.Abs(x) * HalfSize.X + Vector3.Abs(y) * HalfSize.Y + Vector3.Abs(z) * HalfSize.Z + new Vector3(Radius);
        }
    }

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float Girth => Radius + MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z));

    private bool IsRound => HalfSize.X == 0 && HalfSize.Z == 0;

    public static Solid Lerp(in Solid from, in Solid to, float t) => to with
    {
        Center = Vector3.Lerp(from.Center, to.Center, t),
        Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, t),
    };

    /// <summary>
    /// How far any point of the box within the shape can have moved through turning since an earlier pose. The radius
    /// round the box is the same in every pose, so only the box's turn counts.
    /// </summary>
    public float SwingSince(in Solid earlier) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(earlier.Rotation, Rotation)))) * HalfSize.Length();

    public bool Overlaps(in Solid other) =>
        IsRound ? other.IsReachedBy(this) : other.IsRound ? IsReachedBy(other) : !IsSeparatedFrom(other);

    private Vector3 Axis(Vector3 local) => Vector3.Transform(local, Rotation);

    // The distance from a point to a box is convex along a line, so bisecting on its slope finds the nearest point.
    private bool IsReachedBy(in Solid round)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var middle = Vector3.Transform(round.Center - Center, toLocal);
        var half = Vector3.Transform(round.Axis(Vector3.UnitY) * round.HalfSize.Y, toLocal);
        var reach = (Radius + round.Radius) * (Radius + round.Radius);
        var (low, high) = (-1f, 1f);
        for (var i = round.HalfSize.Y > 0 ? Bisections : 1; i > 0; i--)
        {
            var t = (low + high) / 2;
            var point = middle + half * t;
            var gap = point - Vector3.Clamp(point, -HalfSize, HalfSize);
            if (gap.LengthSquared() <= reach)
                return true;
            (low, high) = Vector3.Dot(gap, half) > 0 ? (low, t) : (t, high);
        }

        return false;
    }

    // Two boxes are apart exactly when a face normal, or the cross of two edges, separates them.
    private bool IsSeparatedFrom(in Solid box)
    {
        ReadOnlySpan<Vector3> mine = [Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ)];
        ReadOnlySpan<Vector3> theirs = [box.Axis(Vector3.UnitX), box.Axis(Vector3.UnitY), box.Axis(Vector3.UnitZ)];
        for (var i = 0; i < 15; i++)
        {
            var axis = i < 3 ? mine[i] : i < 6 ? theirs[i - 3] : Vector3.Cross(mine[i % 3], theirs[i / 3 - 2]);
            var room = Shadow(mine, HalfSize, axis) + Shadow(theirs, box.HalfSize, axis);
            if (axis.LengthSquared() > 1e-8f && MathF.Abs(Vector3.Dot(box.Center - Center, axis)) > room)
                return true;
        }

        return false;
    }

    private static float Shadow(ReadOnlySpan<Vector3> axes, Vector3 half, Vector3 onto) =>
        MathF.Abs(Vector3.Dot(axes[0], onto)) * half.X
        + MathF.Abs(Vector3.Dot(axes[1], onto)) * half.Y
        + MathF.Abs(Vector3.Dot(axes[2], onto)) * half.Z;
}
