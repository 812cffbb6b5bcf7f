/*
 * Offers one hat and puts it on the hero once the rewarded video reports success. The skin comes
 * in with the popup's data and is kept in a field, because the success listener receives none.
 * Accepting and cancelling both end in the same hide tween, and the popup closes only when that
 * tween calls back.
 */
namespace Game.Features.OneTimeOffer;

internal readonly record struct OneTimeOfferPopupData(SkinData SkinData);

/// <summary>Puts the offered hat on the hero for a video.</summary>
internal sealed class OneTimeOfferPopupController : BasePopupController<OneTimeOfferPopupData>
{
    private readonly OneTimeOfferPopupView _view;
    private readonly SkinShopModel _shopModel;
    private readonly SkinShopSettings _shopSettings;
    private OneTimeOfferPopupData _offer;

    public OneTimeOfferPopupController(OneTimeOfferPopupView view, SkinShopModel shopModel, SkinShopSettings shopSettings)
        : base(view)
    {
        _view = view;
        _shopModel = shopModel;
        _shopSettings = shopSettings;

        view.CancelClicked.AddListener(Hide);
    }

    protected override void OnInitialized() =>
        CreateController<CtaButtonController>(_view.CtaButton, RewardedVideoTrigger.OneTimeOffer)
            .Success.AddListener(OnCtaSuccess);

    protected override void OnPopupShown(OneTimeOfferPopupData data)
    {
        _offer = data;
        _view.SetSprite(_shopSettings.GetSkinSprite(data.SkinData));
        _view.ShowTween();
    }

    private void OnCtaSuccess()
    {
        // The model must change before the event goes out: HeroSkinController answers SkinChanged
        // by reading the active skin back from it.
        _shopModel.SetActiveSkin(_offer.SkinData);
        DispatchEvent(SkinShopEvents.SkinChanged, _offer.SkinData.Type);
        DispatchEvent(OneTimeOfferEvents.OfferAccepted);
        Hide();
    }

    private void Hide() => _view.HideTween(HidePopup);
}
