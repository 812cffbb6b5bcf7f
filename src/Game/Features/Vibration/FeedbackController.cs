/*
 * Ties game events to vibration types once, in the constructor. Each listener ends in
 * PlayVibration, which reads the player's switch in GameModel before it calls the
 * IVibrationManager that VibrationFeature bound. Counter ticks pass through a rate limit of their
 * own first. On Android the manager also drops what follows within 0.05 s, so of two events at the
 * same moment only the first is felt.
 */
namespace Game.Features.Vibration;

/// <summary>Answers game events with vibrations while the player's vibration switch is on.</summary>
internal sealed class FeedbackController : Controller
{
    /// <summary>
    /// About 0.067 s, so at most some fifteen ticks a second pass: of ticks at 10.00, 10.05 and
    /// 10.10, the second is dropped.
    /// </summary>
    private const float MinIntervalSec = 1f / 15;

    private readonly IVibrationManager _vibrationManager;
    private readonly GameModel _model;
    // In double, as a float's steps outgrow the interval after days of play.
    private double _lastTimeStamp;

    public FeedbackController(IVibrationManager vibrationManager, GameModel model)
    {
        _vibrationManager = vibrationManager;
        _model = model;

        Register(ChestRoomEvents.ChestOpened, VibrationType.Double);
        Register(ChestRoomEvents.BestPrizeCollected, VibrationType.Triple);
        Register(CollectablesEvents.Thrown, VibrationType.Heavy);
        Register(CollectablesEvents.Received, VibrationType.Medium);
        Register(BattleEvents.Failed, VibrationType.HeavyTriple);
        // ButtonsFeedbackController sends this for the buttons it was given.
        Register(GameEvents.Click, VibrationType.Medium);
        Register(GameEvents.FinalKick, VibrationType.Double);
        Register(GameEvents.Confetti, VibrationType.Double);
        Register(GameEvents.FireworksShot, VibrationType.Medium);
        Register(GameEvents.FireworksExplosion, VibrationType.Double);
        Register(GameEvents.HeroDamaged, VibrationType.Double);
        Register(GameEvents.HeroDead, VibrationType.HeavyTriple);
        Register(GameEvents.LastWallBroken, VibrationType.HeavyTriple);
        Register(GameEvents.MultiplierReached, VibrationType.Heavy);
        Register(GameEvents.PowerCharge, VibrationType.Heavy);
        Register(GameEvents.PowerCharged, VibrationType.Triple);
        Register(GameEvents.Upgrade, VibrationType.Triple);
        Register(GameEvents.WallCollided, VibrationType.HeavyTriple);
        Register(MonsterEvents.Activated, VibrationType.Triple);
        Register(MonsterEvents.Attack, VibrationType.Normal);
        Register(MonsterEvents.Upgrade, VibrationType.Triple);
        Register(MonsterEvents.Downgrade, VibrationType.Triple);
        Register(BigBossEvents.PowerCharge, VibrationType.Medium);
        // On other platforms this controller does not answer counter ticks at all.
        if (App.IsIOS)
            AddListener(GameEvents.CounterTick, OnCounterTick);
    }

    private void Register(VelkanEvent trigger, VibrationType type) => AddListener(trigger, () => PlayVibration(type));

    /// <summary>
    /// For events that carry a value, which does not affect the vibration.
    /// </summary>
    private void Register<T>(VelkanEvent<T> trigger, VibrationType type) => AddListener(trigger, _ => PlayVibration(type));

    private void OnCounterTick()
    {
        if (Time.PreciseRealtime - _lastTimeStamp < MinIntervalSec)
            return;

        // Moves on even while the player's switch is off, since that is read only afterwards, in
        // PlayVibration.
        _lastTimeStamp = Time.PreciseRealtime;
        PlayVibration(VibrationType.Light);
    }

    private void PlayVibration(VibrationType type)
    {
        // The managers do not look at the switch, so a vibration that went to them directly would
        // be felt even with it off.
        if (_model.IsVibrationEnabled)
            _vibrationManager.PlayVibration(type);
    }
}
