using static Velkan.IK.IKPivot;

namespace Velkan.IK;

/// <summary>How the pivots relate to one another, for selecting and mirroring them.</summary>
public static class IKPivotConstants
{
    private static readonly IKPivot[] Spine = [Stomach, Chest, Neck, Head, HeadEnd];
    private static readonly IKPivot[] LeftArm = [ClavicleLeft, ArmLeft, ForearmLeft, HandLeft];
    private static readonly IKPivot[] RightArm = [ClavicleRight, ArmRight, ForearmRight, HandRight];
    private static readonly IKPivot[] LeftDigits = [FingersLeft_1, FingersLeft_2, FingersLeft_3, ThumbLeft_1, ThumbLeft_2];
    private static readonly IKPivot[] RightDigits = [FingersRight_1, FingersRight_2, FingersRight_3, ThumbRight_1, ThumbRight_2];
    private static readonly IKPivot[] LeftLeg = [ThighLeft, CalfLeft, FootLeft, ToeLeft];
    private static readonly IKPivot[] RightLeg = [ThighRight, CalfRight, FootRight, ToeRight];
    private static readonly IKPivot[] LeftSide = [.. LeftArm, .. LeftLeg];
    private static readonly IKPivot[] RightSide = [.. RightArm, .. RightLeg];

    /// <summary>What is selected along with a pivot. The pelvis takes the legs only.</summary>
    public static IKPivot[] GetChildren(IKPivot pivot) => pivot switch
    {
        Pelvis => [.. LeftLeg, .. RightLeg],
        Stomach or Chest => [.. After(pivot, Spine), .. LeftArm, .. RightArm, .. LeftDigits, .. RightDigits],
        Neck or Head => After(pivot, Spine),
        ClavicleLeft or ArmLeft or ForearmLeft or HandLeft => [.. After(pivot, LeftArm), .. LeftDigits],
        ClavicleRight or ArmRight or ForearmRight or HandRight => [.. After(pivot, RightArm), .. RightDigits],
        FingersLeft_1 => [FingersLeft_2, FingersLeft_3],
        FingersRight_1 => [FingersRight_2, FingersRight_3],
        ThumbLeft_1 => [ThumbLeft_2],
        ThumbRight_1 => [ThumbRight_2],
        ThighLeft or CalfLeft or FootLeft => After(pivot, LeftLeg),
        ThighRight or CalfRight or FootRight => After(pivot, RightLeg),
        _ => [],
    };

    /// <summary>The three bones of the limb that a hand, foot or pole steers.</summary>
    public static IKPivot[] GetLimbChildren(IKPivot pivot) => pivot switch
    {
        HandLeft or ArmPoleLeft => LeftArm[1..],
        HandRight or ArmPoleRight => RightArm[1..],
        FootLeft or LegPoleLeft => LeftLeg[..^1],
        FootRight or LegPoleRight => RightLeg[..^1],
        _ => [],
    };

    /// <summary>Only the bones of arms and legs have a mirror image; poles and digits give <see cref="Unknown"/>.</summary>
    public static IKPivot GetMirroredPivot(IKPivot pivot) =>
        Array.IndexOf(LeftSide, pivot) is >= 0 and var left ? RightSide[left]
        : Array.IndexOf(RightSide, pivot) is >= 0 and var right ? LeftSide[right]
        : Unknown;

    private static IKPivot[] After(IKPivot pivot, IKPivot[] line) => line[(Array.IndexOf(line, pivot) + 1)..];
}
