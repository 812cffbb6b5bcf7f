namespace Game.Constants;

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
