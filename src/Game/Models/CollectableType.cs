namespace Game.Constants;

/// <summary>The kinds of pick-up. Upgraders and downgraders have no counter.</summary>
internal enum CollectableType
{
    Unknown,
    Ball,
    Gem,
    Energy,
    Key,
    Upgrader,
    Downgrader,
}
