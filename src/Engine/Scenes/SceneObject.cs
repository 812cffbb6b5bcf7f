using System.Runtime.InteropServices;

namespace Critterfold.Engine;

/// <summary>
/// A named node with a transform and components. A new one is detached: nothing on it wakes until it gets a parent
/// that is in a scene, or is spawned. Searches go depth first, in child order, and begin with the object itself.
/// </summary>
public sealed class SceneObject
{
    // Activation calls out to components that may activate more; each level uses the tail of this one list.
    private static readonly List<Component> Changed = [];

    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>
    /// Drawn by a <see cref="Showcase"/> in its canvas, and so left out of the cameras' pictures. Showcases claim anew in
    /// every frame what stands below them, so an object that leaves one is seen by the cameras again.
    /// </summary>
    public bool IsShowcased => ShowcasedRound != 0 && ShowcasedRound == World.Running?.Canvases.ShowcaseRound;

    public Transform Transform { get; }

    /// <summary>Null while detached.</summary>
    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The last <see cref="CanvasSet.ShowcaseRound"/> in which a showcase claimed the object.</summary>
    internal int ShowcasedRound { get; set; }

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public void SetActive(bool isActive)
    {
        if (ActiveSelf == isActive)
            return;

        ActiveSelf = isActive;
        MoveTo(Scene);
    }

    /// <summary>On an active object the component wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject != null)
            throw new InvalidOperationException($"{component} cannot be added to {Name} as well.");

        component.SceneObject = this;
        _components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>The first component of the type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? FindInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.SceneObject.Find<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>Appends to <paramref name="found"/>.</summary>
    public void FindAll<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.FindAll(found, includeInactive);
        }
    }

    /// <summary>Makes this a root of the scene loaded last, and wakes it.</summary>
    public SceneObject Spawn() => World.Current.Scenes.Newest.Add(this);

    /// <summary>Makes this a root that outlives every scene, and wakes it.</summary>
    public SceneObject Persist() => World.Current.Scenes.Persistent.Add(this);

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var components = FindAll<Component>(includeInactive: true);
        MarkDestroyed();
        MoveTo(Scene);
        foreach (var component in components)
            component.Finish();

        Scene?.RemoveRoot(this);
        Transform.Link(null);
    }

    public override string ToString() => Path;

    /// <summary>
    /// Calls every active and enabled component of the type on this object. They are taken by index, since one may add
    /// components; what one throws is logged, and the rest still hear.
    /// </summary>
    internal void Tell<T, TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            try
            {
                if (_components[i] is { IsActiveAndEnabled: true } and T listener)
                    call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal void Remove(Component component)
    {
        component.Finish();
        _components.Remove(component);
    }

    internal void MoveTo(Scene? scene) => MoveAll([this], scene);

    /// <summary>Settles which objects are active before any of their components hears of it.</summary>
    internal static void MoveAll(ReadOnlySpan<SceneObject> objects, Scene? scene)
    {
        var first = Changed.Count;
        foreach (var sceneObject in objects)
            sceneObject.Settle(scene, sceneObject.Transform.Parent?.SceneObject.ActiveInHierarchy ?? scene != null);

        var end = Changed.Count;
        for (var i = first; i < end; i++)
            Changed[i].Sync();
        Changed.RemoveRange(first, end - first);
    }

    private void Settle(Scene? scene, bool isParentActive)
    {
        var isActive = isParentActive && ActiveSelf && !IsDestroyed;
        if (isActive == ActiveInHierarchy && scene == Scene)
            return;

        Scene = scene;
        ActiveInHierarchy = isActive;
        foreach (var component in _components)
        {
            if (!isActive)
                component.StopAllRoutines();
            Changed.Add(component);
        }

        foreach (var child in Transform.Children)
            child.SceneObject.Settle(scene, isActive);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }
}
