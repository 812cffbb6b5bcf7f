namespace Game.Configs.Gameplay;

/// <summary>Seconds between the end of a level and its popup.</summary>
internal sealed class GameLoopSettings
{
    public float WinDelay { get; init; }
    public float BonusWinDelay { get; init; }
    public float BossWinDelay { get; init; }
    public float FailDelay { get; init; }
    public float BossFailDelay { get; init; }

    /// <summary>For any failure while the interface is hidden.</summary>
    public float CreativeFailDelay { get; init; }

    public float GetWinDelay(LevelType type) => type switch
    {
        LevelType.Boss => BossWinDelay,
        LevelType.Bonus => BonusWinDelay,
        _ => WinDelay,
    };

    public float GetFailDelay(LevelType type) => type == LevelType.Boss ? BossFailDelay : FailDelay;
}
