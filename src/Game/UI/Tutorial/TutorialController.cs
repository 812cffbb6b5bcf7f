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

        AddListener(LevelEvents.Loaded, ShowMoving);
        AddListener(LevelEvents.Restart, ShowMoving);
        AddListener(LimitedOfferEvents.Hide, ShowMoving);
        AddListener(BattleEvents.Win, ShowTapping);
        AddListener(BonusEvents.ChestReached, ShowTapping);
        AddListener(BigBossEvents.AttackStarted, ShowTapping);
        AddListener(LevelEvents.Started, Hide);
        AddListener(GameEvents.PowerCharged, Hide);
        AddListener(BigBossEvents.BattleWin, Hide);
        AddListener(BigBossEvents.BattleFailed, Hide);
        AddListener(LimitedOfferEvents.Show, Hide);
    }

    private void ShowMoving()
    {
        if (_model.IsEnabledUI)
            Show(TutorialType.Moving);
        else
            _view.Hide();
    }

    private void ShowTapping() => Show(TutorialType.Tapping);

    // A show and a fade-out never stop each other. When a load opens the limited offer, this hears the offer's Show before
    // the load, and the hand must stay hidden behind it: a fade-out ends by hiding the hand, whatever was shown since.
    private void Show(TutorialType type)
    {
        _view.SetType(type);
        _view.Show();
        StartCoroutine(Tweener.TweenValueUnscaled(0, 1, _settings.HideDuration, _view.SetAlpha));
    }

    private void Hide() => StartCoroutine(FadeOut());

    private IEnumerator FadeOut()
    {
        yield return Tweener.TweenValueUnscaled(1, 0, _settings.HideDuration, _view.SetAlpha);
        _view.Hide();
    }
}
