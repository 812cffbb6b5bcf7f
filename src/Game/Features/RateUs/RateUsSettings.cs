namespace Game.Features.RateUs;

/// <summary>When a rating would be asked for, and where it is given.</summary>
internal sealed class RateUsSettings
{
    public required int RequestOnLevel { get; init; }
    public required string ApplicationURL { get; init; }
}
