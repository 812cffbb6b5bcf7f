namespace Game.Constants;

/// <summary>The paint of a monster gate; it has no effect on play.</summary>
internal enum GateColor
{
    Orange,
    Blue,
    Green,
    Purple,
    Red,
    Yellow,
}
