/*
 * Builds the physics library's world and turns a Solid into a shape that the library can collide.
 * Create fixes gravity and solver effort, and leaves stepping to its caller. SolverBody calls
 * ShapeOf when it attaches a collider. WarmUp steps a small world of its own from Create and
 * disposes it at the end.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JitterWorld = Jitter2.World;

namespace Critterfold.Engine;

/// <summary>How the rigid-body library is set up: repeatable, on one thread, and stiff enough for a ragdoll.</summary>
internal static class Solver
{
    // Twice the earth's, as real gravity makes toy-sized things seem to float.
    private const float Gravity = 19.6f;
    private const float ThinnestShape = 0.001f;

    public static JitterWorld Create() => new()
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = new Vector3(0, -Gravity, 0),
        SubstepCount = 2,
        SolverIterations = (6, 3),
    };

    /// <summary>
    /// Sizes are doubled because a Solid holds halves. A box side is raised to at least
    /// ThinnestShape, so a half size of 0 gives 0.001. A capsule's length leaves out its round
    /// ends: a half height of 0.1 gives 0.2.
    /// </summary>
    public static RigidBodyShape ShapeOf(in Solid solid) =>
        solid.Radius == 0 ? new BoxShape(Vector3.Max(solid.HalfSize * 2, new(ThinnestShape)))
        : solid.HalfSize.Y == 0 ? new SphereShape(solid.Radius)
        : new CapsuleShape(solid.Radius, solid.HalfSize.Y * 2);

    public static void WarmUp()
    {
        using var world = Create();
        world.NullBody.AddShape(new BoxShape(10, 1, 10), MassInertiaUpdateMode.Preserve);
        var previous = world.NullBody;
        foreach (var shape in (RigidBodyShape[])[new BoxShape(1), new SphereShape(0.5f), new CapsuleShape(0.5f, 0.2f)])
        {
            var body = world.CreateRigidBody();
            body.AddShape(shape);
            // Neighbours' half heights add up to 1 or more, so at 0.9 apart each shape overlaps
            // the one below.
            body.Position = previous.Position + new Vector3(0, 0.9f, 0);
            world.CreateConstraint<BallSocket>(previous, body).Initialize(body.Position);
            world.CreateConstraint<ConeLimit>(previous, body).Initialize(Vector3.UnitY, AngularLimit.FromDegree(0, 45));
            world.CreateConstraint<TwistAngle>(previous, body).Initialize(Vector3.UnitY, Vector3.UnitY);
            world.CreateConstraint<HingeAngle>(previous, body).Initialize(Vector3.UnitX, AngularLimit.Full);
            previous = body;
        }

        for (var i = 0; i < 3; i++)
            world.Step(Time.Frame, multiThread: false);
    }
}
