namespace Velkan.Utils;

/// <summary>Geometry and rounding. Angles are degrees.</summary>
public static class VelkanMath
{
    /// <summary>Turns the short way round; an exact half turn goes forwards.</summary>
    public static float LerpAngleUnclamped(float start, float end, float ratio)
    {
        var turn = Maths.Repeat(end - start, 360);
        return start + (turn > 180 ? turn - 360 : turn) * ratio;
    }

    /// <summary>Launches an arc that peaks so high above the origin, and above the target. Gravity is negative.</summary>
    public static Vector3 GetVelocityToTarget(Vector3 origin, Vector3 target, float height, float gravity)
    {
        var offset = target - origin;
        var time = MathF.Sqrt(-2 * height / gravity) + MathF.Sqrt(2 * (offset.Y - height) / gravity);
        return new(offset.X / time, MathF.Sqrt(-2 * gravity * height), offset.Z / time);
    }

    /// <summary>Where two lines cross in the x-y plane; zero for parallel ones.</summary>
    public static Vector3 GetIntersection(Vector3 originA, Vector3 directionA, Vector3 originB, Vector3 directionB)
    {
        var along = (directionA.X * (originA.Y - originB.Y) + directionA.Y * (originB.X - originA.X))
            / (directionA.X * directionB.Y - directionA.Y * directionB.X);
        return float.IsFinite(along) ? originB + directionB * along : Vector3.Zero;
    }

    /// <summary>
    /// Newton's method, for a positive value. A precision of 1 or more leaves the value as it is; a negative value, which
    /// has no root, gives not-a-number.
    /// </summary>
    public static float FastSquareRoot(float value, float precision = 0.1f)
    {
        // Below zero every step moves at least the root of the value's size, so the steps would never settle.
        if (value < 0 && precision < 1)
            return float.NaN;

        var root = value;
        for (var change = 1f; change > precision;)
        {
            var next = (root + value / root) / 2;
            (change, root) = (MathF.Abs(next - root), next);
        }

        return root;
    }

    public static float GetAngle(float x, float y) => GetAngle(new Vector2(x, y));

    public static float GetAngle(Vector2 vector) => GetAngleFromNormal(vector.Normalized);

    /// <summary>From the x axis towards y, in -180..180; straight back is -180.</summary>
    public static float GetAngleFromNormal(Vector2 normal) =>
        normal.Y == 0 ? (normal.X < 0 ? -180 : 0) : MathF.Atan2(normal.Y, normal.X) * Maths.RadToDeg;

    /// <summary>The level direction at that angle from x towards z.</summary>
    public static Vector3 GetNormalByAngleY(float angle) =>
        new(MathF.Cos(angle * Maths.DegToRad), 0, MathF.Sin(angle * Maths.DegToRad));

    public static bool RandomBoolean() => Chance.Game.Value() >= 0.5f;

    public static float RandomNegative(float value = 1) => RandomBoolean() ? value : -value;

    /// <summary>To the nearest 1 / <paramref name="precision"/>, with ties to even.</summary>
    public static float RoundTo(float value, float precision) => MathF.Round(value * precision) / precision;

    public static Vector3 RoundTo(Vector3 value, float precision) =>
        new(RoundTo(value.X, precision), RoundTo(value.Y, precision), RoundTo(value.Z, precision));
}
