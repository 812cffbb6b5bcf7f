namespace Game.Services;

/// <summary>What a won level pays.</summary>
internal interface IRewardsService
{
    long GetDefaultLevelRewards();

    float GetMultiplier();

    WinPopupData GetWinPopupData();
}
