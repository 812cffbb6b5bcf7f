namespace Game.Features.OneTimeOffer;

/// <summary>Installs the offer of one hat for a video, which returns after a cooldown. Switched off in this game.</summary>
internal sealed class OneTimeOfferFeature : FeatureBase
{
    public override bool IsAvailable() => false;

    public override void InstallBindings()
    {
        Context.Bind<OneTimeOfferModel>();
        Context.Bind<IOneTimeOfferSkinProvider, OneTimeOfferSkinProvider>();
        Context.Bind<IOneTimeOfferStateProvider, OneTimeOfferStateProvider>();
        Context.BindFromHierarchy<OneTimeOfferPopupView>();
        Context.BindController<OneTimeOfferController>();
        Context.BindController<OneTimeOfferPopupController>().NonLazy();
        RegisterPopup<OneTimeOfferPopupController>(PopupType.OneTimeOffer);
    }
}
