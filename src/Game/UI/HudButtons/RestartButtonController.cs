/*
 * Offers a restart button during a level in development versions and turns its click into a
 * Restart event. OnLevelStarted alone shows it; construction, loading, restart and completion hide
 * it. The controller hears its own Restart event too, so a click also hides the button until the
 * next start.
 */
namespace Game.Controllers.UI;

/// <summary>Lets a developer restart a level in mid-run.</summary>
internal sealed class RestartButtonController : Controller
{
    private readonly RestartButtonView _view;
    private readonly GameModel _model;

    public RestartButtonController(RestartButtonView view, GameModel model)
    {
        _view = view;
        _model = model;
        view.HideTween();

        AddListener(LevelEvents.Loaded, view.HideImmediately);
        AddListener(LevelEvents.Restart, view.HideImmediately);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(LevelEvents.Completed, () => view.HideTween());
        view.Clicked.AddListener(() => DispatchEvent(LevelEvents.Restart));
    }

    private void OnLevelStarted()
    {
        if (!App.IsDevVersion)
            return;

        // For captures it stays in reach, but out of sight.
        if (_model.IsEnabledUI)
            _view.ShowTween();
        else
            _view.ShowImmediately();
        // Set in both cases, because an alpha of 0 from an earlier level would otherwise remain
        // once the UI is enabled again.
        _view.SetAlpha(_model.IsEnabledUI ? 1 : 0);
    }
}
