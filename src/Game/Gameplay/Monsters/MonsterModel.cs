namespace Game.Models;

/// <summary>The changing state of one live monster.</summary>
internal sealed class MonsterModel(MonsterType type)
{
    public MonsterType Type { get; } = type;
    public MonsterState State { get; set; }
    public MonsterSize Size { get; set; }
    public float Health { get; set; }
    public float TotalHealth { get; set; }

    /// <summary>Whether the monster takes part in the level: it is neither waiting at a gate nor dead.</summary>
    public bool IsActive() => State is not (MonsterState.Idle or MonsterState.DeadOnBattle or MonsterState.DeadOnTrack);
}
