namespace Critterfold.Content;

/// <summary>A joint of a figure. Its pivot is in the model's space, and at rest its axes are the model's.</summary>
internal sealed class Bone(int index, string name, Bone? parent, Vector3 pivot)
{
    private Bone? _twin;

    public int Index => index;

    public string Name => name;

    public Bone? Parent => parent;

    public Vector3 Pivot => pivot;

    /// <summary>The same bone on the other side; a bone with no partner is its own twin.</summary>
    public Bone Twin
    {
        get => _twin ?? this;
        set => (_twin, value._twin) = (value, this);
    }

    public static implicit operator int(Bone bone) => bone.Index;
}
