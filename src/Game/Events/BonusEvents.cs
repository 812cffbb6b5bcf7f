namespace Game.Events;

/// <summary>Chests: in a gate on the road, and at the end of a bonus level.</summary>
internal static class BonusEvents
{
    /// <summary>A chest gate has got all its keys.</summary>
    public static readonly VelkanEvent ChestActivated = new();

    public static readonly VelkanEvent ChestReached = new();
    public static readonly VelkanEvent ChestOpened = new();
}
