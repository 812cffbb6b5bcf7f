namespace Velkan.IK;

/// <summary>A handle of the rig: a bone to turn, the end of a chain to move, or the pole that a chain bends towards.</summary>
public enum IKPivot
{
    Unknown,
    Pelvis, Stomach, Chest, ChestPole,
    Neck, Head, HeadEnd, HeadPole,
    ClavicleLeft, ArmLeft, ForearmLeft, HandLeft, ArmPoleLeft,
    ClavicleRight, ArmRight, ForearmRight, HandRight, ArmPoleRight,
    FingersLeft_1, FingersLeft_2, FingersLeft_3, ThumbLeft_1, ThumbLeft_2,
    FingersRight_1, FingersRight_2, FingersRight_3, ThumbRight_1, ThumbRight_2,
    ThighLeft, CalfLeft, ToeLeft, FootLeft, LegPoleLeft,
    ThighRight, CalfRight, ToeRight, FootRight, LegPoleRight,
}

public enum IKTransformMode
{
    Moving,
    Rotation,
}
