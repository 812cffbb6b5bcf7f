namespace Game.Configs.UI;

/// <summary>The bars over the monsters' heads in battle.</summary>
internal sealed class HealthBarsSettings
{
    public required Template<HealthBarView> Prefab { get; init; }

    /// <summary>World units above the head.</summary>
    public required float OffsetY { get; init; }

    /// <summary>The share of the way to the true health that a bar falls in one frame.</summary>
    public required float LerpSpeed { get; init; }
    public required float ShowTime { get; init; }
}
