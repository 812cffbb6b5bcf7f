namespace Game.Constants;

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
