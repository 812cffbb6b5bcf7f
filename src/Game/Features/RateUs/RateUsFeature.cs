namespace Game.Features.RateUs;

/// <summary>Installs the popup that asks for a rating.</summary>
internal sealed class RateUsFeature : FeatureBase
{
    public override void InstallBindings()
    {
        Context.BindFromHierarchy<RateUsPopupView>();
        Context.BindController<RateUsPopupController>().NonLazy();
        RegisterPopup<RateUsPopupController>(PopupType.RateUs);
    }
}
