/*
 * Moves the HUD's counters in at the start of a level and out at its completion. SlideIn and
 * SlideOut both go through Slide, with opposite order and direction, and Slide starts a separate
 * tween for each active counter with a pause between the starts. Reset, on load or restart, hides
 * the layout and cuts off whatever is still moving.
 */
using System.Collections;

namespace Game.Controllers.UI;

/// <summary>Slides the counters in, one after another, as the run starts, and out again when the level is won.</summary>
internal sealed class CountersLayoutController : Controller
{
    private readonly CountersLayoutView _view;
    private readonly CountersSettings _settings;

    public CountersLayoutController(CountersLayoutView view, CountersSettings settings)
    {
        _view = view;
        _settings = settings;

        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, Reset);
        AddListener(LevelEvents.Started, () => StartCoroutine(SlideIn()));
        AddListener(LevelEvents.Completed, () => StartCoroutine(SlideOut()));
    }

    private void Reset()
    {
        _view.Hide();
        // This also catches the tweens that Slide started as coroutines of their own, so that none
        // of them moves a counter in the next level.
        StopAllCoroutines();
    }

    private IEnumerator SlideIn()
    {
        // Done before the layout is shown, or the counters would stand where they were last left
        // until the delay has passed. Hidden ones are moved too.
        foreach (var counter in _view.Counters)
            counter.RectTransform.SetAnchoredX(_settings.PositionRange.Min);
        _view.Show();
        yield return new WaitForSeconds(_settings.Delay);
        yield return Slide(_view.Counters, _settings.PositionRange.Min, _settings.PositionRange.Max);
    }

    private IEnumerator SlideOut()
    {
        yield return Slide(_view.Counters.Reverse(), _settings.PositionRange.Max, _settings.PositionRange.Min);
        _view.Hide();
    }

    private IEnumerator Slide(IEnumerable<BaseCounterView> counters, float from, float to)
    {
        // ActiveSelf is the counter's own switch, whatever its parent's state. The filter runs as
        // the loop advances, so a counter hidden during the slide is passed over when its turn
        // comes.
        foreach (var counter in counters.Where(counter => counter.SceneObject.ActiveSelf))
        {
            var rect = counter.RectTransform;
            // Not waited for, so slides overlap when ShowDuration exceeds Delay. With a Delay of
            // 0.1 seconds, three counters set off at 0, 0.1 and 0.2.
            StartCoroutine(Tweener.TweenValue(from, to, _settings.ShowDuration, Easing.CircOut, rect.SetAnchoredX));
            yield return new WaitForSeconds(_settings.Delay);
        }
    }
}
