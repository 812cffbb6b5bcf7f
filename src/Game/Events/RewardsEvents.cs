namespace Game.Events;

/// <summary>Rewards that outlast the level.</summary>
internal static class RewardsEvents
{
    /// <summary>Asks for the reward to be credited; the claimer does not touch the balance itself.</summary>
    public static readonly VelkanEvent<ClaimRewardsData> Claim = new();
}
