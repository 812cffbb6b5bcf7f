namespace Game.Features;

/// <summary>A feature that owns a popup. It binds the popup's controller itself.</summary>
internal abstract class FeatureBase : AbstractFeature
{
    protected void RegisterPopup<T>(PopupType type) where T : AbstractPopupController =>
        Context.GetInstance<IPopupsManager>().RegisterPopup<T>(type);
}
