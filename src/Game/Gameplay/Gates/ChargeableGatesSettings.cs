namespace Game.Configs.Gameplay;

/// <summary>How a gate's counter moves. Times are seconds.</summary>
internal sealed class ChargeableGatesSettings
{
    public float CounterPulseDuration { get; init; } = 0.25f;
    public float CounterHideDuration { get; init; } = 0.5f;

    /// <summary>The counter's scale over one pulse.</summary>
    public required Curve CounterPulseCurve { get; init; }
}
