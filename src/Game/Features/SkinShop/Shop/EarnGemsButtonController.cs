/*
 * Ties the gem button to the shop's events: it comes in on Opened and leaves on Closed or a level
 * restart. Enabling the view raises Showed, which brings the amount on it up to date. A successful
 * video does not touch the balance here but sends a claim with the gems and the place they start
 * from.
 */
namespace Game.Features.SkinShop;

/// <summary>Pays gems for a video, as often as the player likes, while the shop is open.</summary>
internal sealed class EarnGemsButtonController : Controller
{
    private readonly EarnGemsButtonView _view;
    private readonly ISkinShopEconomyService _economyService;
    private readonly SkinShopSettings _settings;

    public EarnGemsButtonController(EarnGemsButtonView view, ISkinShopEconomyService economyService, SkinShopSettings settings)
    {
        _view = view;
        _economyService = economyService;
        _settings = settings;

        view.Hide();
        view.Showed.AddListener(OnShowed);
        AddListener(SkinShopEvents.Opened, view.ShowTween);
        AddListener(SkinShopEvents.Closed, view.HideTween);
        AddListener(LevelEvents.Restart, view.HideTween);
    }

    protected override void OnInitialized() =>
        CreateController<CtaButtonController>(_view, RewardedVideoTrigger.EarnGems).Success.AddListener(OnCtaSuccess);

    private void OnShowed()
    {
        _view.SetRewards(_economyService.GetEarnAmount(), _settings.PriceFormatter);
        _view.SetActive(_economyService.IsVideoAvailable());
    }

    private void OnCtaSuccess() =>
        DispatchEvent(
            RewardsEvents.Claim, new ClaimRewardsData(RewardType.Gems, _economyService.GetEarnAmount(), _view.IconPosition));
}
