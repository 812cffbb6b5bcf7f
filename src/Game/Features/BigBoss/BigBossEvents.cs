namespace Game.Features.BigBoss.DataTypes;

/// <summary>The tapping duel at the end of a boss level.</summary>
internal static class BigBossEvents
{
    public static readonly VelkanEvent AttackStarted = new();
    public static readonly VelkanEvent BattleStarted = new();
    public static readonly VelkanEvent BattleFailed = new();
    public static readonly VelkanEvent BattleWin = new();
    public static readonly VelkanEvent PowerCharge = new();
}
