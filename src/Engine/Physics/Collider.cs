namespace Critterfold.Engine;

/// <summary>
/// A shape that follows its object. A trigger only reports overlaps; any other collider is solid to simulated bodies.
/// Two colliders are tested for overlap when one is a trigger and they belong to different bodies, so that at least one
/// belongs to a <see cref="RigidBody"/>.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 _center;
    private Solid _solid;
    private int _solidVersion = -1;

    public bool IsTrigger { get; init; }

    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    /// <summary>The nearest body at or above this object when the collider was enabled.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>Issued anew at every enabling, so that a collider switched off and on enters anew. 0 while off.</summary>
    internal int Serial { get; set; }

    internal ref readonly Solid Solid
    {
        get
        {
            if (_solidVersion != Transform.Version)
            {
                var (halfSize, radius) = Measure(Vector3.Abs(Transform.WorldScale));
                _solid = new(Transform.TransformPoint(_center), SeenRotation, halfSize, radius);
                _solidVersion = Transform.Version;
            }

            return ref _solid;
        }
    }

    // Below a mirrored parent an object leans the other way, which its matrix shows and its rotation does not.
    private Quaternion SeenRotation => Vector3.LessThanAny(Transform.WorldScale, Vector3.Zero)
        ? Quaternion.LookRotation(Transform.LocalToWorld.Z.AsVector3(), Transform.LocalToWorld.Y.AsVector3())
        : Transform.Rotation;

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    public bool Overlaps(Collider other) => Solid.Overlaps(other.Solid);

    internal bool Notices(Collider other) => Body != other.Body;

    /// <summary>Calls every listener on this object and on its body's.</summary>
    internal void Tell<T>(Collider other, Action<T, Collider> call)
    {
        SceneObject.Tell(other, call);
        if (Body != null && Body.SceneObject != SceneObject)
            Body.SceneObject.Tell(other, call);
    }

    protected sealed override void OnEnable()
    {
        Body = SceneObject.FindInParents<RigidBody>();
        World.Current.Physics.Add(this);
    }

    protected sealed override void OnDisable() => World.Current.Physics.Remove(this);

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        _solidVersion = -1;
        if (IsActiveAndEnabled)
            World.Current.Physics.Reshape(this);
    }
}
