namespace Game.Constants;

/// <summary>A monster's stage of evolution.</summary>
internal enum MonsterSize
{
    Small,
    Medium,
    Large,
}

/// <summary>What a live monster is doing. <see cref="Idle"/> is waiting at its gate.</summary>
internal enum MonsterState
{
    Idle,
    Running,
    ArenaReaching,
    Battle,
    DeadOnBattle,
    DeadOnTrack,
}

/// <summary>The side a monster is on: the hero's squad or the enemy team.</summary>
internal enum MonsterCategory
{
    Good,
    Bad,
}

/// <summary>Which of the roster's picks for the level a monster gate offers.</summary>
internal enum MonsterIndex
{
    First,
    Second,
    Third,
    Fourth,
    Fifth,
}
