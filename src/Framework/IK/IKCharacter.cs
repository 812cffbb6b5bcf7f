using static Velkan.IK.IKPivot;

namespace Velkan.IK;

/// <summary>
/// A rig for posing a humanoid by hand: six chains over its skeleton, moved through <see cref="IKPivot"/> handles.
/// Call <see cref="Initialize"/> once, in the rest pose, before anything else.
/// </summary>
public sealed partial class IKCharacter : Component
{
    internal IKSkeleton _skeleton = new();

    /// <summary>How near the target is near enough.</summary>
    internal float _delta = 0.001f;

    internal int _iterations = 10;

    /// <summary>At 1 each solve starts from the rest shape; at 0, from the current pose.</summary>
    internal float _snapBackStrength = 1;

    private IKPoseData _zeroPose = null!;

    public IKSkeleton Skeleton => _skeleton;
    public float Delta => _delta;
    public int Iterations => _iterations;
    public float SnapBackStrength => _snapBackStrength;

    public IKChain SpineChain { get; private set; } = null!;
    public IKChain HeadChain { get; private set; } = null!;
    public IKChain ArmLeftChain { get; private set; } = null!;
    public IKChain ArmRightChain { get; private set; } = null!;
    public IKChain LegLeftChain { get; private set; } = null!;
    public IKChain LegRightChain { get; private set; } = null!;

    private IKChain[] Arms => [ArmLeftChain, ArmRightChain];
    private IKChain[] Limbs => [LegLeftChain, LegRightChain, .. Arms];
    private IKChain[] Chains => [SpineChain, HeadChain, .. Limbs];

    /// <summary>Builds the chains, pins the feet, and takes the current pose as the zero pose.</summary>
    public void Initialize()
    {
        if (!_skeleton.IsValid())
        {
            Log.Error("Skeleton should contains all bones!");
            return;
        }

        SpineChain = Chain(Pelvis, Stomach, Neck);
        HeadChain = Chain(Chest, Neck, HeadEnd);
        ArmLeftChain = Chain(ClavicleLeft, ArmLeft, HandLeft);
        ArmRightChain = Chain(ClavicleRight, ArmRight, HandRight);
        LegLeftChain = Chain(Pelvis, ThighLeft, FootLeft, reversePole: true);
        LegRightChain = Chain(Pelvis, ThighRight, FootRight, reversePole: true);
        LegLeftChain.ConstraintEnabled = LegRightChain.ConstraintEnabled = true;
        _zeroPose = new IKPoseData(GetPelvisTransform().LocalPosition, _skeleton.GetRotations());
    }

    public bool IsValid() => _skeleton.IsValid() && Chains.All(chain => chain is { IsValid: true });

    /// <summary>Bones beyond the pose's last rotation stay as they are.</summary>
    public void ApplyPose(IKPoseData pose)
    {
        SetPelvisPosition(pose.PelvisLocalPosition);
        foreach (var (bone, rotation) in GetAllBones().Zip(pose.Rotations))
            bone?.LocalRotation = rotation;
        ResetPivots();
    }

    public void ApplyZeroPose() => ApplyPose(_zeroPose);

    public void ResetPivots()
    {
        foreach (var chain in Chains)
            chain.ResetPivots();
    }

    public Transform?[] GetAllBones() => _skeleton.GetAllBones();

    public Transform GetPelvisTransform() => _skeleton.Pelvis!;

    public Transform? GetPivotTransform(IKPivot pivot) => _skeleton.GetBoneTransform(pivot);

    public bool HasPivot(IKPivot pivot) => GetPivotTransform(pivot) != null;

    /// <summary>In the world.</summary>
    public Vector3 GetPivotTransformPosition(IKPivot pivot) => GetPivotTransform(pivot)?.Position ?? Vector3.Zero;

    /// <summary>Local to the bone's parent.</summary>
    public Quaternion GetPivotTransformRotation(IKPivot pivot) => GetPivotTransform(pivot)?.LocalRotation ?? Quaternion.Identity;

    private IKChain Chain(IKPivot root, IKPivot first, IKPivot last, bool reversePole = false) =>
        new(this, GetPivotTransform(root)!, GetPivotTransform(first)!, GetPivotTransform(last)!, reversePole);
}
