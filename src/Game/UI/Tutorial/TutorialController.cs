using System.Collections;

namespace Game.Controllers.UI;

/// <summary>Shows the hand whenever the game waits for a drag or for taps.</summary>
internal sealed class TutorialController : Controller
{
    private readonly TutorialView _view;
    private readonly GameModel _model;
    private readonly TutorialSettings _settings;

    public TutorialController(TutorialView view, GameModel model, TutorialSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;
        view.Hide();

        foreach (var ready in (VelkanEvent[])[LevelEvents.Loaded, LevelEvents.Restart, LimitedOfferEvents.Hide])
            AddListener(ready, ShowMoving);
        foreach (var charging in (VelkanEvent[])[BattleEvents.Win, BonusEvents.ChestReached, BigBossEvents.AttackStarted])
            AddListener(charging, () => Show(TutorialType.Tapping));

        VelkanEvent[] endings =
            [LevelEvents.Started, GameEvents.PowerCharged, BigBossEvents.BattleWin, BigBossEvents.BattleFailed, LimitedOfferEvents.Show];
        foreach (var ending in endings)
            AddListener(ending, () => StartCoroutine(FadeOut()));
    }

    private void ShowMoving()
    {
        if (_model.IsEnabledUI)
            Show(TutorialType.Moving);
        else
            _view.Hide();
    }

    private void Show(TutorialType type)
    {
        _view.SetType(type);
        _view.Show();
        StartCoroutine(Tweener.TweenValueUnscaled(0, 1, _settings.HideDuration, _view.SetAlpha));
    }

    private IEnumerator FadeOut()
    {
        yield return Tweener.TweenValueUnscaled(1, 0, _settings.HideDuration, _view.SetAlpha);
        _view.Hide();
    }
}
