namespace Game.Features.OneTimeOffer;

/// <summary>When the one-time offer opens, and with which hat it begins.</summary>
internal sealed class OneTimeOfferSettings
{
    public required bool IsEnabled { get; init; }
    public required int FirstIterationIndex { get; init; }
    public required int AvailableFromLevel { get; init; }
    public required long CooldownSeconds { get; init; }
}
