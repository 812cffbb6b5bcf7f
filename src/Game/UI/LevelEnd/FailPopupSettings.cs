namespace Game.Configs.UI;

internal sealed class FailPopupSettings
{
    public required float TextScaleAmplitude { get; init; }

    /// <summary>In radians a second.</summary>
    public required float TextScaleSpeed { get; init; }
}
