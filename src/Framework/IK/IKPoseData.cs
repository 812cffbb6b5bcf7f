namespace Velkan.IK;

/// <summary>A whole pose. The rotations are local, in the order of <see cref="IKSkeleton.GetAllBones"/>.</summary>
public sealed class IKPoseData(Vector3 pelvisLocalPosition, Quaternion[] rotations)
{
    public Vector3 PelvisLocalPosition => pelvisLocalPosition;
    public Quaternion[] Rotations => rotations;
}
