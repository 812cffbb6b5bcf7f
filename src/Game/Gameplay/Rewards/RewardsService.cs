namespace Game.Services;

/// <summary>A level pays the gems collected on it times the multiplier reached.</summary>
internal sealed class RewardsService(GameModel model, MultiplierService multiplierService) : IRewardsService
{
    private const float DefaultMultiplier = 2;

    public long GetDefaultLevelRewards() => (long)(multiplierService.GetTargetMultiplier() * model.GemsCounter);

    public float GetMultiplier() => DefaultMultiplier;

    public WinPopupData GetWinPopupData() =>
        new(model.LevelNumber, DefaultMultiplier, GetDefaultLevelRewards(), IsAdsAvailable: true);
}
