/*
 * Runs rigid bodies through the physics world and checks where they end up, how fast they move and
 * which hits were heard. The constructor lays a floor that the tests share, and each test places
 * its bodies, steps the world for some frames or seconds, and then reads positions, velocities or
 * contact logs. Results of the simulation are mostly compared within a range or tolerance.
 */
using static Critterfold.Engine.Tests.ContactLog;

namespace Critterfold.Engine.Tests;

public sealed class SimulationTests : WorldTest
{
    private readonly ContactLog _floor;

    public SimulationTests()
    {
        PhysicsWorld.WarmUp();
        // The box is 1 high and centred at -0.5, so its top lies at y = 0 and resting heights can
        // be read off directly.
        _floor = Place("Floor", default, new BoxCollider { Center = new(0, -0.5f, 0), Size = new(100, 1, 100) });
    }

    [Fact]
    public void A_body_hangs_until_it_is_simulated_then_lands_and_can_be_put_back_and_dropped_again()
    {
        var brick = new RigidBody();
        // The collider sits half a unit above the body's origin, so a unit box resting on the
        // floor has its body at y = 0.
        var log = Place("Brick", new(0, 2, 0), brick, new BoxCollider { Center = new(0, 0.5f, 0) });
        // Each pass ends with the brick kinematic and back at height 2, which is what the next
        // pass checks first. The logs are not cleared, so after pass 2 they must hold exactly two
        // hits, one for each landing.
        for (var drop = 1; drop <= 2; drop++)
        {
            StepSeconds(0.5f);
            Assert.Equal(2, brick.Position.Y);

            brick.IsKinematic = false;
            StepSeconds(2);
            Assert.Equal(0, brick.Position.Y, 0.03f);
            Assert.Equal(Enumerable.Repeat("hit Floor", drop), log.Heard);
            Assert.Equal(Enumerable.Repeat("hit Brick", drop), _floor.Heard);

            (brick.IsKinematic, brick.Position) = (true, new(0, 2, 0));
        }
    }

    [Fact]
    public void A_moving_kinematic_body_knocks_a_brick_ahead_of_it()
    {
        var (ram, brick) = (new RigidBody(), new RigidBody { IsKinematic = false });
        Place("Ram", new(0, 0.5f, -3), ram, new SphereCollider());
        Place("Brick", new(0, 0.5f, 0), brick, new BoxCollider());
        // Twelve moves of 0.25 take the ram from z = -3 to 0, where the brick stood. A quarter is
        // exact in binary, so the final position can be compared without a tolerance.
        for (var i = 0; i < 12; i++, Step())
            ram.Position += new Vector3(0, 0, 0.25f);

        Assert.InRange(brick.Velocity.Z, 10, 30);
        Assert.Equal(new Vector3(0, 0.5f, 0), ram.Position);
    }

    [Fact]
    public void A_sleeping_body_takes_a_push_and_passes_a_wall_that_was_switched_off()
    {
        var (ball, wall) = (new RigidBody { IsKinematic = false, Mass = 2 }, new BoxCollider { Size = new(9, 9, 1) });
        var log = Place("Ball", new(0, 0.5f, 0), ball, new SphereCollider());
        Place("Wall", new(0, 0, 3), wall);
        // Gives the ball time to come to rest, so the velocity set next has to wake it.
        StepSeconds(3);
        ball.Velocity = new(0, 0, 8);
        StepSeconds(2);
        Assert.Contains("hit Wall", log.Heard);
        // The wall's near face is at 3 - 0.5 = 2.5 and the ball's radius is 0.5, so its centre can
        // reach 2.0; the rest is slack.
        Assert.InRange(ball.Position.Z, 0, 2.05f);

        wall.Enabled = false;
        ball.Velocity = new(0, 0, 8);
        StepSeconds(2);
        Assert.True(ball.Position.Z > 4);
    }

