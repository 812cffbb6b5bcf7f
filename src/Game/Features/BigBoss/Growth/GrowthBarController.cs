/*
 * Keeps growth as a count of steps out of the number of upgraders on the level, and raises it as a
 * fraction through MonsterEvents.Growth, which MonsterGrowthController applies to the companion.
 * Pick-ups, damage, revives and the upgrade button change the count and the target at once; Update
 * then eases the bar towards the target. Reset raises no Growth, because MonsterGrowthController
 * resets itself on the same events.
 */
namespace Game.Features.BigBoss;

/// <summary>Counts the companion's growth, shows it on a bar and announces every change.</summary>
internal sealed class GrowthBarController : Controller, IUpdatable
{
    /// <summary>Growth below zero is death.</summary>
    private const int Fatal = -1;

    private readonly List<UpgraderView> _upgraders;
    private readonly GameModel _model;
    private readonly GrowthBarView _view;
    private readonly MonsterGrowthSettings _settings;
    private float _currentProgress;
    private float _targetProgress;
    /// <summary>
    /// Steps gained so far; below zero after a fatal hit.
    /// </summary>
    private int _size;
    private int _maximumSize;

    public GrowthBarController(List<UpgraderView> upgraders, GameModel model, GrowthBarView view, MonsterGrowthSettings settings)
    {
        _upgraders = upgraders;
        _model = model;
        _view = view;
        _settings = settings;

        // It must hear of a revive after the squad has raised the companion.
        SetEventsPriority(ControllerEventPriority.Low);
        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Started, () => view.SetVisibility(model.IsEnabledUI));
        AddListener(LevelEvents.Revive, Fill);
        AddListener(GameEvents.FastFighting, Fill);
        AddListener(GameEvents.UpgradeButtonPressed, OnUpgradeButtonPressed);
        AddListener(BigBossEvents.BattleStarted, () => view.HideTween());
        AddListener(CollectablesEvents.Received, OnCollected);
        AddListener(MonsterEvents.ApplyDamage, OnDamage);
    }

    public void Update(float deltaTime)
    {
        if (_currentProgress != _targetProgress)
            Show(float.Lerp(_currentProgress, _targetProgress, Maths.Smooth(_settings.GrowthLerpSpeed * deltaTime)));
    }

    protected override void OnDisabled() => _view.Hide();

    private void OnLevelLoaded()
    {
        // Read at load, so the list must be filled by then.
        _maximumSize = _upgraders.Count;
        Reset();
    }

    private void Reset()
    {
        (_size, _targetProgress) = (0, 0);
        // Sets the shown value equal to the target, which leaves Update nothing to ease.
        Show(0);
        _view.Hide();
    }

    private void Fill()
    {
        // The bar jumps to full at once instead of easing.
        Show(1);
        SetSize(_maximumSize);
    }

    private void OnCollected(CollectableType type)
    {
        // A downgrader stops at 0 and so cannot kill; only damage can.
        if (type == CollectableType.Upgrader)
            SetSize(_size + 1);
        else if (type == CollectableType.Downgrader)
            SetSize(Math.Max(_size - 1, 0));
    }

    private void OnDamage()
    {
        // The cast drops the fraction: 0.25 of 10 steps costs 2. From 5 steps 3 are left; from 2
        // steps 0 would be left, which counts as fatal, so a hit that takes the last step kills.
        var left = _size - (int)(_settings.ObstacleDamagePercent * _maximumSize);
        SetSize(left == 0 ? Fatal : left);
    }

    private void OnUpgradeButtonPressed()
    {
        // The count is rebuilt from the companion's size: a bar progress of 0.33 with 10 steps
        // gives 3, while the event carries the exact 0.33.
        _targetProgress = _settings.GetBarProgress(_model.GoodMonsters[0].Size);
        _size = Maths.RoundToInt(_targetProgress * _maximumSize);
        DispatchEvent(MonsterEvents.Growth, _targetProgress);
    }

    /// <summary>
    /// Three steps of 12 announce 0.25; a negative count gives a negative growth, which means
    /// death.
    /// </summary>
    private void SetSize(int size)
    {
        (_size, _targetProgress) = (size, (float)size / _maximumSize);
        DispatchEvent(MonsterEvents.Growth, _targetProgress);
    }

    private void Show(float progress) => _view.SetProgress(_currentProgress = progress);
}
