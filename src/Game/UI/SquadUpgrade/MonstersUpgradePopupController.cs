/*
 * Offers a bigger squad before a fight and announces the growth through MonsterEvents.Upgrade.
 * OnPopupShown settles free mode and the button. A click then reaches UpgradeSquad at once when
 * free, or through OnVideoPlayed after a video, and Fight closes the popup. Once a video has been
 * watched, Update polls while the button is hidden.
 */
using Zk;

namespace Game.Controllers.UI;

/// <summary>Grows the whole squad by a size for a video before a fight; on the first level, once for free.</summary>
internal sealed class MonstersUpgradePopupController : BasePopupController, IUpdatable
{
    private const float RefreshInterval = 1;

    private readonly MonstersUpgradePopupView _view;
    private readonly GameModel _model;
    private readonly IRewardedVideoService _rewardedVideoService;

    private bool _isFirstTime = true;
    private bool _clicked;
    private bool _showEnable;
    private float _timer;

    public MonstersUpgradePopupController(
        MonstersUpgradePopupView view, GameModel model, IRewardedVideoService rewardedVideoService) : base(view)
    {
        _view = view;
        _model = model;
        _rewardedVideoService = rewardedVideoService;

        view.FightClicked.AddListener(Fight);
        view.UpgradeClicked.AddListener(OnUpgradeClicked);
    }

    private bool IsFreeMode => _model.LevelNumber == 0 && _isFirstTime;

    // The next video may take a while to load after one was watched, so the button is looked at again until it has.
    public void Update(float deltaTime)
    {
        if (!IsPopupShown || !_clicked || _showEnable)
            return;

        _timer += deltaTime;
        if (_timer < RefreshInterval)
            return;

        // Restarts from zero and drops the overshoot: with frames of 0.4 the timer reads 0.4, 0.8,
        // 1.2, and the check runs on the third.
        _timer = 0;
        RefreshUpgradeButton();
    }

    protected override void OnPopupShown()
    {
        _view.SetFreeMode(IsFreeMode);
        _view.ShowTween();
        RefreshUpgradeButton();
        DispatchEvent(MonsterEvents.UpgradeStart);
    }

    private void RefreshUpgradeButton()
    {
        // Free mode skips both checks; otherwise the squad must have room to grow and a video must
        // be loaded.
        _showEnable = IsFreeMode || (_model.IsSquadCanBeUpgraded() && AD.IsVideoReady(AD.AdNames.AddEnergy));
        _view.SetUpgradeEnabled(_showEnable);
    }

    private void OnUpgradeClicked()
    {
        if (IsFreeMode)
        {
            // Ends free mode for the life of this controller. The button is then hidden directly,
            // because a refresh could offer the video upgrade in the same opening.
            _isFirstTime = false;
            _view.SetUpgradeEnabled(false);
            UpgradeSquad();
        }
        else if (_rewardedVideoService.IsVideoReady)
        {
            AD.OpenVideo(AD.AdNames.AddEnergy, OnVideoPlayed);
        }
    }

    private void OnVideoPlayed(bool again)
    {
        if (again)
            DispatchEvent(TouchEvents.ShowAgainReward);
        UpgradeSquad();
        RefreshUpgradeButton();
        // Stays set from the first watched video on, so later openings poll too.
        _clicked = true;
    }

    private void UpgradeSquad()
    {
        DispatchEvent(MonsterEvents.Upgrade);
        DispatchEvent(GameEvents.UpgradeButtonPressed);
    }

    private void Fight()
    {
        _view.HideTween(HidePopup);
        DispatchEvent(MonsterEvents.UpgradeCompleted);
    }
}
