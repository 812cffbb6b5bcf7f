/*
 * Runs the limited offer popup from showing to reward. OnPopupShown fills the view and starts the
 * offer's window, then each press of the button plays a video whose callback stores the new count
 * through the service. With the count at VideosNeeded, the next press claims the bundle, sets the
 * count back to 0 and hides the popup after a delay. OnPopupHidden then opens the monster unlock
 * popup and has the level reloaded once no popup is left.
 */
using System.Collections;
using Zk;

namespace Game.Features.LimitedOffer;

/// <summary>Counts a video for each press of the button, and hands the bundle over at the press after the last.</summary>
internal sealed class LimitedOfferPopupController : BasePopupController, IUpdatable
{
    /// <summary>Seconds on screen, over all showings, before a missing video is first asked for again.</summary>
    private const float VideoCheckDelay = 3;

    private readonly LimitedOfferPopupView _view;
    private readonly LimitedOfferSettings _settings;
    private readonly LimitedOfferService _service;
    private readonly IPopupsManager _popupsManager;
    /// <summary>
    /// Set by Claim and read in OnPopupHidden, where it decides whether the unlock popup and the
    /// level reload follow.
    /// </summary>
    private bool _isPurchaseRequested;
    private MonsterType _claimedMonster;
    private float _timeShown;

    public LimitedOfferPopupController(
        LimitedOfferPopupView view, LimitedOfferSettings settings, LimitedOfferService service, IPopupsManager popupsManager)
        : base(view)
    {
        _view = view;
        _settings = settings;
        _service = service;
        _popupsManager = popupsManager;

        view.CtaPressed.AddListener(OnCtaPressed);
        view.ClosePressed.AddListener(OnClosePressed);
        view.TimerEnded.AddListener(Hide);
    }

    public void Update(float deltaTime)
    {
        if (!IsPopupShown)
            return;

        UpdateTimer();
        // The cap makes the equality test below exact: 2.99 + 0.02 becomes 3, not 3.01. The sum is
        // never reset, so once it reaches 3 the view is asked on every shown frame, in later
        // showings too.
        _timeShown = Math.Min(_timeShown + deltaTime, VideoCheckDelay);
        if (_timeShown == VideoCheckDelay)
            _view.SetVideo();
    }

    protected override void OnPopupShown()
    {
        _isPurchaseRequested = false;
        _view.SetGemsRewards(_service.GetGemsRewards(), _settings.RewardsFormatter);
        _view.SetMonsterSprite(_service.GetRewardMonsterSprite());
        foreach (var (index, sprite) in _service.GetRewardHatsSprites().Index())
            _view.SetHatSprite(sprite, index);
        _view.SetInteractable(true);
        _view.ShowTween();

        // Must precede UpdateTimer: before the first showing the end stamp is 0, and the countdown
        // would start at 0.
        _service.InitOfferTimer();
        _view.SetBuyTime(_service.WatchedVideos);
        UpdateTimer();
        DispatchEvent(LimitedOfferEvents.Show);
    }

    protected override void OnPopupHidden()
    {
        DispatchEvent(LimitedOfferEvents.Hide);
        if (!_isPurchaseRequested)
            return;

        _isPurchaseRequested = false;
        // Asked for before the coroutine starts, because ReloadLevel waits only while the manager
        // still holds a popup.
        _popupsManager.ShowPopup(PopupType.MonsterUnlock, new MonsterUnlockData(_claimedMonster, IsFree: true));
        StartCoroutine(ReloadLevel());
    }

    private void UpdateTimer() => _view.SetTimer(Math.Max(_service.GetOfferTimeoutSeconds(), 0));

    private void OnCtaPressed()
    {
        var watched = _service.WatchedVideos;
        if (watched < LimitedOfferService.VideosNeeded)
        {
            // The new count is fixed at the press: with 4 watched, the callback stores 5, and
            // would store 5 again if it ran twice.
            AD.OpenVideo(AD.AdNames.Shop, again => OnVideoPlayed(watched + 1, again));
            return;
        }

        // The prizes are saved before the videos that paid for them are spent.
        if (!_isPurchaseRequested)
            Claim();
        SetWatchedVideos(0);
    }

    private void OnVideoPlayed(int watched, bool again)
    {
        if (again)
            DispatchEvent(TouchEvents.ShowAgainReward);
        SetWatchedVideos(watched);
    }

    private void SetWatchedVideos(int watched)
    {
        _service.WatchedVideos = watched;
        _view.SetBuyTime(watched);
    }

    private void Claim()
    {
        _isPurchaseRequested = true;
        _view.SetInteractable(false);
        DispatchEvent(RewardsEvents.Claim, new ClaimRewardsData(RewardType.Gems, _service.GetGemsRewards(), _view.CtaPosition));
        _service.ClaimSkins();
        // Kept for the unlock popup, since after the purchase GetRewardMonsterType names another
        // monster.
        _claimedMonster = _service.ClaimMonster();
        // Sent after ClaimSkins, so listeners find the new hat already owned and active.
        DispatchEvent(SkinShopEvents.SkinEquipped);
        DispatchEvent(SkinShopEvents.SkinChanged, SkinType.Hat);
        DelayedCall(_settings.PopupHideDelay, Hide);
    }

    private void OnClosePressed()
    {
        _isPurchaseRequested = false;
        Hide();
    }

    private void Hide()
    {
        _view.SetInteractable(false);
        _view.HideTween(HidePopup);
    }

    /// <summary>The level is built anew, so that the new monster can be cast in it.</summary>
    private IEnumerator ReloadLevel()
    {
        while (!_popupsManager.IsEmpty())
            yield return null;
        DispatchEvent(LevelEvents.Load);
    }
}
