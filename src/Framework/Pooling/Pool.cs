namespace Velkan.Pooling;

/// <summary>The process-wide store of idle items of one class. An item returns to it when it is disposed.</summary>
public static class Pool<T> where T : PoolItem, new()
{
    private static readonly Stack<T> _pool = new();
    private static int _id;

    public static T Create()
    {
        var item = _pool.TryPop(out var idle) ? idle : NewItem();
        item.isDisposed = false;
        return item;
    }

    /// <summary>Adds items until at least <paramref name="amount"/> are idle.</summary>
    public static void Fill(int amount)
    {
        while (_pool.Count < amount)
            _pool.Push(NewItem());
    }

    private static T NewItem() => new() { instanceID = _id++, DisposeAction = static item => _pool.Push((T)item) };
}

/// <summary>A plain object that <see cref="Pool{T}"/> hands out again once it is disposed.</summary>
public abstract class PoolItem : IDisposable
{
    public bool isDisposed { get; internal set; }
    public float instanceID { get; internal set; }
    public float disposeCounter { get; private set; }

    internal Action<PoolItem>? DisposeAction { get; init; }

    public virtual void Dispose()
    {
        if (isDisposed)
            return;

        disposeCounter++;
        isDisposed = true;
        OnDisposed();
        DisposeAction?.Invoke(this);
    }

    protected abstract void OnDisposed();
}
