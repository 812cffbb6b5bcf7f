namespace Game.Constants;

/// <summary>The phase of the current level.</summary>
internal enum LevelState
{
    Idle,
    Gameplay,
    Battle,
    BattleWin,
    FailedInBattle,
    FailedOnTrack,
    Completed,
}
