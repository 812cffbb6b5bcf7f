using System.Collections;

namespace Zk;

/// <summary>
/// A routine that can be paused, stopped and chained. It begins a frame after it is started and outlives its scene.
/// </summary>
public sealed partial class Task
{
    private readonly IEnumerator? _routine;
    private Action<Task>? onStarted;
    private Action<Task>? onPaused;
    private Action<Task>? onUnpaused;
    private Action<Task>? onCompleted;
    private Action<Task>? onStoped;
    private int _runs;

    public Task(IEnumerator? co, bool autoStart = true) : this(co, null, autoStart) { }

    public Task(IEnumerator? co, Action<Task>? onCompleted, bool autoStart = true)
    {
        Name = $"Task{++nextTaskId}";
        _routine = co;
        this.onCompleted = onCompleted;
        if (autoStart)
            Start();
    }

    public string Name { get; private set; }
    public bool IsRunning { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsStoped { get; private set; }

    private static ref uint nextTaskId => ref World.Current.Local<Counter>().Value;

    public static Task Start(IEnumerator? co, Action<Task>? onCompleted = null) => new(co, onCompleted);

    public static Task Create(IEnumerator? co, bool autoStart) => new(co, autoStart);

    public static Task Create(IEnumerator? co, Action<Task>? onCompleted, bool autoStart) => new(co, onCompleted, autoStart);

    public Task Start()
    {
        if (IsRunning)
            return this;

        IsRunning = true;
        TaskManager.inst.AddTask(this);
        TaskManager.inst.StartRoutine(Drive(++_runs));
        onStarted?.Invoke(this);
        return this;
    }

    public void Pause()
    {
        IsPaused = true;
        onPaused?.Invoke(this);
    }

    public void Unpause()
    {
        IsPaused = false;
        onUnpaused?.Invoke(this);
    }

    /// <summary>The routine is not advanced again; the stop callbacks run when its current wait ends.</summary>
    public void Stop() => (IsStoped, IsRunning) = (true, false);

    public Task SetName(string? name)
    {
        if (!string.IsNullOrWhiteSpace(name))
            Name = name;
        return this;
    }

    public Task OnStart(Action<Task>? act) => Add(ref onStarted, act);

    public Task OnPause(Action<Task>? act) => Add(ref onPaused, act);

    public Task OnUnPause(Action<Task>? act) => Add(ref onUnpaused, act);

    public Task OnComplete(Action<Task>? act) => Add(ref onCompleted, act);

    public Task OnStop(Action<Task>? act) => Add(ref onStoped, act);

    private Task Add(ref Action<Task>? callbacks, Action<Task>? act)
    {
        callbacks += act;
        return this;
    }

    // A stop followed by a start within one frame finds the stopped run's driver still waiting; that driver gives way
    // to the new one, so the routine never advances twice in a frame and its end is reported once.
    private IEnumerator Drive(int run)
    {
        yield return null;
        while (IsRunning && run == _runs)
        {
            if (IsPaused)
                yield return null;
            else if (_routine?.MoveNext() == true)
                yield return _routine.Current;
            else
                IsRunning = false;
        }

        if (run != _runs)
            yield break;

        IsCompleted = !IsStoped;
        (IsStoped ? onStoped : onCompleted)?.Invoke(this);
    }

    private sealed class Counter
    {
        public uint Value;
    }
}
