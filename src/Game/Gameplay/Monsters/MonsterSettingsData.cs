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

/// <summary>The model and the clips of one size of a species.</summary>
internal sealed class MonsterEvolutionData
{
    public required Template<MonsterEvolutionView> Prefab { get; init; }
    public required MonsterAnimationData Animations { get; init; }
}

/// <summary>The six clips of an evolution and how fast each plays.</summary>
internal sealed class MonsterAnimationData
{
    public required AnimationClip Attack { get; init; }
    public required AnimationClip Damage { get; init; }
    public required AnimationClip Die { get; init; }
    public required AnimationClip Idle { get; init; }
    public required AnimationClip Run { get; init; }
    public required AnimationClip Victory { get; init; }
    public float AttackSpeed { get; init; } = 1;
    public float DamageSpeed { get; init; } = 1;
    public float DieSpeed { get; init; } = 1;
    public float IdleSpeed { get; init; } = 1;
    public float RunSpeed { get; init; } = 1;
    public float VictorySpeed { get; init; } = 1;
}
