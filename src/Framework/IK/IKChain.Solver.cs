/*
 * Poses the chain by working on a copy of the joint positions in root space and then turning the
 * bones to match. ResolveIK stretches the chain straight when the target is out of reach, and
 * otherwise relaxes it towards its rest shape and iterates. It then swings the joints towards the
 * pole, writes rotations and refreshes the pole and target from the result. The rest data is
 * measured once, in the constructor.
 */
namespace Velkan.IK;

// The solver: forward and backward reaching (FABRIK) on the joint positions, from which only rotations are written.
public sealed partial class IKChain
{
    private const float StraightTolerance = 0.001f;

    /// <summary>
    /// Entry i runs from joint i to joint i + 1 at rest and keeps its length, so SnapBack can add
    /// it directly.
    /// </summary>
    private readonly Vector3[] _startDirection;
    /// <summary>
    /// Held in the inverted form that GetRotationRootSpace returns, hence the Inverse where it is
    /// used.
    /// </summary>
    private readonly Quaternion[] _startRotationBone;
    private readonly float[] _bonesLength;
    private readonly float _completeLength;

    public void ResolveIK(ResolveMode mode)
    {
        var joints = BonePositions();
        // Squares avoid a root; a target at exactly full length counts as out of reach.
        if (Vector3.DistanceSquared(TargetPosition, joints[0]) >= _completeLength * _completeLength)
        {
            Stretch(joints);
        }
        else
        {
            // Must precede Reach, since it pulls the tip off the target.
            SnapBack(joints);
            Reach(joints);
        }

        BendTowardsPole(joints);
        for (var i = 0; i < ChainLength; i++)
        {
            // Turns the rest direction onto the solved one, on top of the rest rotation. Parents
            // come first, so a later parent turn cannot disturb a bone already set.
            var turn = Quaternion.FromTo(_startDirection[i], joints[i + 1] - joints[i]);
            SetRotationRootSpace(_bones[i], turn * Quaternion.Inverse(_startRotationBone[i]));
        }

        ResetPolePosition();
        if (mode != ResolveMode.Constraint)
            ResetTargetPosition();
    }

    private Vector3[] BonePositions() => [.. _bones.Select(GetPositionRootSpace)];

    private void Stretch(Vector3[] joints)
    {
        var direction = (TargetPosition - joints[0]).Normalized;
        for (var i = 1; i <= ChainLength; i++)
            joints[i] = joints[i - 1] + direction * _bonesLength[i - 1];
    }

    private void SnapBack(Vector3[] joints)
    {
        for (var i = 0; i < ChainLength; i++)
            joints[i + 1] = Vector3.LerpClamped(joints[i + 1], joints[i] + _startDirection[i], _character.SnapBackStrength);
    }

    private void Reach(Vector3[] joints)
    {
        Unstraighten(joints);
        for (var iteration = 0; iteration < _character.Iterations; iteration++)
        {
            joints[^1] = TargetPosition;
            // Works from the target inwards and leaves the root alone; the next pass works
            // outwards from the root and restores the bone lengths.
            for (var i = ChainLength - 1; i > 0; i--)
                joints[i] = joints[i + 1] + (joints[i] - joints[i + 1]).Normalized * _bonesLength[i];
            for (var i = 1; i <= ChainLength; i++)
                joints[i] = joints[i - 1] + (joints[i] - joints[i - 1]).Normalized * _bonesLength[i - 1];

            if (Vector3.Distance(joints[^1], TargetPosition) < _character.Delta)
                return;
        }
    }

    // Reaching keeps a joint on the line from the root to the target, so a straight chain pulled shorter would never fold:
    // such a joint starts off a little towards the pole.
    private void Unstraighten(Vector3[] joints)
    {
        var axis = (TargetPosition - joints[0]).Normalized;
        var side = Vector3.ProjectOnPlane(PolePosition - joints[0], axis).Normalized;
        for (var i = 1; i < ChainLength; i++)
        {
            if (Vector3.ProjectOnPlane(joints[i] - joints[0], axis).Length() < StraightTolerance * _completeLength)
                joints[i] += side * StraightTolerance * _completeLength;
        }
    }

    // Each inner joint swings round the line through its neighbours, which keeps both of its bones' lengths.
    private void BendTowardsPole(Vector3[] joints)
    {
        for (var i = 1; i < ChainLength; i++)
        {
            var origin = joints[i - 1];
            var axis = (joints[i + 1] - origin).Normalized;
            var joint = Vector3.ProjectOnPlane(joints[i] - origin, axis);
            var pole = Vector3.ProjectOnPlane(PolePosition - origin, axis);
            // Angle has no sign, so the cross product along the axis supplies the direction of the
            // swing.
            var angle = MathF.CopySign(Vector3.Angle(joint, pole), Vector3.Dot(axis, Vector3.Cross(joint, pole)));
            joints[i] = origin + Quaternion.AngleAxis(angle, axis) * (joints[i] - origin);
        }
    }
}
