/*
 * Runs the win popup from opening to a single payout. OnPopupShown stores the payload, fills the
 * view and starts the score count and, where the gauge is available, its swing. The swing keeps
 * _multiplier in step with the arrow until the video button is pressed, and a successful video
 * then pays by the value it stopped at. Both claims end in the Claim coroutine, where _isClaimed
 * lets only the first one pay, pass the level and close the popup.
 */
using System.Collections;
using Zk;

namespace Game.Controllers.UI;

/// <summary>Counts a won level's gems up, swings the gauge that sets the video's multiplier, and pays one claim.</summary>
internal sealed class WinPopupController : BasePopupController<WinPopupData>
{
    private readonly WinPopupView _view;
    private readonly GameModel _model;
    private readonly WinPopupSettings _settings;
    private WinPopupData _popupData;
    private float _multiplier;
    private bool _isGaugeActive;
    private bool _isClaimed;

    public WinPopupController(WinPopupView view, GameModel model, WinPopupSettings settings) : base(view)
    {
        _view = view;
        _model = model;
        _settings = settings;

        view.CtaPressed.AddListener(() => _isGaugeActive = false);
        view.ClaimClicked.AddListener(OnClaimClicked);
    }

    protected override void OnInitialized() =>
        CreateController<CtaButtonController>(_view.CtaButton, RewardedVideoTrigger.CoinsDoubled)
            .Success.AddListener(() => StartCoroutine(Claim(GetMultipliedRewards(), _view.ClaimXButtonPosition)));

    protected override void OnPopupShown(WinPopupData data)
    {
        (_popupData, _isClaimed) = (data, false);
        // Needs _popupData already stored, since the label's amount is computed from it. This
        // multiplier also stands for the whole popup if the gauge never swings.
        SetMultiplier(data.Multiplier);
        _view.SetGaugeEnabled(IsGaugeAvailable() && AD.IsVideoReady(AD.AdNames.Double));
        if (IsGaugeAvailable())
            StartCoroutine(SwingGauge());

        StartCoroutine(CountScore());
        _view.SetLevelNumber(data.LevelNumber + 1);
        _view.SetDefaultRewards(data.Rewards, _settings.RewardsFormatter);
        // Comes after SetGaugeEnabled, whose choice the view combines with the video's readiness.
        // On level 0 the plain claim is hidden, which leaves the other button, without its ad, as
        // the way on.
        _view.SetAdsEnabled(data.LevelNumber > 0 && data.IsAdsAvailable);
        _view.SetInteractable(true);
        _view.Show();
        LevelEndChannel.Arrive(AD.AdNames.LevelWin, _model.LevelNumber + 1);
        LevelEndChannel.ReportWin(_model.LevelNumber + 1);
    }

    private bool IsGaugeAvailable() => _popupData.LevelNumber >= _settings.GaugeAvailableFromLevel && _popupData.IsAdsAvailable;

    /// <summary>
    /// The cast drops the fraction: 25 gems at 2.5 give 62.5 and pay 62.
    /// </summary>
    private long GetMultipliedRewards() => (long)(_multiplier * _popupData.Rewards);

    private void SetMultiplier(float multiplier)
    {
        _multiplier = multiplier;
        _view.SetMultipliedRewards(GetMultipliedRewards(), multiplier, _settings.RewardsFormatter);
    }

    private void OnClaimClicked()
    {
        LevelEndChannel.Leave(AD.AdNames.LevelWin, _model.LevelNumber + 1);
        StartCoroutine(Claim(_popupData.Rewards, _view.ClaimButtonPosition));
    }

    private IEnumerator CountScore()
    {
        _view.SetScore(0, _settings.RewardsFormatter);
        yield return new WaitForSeconds(_settings.ScoreTweenDelay);
        yield return Tweener.Tween(_settings.ScoreTweenDuration, progress =>
        {
            // The double keeps large rewards from being rounded to a float's 24 bits on the way
            // up.
            _view.SetScore((long)(_popupData.Rewards * (double)progress), _settings.RewardsFormatter);
            DispatchEvent(GameEvents.CounterTick);
        });
    }

    private IEnumerator SwingGauge()
    {
        // The popup turns active only after OnPopupShown returns, so the loop's first test of
        // IsPopupShown has to wait a frame.
        yield return null;
        _isGaugeActive = true;
        while (IsPopupShown && _isGaugeActive)
        {
            // The sine swings the arrow evenly to both sides: with a maximum of 80 degrees, a sine
            // of -0.5 gives -40, and the wedge is chosen by the 40.
            var angle = _settings.GaugeMaxAngle * (float)Math.Sin(Time.PreciseElapsed * _settings.GaugeSpeed);
            _view.SetGaugeArrowAngle(angle);
            if (_settings.GetGaugeMultiplier(angle) is var multiplier && multiplier != _multiplier)
                SetMultiplier(multiplier);
            yield return null;
        }
    }

    private IEnumerator Claim(long amount, Vector3 from)
    {
        // A video's answer may come after the plain claim has been pressed.
        if (_isClaimed)
            yield break;

        // Set before the wait below, so a second claim during the delay finds it.
        _isClaimed = true;
        _view.SetInteractable(false);
        DispatchEvent(RewardsEvents.Claim, new ClaimRewardsData(RewardType.Gems, amount, from));

        // Saved with the gems, so that a replay cannot pay them again. A chest room still due opens at the next start.
        _model.PassLevel();
        yield return new WaitForSeconds(_settings.HideDelay);

        // This stops the controller's coroutines, this one included, but the running step still
        // goes on to its end. A yield before the dispatch could keep Next from being sent.
        HidePopup();
        DispatchEvent(LevelEvents.Next);
    }
}
