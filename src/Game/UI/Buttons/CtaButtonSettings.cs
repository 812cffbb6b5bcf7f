namespace Game.Configs.UI;

/// <summary>For video buttons that wait for a video to load; with the channel's videos none does.</summary>
internal sealed class CtaButtonSettings
{
    public float VideoRequestDelay { get; init; } = 5;
    public float SpinnerSpeed { get; init; } = -25;
}
