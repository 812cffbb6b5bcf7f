using Zk;

namespace Game.Controllers.UI;

/// <summary>
/// What the channel hears of a level's end; levels count from 1. The OPPO family wants its interstitial as the popup
/// opens, every other channel as the player leaves it without a video.
/// </summary>
internal static class LevelEndChannel
{
    public static void Arrive(string adName, int level)
    {
        if (GameTest.isOppoChanel)
            AD.OpenPlaqueByLevel(adName, level);
    }

    public static void ReportWin(int level)
    {
        Report($"游戏胜利，当前关卡为=>{level}", level, result: "0");
        GameTJ.Level_Succ();
    }

    public static void ReportFailure(int level)
    {
        Report($"游戏失败，当前关卡为=>{level}", level, result: "1");
        GameTJ.Level_Fail();
    }

    public static void Leave(string adName, int level)
    {
        if (!GameTest.isOppoChanel)
            AD.OpenPlaqueByLevel(adName, level);
    }

    private static void Report(string message, int level, string result)
    {
        Log.Error(message);
        MyGameTj.self_InGame("level", $"{level}", "result", result);
    }
}
