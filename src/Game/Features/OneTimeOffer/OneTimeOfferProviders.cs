namespace Game.Features.OneTimeOffer;

/// <summary>The skins that the one-time offer goes through.</summary>
internal interface IOneTimeOfferSkinProvider
{
    SkinData GetSkinData(int iteration);

    bool HasAvailableSkins();
}

/// <summary>Whether this is a good moment for the one-time offer.</summary>
internal interface IOneTimeOfferStateProvider
{
    bool IsPopupAvailable();
}

internal sealed class OneTimeOfferSkinProvider(SkinShopModel model) : IOneTimeOfferSkinProvider
{
    public SkinData GetSkinData(int iteration) => model.GetNotOwnedSkinData(SkinType.Hat, iteration);

    public bool HasAvailableSkins() => model.HasNotOwnedSkins(SkinType.Hat);
}

internal sealed class OneTimeOfferStateProvider(GameModel model) : IOneTimeOfferStateProvider
{
    public bool IsPopupAvailable() => model.HeroState == HeroState.Idle;
}
