using System.Globalization;
using Qd;

namespace Zk;

/// <summary>The SDK's own level events. A finish or a failure belongs to the level entered last.</summary>
public static class GameTJ
{
    public static string? currLevelName => Run.Level;

    public static ref Action<string>? onVideoAdShow => ref Run.VideoShow;
    public static ref Action<string>? onVideoAdPlay => ref Run.VideoPlay;
    public static ref Action<string>? onVideoAdSuccess => ref Run.VideoSuccess;
    public static ref Action<string>? onVideoAdFail => ref Run.VideoFail;

    private static State Run => World.Current.Local<State>();

    public static void Level_Enter(int id) => Level_Enter(id.ToString(CultureInfo.InvariantCulture));

    public static void Level_Enter(string leveName)
    {
        Run.Level = leveName;
        Log.Info($"=======> Level_Enter {leveName}");
        TjManager.Instance.StartLevel(leveName);
    }

    public static void Level_Succ()
    {
        Log.Info($"=======> Level_Succ {currLevelName}");
        TjManager.Instance.FinishLevel(currLevelName, "");
    }

    public static void Level_Fail()
    {
        Log.Info($"=======> Level_Fail {currLevelName}");
        TjManager.Instance.FailLevel(currLevelName, "");
    }

    public static void CustomEvent(string eventId, string? label) => MyGameTj.CustomEvent(eventId, label);

    public static void CustomEvent(string eventId, Dictionary<string, string>? map) => MyGameTj.CustomEvent(eventId, map);

    public static void CustomEvent(string eventId, string key, string val, params string[]? keyValues) =>
        MyGameTj.CustomEvent(eventId, key, val, keyValues);

    /// <summary>Nothing to set up: <see cref="AD"/> reports watched videos itself.</summary>
    public static void initVideoAdEvents() { }

    public static string videoAdEventId(string adName) => adName;

    private sealed class State
    {
        public string? Level;
        public Action<string>? VideoShow, VideoPlay, VideoSuccess, VideoFail;
    }
}
