namespace Critterfold.Engine;

/// <summary>One clip on one player. It keeps its speed from one play to the next, and its time while it still shows.</summary>
public sealed class AnimationState(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    /// <summary>
    /// In lengths of the clip. It counts on past 1, looping or not; a clip that does not loop shows its end, and the time of
    /// one that loops stays below 2 once its first pass is over.
    /// </summary>
    public float NormalizedTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds for one pass at the present speed.</summary>
    public float Duration => clip.Length / MathF.Abs(Speed);

    /// <summary>Whether this is the clip played last, and has neither reached its end nor been stopped.</summary>
    public bool IsRunning => IsCurrent && (clip.Loops || NormalizedTime < 1);

    internal bool IsCurrent { get; set; }

    internal float Weight { get; set; }
}
