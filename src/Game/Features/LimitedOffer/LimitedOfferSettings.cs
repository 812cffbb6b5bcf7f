namespace Game.Features.LimitedOffer;

/// <summary>When the limited offer opens, and what is in it.</summary>
internal sealed class LimitedOfferSettings
{
    /// <summary>The first level number at which it opens by itself.</summary>
    public required int AvailableFromLevel { get; init; }
    public required int TimerInSeconds { get; init; }
    public required float PopupHideDelay { get; init; }

    /// <summary>The gems, in prices of the next power upgrade.</summary>
    public required float GemsRewardsMultiplier { get; init; }
    public required LongFormatter RewardsFormatter { get; init; }
    public required LongRoundingRule RewardsRoundingRule { get; init; }

    /// <summary>The monster's place in the unlock queue.</summary>
    public required int MonsterIndex { get; init; }
    public required int HatsAmount { get; init; }
}
