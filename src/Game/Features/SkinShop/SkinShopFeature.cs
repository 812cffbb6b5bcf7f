/*
 * Binds the shared model and prices first, then the views found in the hierarchy, then the
 * controllers that join them. The controllers talk through events and the one model.
 */
namespace Game.Features.SkinShop;

/// <summary>Installs the hats: their model, the shop and its buttons, and the hat on the hero.</summary>
internal sealed class SkinShopFeature : FeatureBase
{
    public override void InstallBindings()
    {
        Context.Bind<SkinShopModel>();
        Context.Bind<ISkinShopEconomyService, SkinShopEconomyService>();

        Context.BindFromHierarchy<EarnGemsButtonView>();
        Context.BindFromHierarchy<SkinShopButtonView>();
        Context.BindFromHierarchy<SkinShopPopupView>();
        Context.BindFromHierarchy<HatSkinView>();

        Context.BindController<EarnGemsButtonController>();
        Context.BindController<HeroSkinController>();
        Context.BindController<SkinShopButtonController>();
        // Built without waiting for the shop to be opened: its constructor fills the model with
        // the bundles from the settings.
        Context.BindController<SkinShopPopupController>().NonLazy();
        Context.BindController<SkinShopStateController>();
        RegisterPopup<SkinShopPopupController>(PopupType.SkinShop);
    }
}
