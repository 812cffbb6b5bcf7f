namespace Game.Configs.Gameplay;

/// <summary>The chest at the end of a bonus level.</summary>
internal sealed class ChestSettings
{
    /// <summary>In the arena's frame.</summary>
    public required Vector3 Position { get; init; }

    public required float FireworksInterval { get; init; }
    public required float FireworksDelay { get; init; }

    /// <summary>From a rocket's launch to its bang.</summary>
    public float FireworksLifetime { get; init; } = 0.6f;
}
