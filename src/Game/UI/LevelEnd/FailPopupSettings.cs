namespace Game.Configs.UI;

/// <summary>The pulse of the fail popup's prompt.</summary>
internal sealed class FailPopupSettings
{
    public required float TextScaleAmplitude { get; init; }

    /// <summary>In radians a second.</summary>
    public required float TextScaleSpeed { get; init; }
}
