/*
 * Edits the scale, position and rotation of a transform, and the anchored position of a rectangle,
 * one or two components at a time. Each partial setter reads the whole current value, replaces the
 * named components and assigns the result, since changing a copy alone would leave the transform
 * as it was. Rotations go through Euler angles: a getter unpacks the quaternion, the vector
 * helpers change an angle, and a SetRotation or SetLocalRotation overload packs it again.
 * RemoveChildren stands apart and empties the hierarchy below a transform.
 */
using Velkan.Basics.Extensions;

namespace Velkan.Extensions;

/// <summary>Changes part of a pose and keeps the rest. Without "Local" it is the world pose; angles are degrees.</summary>
public static class TransformExtensions
{
    extension(Transform transform)
    {
        // Reads X alone, so the answer describes the whole scale only while the three axes are
        // equal, as SetScale with one value leaves them.
        public float GetScale() => transform.LocalScale.X;
        public void SetScale(float value) => transform.LocalScale = new(value);
        public void SetScale(float x, float y, float z) => transform.LocalScale = new(x, y, z);
        // Z survives: a scale of (1, 2, 3) given 5 and 6 becomes (5, 6, 3).
        public void SetScaleXY(float x, float y) => transform.LocalScale = transform.LocalScale with { X = x, Y = y };
        public void SetScaleX(float x) => transform.LocalScale = transform.LocalScale with { X = x };
        public void SetScaleY(float y) => transform.LocalScale = transform.LocalScale with { Y = y };
        public void SetScaleZ(float z) => transform.LocalScale = transform.LocalScale with { Z = z };

        public void SetXY(float x, float y) => transform.Position = transform.Position with { X = x, Y = y };
        public void SetXZ(float x, float z) => transform.Position = transform.Position with { X = x, Z = z };
        public void SetX(float x) => transform.Position = transform.Position with { X = x };
        public void SetY(float y) => transform.Position = transform.Position with { Y = y };
        public void SetZ(float z) => transform.Position = transform.Position with { Z = z };
        // Adds along the world axes, whichever way the transform is turned; the zero leaves Z
        // unchanged.
        public void AddXY(float x, float y) => transform.Position += new Vector3(x, y, 0);
        public void AddX(float x) => transform.Position += new Vector3(x, 0, 0);
        public void AddY(float y) => transform.Position += new Vector3(0, y, 0);
        public void AddZ(float z) => transform.Position += new Vector3(0, 0, z);

        // Writes LocalPosition, so the numbers are relative to the parent, unlike those of SetXY.
        public void SetLocalXY(float x, float y) => transform.LocalPosition = transform.LocalPosition with { X = x, Y = y };
        public void SetLocalXZ(float x, float z) => transform.LocalPosition = transform.LocalPosition with { X = x, Z = z };
        public void SetLocalX(float x) => transform.LocalPosition = transform.LocalPosition with { X = x };
        public void SetLocalY(float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };
        public void SetLocalZ(float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };
        public void AddLocalXY(float x, float y) => transform.LocalPosition += new Vector3(x, y, 0);
        public void AddLocalX(float x) => transform.LocalPosition += new Vector3(x, 0, 0);
        public void AddLocalY(float y) => transform.LocalPosition += new Vector3(0, y, 0);
        public void AddLocalZ(float z) => transform.LocalPosition += new Vector3(0, 0, z);

        // The angles are worked out from the quaternion at each call, so they may be another
        // triple for the same orientation than the one last set.
        public Vector3 GetRotation() => transform.Rotation.EulerAngles;
        public float GetRotationX() => transform.GetRotation().X;
        public float GetRotationY() => transform.GetRotation().Y;
        public float GetRotationZ() => transform.GetRotation().Z;
        public void SetRotation(Vector3 angles) => transform.Rotation = Quaternion.Euler(angles);
        public void SetRotation(float x, float y, float z) => transform.Rotation = Quaternion.Euler(x, y, z);
        // Z has to be read before the write, because the quaternion is rebuilt from three angles
        // and not patched in place.
        public void SetRotationXY(float x, float y) => transform.SetRotation(x, y, transform.GetRotationZ());
        public void SetRotationX(float x) => transform.SetRotation(transform.GetRotation() with { X = x });
        public void SetRotationY(float y) => transform.SetRotation(transform.GetRotation() with { Y = y });
        public void SetRotationZ(float z) => transform.SetRotation(transform.GetRotation() with { Z = z });
        // Changes one Euler angle and rebuilds the whole rotation. With the other angles at zero
        // it is a plain turn about X; otherwise it need not match a turn about the transform's own
        // axis.
        public void AddRotationX(float x) => transform.SetRotation(transform.GetRotation().AddX(x));
        public void AddRotationY(float y) => transform.SetRotation(transform.GetRotation().AddY(y));
        public void AddRotationZ(float z) => transform.SetRotation(transform.GetRotation().AddZ(z));

        // The local family mirrors the world one but reads and writes LocalRotation, so a parent's
        // turn is not part of these angles.
        public Vector3 GetLocalRotation() => transform.LocalRotation.EulerAngles;
        public float GetLocalRotationX() => transform.GetLocalRotation().X;
        public float GetLocalRotationY() => transform.GetLocalRotation().Y;
        public float GetLocalRotationZ() => transform.GetLocalRotation().Z;
        public void SetLocalRotation(Vector3 angles) => transform.LocalRotation = Quaternion.Euler(angles);
        public void SetLocalRotation(float x, float y, float z) => transform.LocalRotation = Quaternion.Euler(x, y, z);
        public void SetLocalRotationXY(float x, float y) => transform.SetLocalRotation(x, y, transform.GetLocalRotationZ());
        public void SetLocalRotationX(float x) => transform.SetLocalRotation(transform.GetLocalRotation() with { X = x });
        public void SetLocalRotationY(float y) => transform.SetLocalRotation(transform.GetLocalRotation() with { Y = y });
        public void SetLocalRotationZ(float z) => transform.SetLocalRotation(transform.GetLocalRotation() with { Z = z });
        // Sums the angles component by component; this is not the same as combining two rotations,
        // whose result depends on their order.
        public void AddLocalRotation(Vector3 angles) => transform.SetLocalRotation(transform.GetLocalRotation() + angles);
        public void AddLocalRotationX(float x) => transform.SetLocalRotation(transform.GetLocalRotation().AddX(x));
        public void AddLocalRotationY(float y) => transform.SetLocalRotation(transform.GetLocalRotation().AddY(y));
        public void AddLocalRotationZ(float z) => transform.SetLocalRotation(transform.GetLocalRotation().AddZ(z));

        /// <summary>Destroys the children, the last first: at the end of the frame, or at once in the editor.</summary>
        public void RemoveChildren()
        {
            // The two branches differ in when the children go: after the editor branch they are
            // already destroyed, while after the other they may still be listed until the frame
            // ends.
            if (Application.IsEditor)
            {
                // Clear calls DestroyNow on the children from the last index down, so a removal
                // does not shift those still to be visited.
                transform.SceneObject.Clear();
                return;
            }

            // Counts down for the same reason: three children are visited as 2, 1, 0. With no
            // children the loop starts at -1 and does nothing.
            for (var i = transform.Children.Length - 1; i >= 0; i--)
                transform.Children[i].SceneObject.Destroy();
        }
    }

    extension(RectTransform rect)
    {
        // Both components are given, so nothing has to be read first; the two setters below keep
        // the other component.
        public void SetAnchoredXY(float x, float y) => rect.AnchoredPosition = new(x, y);
        public void SetAnchoredX(float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        public void SetAnchoredY(float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }
}
