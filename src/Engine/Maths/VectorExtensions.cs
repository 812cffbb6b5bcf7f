namespace Critterfold.Engine;

/// <summary>
/// What the standard vectors lack. Their own <c>Lerp</c> does not clamp, and their <c>Normalize</c> turns zero into NaN.
/// </summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        /// <summary>Zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) =>
            value - normal.Normalized * Vector3.Dot(value, normal.Normalized);
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero stays zero.</summary>
        public Vector2 Normalized => vector.LengthSquared() < Tiny ? Vector2.Zero : Vector2.Normalize(vector);

        public Vector3 WithZ(float z = 0) => new(vector, z);

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);
    }
}
