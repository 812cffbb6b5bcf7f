namespace Velkan.Pooling;

/// <summary>Makes objects from a template and reuses those that are handed back, the latest first. It destroys none.</summary>
public class Factory<T>(Template<T> template, Transform? placeholder = null, string? name = null) where T : Component
{
    private readonly string _name = name ?? template.Name;
    private readonly Stack<T> _pool = new();
    private Transform? _poolContainer;

    public Factory(Template<T> template, string name) : this(template, null, name) { }

    /// <summary>Whether a reused instance is switched on. A new one is always as its template made it.</summary>
    public bool AutoActivate { get; set; } = true;

    /// <summary>Whether idle instances are moved under a hidden holder.</summary>
    public bool UsePoolContainer { get; set; } = true;

    /// <summary>The parent of instances for which none is given.</summary>
    public Transform? Placeholder { get; set; } = placeholder;

    private Transform PoolContainer => _poolContainer ??= CreatePoolContainer();

    public T Create() => Create(Placeholder);

    public T Create(Transform? parent)
    {
        if (!_pool.TryPop(out var instance))
            return Instantiate(parent);

        instance.Transform.SetParent(parent);
        if (AutoActivate)
            instance.SceneObject.SetActive(true);
        return instance;
    }

    /// <summary>Hand each instance back once only: a second time would hand it out twice.</summary>
    public void Dispose(T instance)
    {
        instance.SceneObject.SetActive(false);
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
        instance.Transform.LocalScale = Vector3.One;
        if (UsePoolContainer)
            instance.Transform.SetParent(PoolContainer);
        _pool.Push(instance);
    }

    /// <summary>Hands every instance back and empties the slots.</summary>
    public void Dispose(T[] instances)
    {
        foreach (var instance in instances)
            Dispose(instance);
        Array.Clear(instances);
    }

    /// <summary>Hands every instance back and clears the list.</summary>
    public void Dispose(List<T> instances)
    {
        foreach (var instance in instances)
            Dispose(instance);
        instances.Clear();
    }

    /// <summary>Makes so many more idle instances.</summary>
    public void Fill(int amount)
    {
        var parent = UsePoolContainer ? PoolContainer : Placeholder;
        for (var i = 0; i < amount; i++)
        {
            var instance = Instantiate(parent);
            instance.SceneObject.SetActive(false);
            _pool.Push(instance);
        }
    }

    private static Transform CreatePoolContainer()
    {
        var holder = new SceneObject($"{typeof(T).Name} Pool");
        holder.SetActive(false);
        return holder.Spawn().Transform;
    }

    private T Instantiate(Transform? parent)
    {
        var instance = template.Instantiate(parent);
        if (_name != "")
            instance.SceneObject.Name = _name;
        return instance;
    }
}
