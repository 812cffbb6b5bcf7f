using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Critterfold.Engine;

/// <summary>The solver's copy of a body, or of a collider that has none, kept in step with its transform.</summary>
internal sealed class SolverBody
{
    // How fast a simulated body's speed dies away, the same for all: after a second, e to the minus this of it is left.
    private const float Drag = 0.05f;

    private readonly Transform _transform;

    // The solver turns a body about its origin, so that is put at the middle of the first collider.
    private readonly Vector3 _pivot;
    private int _version;

    public SolverBody(JitterBody copy, Component owner)
    {
        (Copy, Body, _transform) = (copy, owner as RigidBody, owner.Transform);
        var middle = (owner as Collider ?? owner.SceneObject.Find<Collider>())?.Solid.Center ?? _transform.Position;
        _pivot = Quaternion.Conjugate(_transform.Rotation) * (middle - _transform.Position);

        copy.Tag = this;
        copy.MotionType = Body == null ? MotionType.Static : MotionType.Kinematic;
        copy.Friction = Body?.Friction ?? 0;
        copy.Restitution = Body?.Bounciness ?? 0;
        Place();
    }

    public JitterBody Copy { get; }
    public RigidBody? Body { get; }

    /// <summary>The body to which this one's joint is pinned, once the joint is made.</summary>
    public SolverBody? PinnedTo { get; set; }

    public bool IsSimulated => Copy.MotionType == MotionType.Dynamic;

    private Vector3 Middle => _transform.Position + _transform.Rotation * _pivot;

    public RigidBodyShape Attach(Collider collider)
    {
        var toLocal = Quaternion.Conjugate(_transform.Rotation);
        var (offset, turn) = (toLocal * (collider.Solid.Center - Middle), toLocal * collider.Solid.Rotation);
        var shape = Solver.ShapeOf(collider.Solid);
        if (offset.LengthSquared() > 1e-6f || Quaternion.Angle(Quaternion.Identity, turn) > 0.01f)
            shape = new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(turn));

        Copy.AddShape(shape, MassInertiaUpdateMode.Preserve);
        if (Body != null)
            Copy.SetMassInertia(Body.Mass);
        return shape;
    }

    /// <summary>Hands the solver whatever the game has changed since the last step.</summary>
    public void Push(float seconds)
    {
        if (Body is { IsKinematic: true })
        {
            Steer(seconds);
            return;
        }

        if (_version != _transform.Version)
            Place();
        if (Body == null)
            return;

        if (!IsSimulated)
        {
            Copy.MotionType = MotionType.Dynamic;
            Copy.SetActivationState(true);
        }

        Copy.AffectedByGravity = Body.UseGravity;
        Copy.Damping = (Maths.Damp(Drag, seconds), Maths.Damp(Body.AngularDrag, seconds));
        if (Body.Velocity != (Vector3)Copy.Velocity || Body.AngularVelocity != (Vector3)Copy.AngularVelocity)
            (Copy.Velocity, Copy.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
    }

    public void Pull()
    {
        Quaternion rotation = Copy.Orientation;
        _transform.SetPose((Vector3)Copy.Position - rotation * _pivot, rotation);
        (Body!.Velocity, Body.AngularVelocity) = (Copy.Velocity, Copy.AngularVelocity);
        _version = _transform.Version;
    }

    // A kinematic body is given the speed that brings it to its transform, so that what it hits flies off.
    private void Steer(float seconds)
    {
        if (IsSimulated)
        {
            Copy.MotionType = MotionType.Kinematic;
            Copy.AngularVelocity = Vector3.Zero;
        }

        var stride = Vector3.Zero;
        if (_version != _transform.Version)
        {
            stride = Middle - (Vector3)Copy.Position;
            if (stride.Length() > PhysicsWorld.LongestStride)
                stride = Vector3.Zero;
            Place();
            Copy.Position = Middle - stride;
        }

        Copy.Velocity = stride / seconds;
    }

    private void Place()
    {
        (Copy.Position, Copy.Orientation) = (Middle, Quaternion.Normalize(_transform.Rotation));
        _version = _transform.Version;
    }
}
