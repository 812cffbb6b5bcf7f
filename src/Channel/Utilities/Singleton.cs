namespace Zk;

/// <summary>
/// A plain object of which a run has one, made on first use through its parameterless constructor, public or not.
/// </summary>
public abstract class Singleton<T> where T : class
{
    private static readonly Lock SyncObject = new();

    public static T inst
    {
        get
        {
            lock (SyncObject)
                return World.Current.Local<Slot>().Instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
