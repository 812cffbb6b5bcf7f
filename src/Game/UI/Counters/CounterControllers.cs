/*
 * Sets up the counters for balls, gems, energy and keys on their shared base, each binding a
 * collectable type to its view. Those for balls, energy and keys are needed only if the list they
 * were given has something in it. The ball counter adds a starting count, an icon that depends on
 * the mode, and reactions to upgrades and to balance changes.
 */
namespace Game.Controllers.UI;

/// <summary>Counts the balls, of which the hero sets out with one for each level of the ball upgrade.</summary>
internal sealed class BallsCounterController : BaseCounterController
{
    private readonly BallsCounterView _view;
    private readonly List<BallView> _balls;

    public BallsCounterController(BallsCounterView view, GameModel model, CountersSettings settings, List<BallView> balls)
        : base(CollectableType.Ball, view, model, settings)
    {
        _view = view;
        _balls = balls;

        AddListener(LevelEvents.Restart, UpdateIcon);
        AddListener(GameEvents.Upgrade, OnUpgrade);
        // ShowCount only reads the model, so the count must have been changed before this event is
        // dispatched.
        AddListener(GameEvents.UpdateBallsBalance, ShowCount);
    }

    protected override int StartingCount => Model.BallLevel;

    /// <summary>
    /// Looked at when Reset settles visibility, so the list must be filled before Loaded or Restart
    /// reaches this counter.
    /// </summary>
    protected override bool IsNeeded => _balls.Count > 0;

    protected override void OnInitialized() => UpdateIcon();

    private void UpdateIcon() => _view.SetIcon(Model.IsSnarecapMode ? Settings.SnarecapIconSprite : Settings.EggIconSprite);

    private void OnUpgrade(UpgradeType type)
    {
        if (type != UpgradeType.Ball)
            return;

        // A mere redraw would not do, since StartingCount follows BallLevel. The model must hold
        // the new level by now, and the count so far is replaced.
        Reset();
        // Comes after Reset, which may have only just made the counter visible; a hidden one would
        // skip the pulse.
        PulseIcon();
    }
}

/// <summary>
/// Keeps the base's defaults: the count starts from 0 on each Reset, and the counter is needed on
/// every level.
/// </summary>
internal sealed class GemsCounterController(GemsCounterView view, GameModel model, CountersSettings settings)
    : BaseCounterController(CollectableType.Gem, view, model, settings);

internal sealed class EnergyCounterController(
    EnergyCounterView view, GameModel model, CountersSettings settings, List<EnergyView> energies)
    : BaseCounterController(CollectableType.Energy, view, model, settings)
{
    protected override bool IsNeeded => energies.Count > 0;
}

internal sealed class KeysCounterController(KeysCounterView view, GameModel model, CountersSettings settings, List<KeyView> keys)
    : BaseCounterController(CollectableType.Key, view, model, settings)
{
    protected override bool IsNeeded => keys.Count > 0;
}
