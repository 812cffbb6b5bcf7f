/*
 * Follows the button through its Showed, Hidden and Clicked signals. While the button is in view
 * and needs a video, Update asks about once a second whether one is ready for adName, and SetIcon
 * scales the button to 0 or back to 1. A click either opens the video, with Success following from
 * its callback, or raises Success directly. The view's ad state is the only record of which of the
 * two applies.
 */
using Zk;

namespace Game.Controllers.UI;

/// <summary>Plays a button's rewarded video, and keeps the button out of sight while the channel has none.</summary>
internal sealed class CtaButtonController : Controller, IUpdatable
{
    private const float CheckInterval = 1;

    public readonly string adName;

    private readonly ICtaButton _view;
    private readonly IRewardedVideoService _rewardedVideoService;
    private RewardedVideoTrigger _trigger;
    private bool _isVisible;
    private float _timer;

    public CtaButtonController(
        ICtaButton view, RewardedVideoTrigger trigger, IRewardedVideoService rewardedVideoService, CtaButtonSettings settings)
    {
        _view = view;
        _trigger = trigger;
        _rewardedVideoService = rewardedVideoService;
        Settings = settings;
        adName = AdPositionOf(trigger);

        view.Showed.AddListener(OnShowed);
        view.Hidden.AddListener(OnHidden);
        view.Clicked.AddListener(OnClicked);
    }

    /// <summary>Raised after a watched video, or at once on a click that needs none.</summary>
    public Signal Success { get; } = new();

    public CtaButtonSettings Settings { get; }

    /// <summary>
    /// Nothing in this class sets Disabled, so whoever sets it on the view makes the click free.
    /// </summary>
    private bool NeedsVideo => _view.AdState != CtaButtonAdState.Disabled;

    /// <summary>The ad position stays that of the first trigger.</summary>
    public void SetTrigger(RewardedVideoTrigger trigger) => _trigger = trigger;

    public void Update(float deltaTime)
    {
        _timer += deltaTime;
        if (_timer < CheckInterval)
            return;

        // Time beyond the interval is dropped, so checks are at least a second apart, not exactly
        // one.
        _timer = 0;
        if (_isVisible && NeedsVideo)
            SetIcon();
    }

    /// <summary>
    /// A trigger without an arm of its own gets the Double position.
    /// </summary>
    private static string AdPositionOf(RewardedVideoTrigger trigger) => trigger switch
    {
        RewardedVideoTrigger.MonsterUnlock or RewardedVideoTrigger.MonsterUnlockShop => AD.AdNames.Skin,
        RewardedVideoTrigger.EarnGems => AD.AdNames.Coin,
        RewardedVideoTrigger.ChestRoomCoinsDoubled => AD.AdNames.Box,
        RewardedVideoTrigger.ChestRoomMoreKeys => AD.AdNames.Keys,
        RewardedVideoTrigger.ReviveOnTrack => AD.AdNames.Revive,
        _ => AD.AdNames.Double,
    };

    private void OnShowed()
    {
        (_isVisible, _timer) = (true, 0);
        Log.Error($"_view.AdState=》{_view.AdState}; name=>{_trigger}");
        if (!NeedsVideo)
            return;

        _view.SetAdsState(_rewardedVideoService.IsVideoReady ? CtaButtonAdState.Ready : CtaButtonAdState.Loading);
        // Checked at once, or a button without a video would stay in view until the first timed
        // check.
        SetIcon();
    }

    private void OnHidden()
    {
        _isVisible = false;
        // A Loading state does not outlast the showing, while Disabled is kept so that a free
        // button stays free.
        if (NeedsVideo)
            _view.SetAdsState(CtaButtonAdState.Ready);
    }

    private void OnClicked()
    {
        Log.Error($"_trigger=》{_trigger};   _view.AdState=》{_view.AdState}");
        if (NeedsVideo)
            AD.OpenVideo(adName, OnPlayed);
        else
            Success.Invoke();
    }

    private void OnPlayed(bool again)
    {
        if (again)
            DispatchEvent(TouchEvents.ShowAgainReward);
        // Raised before the check below because a listener may hide the button or change its
        // state.
        Success.Invoke();

        // A button that has gone by now would otherwise come back shrunk, even where it needs no video.
        if (_isVisible && NeedsVideo)
            SetIcon();
    }

    private void SetIcon()
    {
        if (!AD.IsVideoReady(adName))
            _view.SetScale(false);
        else if (_view.ShowNormal() == 0)
            _view.SetScale(true);
    }
}
