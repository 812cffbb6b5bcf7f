namespace Velkan.IK;

/// <summary>
/// A run of bones that turn so that the last one reaches a target, bending towards a pole. The pose in which the chain is
/// built is its rest shape. The solver works in root space, which is the root transform's without its scale.
/// </summary>
public sealed partial class IKChain
{
    public const int MinChainLength = 2;
    public const int MaxChainLenght = 10;

    private readonly IKCharacter _character;
    private readonly Transform _firstBone;
    private readonly Transform _lastBone;
    private readonly bool _reversePole;
    private readonly List<Transform> _bones = [];
    private Vector3 _cachedTargetPosition;
    private Quaternion _cachedLastBoneRotation;

    public IKChain(
        IKCharacter character, Transform rootTransform, Transform firstBone, Transform lastBone, bool reversePole = false)
    {
        (_character, _reversePole) = (character, reversePole);
        (RootTransform, _firstBone, _lastBone) = (rootTransform, firstBone, lastBone);
        CollectBones();
        ResetPivots();

        var positions = BonePositions();
        _startRotationBone = [.. _bones.Select(GetRotationRootSpace)];
        _startDirection = [.. positions.Zip(positions.Skip(1), (from, to) => to - from)];
        _bonesLength = [.. _startDirection.Select(direction => direction.Length())];
        _completeLength = _bonesLength.Sum();
    }

    public enum ResolveMode
    {
        Default,
        Pole,

        /// <summary>The target stays where it was put, even out of reach.</summary>
        Constraint,
    }

    /// <summary>Whether the chain's end stays put in the world when the body above it moves.</summary>
    public bool ConstraintEnabled { get; set; }

    /// <summary>Local to the root transform.</summary>
    public Vector3 TargetPosition { get; set; }

    /// <inheritdoc cref="TargetPosition"/>
    public Vector3 PolePosition { get; set; }

    public Transform RootTransform { get; }
    public IReadOnlyList<Transform> Bones => _bones;
    public Transform MiddleBone => _bones[ChainLength / 2];

    public bool IsValid =>
        !RootTransform.SceneObject.IsDestroyed && !_firstBone.SceneObject.IsDestroyed && !_lastBone.SceneObject.IsDestroyed;

    private int ChainLength => _bones.Count - 1;

    public void SetTargetPosition(Vector3 value)
    {
        TargetPosition = value;
        ResolveIK(ResolveMode.Default);
    }

    public void SetPolePosition(Vector3 value)
    {
        PolePosition = value;
        ResolveIK(ResolveMode.Pole);
    }

    /// <summary>Makes the target and the pole describe the current pose.</summary>
    public void ResetPivots()
    {
        ResetTargetPosition();
        ResetPolePosition();
    }

    public void ResetTargetPosition() => TargetPosition = RootTransform.InverseTransformPoint(_lastBone.Position);

    /// <summary>The pole of a straight chain goes behind the middle bone, or in front when reversed.</summary>
    public void ResetPolePosition()
    {
        var upper = MiddleBone.Position - _firstBone.Position;
        var bend = Vector3.ProjectOnPlane(upper, _lastBone.Position - _firstBone.Position).Normalized;
        if (bend == Vector3.Zero)
            bend = _reversePole ? MiddleBone.Forward : -MiddleBone.Forward;
        PolePosition = RootTransform.InverseTransformPoint(MiddleBone.Position + bend * upper.Length());
    }

    /// <summary>With <see cref="RestoreTargetPosition"/>, carries the target along with the last bone.</summary>
    public void CacheTargetPosition() =>
        _cachedTargetPosition = _lastBone.InverseTransformPoint(RootTransform.TransformPoint(TargetPosition));

    public void RestoreTargetPosition() =>
        TargetPosition = RootTransform.InverseTransformPoint(_lastBone.TransformPoint(_cachedTargetPosition));

    /// <summary>With <see cref="ApplyConstraintTargetPosition"/>, holds the chain's end still in the world.</summary>
    public void CacheConstraintTargetPosition() =>
        (_cachedTargetPosition, _cachedLastBoneRotation) = (RootTransform.TransformPoint(TargetPosition), _lastBone.Rotation);

    public void ApplyConstraintTargetPosition()
    {
        TargetPosition = RootTransform.InverseTransformPoint(_cachedTargetPosition);
        ResolveIK(ResolveMode.Constraint);
        _lastBone.Rotation = _cachedLastBoneRotation;
    }

    public Vector3 GetPositionRootSpace(Transform bone) =>
        Quaternion.Inverse(RootTransform.Rotation) * (bone.Position - RootTransform.Position);

    /// <summary>The inverse of what <see cref="SetRotationRootSpace"/> takes.</summary>
    public Quaternion GetRotationRootSpace(Transform bone) => Quaternion.Inverse(bone.Rotation) * RootTransform.Rotation;

    public void SetPositionRootSpace(Transform bone, Vector3 position) =>
        bone.Position = RootTransform.Rotation * position + RootTransform.Position;

    public void SetRotationRootSpace(Transform bone, Quaternion rotation) => bone.Rotation = RootTransform.Rotation * rotation;

    private void CollectBones()
    {
        for (var bone = _lastBone; bone != null && bone != _firstBone && _bones.Count < MaxChainLenght; bone = bone.Parent)
            _bones.Add(bone);
        if (_bones.Count == 0 || _bones[^1].Parent == _firstBone)
            _bones.Add(_firstBone);
        _bones.Reverse();
    }
}
