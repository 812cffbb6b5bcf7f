using Zk;

namespace Game.Features.LimitedOffer;

/// <summary>Lets the player back into the limited offer before a level starts.</summary>
internal sealed class GiftButtonController : Controller, IUpdatable
{
    private readonly GiftButtonView _view;
    private readonly GameModel _model;
    private readonly GiftButtonSettings _settings;
    private readonly LimitedOfferService _offerService;
    private readonly IPopupsManager _popupsManager;
    private bool _wasOfferActive;

    public GiftButtonController(
        GiftButtonView view,
        GameModel model,
        GiftButtonSettings settings,
        LimitedOfferService offerService,
        IPopupsManager popupsManager)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _offerService = offerService;
        _popupsManager = popupsManager;

        // The hero must have gone back to idle by the time this hears of a load or a restart.
        SetEventsPriority(ControllerEventPriority.Low);
        view.Clicked.AddListener(OnButtonClicked);
        AddListener(LevelEvents.Loaded, Show);
        AddListener(LevelEvents.Restart, Show);
        AddListener(LevelEvents.Started, Hide);
        AddListener(SkinShopEvents.Opened, Hide);
        AddListener(SkinShopEvents.Closed, Show);
        AddListener(GameEvents.Upgrade, _ => ShowIconStatus());

        // The collection can sell the last species the offer had to give, with the gift on screen behind it.
        AddListener(MonsterEvents.Purchased, ShowIconStatus);
    }

    private bool IsAvailable =>
        _model is { HeroState: HeroState.Idle, IsEnabledUI: true }
        && AD.IsVideoReady(AD.AdNames.Shop)
        && _model.LevelNumber >= _settings.AvailableFromLevel;

    public void Update(float deltaTime)
    {
        if (_view.IsVisible)
            _view.SetIconRotation(_settings.ShakeAmplitude * (float)Math.Sin(Time.PreciseElapsed * _settings.ShakeSpeed));

        // A window that runs out between two loads must not leave a gift that opens nothing.
        var isOfferActive = _offerService.IsOfferActive();
        if (_wasOfferActive && !isOfferActive)
            ShowIconStatus();
        _wasOfferActive = isOfferActive;
    }

    private void Show()
    {
        _view.SetVisibility(IsAvailable);
        ShowIconStatus();
    }

    /// <summary>An ended offer shows the gems it would pay, which follow the power level.</summary>
    private void ShowIconStatus()
    {
        if (_view.IsVisible && !_offerService.IsOfferAvailable())
            _view.SetIconStatus(_offerService.GetGemsRewards());
    }

    private void Hide() => _view.HideTween();

    private void OnButtonClicked()
    {
        if (_offerService.IsOfferAvailable())
            _popupsManager.ShowPopup(PopupType.LimitedOffer);
    }
}
