namespace Game.Constants;

/// <summary>The kinds of pick-up, as level data names them.</summary>
internal enum LevelObjectType
{
    Unknown,
    Gem,
    Ball,
    Energy,
    Key,
    Upgrader,
    Downgrader,
}
