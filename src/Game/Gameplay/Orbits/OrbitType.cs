namespace Game.Constants;

/// <summary>The kinds of power orb that species charge for the final kick.</summary>
internal enum OrbitType
{
    Orange,
    Green,
    Blue,
    Purple,
    Pink,
    Yellow,
}
