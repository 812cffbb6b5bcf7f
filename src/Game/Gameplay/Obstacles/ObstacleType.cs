namespace Game.Constants;

/// <summary>The kinds of hazard, as level data names them.</summary>
internal enum ObstacleType
{
    Unknown,
    RailColumn,
    Hammer,
    Saw,
    Column,
    Axe,
    DoubleAxe,
}
