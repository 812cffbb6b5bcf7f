namespace Game.Services;

/// <summary>A pool of any type, for those who only need to empty it.</summary>
internal interface IVelkanFactory
{
    void Clear();
}

/// <summary>A pool that knows its live instances, so that it can take them all back.</summary>
/// <param name="instances">A list to keep them in, shared with whoever else holds it.</param>
internal sealed class VelkanFactory<T>(Template<T> template, Transform parent, List<T>? instances = null) : IVelkanFactory
    where T : Component
{
    private readonly Factory<T> _pool = new(template, parent) { AutoActivate = true, UsePoolContainer = false };
    private readonly List<T> _instances = instances ?? [];

    public T Instantiate()
    {
        var instance = _pool.Create();
        _instances.Add(instance);
        return instance;
    }

    public void Clear() => _pool.Dispose(_instances);
}
