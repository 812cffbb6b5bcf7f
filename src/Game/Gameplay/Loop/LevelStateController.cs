/*
 * Maps game events to the model's LevelState, mostly one fixed state per event through Enter.
 * Restart and Revive also begin a new attempt, and Loaded sets the count back to 0.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Keeps the level's phase and attempt. It hears every event first, so the others find them up to date.</summary>
internal sealed class LevelStateController : Controller
{
    private readonly GameModel _model;

    public LevelStateController(GameModel model)
    {
        _model = model;
        SetEventsPriority(ControllerEventPriority.High);

        Enter(LevelState.FailedOnTrack, GameEvents.HeroDead);
        Enter(LevelState.Battle, BattleEvents.Started, BigBossEvents.BattleStarted);
        Enter(LevelState.BattleWin, BattleEvents.Win, BigBossEvents.BattleWin);
        Enter(LevelState.FailedInBattle, BattleEvents.Failed, BigBossEvents.BattleFailed);
        Enter(LevelState.Gameplay, LevelEvents.Started);
        Enter(LevelState.Completed, LevelEvents.Completed);
        AddListener(LevelEvents.Restart, () => BeginAttempt(LevelState.Idle));
        AddListener(LevelEvents.Loaded, OnLoaded);
        AddListener(LevelEvents.Revive, OnRevive);
    }

    private void Enter(LevelState state, params VelkanEvent[] causes)
    {
        foreach (var cause in causes)
            AddListener(cause, () => _model.LevelState = state);
    }

    private void OnLoaded()
    {
        _model.LevelAttempt = 0;
        _model.LevelState = LevelState.Idle;
    }

    /// <summary>
    /// Relies on the state still telling where the attempt failed: FailedInBattle resumes the
    /// battle, anything else, such as FailedOnTrack, resumes the run. It must therefore be read
    /// before BeginAttempt overwrites it.
    /// </summary>
    private void OnRevive() =>
        BeginAttempt(_model.LevelState == LevelState.FailedInBattle ? LevelState.Battle : LevelState.Gameplay);

    private void BeginAttempt(LevelState state)
    {
        // Attempts are not counted in the editor; elsewhere a restart and then a revive take the
        // count from 0 to 2.
        if (!Application.IsEditor)
            _model.LevelAttempt++;
        _model.LevelState = state;
    }
}
