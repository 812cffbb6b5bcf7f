using static Critterfold.Content.Motion;
using static Critterfold.Content.Rival;

namespace Critterfold.Content;

/// <summary>How the rival moves. The limbs are never scaled, because the ragdoll's colliders ride on them.</summary>
internal static class RivalClips
{
    /// <summary>How high he is carried, so that he goes through the middle of the walls.</summary>
    private const double FlightHeight = .9;

    /// <summary>How far back he lies in flight, the walls he smashes included.</summary>
    private const double LaidBack = -62;

    // Small and far off behind his squad, so the weight shifts from foot to foot in a lean that reads at that size; the
    // legs turn back against the hips, so that the boots stay planted.
    public static readonly AnimationClip Idle = new("Idle", 3.2f, (pose, t) => Akimbo(pose)
        .Move(Hips, y: .05 * Wave(t, 2) - .03)
        .Turn(Hips, z: 7 * Wave(t))
        .Turn(Leg, z: -7 * Wave(t))
        .Turn(Leg.Twin, z: -7 * Wave(t))
        .Turn(Chest, x: -5 - 4 * Wave(t, 2, .1), y: 7 * Wave(t), z: 6 * Wave(t, 1, .1))
        .TurnBoth(Arm, z: 6 * Wave(t, 2, .1))
        .Turn(Head, x: 4, y: 10 * Wave(t, 1, .1), z: -4 * Wave(t))
        .Turn(Shin, x: -22 * Hop(t, 8) * Bump(t, .3, .9))
        .Resize(Eyes, 1, 1 - .9 * Bump(t, .12, .18), 1))
    { Loops = true };

    public static readonly AnimationClip Winning = new("Winning", .9f, (pose, t) => Akimbo(pose)
        .Move(Hips, y: .12 * Hop(t, 3))
        .Turn(Chest, x: -16 + 4 * Wave(t, 3))
        .Turn(Head, x: -16 + 7 * Wave(t, 3, .15))
        .Move(Helmet, y: .07 * Hop(t, 3, .2))
        .Resize(Eyes, 1, .3, 1)
        .Resize(Mouth, 1.2, 2 + .6 * Wave(t, 3), 1.2))
    { Loops = true };

    // Flung back first and laid out almost flat, limbs trailing towards the kick and his eyes on it: upright, he reads as
    // skating down the road rather than blasted along it.
    public static readonly AnimationClip Flying = new("Flying", .4f, (pose, t) => Aghast(pose, t)
        .Turn(Hips, x: LaidBack + 6 * Wave(t), z: 12 * Wave(t))
        .Turn(Chest, x: -8)
        .Turn(Head, x: 30)
        .Turn(Arm, x: -40 + 28 * Wave(t), z: 60)
        .Turn(Arm.Twin, x: -40 - 28 * Wave(t), z: -60)
        .Turn(Leg, x: -35 - 20 * Wave(t), z: 22)
        .Turn(Leg.Twin, x: -35 + 20 * Wave(t), z: -22)
        .TurnBoth(Shin, x: 30))
    { Loops = true };

    public static readonly AnimationClip WallSmash = new("WallSmash", .22f, (pose, t) => Aghast(pose, t)
        .Turn(Hips, x: LaidBack - 14 * Bump(t, -.5, 1))
        .Turn(Head, x: 30 + 16 * Wobble(t, 0, 1.5))
        .TurnBoth(Arm, x: -15, z: 75)
        .TurnBoth(Leg, x: -25, z: 35)
        .Resize(Eyes, 1, .15, 1));

    private static Pose Akimbo(Pose pose) => pose.TurnBoth(Arm, z: 22).TurnBoth(Forearm, x: -20, z: -78);

    private static Pose Aghast(Pose pose, float t) => pose
        .Move(Hips, y: FlightHeight)
        .Move(Helmet, y: .13 + .04 * Wave(t, 2))
        .Resize(Eyes, 1.1, 1.45, 1)
        .Resize(Mouth, 1.1, 2.4, 1.3);
}
