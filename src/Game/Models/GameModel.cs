namespace Game.Models;

/// <summary>
/// The state of the running game, shared by every controller. Each value is reset by the controller that owns it.
/// </summary>
internal sealed class GameModel : PlayerStateData
{
    public const int SmallestSquad = 2;
    public const int LargestSquad = 3;

    private int _maxSquadSize = LargestSquad;

    public int MaxSquadSize
    {
        get => _maxSquadSize;
        set => _maxSquadSize = Math.Clamp(value, SmallestSquad, LargestSquad);
    }

    /// <summary>Off for captures: the HUD stays hidden and a failure offers no revive.</summary>
    public bool IsEnabledUI { get; set; } = true;

    /// <summary>Balls are snarecaps instead of eggs.</summary>
    public bool IsSnarecapMode { get; set; }
    public bool IsAggressiveEnemies { get; set; }

    public int BallsCounter { get; set; }
    public int EnergyCounter { get; set; }
    public int GemsCounter { get; set; }
    public int KeysCounter { get; set; }
    public int MonstersCounter { get; set; }

    /// <summary>The charge of the power bar, from 0 to 1.</summary>
    public float Power { get; set; }

    public Vector3 ArenaPosition { get; set; }
    public Quaternion ArenaRotation { get; set; } = Quaternion.Identity;

    public List<MonsterData> BadMonsters { get; } = [];
    public List<MonsterData> GoodMonsters { get; } = [];
    public List<MonsterData> SquadMonsters { get; } = [];
    public HashSet<MonsterType> SquadHashSet { get; } = [];
    public MonsterSize CompanionSize { get; set; }

    public HeroState HeroState { get; set; }
    public Vector3 HeroPosition { get; set; }

    /// <summary>The road's rotation at the hero, without the lean.</summary>
    public Quaternion HeroRotation { get; set; } = Quaternion.Identity;
    public float HeroSpeedMultiplier { get; set; } = 1;
    public float HeroDebugSpeedMultiplier { get; set; } = 1;
    public float HeroDistance { get; set; }
    public float HeroOffsetX { get; set; }
    public float HeroRotationOffset { get; set; }

    public Vector3 BossPosition { get; set; }
    public Vector3 ChestPosition { get; set; }
    public Vector3 CameraPosition { get; set; }

    public int LevelAttempt { get; set; }
    public LevelType LevelType { get; set; } = LevelType.Regular;
    public LevelState LevelState { get; set; }

    public bool IsBossLevel => LevelType == LevelType.Boss;
    public bool IsBonusLevel => LevelType == LevelType.Bonus;

    /// <summary>The hero sets out with one companion, and recruits nobody.</summary>
    public bool IsCompanionMode => IsBossLevel || IsBonusLevel;

    public int GetUpgradeLevel(UpgradeType type) => type switch
    {
        UpgradeType.Power => PowerLevel,
        UpgradeType.Ball => BallLevel,
        _ => 0,
    };

    public void Upgrade(UpgradeType type)
    {
        if (type == UpgradeType.Power)
            PowerLevel++;
        else if (type == UpgradeType.Ball)
            BallLevel++;
        SavePlayerState();
    }

    /// <summary>0 for the kinds that have no counter.</summary>
    public int GetCollectableValue(CollectableType type) => type switch
    {
        CollectableType.Ball => BallsCounter,
        CollectableType.Gem => GemsCounter,
        CollectableType.Energy => EnergyCounter,
        CollectableType.Key => KeysCounter,
        _ => 0,
    };

    public void SetCollectableValue(CollectableType type, int value)
    {
        switch (type)
        {
            case CollectableType.Ball: BallsCounter = value; break;
            case CollectableType.Gem: GemsCounter = value; break;
            case CollectableType.Energy: EnergyCounter = value; break;
            case CollectableType.Key: KeysCounter = value; break;
        }
    }

    public void ChangeCollectableValue(CollectableType type, int delta) =>
        SetCollectableValue(type, GetCollectableValue(type) + delta);

    public bool HasCollectable(CollectableType type) => GetCollectableValue(type) > 0;

    /// <summary>Whether the hero or any of the squad is still walking to its place in the arena.</summary>
    public bool IsArenaReaching() =>
        HeroState == HeroState.ArenaReaching
            || SquadMonsters.Exists(static monster => monster.State == MonsterState.ArenaReaching);

    public bool IsSquadCanBeUpgraded() => SquadMonsters.Exists(static monster => monster.Size != MonsterSize.Large);

    public void Clear()
    {
        LevelAttempt = 0;
        MonstersCounter = 0;
        Power = 0;
    }
}
