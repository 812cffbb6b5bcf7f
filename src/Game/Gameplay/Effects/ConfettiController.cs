/*
 * Answers a win over the boss, in a regular or a big boss battle, with confetti at the spot where
 * he ended up. The view fires with the timing for the level's kind, and its signal comes back here
 * to be sent on as a game event.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Fires confetti round the beaten boss.</summary>
internal sealed class ConfettiController : Controller
{
    private readonly ConfettiView _view;
    private readonly GameModel _model;
    private readonly ConfettiSettings _settings;

    public ConfettiController(ConfettiView view, GameModel model, ConfettiSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        view.Started.AddListener(() => DispatchEvent(GameEvents.Confetti));
        AddListener(GameEvents.BossBeaten, Celebrate);
        AddListener(BigBossEvents.BattleWin, Celebrate);
        AddListener(LevelEvents.Loaded, view.ResetView);
        AddListener(LevelEvents.Restart, view.ResetView);
    }

    private void Celebrate()
    {
        // Only the boss's place along the ground counts: the cannons stand at height 0 even if his
        // body ended above or below it.
        _view.Transform.SetPose(_model.BossPosition with { Y = 0 }, _model.ArenaRotation);
        if (_settings.GetPreset(_model.LevelType) is { } preset)
            _view.Play(_model.LevelType, preset);
    }
}
