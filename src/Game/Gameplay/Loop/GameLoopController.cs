using System.Collections;
using GameTJ = Zk.GameTJ;
using MyGameTj = Zk.MyGameTj;

namespace Game.Controllers.Gameplay;

/// <summary>Loads the saved game, starts a level, turns its end into a popup, and moves on to the next.</summary>
internal sealed class GameLoopController : Controller
{
    private readonly GameModel _model;
    private readonly GameLoopSettings _settings;
    private readonly IPopupsManager _popupsManager;
    private readonly IRewardsService _rewardsService;
    private readonly IInterstitialService _interstitialService;

    public GameLoopController(
        GameModel model,
        GameLoopSettings settings,
        IPopupsManager popupsManager,
        IRewardsService rewardsService,
        IInterstitialService interstitialService)
    {
        _model = model;
        _settings = settings;
        _popupsManager = popupsManager;
        _rewardsService = rewardsService;
        _interstitialService = interstitialService;

        AddListener(KeyboardEvents.UpKeyPressed, StartLevel);
        AddListener(GameEvents.CanvasPressed, StartLevel);
        AddListener(LevelEvents.Next, OnNextLevel);
        AddListener(LevelEvents.Restart, StopAllCoroutines);
        AddListener(GameEvents.HeroDead, DispatchFailedEvent);
        AddListener(BattleEvents.Failed, DispatchFailedEvent);
        AddListener(BigBossEvents.BattleFailed, DispatchFailedEvent);
        AddListener(BigBossEvents.BattleWin, DispatchCompletedEvent);
        AddListener(GameEvents.BossBeaten, DispatchCompletedEvent);
        AddListener(BonusEvents.ChestOpened, DispatchCompletedEvent);
    }

    /// <summary>A hook for channels that want the loop to ask; here the exit popup hears the back key itself.</summary>
    public void ShowExitGame() { }

    /// <summary>Likewise: the repeat reward's popup hears its own event.</summary>
    public void ShowAgainReward() { }

    // A frame later, so that the whole tree is there to hear of it.
    protected override void OnInitialized() => NextFrameCall(LoadPlayerState);

    private void LoadPlayerState()
    {
        if (App.LoadsSavedGame)
            _model.LoadPlayerState();
        DispatchEvent(GameEvents.PlayerStateLoaded);
    }

    private void StartLevel()
    {
        // A popup lets presses through while it tweens, and keys at any time.
        if (_model.HeroState != HeroState.Idle || !_popupsManager.IsEmpty())
            return;

        var level = _model.LevelNumber + 1;
        MyGameTj.self_Start("level", level.ToString(), "start", "1");
        GameTJ.Level_Enter(level);
        DispatchEvent(LevelEvents.Started);
    }

    private void DispatchCompletedEvent() => DelayedCall(_settings.GetWinDelay(_model.LevelType), ShowWinPopup);

    private void DispatchFailedEvent() =>
        DelayedCall(_model.IsEnabledUI ? _settings.GetFailDelay(_model.LevelType) : _settings.CreativeFailDelay, ShowFailPopup);

    private async void ShowWinPopup()
    {
        try
        {
            await _interstitialService.ShowInterstitialAsync(InterstitialPlacementType.LevelComplete);
        }
        catch (Exception exception)
        {
            // A broken ad must not cost the player the win.
            LogError(exception.Message);
        }

        _popupsManager.ShowPopup(PopupType.Win, _rewardsService.GetWinPopupData());
        DispatchEvent(LevelEvents.Completed);
    }

    private void ShowFailPopup()
    {
        _popupsManager.ShowPopup(_model.IsEnabledUI ? PopupType.Revive : PopupType.Fail);
        DispatchEvent(LevelEvents.Failed);
    }

    private void OnNextLevel() => StartCoroutine(LoadNextLevel());

    private IEnumerator LoadNextLevel()
    {
        while (!_popupsManager.IsEmpty())
            yield return null;

        _model.IncreaseLevelNumber();
        DispatchEvent(LevelEvents.Load);
    }
}
