using System.Collections;
using Qd;

namespace Zk;

/// <summary>The run's switch board: test tools, skipped ads, the channel's family and the remote video-icon switch.</summary>
public static class GameTest
{
    public const string vlogo = "vlogo";

    /// <summary>How often an unanswered video-icon query is repeated.</summary>
    public const int RequestTimes = 5;

    private static readonly WaitForSeconds wait = new(3);

    /// <summary>Whether the test tools are on, as they always are in the editor.</summary>
    public static bool isEnabled
    {
        get => Board.ToolsOn || Application.IsEditor;
        set => Board.ToolsOn = value;
    }

    public static ref bool isSkipVideoAd => ref Board.SkipVideos;
    public static ref bool isSkipPlaqueAd => ref Board.SkipInterstitials;
    public static ref bool skipBanner => ref Board.SkipBanner;
    public static ref bool skipLoadmsg => ref Board.SkipLoadMessages;
    public static ref bool isOppoChanel => ref Board.IsOppo;
    public static ref bool isXiaomiChanel => ref Board.IsXiaomi;
    public static ref bool OpenHutui => ref Board.CrossPromotion;
    public static ref bool MoreGame => ref Board.MoreGames;
    public static ref bool useAdDebug => ref Board.AdDebug;
    public static ref bool debugAdReady => ref Board.DebugAdReady;
    public static ref bool debugNoAd => ref Board.DebugNoAd;
    public static ref bool debugPlayAgain => ref Board.DebugPlayAgain;
    public static ref bool GetSucc => ref Board.IconQueryStarted;
    public static ref bool OppoVideoIconShow => ref Board.VideoIcons;
    public static ref int CurRequsetTimes => ref Board.IconQueries;
    public static ref int curShowGameInTimes => ref Board.GameInShown;
    public static ref int curShowLevelWinTimes => ref Board.LevelWinShown;

    private static Switches Board => World.Current.Local<Switches>();

    /// <summary>
    /// Whether rewarded-video icons may be shown. The first call starts the query, whose answer may come later.
    /// </summary>
    public static bool IsVideoIconShow()
    {
        if (!GetSucc)
        {
            QueryVideoIcons();
            Log.Error($" 获取激励视频开关002=====>{OppoVideoIconShow}");
        }
        return OppoVideoIconShow;
    }

    /// <summary>Switches the object only when what is seen of it differs.</summary>
    public static void MySetActive(SceneObject? sceneObject, bool visible)
    {
        if (sceneObject != null && sceneObject.ActiveInHierarchy != visible)
            sceneObject.SetActive(visible);
    }

    public static void CheckTestProjectId(string? pid)
    {
        if (!string.IsNullOrEmpty(pid) && ChannelSettings.Current.testProjectIds.Contains(pid))
            isEnabled = true;
        Log.Info($"@@@@@@@@@@@@ ProjectId:{pid} GameTest.isEnabled:{isEnabled}");
    }

    /// <summary>Empties the data folder and the preferences, and quits.</summary>
    public static void ResetGameData()
    {
        foreach (var entry in new DirectoryInfo(Application.DataFolder).GetFileSystemInfos())
            Delete(entry);
        GameData.DeleteAll();
        ToolManager.Instance.ApplicationExit();
    }

    private static void Delete(FileSystemInfo entry)
    {
        try
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Some systems keep the open log and the folder's lock from being deleted.
            Log.Warning($"ResetGameData left {entry.Name}: {error.Message}");
        }
    }

    private static void QueryVideoIcons()
    {
        GetSucc = true;
        CurRequsetTimes++;
        var answer = CoreManager.Instance.GetCustomSwitch(vlogo);
        if (answer is "0" or "1")
        {
            OppoVideoIconShow = answer == "1";
            Log.Error($"====获取成功，===>{answer}");
        }
        else if (CurRequsetTimes <= RequestTimes)
            Task.Start(coQueryAgain());
    }

    private static IEnumerator coQueryAgain()
    {
        yield return wait;
        QueryVideoIcons();
    }

    private sealed class Switches
    {
        public bool ToolsOn, SkipVideos, SkipInterstitials, SkipBanner, SkipLoadMessages, IsOppo, IsXiaomi, MoreGames;
        public bool AdDebug, DebugAdReady, DebugNoAd, DebugPlayAgain, IconQueryStarted;
        public bool CrossPromotion = true, VideoIcons = true;
        public int IconQueries, GameInShown, LevelWinShown;
    }
}
