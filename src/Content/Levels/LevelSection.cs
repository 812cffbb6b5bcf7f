namespace Critterfold.Content;

/// <summary>The levels, and the pauses between their ends and their popups.</summary>
internal static class LevelSection
{
    public static object[] Settings() =>
    [
        LevelCatalogue.Settings(),
        new GameLoopSettings
        {
            WinDelay = 1.3f,
            BonusWinDelay = 2.8f,
            BossWinDelay = 3,
            FailDelay = 1.1f,
            BossFailDelay = 1.8f,
            CreativeFailDelay = 2.5f,
        },
    ];
}
