namespace Game.Configs.UI;

/// <summary>How the gem balance is shown.</summary>
internal sealed class GemsCounterSettings
{
    public required float ChangeDuration { get; init; }
    public required LongFormatter BalanceFormatter { get; init; }
}
