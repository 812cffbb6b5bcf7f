namespace Qd.Extend;

public interface ISingleton
{
    void OnSingletonInit();
}

public interface SingletonInterface<T>
{
    void init();
}

/// <summary>A plain object of which a run has one, made on first use. One whose set-up throws is not kept.</summary>
public abstract class Singleton<T> : ISingleton, SingletonInterface<T>, IDisposable where T : class, ISingleton
{
    private static readonly Lock mLock = new();

    public static T Instance
    {
        get
        {
            lock (mLock)
            {
                if (mInstance is null)
                {
                    mInstance = SingletonCreator.CreateSingleton<T>();
                    Log.Info("new Instance()");
                }
                return mInstance!;
            }
        }
    }

    private static ref T? mInstance => ref World.Current.Local<Slot>().Instance;

    public virtual void Dispose() => mInstance = null;

    public virtual void OnSingletonInit() { }

    /// <summary>Only managers have this step; a plain singleton sets itself up in <see cref="OnSingletonInit"/>.</summary>
    public void init() => throw new NotImplementedException();

    private sealed class Slot
    {
        public T? Instance;
    }
}

public static class SingletonCreator
{
    /// <summary>Null, with a log line, for a type without a public parameterless constructor.</summary>
    public static T? CreateSingleton<T>() where T : class, ISingleton
    {
        if (typeof(T).GetConstructor(Type.EmptyTypes) is not { } constructor)
        {
            Log.Info($"Non-Public Constructor() not found! in {typeof(T)}");
            return null;
        }

        var instance = (T)constructor.Invoke(null);
        instance.OnSingletonInit();
        return instance;
    }
}
