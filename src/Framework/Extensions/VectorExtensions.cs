/*
 * Returns altered copies of a Vector3, and holds a comparison and two small conversions. The
 * component adders also serve the Euler angle methods of transforms and rigid bodies, which pass
 * degrees through them.
 */
namespace Velkan.Basics.Extensions;

/// <summary>Changed copies of a vector; the original stays as it was.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector3 SetX(float x) => vector with { X = x };
        public Vector3 SetY(float y) => vector with { Y = y };
        public Vector3 SetZ(float z) => vector with { Z = z };
        public Vector3 SetXY(float x, float y) => vector with { X = x, Y = y };

        public Vector3 AddX(float x) => vector with { X = vector.X + x };
        public Vector3 AddY(float y) => vector with { Y = vector.Y + y };
        public Vector3 AddZ(float z) => vector with { Z = vector.Z + z };
        // Adds the negated amount, so any change to AddX carries over here.
        public Vector3 SubstractX(float x) => vector.AddX(-x);
        public Vector3 SubstractY(float y) => vector.AddY(-y);
        public Vector3 SubstractZ(float z) => vector.AddZ(-z);
        public Vector3 Invert() => -vector;

        // Turns the vector by these Euler degrees from where it points now, keeping its length; it
        // does not aim it at an angle.
        public Vector3 RotateTo(float x, float y, float z) => Quaternion.Euler(x, y, z) * vector;
        public Vector3 RotateToX(float x) => vector.RotateTo(x, 0, 0);
        public Vector3 RotateToY(float y) => vector.RotateTo(0, y, 0);
        public Vector3 RotateToZ(float z) => vector.RotateTo(0, 0, z);

        // All three components must be close; the first that differs ends the test.
        public bool Approximately(Vector3 other) =>
            Maths.Approximately(vector.X, other.X)
            && Maths.Approximately(vector.Y, other.Y)
            && Maths.Approximately(vector.Z, other.Z);
    }

    public static Vector3 ToScaleVector(this float value) => new(value);

    /// <summary>
    /// A vector along one axis skips the square root: (0, -3) gives 3, and (3, 4) takes the full
    /// path to 5.
    /// </summary>
    public static float GetMagnitude(this Vector2 vector) =>
        vector.X == 0 ? MathF.Abs(vector.Y) : vector.Y == 0 ? MathF.Abs(vector.X) : vector.Length();
}
