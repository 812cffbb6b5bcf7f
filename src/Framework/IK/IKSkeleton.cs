/*
 * Holds the bone references of one humanoid and offers them by property, by pivot or as one
 * ordered list. IsValid checks the bones that the rig can't do without, and IKCharacter.Initialize
 * tests it before it builds any chain. The order of GetAllBones is also the order of the rotations
 * in a pose, so GetRotations and IKCharacter.ApplyPose both depend on it. Nothing in the class
 * assigns a bone or checks that the bones form a hierarchy.
 */
namespace Velkan.IK;

/// <summary>The bones of a humanoid. Toes, fingers and thumbs may be missing.</summary>
public sealed class IKSkeleton
{
    /// <summary>
    /// A further bone needs a field here, a place in GetAllBones and a case in GetBoneTransform.
    /// Put it last in GetAllBones, or the rotations of poses already taken land on the wrong bones.
    /// </summary>
    internal Transform? _pelvis = null, _stomach = null, _chest = null, _neck = null, _head = null, _headEnd = null;
    internal Transform? _clavicleLeft = null, _armLeft = null, _forearmLeft = null, _handLeft = null;
    internal Transform? _clavicleRight = null, _armRight = null, _forearmRight = null, _handRight = null;
    /// <summary>
    /// GetAllBones follows the order here, foot before toe, while IKPivot has the toe first and
    /// counts poles as well. A pivot's number is therefore no index into the bones; go through
    /// GetBoneTransform.
    /// </summary>
    internal Transform? _thighLeft = null, _calfLeft = null, _footLeft = null, _toeLeft = null;
    internal Transform? _thighRight = null, _calfRight = null, _footRight = null, _toeRight = null;
    /// <summary>
    /// The digits belong to no chain. They are only turned, selected and stored in poses.
    /// </summary>
    internal Transform? _fingersLeft1 = null, _fingersLeft2 = null, _fingersLeft3 = null;
    internal Transform? _thumbLeft1 = null, _thumbLeft2 = null;
    internal Transform? _fingersRight1 = null, _fingersRight2 = null, _fingersRight3 = null;
    internal Transform? _thumbRight1 = null, _thumbRight2 = null;

    /// <summary>
    /// IKCharacter.GetPelvisTransform returns this with the null warning suppressed, so its callers
    /// count on IsValid having passed.
    /// </summary>
    public Transform? Pelvis => _pelvis;
    public Transform? Stomach => _stomach;
    public Transform? Chest => _chest;
    public Transform? Neck => _neck;
    public Transform? Head => _head;
    public Transform? HeadEnd => _headEnd;
    public Transform? ClavicleLeft => _clavicleLeft;
    public Transform? ArmLeft => _armLeft;
    public Transform? ForearmLeft => _forearmLeft;
    public Transform? HandLeft => _handLeft;
    public Transform? ClavicleRight => _clavicleRight;
    public Transform? ArmRight => _armRight;
    public Transform? ForearmRight => _forearmRight;
    public Transform? HandRight => _handRight;
    public Transform? ThighLeft => _thighLeft;
    public Transform? CalfLeft => _calfLeft;
    public Transform? FootLeft => _footLeft;
    /// <summary>
    /// May be null even when IsValid is true, as may the right toe, the fingers and the thumbs.
    /// Callers must check.
    /// </summary>
    public Transform? ToeLeft => _toeLeft;
    public Transform? ThighRight => _thighRight;
    public Transform? CalfRight => _calfRight;
    public Transform? FootRight => _footRight;
    public Transform? ToeRight => _toeRight;
    public Transform? FingersLeft1 => _fingersLeft1;
    public Transform? FingersLeft2 => _fingersLeft2;
    public Transform? FingersLeft3 => _fingersLeft3;
    public Transform? ThumbLeft1 => _thumbLeft1;
    public Transform? ThumbLeft2 => _thumbLeft2;
    public Transform? FingersRight1 => _fingersRight1;
    public Transform? FingersRight2 => _fingersRight2;
    public Transform? FingersRight3 => _fingersRight3;
    public Transform? ThumbRight1 => _thumbRight1;
    public Transform? ThumbRight2 => _thumbRight2;

