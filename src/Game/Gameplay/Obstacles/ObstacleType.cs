namespace Game.Constants;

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
