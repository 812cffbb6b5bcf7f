namespace Critterfold.Engine;

/// <summary>
/// Makes the colliders at and below its object one moving body. A kinematic body goes where it is put and pushes
/// simulated ones aside; a simulated one falls and tumbles. Its pose is its transform's.
/// </summary>
public sealed class RigidBody : Component
{
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                World.Current.Physics.Simulation.Enrol(this, isSimulated: !value);
        }
    } = true;

    public bool UseGravity { get; set; } = true;
    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.6f;
    public float Bounciness { get; init; }

    /// <summary>How fast a simulated body's spin dies away: after a second, e to the minus this of it is left.</summary>
    public float AngularDrag { get; init; } = 0.3f;

    /// <summary>Units a second. It moves the body only while it is simulated.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    protected override void OnEnable() => World.Current.Physics.Simulation.Enrol(this, isSimulated: !IsKinematic);

    protected override void OnDisable() => World.Current.Physics.Simulation.Remove(this);
}
