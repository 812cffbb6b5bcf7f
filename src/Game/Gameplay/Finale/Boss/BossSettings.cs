namespace Game.Configs.Gameplay;

/// <summary>The rival of regular levels: where he stands, and how he flies and falls.</summary>
internal sealed class BossSettings
{
    internal required AnimationData[] _animations;
    internal required AnimationFadeData[] _transitions;

    /// <summary>In the arena's frame.</summary>
    public required Vector3 FightPosition { get; init; }

    /// <summary>The direction of the fall, in the arena's frame.</summary>
    public required Vector3 FallingImpulseNormal { get; init; }

    public required float HighFallingImpulse { get; init; }

    /// <summary>For the last wall, behind which nothing would stop him.</summary>
    public required float LowFallingImpulse { get; init; }

    public required float FallingDuration { get; init; }

    /// <summary>How long he flies on into the target's wall before he goes limp.</summary>
    public required float FallingDelay { get; init; }

    public required float FlyingSpeed { get; init; }

    public AnimationData[] Animations => _animations;
    public AnimationFadeData[] Transitions => _transitions;
}
