/*
 * Fills a strip of points with a window of levels on each load, and pulses the current level's
 * point on every update. Restarts and the shop's closing only show the strip again, because the
 * points keep what the last load gave them. Levels count from 0 here and from 1 on the labels.
 */
namespace Game.Controllers.UI;

/// <summary>Shows the levels around this one, by kind, while it waits for its start.</summary>
internal sealed class LevelsProgressController : Controller, IUpdatable
{
    private readonly LevelsProgressView _view;
    private readonly GameModel _model;
    private readonly LevelsProgressSettings _settings;
    private readonly LevelsSettings _levelsSettings;
    private RectTransform? _currentPointTransform;

    public LevelsProgressController(
        LevelsProgressView view, GameModel model, LevelsProgressSettings settings, LevelsSettings levelsSettings)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _levelsSettings = levelsSettings;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, Show);
        AddListener(SkinShopEvents.Closed, Show);
        AddListener(LevelEvents.Started, () => view.HideTween());
        AddListener(SkinShopEvents.Opened, () => view.HideTween());
    }

    /// <summary>
    /// The sine is raised by 1 so that the point only grows from its normal size. Before the first
    /// load there is no point to scale.
    /// </summary>
    public void Update(float deltaTime) =>
        _currentPointTransform?.SetScale(
            1 + _settings.PulseAmplitude * (1 + (float)Math.Sin(Time.PreciseRealtime * _settings.PulseSpeed)));

    private void Show() => _view.SetVisibility(_model.LevelNumber >= _settings.AvailableFromLevel && _model.IsEnabledUI);

    private void OnLevelLoaded()
    {
        Show();
        var current = _model.LevelNumber;
        // With 5 levels in the bar, level 7 gives a window of 5 to 9. Level 1 would start at -1,
        // so it is held at 0 and shows 0 to 4.
        var first = Math.Max(0, current - _settings.LevelsInBar / 2);
        for (var level = first; level < first + _settings.LevelsInBar; level++)
        {
            var (point, type) = (_view.GetPoint(level - first), _levelsSettings.GetLevelType(level));
            // Also sets the scale back to 1, which clears what the pulse left on the point of the
            // level before.
            point.SetSprite(_settings.GetPointSprite(type, level == current));
            point.SetPassed(level <= current);
            point.SetDone(level < current);
            point.SetLevel(level + 1, type);
            if (level == current)
                _currentPointTransform = point.InnerTransform;
        }
    }
}
