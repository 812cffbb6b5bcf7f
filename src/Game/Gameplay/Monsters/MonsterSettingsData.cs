namespace Game.DataTypes;

/// <summary>Everything authored for one species.</summary>
internal sealed class MonsterSettingsData
{
    public required MonsterType Type { get; init; }
    public required ProjectileType ProjectileType { get; init; }
    public required OrbitType OrbitType { get; init; }
    public required MonsterPreviewTransformData SmallPreviewData { get; init; }
    public required MonsterPreviewData PreviewData2D { get; init; }
    public required MonsterPreviewData PreviewData3D { get; init; }

    /// <summary>Small, medium and large, in that order.</summary>
    public required MonsterEvolutionData[] Evolutions { get; init; }

    public MonsterEvolutionData GetEvolutionData(MonsterSize size) => Evolutions[(int)size];

    /// <summary>A hook for deriving fields from the models. All are authored, so it has nothing to do.</summary>
    public void Fill() => MonsterDataUtil.Fill(this);
}

/// <summary>Where authoring would fill in a species' data.</summary>
internal static class MonsterDataUtil
{
    public static void Fill(MonsterSettingsData data)
    {
    }
}
