namespace Game.Configs.Gameplay;

/// <summary>How a chest gate shakes, bursts and sends its gems to the counter. Times are seconds.</summary>
internal sealed class ChestGatesSettings
{
    public required float HideDuration { get; init; }
    public required float PulseDuration { get; init; }

    /// <summary>The chest's scale after a key has landed.</summary>
    public required Curve PulseCurve { get; init; }

    public required float GemsSpreadDelay { get; init; }
    public required float GemsSpreadDistance { get; init; }
    public required float GemsSpreadDuration { get; init; }
    public required EasingType GemsSpreadEasing { get; init; }

    /// <summary>From the start of the spread until the first gem leaves.</summary>
    public required float GemsFlyingDelay { get; init; }

    public required float GemsFlyingTime { get; init; }

    /// <summary>From one gem's leaving to the next one's.</summary>
    public required float GemsFlyingStep { get; init; }

    public required EasingType GemsFlyingEasing { get; init; }
}
