namespace Game.DataTypes;

/// <summary>How far the player has come with a species. Saved games store these numbers.</summary>
internal enum MonsterProgressState
{
    /// <summary>Still to be reached.</summary>
    Locked = 0,

    /// <summary>Offered, but not taken yet.</summary>
    Unlocked = 1,
    Owned = 2,
    Hidden = 3,
}

/// <summary>The saved record of one species. Its fields are the saved form, names and order included.</summary>
internal sealed class MonsterProgressData(MonsterType type)
{
    [JsonField] private readonly MonsterType _type = type;

    public MonsterProgressState State;
    public int GoodCounter;
    public int BadCounter;
    public int BonusCounter;
    public int LastTeamLevel;
    public int LastBossTeamLevel;
    public int BossCounter;
    public float UnlockProgress;

    public MonsterType Type => _type;
}