    /// <summary>
    /// Looks at 20 of the 32 bones: without a head it gives false, without toes or digits it can
    /// still give true. It is worked out anew on each call, so it follows later changes to the
    /// fields.
    /// </summary>
    public bool IsValid() => !RequiredBones().Contains(null);

    /// <summary>Always in the same order, with null for a missing bone.</summary>
    public Transform?[] GetAllBones() =>
    [
        _pelvis, _stomach, _chest, _neck, _head, _headEnd,
        _clavicleLeft, _armLeft, _forearmLeft, _handLeft,
        _clavicleRight, _armRight, _forearmRight, _handRight,
        _thighLeft, _calfLeft, _footLeft, _toeLeft,
        _thighRight, _calfRight, _footRight, _toeRight,
        _fingersLeft1, _fingersLeft2, _fingersLeft3, _thumbLeft1, _thumbLeft2,
        _fingersRight1, _fingersRight2, _fingersRight3, _thumbRight1, _thumbRight2,
    ];

    /// <summary>
    /// A missing bone gets the identity rotation instead of being left out, so that the later ones
    /// keep their index. With no left toe, index 17 holds the identity and the right thigh stays at
    /// 18, where ApplyPose pairs it with its bone again.
    /// </summary>
    public Quaternion[] GetRotations() => Array.ConvertAll(GetAllBones(), bone => bone?.LocalRotation ?? Quaternion.Identity);

    /// <summary>A pole stands for the bone at which its chain bends.</summary>
    public Transform? GetBoneTransform(IKPivot pivot) => pivot switch
    {
        IKPivot.Pelvis => _pelvis,
        IKPivot.Stomach => _stomach,
        IKPivot.Chest or IKPivot.ChestPole => _chest,
        IKPivot.Neck or IKPivot.HeadPole => _neck,
        IKPivot.Head => _head,
        IKPivot.HeadEnd => _headEnd,
        IKPivot.ClavicleLeft => _clavicleLeft,
        IKPivot.ArmLeft => _armLeft,
        IKPivot.ForearmLeft or IKPivot.ArmPoleLeft => _forearmLeft,
        IKPivot.HandLeft => _handLeft,
        IKPivot.ClavicleRight => _clavicleRight,
        IKPivot.ArmRight => _armRight,
        IKPivot.ForearmRight or IKPivot.ArmPoleRight => _forearmRight,
        IKPivot.HandRight => _handRight,
        IKPivot.ThighLeft => _thighLeft,
        IKPivot.CalfLeft or IKPivot.LegPoleLeft => _calfLeft,
        IKPivot.FootLeft => _footLeft,
        IKPivot.ToeLeft => _toeLeft,
        IKPivot.ThighRight => _thighRight,
        IKPivot.CalfRight or IKPivot.LegPoleRight => _calfRight,
        IKPivot.FootRight => _footRight,
        IKPivot.ToeRight => _toeRight,
        IKPivot.FingersLeft_1 => _fingersLeft1,
        IKPivot.FingersLeft_2 => _fingersLeft2,
        IKPivot.FingersLeft_3 => _fingersLeft3,
        IKPivot.ThumbLeft_1 => _thumbLeft1,
        IKPivot.ThumbLeft_2 => _thumbLeft2,
        IKPivot.FingersRight_1 => _fingersRight1,
        IKPivot.FingersRight_2 => _fingersRight2,
        IKPivot.FingersRight_3 => _fingersRight3,
        IKPivot.ThumbRight_1 => _thumbRight1,
        IKPivot.ThumbRight_2 => _thumbRight2,
        _ => null,
    };

    /// <summary>
    /// Includes each bone that Initialize passes to a chain with its null warning suppressed. Take
    /// one of those out and a chain could be built on null. Forearms, calves and the head are
    /// required too, though Initialize doesn't name them.
    /// </summary>
    private IEnumerable<Transform?> RequiredBones() =>
    [
        _pelvis, _stomach, _chest, _neck, _head, _headEnd,
        _clavicleLeft, _armLeft, _forearmLeft, _handLeft,
        _clavicleRight, _armRight, _forearmRight, _handRight,
        _thighLeft, _calfLeft, _footLeft,
        _thighRight, _calfRight, _footRight,
    ];
}
