/*
 * Runs one upgrade button: it shows level, price and state, and takes payment in gems or by a
 * video. A click leads to Upgrade either directly or through OnVideoPlayed, and Upgrade raises the
 * level in the model, redraws and tells the other listeners. Refresh redraws everything, while
 * RefreshState redoes only the state and the counter.
 */
using AD = Zk.AD;

namespace Game.Controllers.UI;

/// <summary>Sells one kind of upgrade for gems or, when they are short, for a video. The ball upgrade is never offered.</summary>
internal sealed class UpgradeButtonController : Controller
{
    public readonly string adName;

    private readonly UpgradeButtonView _view;
    private readonly UpgradeType _type;
    private readonly GameModel _model;
    private readonly UpgradesService _upgradesService;
    private readonly MultiplierService _multiplierService;
    private readonly UpgradesSettings _settings;
    private readonly IRewardedVideoService _rewardedVideoService;

    public UpgradeButtonController(
        UpgradeButtonView view,
        UpgradeType type,
        GameModel model,
        UpgradesService upgradesService,
        MultiplierService multiplierService,
        UpgradesSettings settings,
        IRewardedVideoService rewardedVideoService)
    {
        _view = view;
        _type = type;
        _model = model;
        _upgradesService = upgradesService;
        _multiplierService = multiplierService;
        _settings = settings;
        _rewardedVideoService = rewardedVideoService;
        adName = type == UpgradeType.Ball ? AD.AdNames.AddEnergy : AD.AdNames.LevelUp;

        view.Clicked.AddListener(OnClicked);
        view.Showed.AddListener(RefreshState);
        // A load can change level and price, so it needs the full Refresh. The other events touch
        // only what the player can afford or watch.
        AddListener(GameEvents.PlayerStateLoaded, Refresh);
        AddListener(GameEvents.GemsBalanceUpdated, RefreshState);
        AddListener(GameEvents.Upgrade, RefreshState);
    }

    /// <summary>
    /// Read anew each time, so it rises or falls with the model's level as soon as an upgrade is
    /// made.
    /// </summary>
    private long Price => _upgradesService.GetUpgradePrice(_type);

    // The service may claim a video that the channel, which plays them, does not have.
    private bool HasVideo => _rewardedVideoService.IsVideoReady && AD.IsVideoReady(adName, isForUI: false);

    /// <summary>The way through the publisher's own ad service, which the channel's videos have replaced.</summary>
    public async Task TryGetUpgradeForAds()
    {
        // A failure in the service or in Upgrade ends as a log line, and the caller's await still
        // completes. A video that returns false upgrades nothing.
        try
        {
            if (await _rewardedVideoService.ShowRewardedVideoAsync(RewardedVideoTrigger.FreeUpgrade))
                Upgrade();
        }
        catch (Exception exception)
        {
            LogError(exception.Message);
        }
    }

    private void Refresh()
    {
        if (_type == UpgradeType.Power)
            _view.SetMultiplier(_multiplierService.GetMaxTargetMultiplier());
        else
            _view.SetLevel(_model.GetUpgradeLevel(_type));
        // At the maximum there is no next price to ask for, so the label is left as it was.
        if (!_upgradesService.IsMaximumLevel(_type))
            _view.SetPrice(_settings.PriceFormatter.Format(Price));
        RefreshState();
    }

    private void RefreshState()
    {
        if (_type == UpgradeType.Ball)
        {
            _view.Hide();
            return;
        }

        var isMaximum = _upgradesService.IsMaximumLevel(_type);
        // The order matters: the maximum is ruled out before any price is compared, and gems come
        // before a video, so a player who can pay is not offered one.
        _view.SetButtonState(
            isMaximum ? UpgradeButtonState.Maximum
            : _model.GemsBalance >= Price ? UpgradeButtonState.Available
            : AD.IsVideoReady(adName) ? UpgradeButtonState.AvailableForAds
            : UpgradeButtonState.Disabled);
        _view.IsEnabled = !isMaximum;
        // Counts the upgrades within reach: gems for two and a ready video give 3.
        _view.SetCounter(isMaximum ? 0 : CountAffordable() + (HasVideo ? 1 : 0));
    }

    /// <summary>
    /// Buys level after level on paper. With 300 gems and prices of 100, 150 and 200, 200 and then
    /// 50 are left, the third falls short, and the result is 2. It stops at MaxCounter.
    /// </summary>
    private int CountAffordable()
    {
        var (level, left) = (_model.GetUpgradeLevel(_type), _model.GemsBalance);
        for (var count = 0; count < UpgradeButtonView.MaxCounter; count++)
        {
            left -= _upgradesService.GetUpgradePrice(_type, level + count);
            if (left < 0)
                return count;
        }

        return UpgradeButtonView.MaxCounter;
    }

    private void OnClicked()
    {
        // Checks the balance itself rather than the drawn state, which may be older. The video
        // branch does go by the drawn state, so a tap in the Disabled state does nothing.
        if (_model.GemsBalance >= Price)
        {
            // Must come before Upgrade, which moves Price on to the next level's.
            DispatchEvent(GameEvents.GemsSpent, Price);
            Upgrade();
        }
        else if (_view.State == UpgradeButtonState.AvailableForAds)
        {
            AD.OpenVideo(adName, OnVideoPlayed);
        }
    }

    private void OnVideoPlayed(bool again)
    {
        if (again)
            DispatchEvent(TouchEvents.ShowAgainReward);
        Upgrade();
    }

    private void Upgrade()
    {
        Log.Info($"===升级{_type}");
        _view.PlayLightAnimation();
        // The model goes first, so that Refresh and the listeners of the event see the new level.
        // This button hears the event too, and redoes its state once more.
        _model.Upgrade(_type);
        Refresh();
        DispatchEvent(GameEvents.Upgrade, _type);
    }
}
