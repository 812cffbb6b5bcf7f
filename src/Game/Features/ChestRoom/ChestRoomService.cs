namespace Game.Features.ChestRoom;

/// <summary>Decides what the chests hold. It depends on the visit and the order of opening, never on the chest picked.</summary>
internal sealed class ChestRoomService(
    ChestRoomModel model,
    ChestRoomSettings settings,
    IChestRoomSkinProvider skinProvider,
    IChestRoomMultiplierProvider multiplierProvider)
{
    private Random _prizeValueRandomizer = new(model.Iteration);

    public void ResetRandomizers() => _prizeValueRandomizer = new Random(model.Iteration);

    /// <summary>The prize of the chest that is about to open.</summary>
    public ChestRoomPrizeData GetPrize() =>
        !model.IsBestPrizeClaimed && settings.IsBestPrize(model.Iteration, model.ChestsOpened + 1)
            ? GetBestPrize()
            : GetRegularPrize();

    /// <summary>Draws from a generator of its own, so asking does not change the other prizes.</summary>
    public ChestRoomPrizeData GetBestPrize()
    {
        var value = settings.GetBestPrizeValue(new Random(model.Iteration));
        return skinProvider.HasAvailableSkins()
            ? GetPrizeData(RewardType.Skin, skinProvider.GetSkinSprite(model.Iteration), value, isBestPrize: true)
            : GetPrizeData(settings.GetBestPrizeType(), settings.GetBestPrizeSprite(), value, isBestPrize: true);
    }

    public ChestRoomPrizeData GetRegularPrize() => GetPrizeData(
        settings.GetRegularPrizeType(),
        settings.GetRegularPrizeSprite(),
        settings.GetRegularPrizeValue(_prizeValueRandomizer),
        isBestPrize: false);

    public ChestRoomPrizeData GetPrizeData(RewardType type, Sprite? sprite, int value, bool isBestPrize)
    {
        if (type == RewardType.Skin)
            return new ChestRoomPrizeData(type, sprite, 0, "", isBestPrize);

        var gems = settings.GemsRoundingRule.Round((long)(multiplierProvider.GetMultiplier() * value));
        return new ChestRoomPrizeData(type, sprite, gems, settings.GemsFormatter.Format(gems), isBestPrize);
    }

    public int GetSkinIndex() => skinProvider.GetSkinIndex(model.Iteration);

    /// <summary>Whether this visit found a hat. Only holds until that hat is unlocked.</summary>
    public bool IsSkinClaimed() => model.IsBestPrizeClaimed && skinProvider.HasAvailableSkins();
}
