namespace Game.Events;

/// <summary>The squad's battle in the arena.</summary>
internal static class BattleEvents
{
    public static readonly VelkanEvent Started = new();
    public static readonly VelkanEvent Failed = new();
    public static readonly VelkanEvent Win = new();
}
