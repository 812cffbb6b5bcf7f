namespace Zk;

/// <summary>
/// Calls actions after some seconds, after some frames, or when a condition holds. A timer without an action or a positive
/// period is not added, and null is answered.
/// </summary>
public sealed class GameTimer : SingletonBehaviour<GameTimer>
{
    private readonly List<TimerInfo> secondsTimers = [];
    private readonly List<TimerInfo> frameTimers = [];
    private readonly List<TimerInfo> waits = [];
    private readonly List<TimerInfo> _walk = [];

    /// <summary>Raised every frame with its scaled and its unscaled length.</summary>
    public event Action<float, float>? OnMonoUpdate;

    public SecondsTimerInfo? AddTimer(float seconds, Action? act) => AddTimer(seconds, 1, act);

    public SecondsTimerInfo? AddTimer(float seconds, int loops, Action? act) => AddTimer(seconds, loops, unscale: false, act);

    public SecondsTimerInfo? AddUnscaleTimer(float seconds, Action? act) => AddUnscaleTimer(seconds, 1, act);

    public SecondsTimerInfo? AddUnscaleTimer(float seconds, int loops, Action? act) =>
        AddTimer(seconds, loops, unscale: true, act);

    public SecondsTimerInfo? AddTimer(float seconds, int loops, bool unscale, Action? act) =>
        seconds > 0 && act != null ? Add(secondsTimers, new SecondsTimerInfo(seconds, loops, unscale, act)) : null;

    public FrameTimerInfo? AddFrameTimer(Action? act) => AddFrameTimer(1, act);

    public FrameTimerInfo? AddFrameTimer(int frames, Action? act) => AddFrameTimer(frames, 1, act);

    public FrameTimerInfo? AddFrameTimer(int frames, int loops, Action? act) =>
        frames >= 1 && act != null ? Add(frameTimers, new FrameTimerInfo(frames, loops, act)) : null;

    public WaitConditionInfo WaitUtil(Func<bool> condition, Action act) => Add(waits, new WaitConditionInfo(condition, act));

    public void RemoveTimer(Action act) => secondsTimers.RemoveAll(timer => timer.action == act);

    public void RemoveFrameTimer(Action act) => frameTimers.RemoveAll(timer => timer.action == act);

    public void RemoveWaitUtil(Action act) => waits.RemoveAll(wait => wait.action == act);

    public void RemoveTimer(SecondsTimerInfo info) => secondsTimers.Remove(info);

    public void RemoveFrameTimer(FrameTimerInfo info) => frameTimers.Remove(info);

    public void RemoveWaitUtil(WaitConditionInfo info) => waits.Remove(info);

    protected override void OnUpdate()
    {
        Advance(secondsTimers);
        Advance(frameTimers);
        Advance(waits);
        OnMonoUpdate?.Invoke(Time.Delta, Time.UnscaledDelta);
    }

    private static TInfo Add<TInfo>(List<TimerInfo> timers, TInfo timer) where TInfo : TimerInfo
    {
        timers.Add(timer);
        return timer;
    }

    // Actions add and remove timers, so the walk, newest first, goes over a copy.
    private void Advance(List<TimerInfo> timers)
    {
        _walk.Clear();
        _walk.AddRange(timers);
        for (var i = _walk.Count - 1; i >= 0; i--)
        {
            var timer = _walk[i];
            if (timers.Contains(timer) && (!timer.isValidForBind || timer.Advance()))
                timers.Remove(timer);
        }
    }
}
