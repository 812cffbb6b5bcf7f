namespace Game.Configs.UI;

/// <summary>The counters of what the hero carries.</summary>
internal sealed class CountersSettings
{
    /// <summary>Between one counter's slide and the next's.</summary>
    public required float Delay { get; init; }

    public required float ShowDuration { get; init; }
    public required float IconPulseDuration { get; init; }
    public required Curve IconPulseCurve { get; init; }

    /// <summary>How long a chest's gems take to count up.</summary>
    public required float ClaimDuration { get; init; }

    public required float PulseMinInterval { get; init; }

    /// <summary>A counter's x off the screen, and on it.</summary>
    public required FloatRange PositionRange { get; init; }

    public required Sprite EggIconSprite { get; init; }
    public required Sprite SnarecapIconSprite { get; init; }
}
