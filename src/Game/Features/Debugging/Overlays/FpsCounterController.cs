/*
 * Counts the frames between two waits in an endless coroutine and hands the rate to the view.
 * Visibility is separate, and is worked out again at each level load and restart.
 */
using System.Collections;

namespace Game.Features.Debugging;

/// <summary>Measures the frame rate twice a second.</summary>
internal sealed class FpsCounterController : Controller
{
    private static readonly WaitForSeconds Interval = new(0.5f);

    private readonly FpsCounterView _view;
    private readonly GameModel _model;

    public FpsCounterController(FpsCounterView view, GameModel model)
    {
        _view = view;
        _model = model;
        AddListener(LevelEvents.Restart, UpdateVisibility);
        AddListener(LevelEvents.Loaded, UpdateVisibility);
    }

    protected override void OnInitialized()
    {
        UpdateVisibility();
        StartCoroutine(Measure());
    }

    private void UpdateVisibility() => _view.SceneObject.SetActive(App.IsDevVersion && _model.IsEnabledUI);

    private IEnumerator Measure()
    {
        while (true)
        {
            var (frames, seconds) = (Time.FrameCount, Time.Realtime);
            yield return Interval;
            // Divides by the time that really passed, as a wait may overrun its half second: 30
            // frames in 0.52 seconds show as 58.
            _view.SetFps((int)MathF.Round((Time.FrameCount - frames) / (Time.Realtime - seconds)));
        }
    }
}
