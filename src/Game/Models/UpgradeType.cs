namespace Game.Constants;

internal enum UpgradeType
{
    Unknown,
    Ball,
    Power,
}