    [Theory]
    [InlineData(0f, 0.6f, false, false), InlineData(0.8f, 0f, true, true)]
    public void A_body_bounces_as_its_bounciness_and_slides_as_its_friction_allow(
        float bounciness, float friction, bool bounces, bool slidesOn)
    {
        var ball = new RigidBody { IsKinematic = false, Bounciness = bounciness };
        Place("Ball", new(0, 2, 0), ball, new SphereCollider());
        var box = new RigidBody { IsKinematic = false, Friction = friction };
        Place("Box", new(5, 0.5f, 0), box, new BoxCollider());
        StepSeconds(0.5f);

        box.Velocity = new(0, 0, 5);
        var highest = 0f;
        // The first 31 samples count as 0, so the height from which the ball first falls is not
        // taken for a bounce. At rest its centre is at 0.5, so a peak above 0.8 means that it left
        // the floor.
        for (var i = 0; i < 120; i++, Step())
            highest = MathF.Max(highest, i > 30 ? ball.Position.Y : 0);

        Assert.Equal((bounces, slidesOn), (highest > 0.8f, box.Position.Z > 5));
    }

    /// <summary>
    /// If the struck body has mass 1 and both move on together, momentum gives 10 * 5 / 11 = 4.55
    /// and 1 * 5 / 2 = 2.5, each inside its range.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 4.7f), InlineData(1, 2.1f, 2.7f)]
    public void A_body_that_runs_into_another_carries_it_along_by_their_masses(float mass, float least, float most)
    {
        var runner = new RigidBody { IsKinematic = false, Mass = mass, UseGravity = false };
        Place("Runner", new(0, 5, 0), runner, new SphereCollider());
        var struck = new RigidBody { IsKinematic = false, UseGravity = false };
        Place("Struck", new(0, 5, 2), struck, new SphereCollider());
        Step();

        runner.Velocity = new(0, 0, 5);
        StepSeconds(1);

        Assert.InRange(struck.Velocity.Z, least, most);
    }

    /// <summary>
    /// Null picks the ragdoll joint with a swing of 30. Side 1 hinges about +X, the way the arm
    /// falls, and stops at 50. Side -1 turns the axis round, so the fall counts as negative, Max
    /// gives it no room, and the arm has to come back to 0.
    /// </summary>
    [Theory]
    [InlineData(null, 30), InlineData(1, 50), InlineData(-1, 0)]
    public void A_falling_limb_stays_pinned_and_stops_at_its_limit(int? hingeSide, float limit)
    {
        var shoulder = Spawn(new RigidBody());
        shoulder.Position = new(0, 5, 0);
        var arm = new SceneObject("Arm");
        var body = arm.Add(new RigidBody { AngularDrag = 2 });
        arm.Add(new BoxCollider { Center = new(0, 0, 0.5f), Size = new(0.2f, 0.2f, 1) });
        arm.Add<Joint>(hingeSide is { } side
            ? new HingeJoint { ConnectedBody = shoulder, Axis = Vector3.UnitX * side, Max = 50 }
            : new RagdollJoint { ConnectedBody = shoulder, Axis = Vector3.UnitZ, Swing = 30 });
        arm.Transform.SetParent(shoulder.Transform);

        // The limits count from the pose at waking, not from the one in which the fall begins.
        arm.Transform.LocalEulerAngles = new(8, 0, 0);
        body.IsKinematic = false;
        StepSeconds(3);

        // The fall begins at 8 degrees, so limits counted from there would end near 38 or 58,
        // outside the tolerance of 3.
        Assert.Equal(limit, arm.Transform.EulerAngles.X, 3f);
        Assert.Equal(0, Vector3.Distance(shoulder.Position, body.Position), 0.03f);
    }

    /// <summary>
    /// The fixed step is set to one frame of slowed time, so that each frame has a simulation step
    /// of its own and the body is lower after each of the 60.
    /// </summary>
    [Fact]
    public void In_slow_motion_a_body_moves_in_every_frame_without_allocating()
    {
        var brick = new RigidBody { IsKinematic = false };
        Place("Brick", new(0, 50, 0), brick, new BoxCollider());
        (Time.Scale, Time.FixedStep) = (0.2f, Time.Frame * 0.2f);
        // Lets the first steps do their one-time work before allocation is measured.
        Step(5);

        var (falls, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 60; i++)
        {
            var height = brick.Position.Y;
            Step();
            falls += brick.Position.Y < height ? 1 : 0;
        }

        Assert.Equal((60, 0L), (falls, GC.GetAllocatedBytesForCurrentThread() - before));
    }
}
