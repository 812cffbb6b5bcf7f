namespace Game.Configs.Gameplay;

/// <summary>One spell of slow motion. The delay is in game time, the other times are real.</summary>
internal sealed class SlowMoPreset
{
    /// <summary>Shortens the physics step with the time scale, so that bodies still move in every frame.</summary>
    public required bool IsPhysicsScaled { get; init; }
    public required float Delay { get; init; }
    public required float TimeScale { get; init; }
    public required float FadeInTime { get; init; }
    public required float IdleTime { get; init; }
    public required float FadeOutTime { get; init; }
}

/// <summary>The slow motion at the last wall.</summary>
internal sealed class SlowMoSettings
{
    public required SlowMoPreset WallPreset { get; init; }
}
