namespace Game.Constants;

/// <summary>What a prize or a claim consists of.</summary>
internal enum RewardType
{
    Unknown,
    Gems,
    Skin,
}
