namespace Game.Constants;

internal enum UpgradeButtonState
{
    Available,
    AvailableForAds,
    Maximum,
    Disabled,
}
