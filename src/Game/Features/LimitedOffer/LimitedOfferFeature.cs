namespace Game.Features.LimitedOffer;

/// <summary>Installs the bundle of gems, hats and a monster that is earned with videos.</summary>
internal sealed class LimitedOfferFeature : FeatureBase
{
    public override void InstallBindings()
    {
        Context.Bind<LimitedOfferService>();
        Context.BindFromHierarchy<LimitedOfferPopupView>();
        Context.BindController<LimitedOfferController>();
        Context.BindController<LimitedOfferPopupController>().NonLazy();
        RegisterPopup<LimitedOfferPopupController>(PopupType.LimitedOffer);
    }
}
