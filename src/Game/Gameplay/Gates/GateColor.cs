namespace Game.Constants;

internal enum GateColor
{
    Orange,
    Blue,
    Green,
    Purple,
    Red,
    Yellow,
}
