namespace Critterfold.Engine;

/// <summary>The engine's clock, in seconds. Only the calendar counts time spent suspended.</summary>
public static class Time
{
    /// <summary>The length of a frame at full rate.</summary>
    public const float Frame = 1f / 60;

    private static Clock Clock => World.Current.Clock;

    /// <summary>This frame's scaled length; inside a physics step, the step's; while the world is covered, unscaled.</summary>
    public static float Delta => Clock.InFixedStep ? Clock.FixedStep : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the start; inside a physics step, the step's.</summary>
    public static float Elapsed => (float)PreciseElapsed;

    /// <summary>Unscaled time since the start.</summary>
    public static float Realtime => (float)Clock.Realtime;

    /// <summary>
    /// <see cref="Elapsed"/> to the full, for the times that are kept to be compared with later ones. A float counts in
    /// steps of 1/64 s after a day and a half of running, and of a second after three months.
    /// </summary>
    public static double PreciseElapsed => Clock.InFixedStep ? Clock.SteppedElapsed : Clock.Elapsed;

    /// <summary><see cref="Realtime"/> to the full; see <see cref="PreciseElapsed"/>.</summary>
    public static double PreciseRealtime => Clock.Realtime;

    public static int FrameCount => Clock.FrameCount;

    /// <summary>How far the calendar has moved since the world's start, suspensions included.</summary>
    public static TimeSpan SinceStart => Clock.SinceStart;

    /// <summary>The calendar time.</summary>
    public static DateTime UtcNow => Clock.Calendar.UtcDateTime;

    /// <summary><see cref="UtcNow"/> at the offset of <see cref="WorldOptions.StartTime"/>.</summary>
    public static DateTime Now => Clock.Calendar.DateTime;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The scaled length of a physics step.</summary>
    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = Math.Max(Clock.ShortestStep, value);
    }

    /// <summary>
    /// The rate the game asks for, which it reads back to size its physics step. The desktop holds every frame to 60 a
    /// second whatever it says.
    /// </summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    /// <summary>A task that completes on the main thread after so much unscaled time.</summary>
    public static Task Delay(float seconds) => Clock.Delay(seconds);
}
