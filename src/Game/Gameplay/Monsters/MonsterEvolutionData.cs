namespace Game.DataTypes;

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
