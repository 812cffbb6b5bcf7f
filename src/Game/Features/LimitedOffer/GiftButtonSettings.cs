namespace Game.Features.LimitedOffer;

/// <summary>When the gift button appears, and how it wobbles.</summary>
internal sealed class GiftButtonSettings
{
    public int AvailableFromLevel { get; init; } = 2;

    /// <summary>Radians a second.</summary>
    public required float ShakeSpeed { get; init; }

    /// <summary>Degrees.</summary>
    public required float ShakeAmplitude { get; init; }
}
