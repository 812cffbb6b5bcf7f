namespace Game.Configs.UI;

/// <summary>How the gem balance is shown.</summary>
internal sealed class GemsCounterSettings
{
    public required float ChangeDuration { get; init; }
    public required LongFormatter BalanceFormatter { get; init; }

    /// <summary>For a pulse of the icon, which the balance does not play at present.</summary>
    public float IconPulseDuration { get; init; }
    public Curve? IconPulseCurve { get; init; }
}
