namespace Game.Events;

/// <summary>What happens to monsters, in the squad and against it.</summary>
internal static class MonsterEvents
{
    public static readonly VelkanEvent Attack = new();
    public static readonly VelkanEvent ApplyDamage = new();
    public static readonly VelkanEvent Activated = new();
    public static readonly VelkanEvent Collected = new();
    public static readonly VelkanEvent Downgrade = new();
    public static readonly VelkanEvent CompanionDying = new();
    public static readonly VelkanEvent Purchased = new();
    public static readonly VelkanEvent StateLoaded = new();
    public static readonly VelkanEvent Upgrade = new();
    public static readonly VelkanEvent UpgradeStart = new();
    public static readonly VelkanEvent UpgradeCompleted = new();

    /// <summary>The offer of a species has been answered, and the roster holds the answer.</summary>
    public static readonly VelkanEvent UnlockClosed = new();

    /// <summary>The companion's growth on a boss level, from 0 to 1.</summary>
    public static readonly VelkanEvent<float> Growth = new();

    public static readonly VelkanEvent<MonsterSpawnData> SpawnGoodMonster = new();
    public static readonly VelkanEvent<BadMonsterData> SpawnBadMonster = new();
    public static readonly VelkanEvent<BadMonstersTeamData> SpawnBadMonsters = new();
    public static readonly VelkanEvent<MonsterData> AddToSquad = new();
    public static readonly VelkanEvent<MonsterData> Damaged = new();
    public static readonly VelkanEvent<MonsterData> Dying = new();
}
