namespace Game.Features.SkinShop;

/// <summary>The shop's prices and offers. An index is a skin's place among all those of its type.</summary>
internal interface ISkinShopEconomyService
{
    long GetSkinPrice(int index);

    /// <summary>The gems that the shop's video pays.</summary>
    long GetEarnAmount();

    bool IsVideoAvailable();

    bool IsPurchaseAvailable(SkinType skinType, long price);

    /// <summary>The skin that is offered for a video at this level; -1 before the first.</summary>
    int GetLastUnlockedIndex(SkinType skinType);
}

/// <summary>Prices everything in power upgrades.</summary>
internal sealed class SkinShopEconomyService(GameModel model, UpgradesService upgradesService, SkinShopSettings settings)
    : ISkinShopEconomyService
{
    private const int PowerLevelsPerSkin = 10;
    private const float LevelsPerSkin = 3;

    public long GetSkinPrice(int index) =>
        Scale(upgradesService.GetPowerPrice(PowerLevelsPerSkin * (index + 1)), settings.BasePriceMultiplier);

    public long GetEarnAmount() => Scale(upgradesService.GetUpgradePrice(UpgradeType.Power), settings.EarnGemsMultiplier);

    public bool IsVideoAvailable() => true;

    // A balance equal to the price buys the hat, as it buys an upgrade: a card showing a price the player holds is never greyed.
    public bool IsPurchaseAvailable(SkinType skinType, long price) => price <= model.GemsBalance;

    public int GetLastUnlockedIndex(SkinType skinType) => (int)((model.LevelNumber + 1) / LevelsPerSkin) - 1;

    private long Scale(long price, float multiplier) => settings.RoundRule.Round((long)(multiplier * price));
}
