namespace Game.Configs.UI;

/// <summary>The charge for the final kick, from 0 to 1.</summary>
internal sealed class PowerBarSettings
{
    /// <summary>For each tap.</summary>
    public required float IncreaseStep { get; init; }

    /// <summary>Each second.</summary>
    public required float DecreaseSpeed { get; init; }

    /// <summary>From the first tap until the kick, unless the bar fills sooner.</summary>
    public required float ChargeDuration { get; init; }

    public required float HideDelay { get; init; }
}
