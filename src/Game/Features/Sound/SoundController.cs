/*
 * Ties game events to sound identifiers once, in the constructor. Each listener ends in PlaySound,
 * which reads the player's switch in GameModel and then passes the identifier to SoundService.
 * Which variant plays, and whether it comes too soon after the last, is decided there.
 */
namespace Game.Features.Sound;

/// <summary>Answers game events with sounds while the player's sound switch is on.</summary>
internal sealed class SoundController : Controller
{
    private readonly GameModel _model;
    private readonly SoundService _soundService;

    public SoundController(GameModel model, SoundService soundService)
    {
        _model = model;
        _soundService = soundService;

        Register(LevelEvents.Completed, SoundID.LevelCompleted);
        Register(LevelEvents.Failed, SoundID.LevelFailed);
        Register(LevelEvents.Revive, SoundID.LevelRevive);
        Register(BigBossEvents.BattleStarted, SoundID.AttackStarted);
        // Events that share an identifier share its player in SoundService as well, and with it
        // the turn of the variants and the minimum interval: a second one inside that interval is
        // silent, though it came from another event.
        Register(BigBossEvents.BattleFailed, SoundID.PowerExplosion);
        Register(BigBossEvents.BattleWin, SoundID.PowerExplosion);
        Register(ChestRoomEvents.ChestOpened, SoundID.ChestOpening);
        Register(ChestRoomEvents.BestPrizeCollected, SoundID.BestPrize);
        Register(MonsterEvents.Attack, SoundID.Projectile);
        Register(MonsterEvents.Collected, SoundID.MonsterCollected);
        Register(MonsterEvents.Upgrade, SoundID.MonsterUpgrade);
        Register(MonsterEvents.Downgrade, SoundID.MonsterDowngrade);
        Register(BonusEvents.ChestActivated, SoundID.BonusChestActivated);
        Register(BonusEvents.ChestOpened, SoundID.BonusChestOpening);
        Register(GameEvents.CounterTick, SoundID.GemsCounter);
        Register(GameEvents.EvoGateCharged, SoundID.MonsterCollected);
        Register(GameEvents.HeroDamaged, SoundID.Obstacle);
        Register(GameEvents.Upgrade, SoundID.UpgradeButton);
        Register(GameEvents.Confetti, SoundID.Confetti);
        Register(GameEvents.FireworksShot, SoundID.FireworksShot);
        Register(GameEvents.FireworksExplosion, SoundID.FireworksExplosion);
        Register(GameEvents.HeroFootstep, SoundID.Footstep);
        Register(GameEvents.PowerShot, SoundID.PowerShot);
        Register(GameEvents.PowerExplosion, SoundID.PowerExplosion);
        Register(GameEvents.PowerStartCharging, SoundID.AttackStarted);
        Register(GameEvents.MultiplierReached, SoundID.WallBreaking);
        Register(GameEvents.WallCollided, SoundID.WallBreaking);
        Register(GameEvents.LastWallBroken, SoundID.WallSlowMo);
        Register(RewardsEvents.Claim, SoundID.GemsClaim);
        // Added without Register, which ties an event to one fixed sound, whereas here the sound
        // depends on the type that the event carries.
        AddListener(CollectablesEvents.Received, type => PlaySound(SoundOf(type)));
        Register(CollectablesEvents.Thrown, SoundID.GateCharge);
    }

    /// <summary>
    /// A type without a case of its own sounds like an orb, and so would a newly added one.
    /// </summary>
    private static SoundID SoundOf(CollectableType type) => type switch
    {
        CollectableType.Gem => SoundID.CollectGem,
        CollectableType.Key => SoundID.CollectKey,
        CollectableType.Downgrader => SoundID.CollectDowngrader,
        _ => SoundID.CollectOrb,
    };

    private void Register(VelkanEvent trigger, SoundID id) => AddListener(trigger, () => PlaySound(id));

    /// <summary>
    /// For events that carry a value, which is ignored: the sound is the same whatever it is.
    /// </summary>
    private void Register<T>(VelkanEvent<T> trigger, SoundID id) => AddListener(trigger, _ => PlaySound(id));

    private void PlaySound(SoundID id)
    {
        // Read at each event, so a change of the switch counts from the next sound on; one already
        // playing is not cut off here.
        if (_model.IsSoundEnabled)
            _soundService.PlaySound(id, 1);
    }
}
