namespace Critterfold.Engine;

/// <summary>
/// Adds to and removes from a list of handlers kept in a field, as the compiler does for an event: a subscription made from
/// another thread at the same moment is not lost.
/// </summary>
public static class Handlers
{
    public static void Add<T>(ref T? list, T? handler) where T : Delegate => Change(ref list, handler, isAdding: true);

    public static void Remove<T>(ref T? list, T? handler) where T : Delegate => Change(ref list, handler, isAdding: false);

    private static void Change<T>(ref T? list, T? handler, bool isAdding) where T : Delegate
    {
        T? seen, now = Volatile.Read(ref list);
        do
        {
            seen = now;
            var changed = (T?)(isAdding ? Delegate.Combine(seen, handler) : Delegate.Remove(seen, handler));
            now = Interlocked.CompareExchange(ref list, changed, seen);
        }
        while (!ReferenceEquals(now, seen));
    }
}
