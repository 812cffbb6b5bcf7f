using Qd.Extend;

namespace Qd;

/// <summary>
/// A manager of the SDK: a persistent component on an object named after its type, which is the address that the Java side
/// sends its replies to, with a platform back end of type <typeparamref name="V"/>.
/// </summary>
public abstract class ManagerSingleton<T, V> : Component, SingletonInterface<T>
    where T : ManagerSingleton<T, V>, new()
    where V : BackEnd
{
    /// <summary>
    /// Made on first use. Null once the manager has been destroyed, which happens only as the application ends.
    /// </summary>
    public static T Instance => applicationIsQuitting ? null! : mInstance ?? Create();

    /// <summary>The type's name without the word "Manager".</summary>
    public string mTag { get; private set; } = "";

    protected V mInterface { get; private set; } = null!;

    private static ref T? mInstance => ref World.Current.Local<Slot>().Instance;

    private static ref bool applicationIsQuitting => ref World.Current.Local<Slot>().IsQuitting;

    public void init()
    {
        if (mInterface != null)
            return;

        Log.Info("AssemblyCreate platform=ANDROID");
        mInterface = CreateBackEnd();
        mInterface.init();
    }

    protected abstract V CreateBackEnd();

    protected override void OnDestroy()
    {
        Log.Info($"{typeof(T).Name} is destroyed");
        applicationIsQuitting = true;
        mInstance = null;
    }

    private static T Create()
    {
        var name = typeof(T).Name;
        var existing = Scenes.FindAll<T>();
        if (existing.Count > 1)
            Log.Error("More than 1!");
        if (existing.Count == 0)
            Log.Info($"Instance Name: {name}");

        var manager = mInstance = existing.FirstOrDefault() ?? (Scenes.FindObject(name) ?? new SceneObject(name)).Add(new T());
        manager.mTag = name.Replace("Manager", "");
        manager.init();
        manager.SceneObject.Persist();
        return manager;
    }

    private sealed class Slot
    {
        public T? Instance;
        public bool IsQuitting;
    }
}
