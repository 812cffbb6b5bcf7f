namespace Critterfold.Engine;

/// <summary>A named recipe for a fresh object tree, known by the component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build) where T : Component
{
    public string Name => name;

    /// <summary>Builds a copy that is in no scene and has not woken.</summary>
    public T Build() => build();

    /// <summary>Builds a copy under the parent, or as a root of the scene loaded last, where it wakes if it is active.</summary>
    public T Instantiate(Transform? parent = null)
    {
        var made = build();
        if (parent == null)
            made.SceneObject.Spawn();
        else
            made.Transform.SetParent(parent);
        return made;
    }
}
