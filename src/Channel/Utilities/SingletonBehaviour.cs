namespace Zk;

/// <summary>A component of which a run has one, on a persistent object made on first use. Any other is destroyed.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    public static T inst => Current ?? new SceneObject(typeof(T).FullName!).Persist().Add(new T());

    private static ref T? Current => ref World.Current.Local<Slot>().Instance;

    protected override void OnWake()
    {
        if (Current is null)
        {
            Current = (T)this;
            SceneObject.Persist();
        }

        foreach (var other in Scenes.FindAll<T>().Where(found => found != Current))
            other.SceneObject.DestroyNow();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
