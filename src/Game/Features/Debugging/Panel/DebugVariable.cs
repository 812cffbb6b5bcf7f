namespace Game.Features.Debugging;

/// <summary>What the debug panel can change.</summary>
internal enum DebugVariable
{
    Unknown,
    WildkinsMode,
    HideInterface,
    CreativeText,
    AggressiveEnemies,
    HeroSpeed,
    BallsAtStart,
}
