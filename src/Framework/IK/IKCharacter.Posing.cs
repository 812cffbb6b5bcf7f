/*
 * Reads and writes the rig's handles: the pelvis, the targets and poles of the chains, and the
 * bones that are turned. Three lookups give the chain that a pivot has as target, as pole or as a
 * turned bone, with null where it has no such role. Turning a bone, or moving the pelvis with
 * constraints, goes through Change, which wraps the edit in a cache and apply step for the
 * constrained limbs. The chains exist only after Initialize has run.
 */
using static Velkan.IK.IKPivot;

namespace Velkan.IK;

// Moving and turning pivots. A constrained hand or foot stays where it was in the world, as far as its limb reaches.
public sealed partial class IKCharacter
{
    /// <summary>The transform to which the pivot's position is local; null for a pivot that cannot be moved.</summary>
    public Transform? GetPivotRootTransform(IKPivot pivot) =>
        pivot == Pelvis ? GetPelvisTransform().Parent : ChainMovedBy(pivot)?.RootTransform;

    /// <summary>
    /// A pivot that is only turned, such as ForearmLeft, has neither target nor pole and gives
    /// zero.
    /// </summary>
    public Vector3 GetPivotPosition(IKPivot pivot) => pivot == Pelvis
        ? GetPelvisTransform().LocalPosition
        : ChainWithTarget(pivot)?.TargetPosition ?? ChainWithPole(pivot)?.PolePosition ?? Vector3.Zero;

    public void SetPivotPosition(IKPivot pivot, Vector3 point)
    {
        if (pivot == Pelvis)
            SetPelvisPositionWithConstraints(point);
        // No else is needed: the pelvis is in neither lookup and no pivot is in both, so at most
        // one of the three steps acts.
        ChainWithTarget(pivot)?.SetTargetPosition(point);
        ChainWithPole(pivot)?.SetPolePosition(point);
    }

    /// <summary>
    /// Leaves the constraints alone. ApplyPose relies on this, as it sets the rotations next and
    /// then resets the pivots of all chains itself.
    /// </summary>
    public void SetPelvisPosition(Vector3 position) => GetPelvisTransform().LocalPosition = position;

    public void SetPelvisPositionWithConstraints(Vector3 position) => Change(Pelvis, bone => bone.LocalPosition = position);

    public void SetPivotRotation(IKPivot pivot, Quaternion rotation) => Change(pivot, bone => bone.Rotation = rotation);

    public void SetPivotLocalRotation(IKPivot pivot, Quaternion rotation) => Change(pivot, bone => bone.LocalRotation = rotation);

    public bool IsArmsConstraintsAffected(IKPivot pivot) => pivot is Pelvis or Stomach or Chest or ClavicleLeft or ClavicleRight;

    /// <summary>The bones that a tool must record before it moves or turns the pivot.</summary>
    public IReadOnlyList<Transform> GetAffectedBones(IKPivot pivot, IKTransformMode mode) => (pivot, mode) switch
    {
        (Pelvis, _) => PelvisAndConstrainedBones(Limbs),
        (_, IKTransformMode.Moving) => ChainMovedBy(pivot)?.Bones ?? [],
        (Stomach or Chest, _) => PelvisAndConstrainedBones(Arms),
        (ClavicleLeft, _) when ArmLeftChain.ConstraintEnabled => ArmLeftChain.Bones,
        (ClavicleRight, _) when ArmRightChain.ConstraintEnabled => ArmRightChain.Bones,
        _ => [],
    };

    /// <summary>
    /// Lazy, so Change copies the result to a list to cache and apply the same chains.
    /// </summary>
    private static IEnumerable<IKChain> Constrained(IKChain[] chains) => chains.Where(chain => chain.ConstraintEnabled);

    private List<Transform> PelvisAndConstrainedBones(IKChain[] chains) =>
        [GetPelvisTransform(), .. Constrained(chains).SelectMany(chain => chain.Bones)];

    private void Change(IKPivot pivot, Action<Transform> change)
    {
        if (GetPivotTransform(pivot) is not { } bone)
            return;

        // Pelvis is tested first because IsArmsConstraintsAffected is true for it too and would
        // leave out the legs. Turning Chest holds the arms only; turning ForearmLeft holds
        // nothing.
        var held = Constrained(pivot == Pelvis ? Limbs : IsArmsConstraintsAffected(pivot) ? Arms : []).ToList();
        // Must come before the change, which carries the limbs along with their parent bone.
        held.ForEach(chain => chain.CacheConstraintTargetPosition());
        change(bone);
        held.ForEach(chain => chain.ApplyConstraintTargetPosition());
        ChainTurnedBy(pivot)?.ResetPivots();
    }

    private IKChain? ChainMovedBy(IKPivot pivot) => ChainWithTarget(pivot) ?? ChainWithPole(pivot);

    private IKChain? ChainWithTarget(IKPivot pivot) => pivot switch
    {
        Neck => SpineChain,
        HeadEnd => HeadChain,
        HandLeft => ArmLeftChain,
        HandRight => ArmRightChain,
        FootLeft => LegLeftChain,
        FootRight => LegRightChain,
        _ => null,
    };

    private IKChain? ChainWithPole(IKPivot pivot) => pivot switch
    {
        ChestPole => SpineChain,
        HeadPole => HeadChain,
        ArmPoleLeft => ArmLeftChain,
        ArmPoleRight => ArmRightChain,
        LegPoleLeft => LegLeftChain,
        LegPoleRight => LegRightChain,
        _ => null,
    };

    /// <summary>
    /// Differs from the target lookup: Neck is the target of SpineChain, but turning it concerns
    /// HeadChain, where it is the first bone after the root. Hands and feet give null.
    /// </summary>
    private IKChain? ChainTurnedBy(IKPivot pivot) => pivot switch
    {
        Stomach or Chest => SpineChain,
        Neck or Head => HeadChain,
        ClavicleLeft or ArmLeft or ForearmLeft => ArmLeftChain,
        ClavicleRight or ArmRight or ForearmRight => ArmRightChain,
        ThighLeft or CalfLeft => LegLeftChain,
        ThighRight or CalfRight => LegRightChain,
        _ => null,
    };
}
