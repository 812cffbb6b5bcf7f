namespace Zk;

/// <summary>A record of the <see cref="GameTimer"/>. One that is bound to a scene object ends with that object.</summary>
public abstract class TimerInfo(Action action)
{
    public readonly Action action = action;

    private SceneObject? _owner;

    public bool isBinded { get; private set; }

    public bool isValidForBind => !isBinded || _owner is { IsDestroyed: false };

    public void Bind(SceneObject? obj) => (isBinded, _owner) = (true, obj);

    /// <summary>Counts a frame and fires when due; true when the record is finished.</summary>
    internal abstract bool Advance();
}

/// <summary>A timer that fires <see cref="loops"/> more times, or for ever while that is negative.</summary>
public abstract class RepeatingTimerInfo(int loops, Action action) : TimerInfo(action)
{
    public int loops = loops;

    internal sealed override bool Advance()
    {
        if (loops != 0 && CountFrame())
        {
            action();
            if (loops > 0)
                loops--;
            if (loops != 0)
                Restart();
        }
        return loops == 0;
    }

    /// <summary>True when the period is over.</summary>
    private protected abstract bool CountFrame();

    private protected abstract void Restart();
}

public sealed class SecondsTimerInfo(float seconds, int loops, bool unscale, Action action) : RepeatingTimerInfo(loops, action)
{
    public float seconds = seconds;
    public float secondsPassed;
    public bool unscale = unscale;

    private protected override bool CountFrame() => (secondsPassed += unscale ? Time.UnscaledDelta : Time.Delta) >= seconds;

    private protected override void Restart() => secondsPassed = 0;
}

public sealed class FrameTimerInfo(int frames, int loops, Action action) : RepeatingTimerInfo(loops, action)
{
    public int frames = frames;
    public int framesPassed;

    private protected override bool CountFrame() => ++framesPassed >= frames;

    private protected override void Restart() => framesPassed = 0;
}

public sealed class WaitConditionInfo(Func<bool> condition, Action action) : TimerInfo(action)
{
    public readonly Func<bool> condition = condition;
    public bool isDone;

    internal override bool Advance()
    {
        if (!isDone && condition())
        {
            action();
            isDone = true;
        }
        return isDone;
    }
}
