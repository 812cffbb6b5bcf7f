namespace Game.Constants;

/// <summary>What the hero is doing. <see cref="Impact"/> is the knock-back after a hit.</summary>
internal enum HeroState
{
    Idle,
    Running,
    Impact,
    Dead,
    ArenaReaching,
    Battle,
    Win,
}
