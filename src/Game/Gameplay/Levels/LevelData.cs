namespace Game.DataTypes;

/// <summary>One level: its road, and everything that stands on it, in world space.</summary>
internal sealed class LevelData
{
    public string Name { get; set; } = "";

    /// <summary>A tutorial is played once and left out when the levels loop.</summary>
    public bool IsTutorial { get; init; }
    public required int ID { get; init; }
    public int MaxSquadSize { get; init; }
    public SplinePoint[] Spline { get; init; } = [];
    public MonsterGateLevelData[] Gates { get; init; } = [];
    public EvoGateLevelData[] EvoGates { get; init; } = [];
    public ChestGateLevelData[] ChestGates { get; init; } = [];
    public List<ObstacleLevelData> Obstacles { get; init; } = [];
    public List<ObjectLevelData> Objects { get; init; } = [];
}
