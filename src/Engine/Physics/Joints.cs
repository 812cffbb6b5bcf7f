using Jitter2.Dynamics.Constraints;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Critterfold.Engine;

/// <summary>
/// Pins the body on this object, at the object's origin, to another body while it is simulated. The two never collide.
/// Limits are degrees from the pose that the bodies had when the joint woke.
/// </summary>
public abstract class Joint : Component
{
    private Quaternion _rest;

    public required RigidBody ConnectedBody { get; init; }

    /// <summary>In this object's frame.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    internal void Connect(JitterBody own, JitterBody connected)
    {
        own.World.CreateConstraint<BallSocket>(connected, own).Initialize(Transform.Position);

        // The solver takes the pose in which a limit is made as its zero.
        var pose = own.Orientation;
        var atRest = Quaternion.Normalize(ConnectedBody.Rotation * _rest);
        own.Orientation = atRest;
        Limit(own, connected, atRest * Axis.Normalized);
        own.Orientation = pose;
    }

    protected override void OnWake() => _rest = Quaternion.Conjugate(ConnectedBody.Rotation) * Transform.Rotation;

    private protected abstract void Limit(JitterBody own, JitterBody connected, Vector3 axis);
}

/// <summary>A shoulder, hip or neck: the axis runs along the limb, swings within a cone and twists a little.</summary>
public sealed class RagdollJoint : Joint
{
    public float Swing { get; init; } = 45;
    public float Twist { get; init; } = 20;

    private protected override void Limit(JitterBody own, JitterBody connected, Vector3 axis)
    {
        own.World.CreateConstraint<ConeLimit>(connected, own).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        own.World.CreateConstraint<TwistAngle>(connected, own).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}

/// <summary>
/// A knee or elbow: it turns only about the axis, in the sense of <c>Quaternion.AngleAxis</c>, by 0 to <see cref="Max"/>
/// degrees.
/// </summary>
public sealed class HingeJoint : Joint
{
    private const float Min = 0;

    public float Max { get; init; } = 120;

    private protected override void Limit(JitterBody own, JitterBody connected, Vector3 axis) =>
        own.World.CreateConstraint<HingeAngle>(connected, own).Initialize(axis, AngularLimit.FromDegree(Min, Max));
}
