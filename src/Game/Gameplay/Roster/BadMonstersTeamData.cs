namespace Game.Configs.Gameplay;

/// <summary>One place of an enemy team; <see cref="MonsterType.Unknown"/> leaves it empty.</summary>
internal sealed record BadMonsterData(MonsterType Type, MonsterSize Size);

/// <summary>The three places of an enemy team.</summary>
internal sealed class BadMonstersTeamData(MonsterType[] types, MonsterSize[] sizes)
{
    public const int Places = 3;

    public BadMonsterData MonsterA { get; } = new(types[0], sizes[0]);
    public BadMonsterData MonsterB { get; } = new(types[1], sizes[1]);
    public BadMonsterData MonsterC { get; } = new(types[2], sizes[2]);

    public MonsterType[] GetTypes() => [MonsterA.Type, MonsterB.Type, MonsterC.Type];

    public MonsterSize[] GetSizes() => [MonsterA.Size, MonsterB.Size, MonsterC.Size];

    public bool Contains(MonsterType type) => MonsterA.Type == type || MonsterB.Type == type || MonsterC.Type == type;
}
