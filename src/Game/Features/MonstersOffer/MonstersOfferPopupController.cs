namespace Game.Features.MonstersOffer;

/// <summary>Shows the monsters offer until it is declined or its video has been watched.</summary>
internal sealed class MonstersOfferPopupController : BasePopupController
{
    private readonly MonstersOfferPopupView _view;

    public MonstersOfferPopupController(MonstersOfferPopupView view) : base(view)
    {
        _view = view;
        view.CancelClicked.AddListener(Hide);
    }

    protected override void OnInitialized() =>
        CreateController<CtaButtonController>(_view.CtaButton, RewardedVideoTrigger.MonstersOffer).Success.AddListener(Hide);

    protected override void OnPopupShown() => _view.ShowTween();

    private void Hide() => _view.HideTween(HidePopup);
}
