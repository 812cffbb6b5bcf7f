namespace Game.Configs.UI;

/// <summary>How the multiplier's badge moves.</summary>
internal sealed class MultiplierCounterSettings
{
    /// <summary>In degrees a frame.</summary>
    public required float RaysSpeed { get; init; }

    public required float PulseDuration { get; init; }
    public required Curve PulseCurve { get; init; }
}
