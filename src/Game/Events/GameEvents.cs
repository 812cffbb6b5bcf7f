namespace Game.Events;

/// <summary>What happens in the game at large.</summary>
internal static class GameEvents
{
    public static readonly VelkanEvent ArenaReached = new();
    public static readonly VelkanEvent BossBeaten = new();
    public static readonly VelkanEvent BossFalling = new();

    /// <summary>The start tap.</summary>
    public static readonly VelkanEvent CanvasPressed = new();

    public static readonly VelkanEvent Click = new();
    public static readonly VelkanEvent Confetti = new();
    public static readonly VelkanEvent CounterTick = new();
    public static readonly VelkanEvent DebugPanelShown = new();
    public static readonly VelkanEvent Earthquake = new();
    public static readonly VelkanEvent EvoGateCharged = new();

    /// <summary>The editor's shortcut to the arena.</summary>
    public static readonly VelkanEvent FastFighting = new();

    public static readonly VelkanEvent Flash = new();
    public static readonly VelkanEvent FinalKick = new();
    public static readonly VelkanEvent FireworksShot = new();
    public static readonly VelkanEvent FireworksExplosion = new();
    public static readonly VelkanEvent HeroFootstep = new();
    public static readonly VelkanEvent GemsBalanceUpdated = new();
    public static readonly VelkanEvent HeroDead = new();
    public static readonly VelkanEvent LastWallBroken = new();

    /// <summary>Raised once, a frame after start-up. Until then the model holds a new player.</summary>
    public static readonly VelkanEvent PlayerStateLoaded = new();

    public static readonly VelkanEvent PowerCharge = new();
    public static readonly VelkanEvent PowerCharged = new();
    public static readonly VelkanEvent PowerStartCharging = new();
    public static readonly VelkanEvent PowerShot = new();
    public static readonly VelkanEvent PowerExplosion = new();
    public static readonly VelkanEvent SettingsClicked = new();
    public static readonly VelkanEvent UpdateBallsBalance = new();
    public static readonly VelkanEvent UpgradeButtonPressed = new();
    public static readonly VelkanEvent WallCollided = new();

    /// <summary>Raised at every physics step that the hero spends in the gate's throwing zone.</summary>
    public static readonly VelkanEvent<ChargeableGate> GateTriggered = new();

    /// <summary>Asks for the balance to be debited; the spender does not touch it itself.</summary>
    public static readonly VelkanEvent<long> GemsSpent = new();

    public static readonly VelkanEvent<HeroDamageSource> HeroDamaged = new();
    public static readonly VelkanEvent<float> MultiplierReached = new();
    public static readonly VelkanEvent<UpgradeType> Upgrade = new();
    public static readonly VelkanEvent<int> EnvironmentPresetChanged = new();
}
