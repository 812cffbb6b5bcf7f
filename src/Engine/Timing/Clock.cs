namespace Critterfold.Engine;

/// <summary>Turns the real length of frames into scaled time and a whole number of physics steps.</summary>
internal sealed class Clock(DateTimeOffset start)
{
    public const float ShortestStep = 0.0001f;

    /// <summary>Sums of frames miss a round time by float error alone; waits treat this much as arrived.</summary>
    public const double Slack = 0.00001;

    private const float SnapTolerance = 0.004f;
    // The game's time is held back after a slow frame so that nothing jumps; real-time fades and waits keep to the clock
    // through the long frames of a start, and give way only to a stall.
    private const float LongestFrame = 0.1f;
    private const float LongestRealFrame = 1 / 3f;

    // A frame runs at most this many steps and drops the rest of its time; at a scale of 1 and the usual step, the longest
    // frame needs 6.
    private const int MostStepsPerFrame = 12;

    private readonly List<(double Due, TaskCompletionSource Done)> _delays = [];
    private double _unstepped;
    private double _calendarSeconds;
    private int _steps;

    public float Scale { get; set; } = 1;

    /// <summary>
    /// What is left over from earlier frames stays the same share of a step, so that slow motion whose steps shrink with
    /// its scale still runs one step a frame.
    /// </summary>
    public float FixedStep
    {
        get;
        set
        {
            _unstepped *= value / field;
            field = value;
        }
    } = Time.Frame;

    public int TargetFrameRate { get; set; } = 60;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }

    /// <summary>
    /// The scaled time that the steps have reached: inside a step, that step's own time, so that what a slow frame catches
    /// up on is spaced as it would be at full rate.
    /// </summary>
    public double SteppedElapsed => Elapsed - _unstepped;

    public double Realtime { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; private set; }

    public TimeSpan SinceStart => TimeSpan.FromSeconds(_calendarSeconds);

    public DateTimeOffset Calendar => start + SinceStart;

    public void AdvanceCalendar(float seconds) => _calendarSeconds += seconds;

    public void BeginFrame(float seconds)
    {
        // Running is a fixed amount per step: a frame that got none, or two, would show as judder.
        var snapped = Math.Abs(seconds - Time.Frame) < SnapTolerance ? Time.Frame : seconds;
        UnscaledDelta = Math.Min(snapped, LongestRealFrame);
        Delta = Math.Min(snapped, LongestFrame) * Scale;
        Elapsed += Delta;
        Realtime += UnscaledDelta;
        FrameCount++;
        _unstepped += Delta;
        _steps = 0;
    }

    /// <summary>A frame that has a length for the overlay, and does not pass for the game.</summary>
    public void BeginUncountedFrame(float seconds) => Delta = UnscaledDelta = Math.Min(seconds, LongestRealFrame);

    public bool TryBeginFixedStep()
    {
        if (Delta == 0 || _unstepped < FixedStep - Slack)
            return false;

        if (++_steps > MostStepsPerFrame)
        {
            _unstepped = 0;
            return false;
        }

        _unstepped = Math.Max(0, _unstepped - FixedStep);
        InFixedStep = true;
        return true;
    }

    public void EndFixedStep() => InFixedStep = false;

    public Task Delay(float seconds)
    {
        var done = new TaskCompletionSource();
        _delays.Add((Realtime + seconds, done));
        return done.Task;
    }

    public void CompleteDelays()
    {
        for (int i = 0, left = _delays.Count; left > 0; left--)
        {
            var (due, done) = _delays[i];
            if (Realtime < due - Slack)
            {
                i++;
                continue;
            }

            _delays.RemoveAt(i);
            done.SetResult();
        }
    }
}
