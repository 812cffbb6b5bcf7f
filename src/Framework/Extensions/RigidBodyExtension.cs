/*
 * Moves and turns a rigid body by reading its whole Position or Rotation, changing the named
 * components and writing the whole value back. The rotation methods all end in one of the two
 * SetRotation overloads, which build a new quaternion from three Euler angles. The vector helpers
 * AddX, AddY and AddZ do the sums on a copy of the angles.
 */
using Velkan.Basics.Extensions;

namespace Velkan.Extensions;

/// <summary>Changes part of a body's pose and keeps the rest. Rotations are Euler degrees.</summary>
public static class RigidBodyExtension
{
    extension(RigidBody body)
    {
        public void SetXY(float x, float y) => body.Position = body.Position with { X = x, Y = y };
        public void SetXZ(float x, float z) => body.Position = body.Position with { X = x, Z = z };
        public void SetX(float x) => body.Position = body.Position with { X = x };
        public void SetY(float y) => body.Position = body.Position with { Y = y };
        public void SetZ(float z) => body.Position = body.Position with { Z = z };
        public void AddXY(float x, float y) => body.Position += new Vector3(x, y, 0);
        public void AddX(float x) => body.Position += new Vector3(x, 0, 0);
        public void AddY(float y) => body.Position += new Vector3(0, y, 0);
        public void AddZ(float z) => body.Position += new Vector3(0, 0, z);

        public Vector3 GetRotation() => body.Rotation.EulerAngles;
        public float GetRotationX() => body.GetRotation().X;
        public float GetRotationY() => body.GetRotation().Y;
        public float GetRotationZ() => body.GetRotation().Z;
        public void SetRotation(Vector3 angles) => body.Rotation = Quaternion.Euler(angles);
        public void SetRotation(float x, float y, float z) => body.Rotation = Quaternion.Euler(x, y, z);
        // Z is read back from the current quaternion because the new one needs all three angles.
        // One orientation has several Euler triples, so the angles read may differ from those last
        // set.
        public void SetRotationXY(float x, float y) => body.SetRotation(x, y, body.GetRotationZ());
        public void SetRotationX(float x) => body.SetRotation(body.GetRotation() with { X = x });
        public void SetRotationY(float y) => body.SetRotation(body.GetRotation() with { Y = y });
        public void SetRotationZ(float z) => body.SetRotation(body.GetRotation() with { Z = z });
        // Adds to one Euler angle and rebuilds the rotation, which is not in general the same as a
        // turn about the body's own X axis.
        public void AddRotationX(float x) => body.SetRotation(body.GetRotation().AddX(x));
        public void AddRotationY(float y) => body.SetRotation(body.GetRotation().AddY(y));
        public void AddRotationZ(float z) => body.SetRotation(body.GetRotation().AddZ(z));
    }
}
