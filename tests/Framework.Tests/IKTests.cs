/*
 * Checks an inverse kinematics rig on a figure built bone by bone. The constructor places the rig,
 * hangs the bones on it and only then calls Initialize, so each test starts from the same rest
 * pose. Tests move or turn a pivot and then compare bones in world space, read through At, or
 * pivot positions in the space of the pivot's root transform.
 */
using Velkan.IK;
using static Velkan.IK.IKPivot;

namespace Velkan.Tests;

public sealed class IKTests : WorldTest
{
    private readonly IKCharacter _rig = new() { _iterations = 50 };

    // A figure with straight limbs, turned and moved so that root space differs from the world's.
    public IKTests()
    {
        Spawn(_rig).Transform.SetPose(new(3, 0, -2), Quaternion.Euler(0, 70, 0));
        var body = _rig.Skeleton;
        // Legs of 0.5 + 0.5 under a pelvis at height 1 put the feet at height 0. Each arm is 0.3 +
        // 0.3 long.
        body._pelvis = Bone(_rig.Transform, 0, 1);
        (body._stomach, body._chest, body._neck) = Limb(body._pelvis, new(0, 0.1f), new(0, 0.2f));
        body._head = Bone(body._neck, 0, 0.1f);
        body._headEnd = Bone(body._head, 0, 0.2f);
        (body._clavicleLeft, body._clavicleRight) = (Bone(body._chest, -0.1f, 0.1f), Bone(body._chest, 0.1f, 0.1f));
        (body._armLeft, body._forearmLeft, body._handLeft) = Limb(body._clavicleLeft, new(-0.1f, 0), new(-0.3f, 0));
        (body._armRight, body._forearmRight, body._handRight) = Limb(body._clavicleRight, new(0.1f, 0), new(0.3f, 0));
        (body._thighLeft, body._calfLeft, body._footLeft) = Limb(body._pelvis, new(-0.1f, 0), new(0, -0.5f));
        (body._thighRight, body._calfRight, body._footRight) = Limb(body._pelvis, new(0.1f, 0), new(0, -0.5f));
        _rig.Initialize();
    }

    /// <summary>
    /// The shoulder lies at (0.1, 0, 0) in root space. The second target is 5 away from it, beyond
    /// the reach of 0.6, so the hand stops at 0.6 * 3/5 = 0.36 and 0.6 * 4/5 = 0.48. The pivot's
    /// own position is drawn back to that point too.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.2f, 0.2f, 0.4f, 0.2f, 0.2f)]
    [InlineData(0.1f, 3, 4, 0.1f, 0.36f, 0.48f)]
    public void A_hand_reaches_its_target_or_stretches_towards_it(float x, float y, float z, float endX, float endY, float endZ)
    {
        _rig.SetPivotPosition(HandRight, new(x, y, z));

        var expected = new Vector3(endX, endY, endZ);
        Near.Equal(_rig.GetPivotRootTransform(HandRight)!.TransformPoint(expected), At(HandRight), 0.002f);
        Near.Equal(expected, _rig.GetPivotPosition(HandRight), 0.002f);
    }

    [Theory]
    [InlineData(1), InlineData(-1)]
    public void A_pole_swings_the_elbow_and_leaves_the_hand(float side)
    {
        _rig.SetPivotPosition(HandRight, new(0.4f, 0, 0.2f));
        var (hand, shoulder) = (At(HandRight), At(ArmRight));
        _rig.SetPivotPosition(ArmPoleRight, new(0.25f, side, 0.1f));

        Near.Equal(hand, At(HandRight), 0.002f);
        // Hand and shoulder are 0.36 apart and each arm bone is 0.3 long, so the elbow sits
        // sqrt(0.3² - 0.18²) = 0.24 from the midpoint. The pole stands straight above or below
        // that midpoint.
        Near.Equal((hand + shoulder) / 2 + Vector3.UnitY * side * 0.24f, At(ForearmRight), 0.005f);
        Assert.Equal(_rig.ArmRightChain.Bones, _rig.GetAffectedBones(ArmPoleRight, IKTransformMode.Moving));
    }

    /// <summary>
    /// No hand target is set here: the turn moves the hand bone, and the stored hand position has
    /// to follow it.
    /// </summary>
    [Fact]
    public void Turning_a_bone_of_a_limb_brings_its_pivots_along()
    {
        _rig.SetPivotLocalRotation(ArmLeft, Quaternion.Euler(0, 0, 30));

        var root = _rig.GetPivotRootTransform(HandLeft)!;
        Near.Equal(At(HandLeft), root.TransformPoint(_rig.GetPivotPosition(HandLeft)), 0.002f);
    }

