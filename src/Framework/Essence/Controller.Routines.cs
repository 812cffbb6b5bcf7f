using System.Collections;

namespace Velkan.Essence;

// Routines run on the context's component. Those that return a handle are tracked, and stop with the controller.
public abstract partial class Controller
{
    private readonly Dictionary<int, VelkanCoroutine> _coroutines = [];

    /// <summary>The routine's first step runs within this call.</summary>
    protected VelkanCoroutine StartCoroutine(IEnumerator routine)
    {
        var handle = new VelkanCoroutine(routine, _coroutines);
        Context.StartRoutine(handle.Routine);
        return handle;
    }

    protected void StopCoroutine(VelkanCoroutine? handle)
    {
        if (handle is null)
            return;

        Context.StopRoutine(handle.Routine);
        _coroutines.Remove(handle.Id);
    }

    protected void StopAllCoroutines()
    {
        foreach (var handle in _coroutines.Values)
            Context.StopRoutine(handle.Routine);
        _coroutines.Clear();
    }

    protected VelkanCoroutine DelayedCall(float delay, Action callback) =>
        StartCoroutine(After(new WaitForSeconds(delay), callback));

    protected VelkanCoroutine DelayedCallUnscaled(float delay, Action callback) =>
        StartCoroutine(After(new WaitForSecondsRealtime(delay), callback));

    /// <summary>Waits in real time and, unlike the form without an argument, cannot be stopped.</summary>
    protected void DelayedCall<T>(float delay, Action<T> callback, T argument) =>
        Context.StartRoutine(After(new WaitForSecondsRealtime(delay), () => callback(argument)));

    /// <summary>Calls back even if the controller is disposed meanwhile.</summary>
    protected void NextFrameCall(Action callback) => Context.StartRoutine(After(null, callback));

    protected void NextFrameCall<T>(Action<T> callback, T argument) => NextFrameCall(() => callback(argument));

    protected IEnumerator LoadSceneAsync(string sceneName) => Context.LoadSceneAsync(sceneName);

    protected IEnumerator UnloadSceneAsync(string sceneName) => Context.UnloadSceneAsync(sceneName);

    private static IEnumerator After(object? wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
