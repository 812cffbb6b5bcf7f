namespace Game.Constants;

internal enum RewardType
{
    Unknown,
    Gems,
    Skin,
}