    [Fact]
    public void In_a_crouch_the_feet_stay_put_and_the_knees_go_forward()
    {
        var (foot, footRotation, rest) = (At(FootLeft), _rig.Skeleton.FootLeft!.Rotation, At(CalfLeft));
        // This lowers the pelvis by 0.3, so the legs can keep the feet in place only by folding.
        _rig.SetPivotPosition(Pelvis, new(0.05f, 0.7f, -0.1f));
        Assert.Equal(new Vector3(0.05f, 0.7f, -0.1f), _rig.GetPivotPosition(Pelvis));
        Assert.Same(_rig.Transform, _rig.GetPivotRootTransform(Pelvis));

        Near.Equal(foot, At(FootLeft), 0.002f);
        Assert.InRange(Quaternion.Angle(footRotation, _rig.Skeleton.FootLeft.Rotation), 0, 0.01f);
        Assert.InRange(Vector3.Dot(At(CalfLeft) - rest, _rig.Transform.Forward), 0.2f, 0.5f);

        _rig.ApplyZeroPose();
        Near.Equal(rest, At(CalfLeft));
    }

    // Straight down is where straight legs have no side of their own to fold to.
    [Theory]
    [InlineData(-0.1f), InlineData(0)]
    public void In_a_crouch_both_knees_go_forward_alike_and_the_feet_stay_on_the_ground(float back)
    {
        var (rest, feet) = ((Left: At(CalfLeft), Right: At(CalfRight)), (Left: At(FootLeft), Right: At(FootRight)));
        _rig.SetPivotPosition(Pelvis, new(0, 0.7f, back));

        Near.Equal(feet.Left, At(FootLeft), 0.002f);
        Near.Equal(feet.Right, At(FootRight), 0.002f);
        var forward = (Left: At(CalfLeft) - rest.Left, Right: At(CalfRight) - rest.Right);
        // Straight down, hip and foot are 0.7 apart with bones of 0.5, so the knee comes out by
        // sqrt(0.5² - 0.35²) = 0.36.
        Assert.InRange(Vector3.Dot(forward.Right, _rig.Transform.Forward), 0.2f, 0.5f);
        // Comparing whole vectors also catches knees that spread to opposite sides.
        Near.Equal(forward.Left, forward.Right, 0.002f);
    }

    [Theory]
    [InlineData(Chest), InlineData(Stomach)]
    public void Turning_the_trunk_carries_a_free_hand_and_leaves_a_constrained_one(IKPivot pivot)
    {
        _rig.SetPivotPosition(HandLeft, new(-0.3f, -0.2f, 0.2f));
        _rig.ArmLeftChain.ConstraintEnabled = true;
        var (left, right) = (At(HandLeft), At(HandRight));
        _rig.SetPivotLocalRotation(pivot, Quaternion.Euler(0, 25, 0));

        Near.Equal(left, At(HandLeft), 0.002f);
        // The free hand is 0.1 + 0.1 + 0.3 + 0.3 = 0.8 from the turning axis, so 25 degrees carry
        // it 2 * 0.8 * sin(12.5°) = 0.35.
        Assert.InRange(Vector3.Distance(right, At(HandRight)), 0.3f, 0.4f);
        // The right arm is not listed although it moves, since only the constrained arm is solved
        // again.
        Assert.Equal(
            [_rig.GetPelvisTransform(), .. _rig.ArmLeftChain.Bones],
            _rig.GetAffectedBones(pivot, IKTransformMode.Rotation));
    }

    [Fact]
    public void A_skeleton_with_a_bone_missing_is_refused()
    {
        Assert.True(_rig.IsValid());
        _rig.Skeleton._calfRight = null;
        // A missing bone makes Initialize log an error rather than throw.
        _rig.Initialize();

        Assert.False(_rig.IsValid());
        Assert.Equal("Skeleton should contains all bones!", Assert.Single(Logged).Message);
    }

    private static Transform Bone(Transform parent, float x, float y)
    {
        var bone = parent.SceneObject.CreateChild("Bone").Transform;
        bone.SetLocalXY(x, y);
        return bone;
    }

    /// <summary>
    /// The segment is used twice, so both halves are equally long: (0, -0.5) puts the middle bone
    /// 0.5 and the end bone 1 below the upper one.
    /// </summary>
    private static (Transform, Transform, Transform) Limb(Transform parent, Vector2 start, Vector2 segment)
    {
        var upper = Bone(parent, start.X, start.Y);
        var middle = Bone(upper, segment.X, segment.Y);
        return (upper, middle, Bone(middle, segment.X, segment.Y));
    }

    private Vector3 At(IKPivot pivot) => _rig.GetPivotTransformPosition(pivot);
}
