namespace Critterfold.Engine;

/// <summary>A named moment of a clip, at a share of its length.</summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>A movement, given as a function that bends the rest pose for each time from 0 to 1.</summary>
public sealed class AnimationClip(string name, float length, Action<Pose, float> sample)
{
    /// <summary>Seconds at normal speed.</summary>
    public float Length => length;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];

    public void Sample(Pose pose, float time) => sample(pose, Loops ? time - MathF.Floor(time) : Maths.Clamp01(time));

    public override string ToString() => name;
}
