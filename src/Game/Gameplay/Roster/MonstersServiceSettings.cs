namespace Game.Configs.Gameplay;

/// <summary>The roster: which species there are, in what order they unlock and how strong the enemies get.</summary>
internal sealed class MonstersServiceSettings
{
    /// <summary>How many species, from the start of the queue, a new player owns.</summary>
    public required int FreeAmount { get; init; }
    public int LevelsCycleLength { get; init; } = 6;
    public required MonsterType[] UnlockQueue { get; init; }
    public required MonsterType[] CompanionsQueue { get; init; }
    public required MonsterUnlockStepData[] UnlockSteps { get; init; }
    public required BossTeamDifficultyData[] BossTeamDifficulty { get; init; }
    public required MonsterSpriteData[] SpritesData { get; init; }

    // Casts for staged captures; the game does not read them.
    public MonsterType[] GoodWildkins { get; init; } = [];
    public MonsterType[] CreativeMonsters { get; init; } = [];
    public BadMonstersTeamData? CreativeBadTeam { get; init; }
    public BadMonstersTeamData? WildkinsBadTeam { get; init; }
}

/// <summary>The unlock progress a won level earns, for <paramref name="Type"/> and the species after it.</summary>
internal sealed record MonsterUnlockStepData(MonsterType Type, float Step);

/// <summary>The enemy team's strength, from 3 (all small) to 9 (all large), up to a level number.</summary>
internal readonly record struct BossTeamDifficultyData(int MaxLevel, IntRange Range);

/// <summary>A species' icon.</summary>
internal sealed record MonsterSpriteData(MonsterType Type, Sprite SmallSprite);
