namespace Game.Constants;

/// <summary>What the player can buy before a level.</summary>
internal enum UpgradeType
{
    Unknown,
    Ball,
    Power,
}
