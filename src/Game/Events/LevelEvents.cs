namespace Game.Events;

/// <summary>The life of a level.</summary>
internal static class LevelEvents
{
    /// <summary>The level's objects are about to return to their pools: let go of them.</summary>
    public static readonly VelkanEvent Clear = new();

    public static readonly VelkanEvent Cleared = new();

    /// <summary>Asks for the level of the current number to be built.</summary>
    public static readonly VelkanEvent Load = new();

    /// <summary>The level is built; the controllers of its kind are switched on before <see cref="Loaded"/>.</summary>
    public static readonly VelkanEvent PreLoaded = new();

    public static readonly VelkanEvent Loaded = new();
    public static readonly VelkanEvent Started = new();
    public static readonly VelkanEvent Completed = new();

    /// <summary>The same level is reset in place, not rebuilt.</summary>
    public static readonly VelkanEvent Restart = new();

    /// <summary>The reward has been claimed; the next level loads once every popup has closed.</summary>
    public static readonly VelkanEvent Next = new();

    public static readonly VelkanEvent Failed = new();
    public static readonly VelkanEvent Revive = new();
}
