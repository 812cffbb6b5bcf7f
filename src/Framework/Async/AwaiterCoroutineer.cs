namespace Velkan.Async;

/// <summary>The persistent host of awaited waits: they outlive scenes, contexts and the controllers that began them.</summary>
public sealed class AwaiterCoroutineer : Component
{
    private static AwaiterCoroutineer? _instance;

    public static AwaiterCoroutineer Instance => Install();

    public SynchronizationContext SynchronizationContext { get; } = World.Current.MainThread;

    /// <summary>Creates the host, unless this world has one.</summary>
    public static AwaiterCoroutineer Install() => _instance is { IsDestroyed: false }
        ? _instance
        : _instance = new SceneObject(nameof(AwaiterCoroutineer)).Persist().Add(new AwaiterCoroutineer());

    public void StartAwaiterCoroutine<T>(AwaiterCoroutine<T> awaiter)
    {
        if (awaiter.Coroutine is { } routine)
            StartRoutine(routine);
    }

    public void StopAwaiterCoroutine<T>(AwaiterCoroutine<T> awaiter)
    {
        if (awaiter.Coroutine is { } routine)
            StopRoutine(routine);
    }
}
