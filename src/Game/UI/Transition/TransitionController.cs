using System.Collections;

namespace Game.Controllers.UI;

/// <summary>Hides the scene's jumps: it covers the screen between levels, and fades in on each fresh start.</summary>
internal sealed class TransitionController : Controller
{
    private readonly TransitionView _view;
    private readonly TransitionSettings _settings;

    public TransitionController(TransitionView view, TransitionSettings settings)
    {
        _view = view;
        _settings = settings;
        Cover();

        AddListener(LevelEvents.Loaded, Play);
        AddListener(LevelEvents.Restart, Play);
        AddListener(LevelEvents.Revive, Play);
        AddListener(GameEvents.Flash, Play);
        AddListener(LevelEvents.Next, Cover);
    }

    protected override void OnInitialized() => Play();

    private void Cover()
    {
        _view.Show();
        _view.SetColor(_settings.Color.WithAlpha(1));
    }

    private void Play()
    {
        StopAllCoroutines();
        Cover();
        StartCoroutine(Fade());
    }

    private IEnumerator Fade()
    {
        // The frame that built the level is long, and would use up most of the fade.
        yield return null;
        yield return Tweener.TweenValueUnscaled(1, 0, _settings.Duration, _view.SetAlpha);
        _view.Hide();
    }
}
