namespace Critterfold.Engine;

/// <summary>Root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Makes the object a root of this scene, and wakes it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Scene?.RemoveRoot(root);
        root.Transform.Link(null);
        AddAll([root]);
        return root;
    }

    internal void AddAll(ReadOnlySpan<SceneObject> roots)
    {
        _roots.AddRange(roots);
        SceneObject.MoveAll(roots, this);
    }

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void DestroyAll()
    {
        foreach (var root in _roots.ToArray())
            root.DestroyNow();
    }
}
