using Qd;

namespace Zk;

/// <summary>The game's custom statistics events.</summary>
public static class MyGameTj
{
    private static ref bool homeshow => ref World.Current.Local<State>().HomeShown;

    public static void LoadingShow() => CustomEvent("app_loading_show", "");

    /// <summary>Marks the end of the boot and opens the banner, once per run.</summary>
    public static void HomeShow()
    {
        if (homeshow)
            return;

        homeshow = true;
        AD.OpenBanner();
        CustomEvent("app_home_show", "");
    }

    public static void VideoShow(string adPos) => CustomEvent("ad_video_ready", "ad_pos", adPos);

    public static void self_Start(string level, string value, params string[]? parm) =>
        CustomEvent("self_Start", level, value, parm);

    public static void self_InGame(string level, string value, params string[]? parm) =>
        CustomEvent("self_InGame", level, value, parm);

    public static void CustomEvent(string eventId, string? label)
    {
        Log.Info($"=======> CustomEvent {eventId} - {label}");
        if (string.IsNullOrWhiteSpace(label))
            TjManager.Instance.TJCustomEvent(eventId);
        else
            TjManager.Instance.TJCustomEvent(eventId, label);
    }

    /// <summary>Further pairs follow as key, value, key, value; an odd last text is ignored.</summary>
    public static void CustomEvent(string eventId, string key, string val, params string[]? keyValues)
    {
        var map = new Dictionary<string, string> { [key] = val };
        for (var i = 0; i + 1 < keyValues?.Length; i += 2)
            map[keyValues[i]] = keyValues[i + 1];
        CustomEvent(eventId, map);
    }

    /// <summary>An empty map sends nothing, and neither does one with a blank key.</summary>
    public static void CustomEvent(string eventId, Dictionary<string, string>? map)
    {
        if (map is not { Count: > 0 })
            return;

        var isValid = !map.Keys.Any(string.IsNullOrWhiteSpace);
        var pairs = string.Join(',', map.Select(pair => $"{pair.Key}:{pair.Value}"));
        Log.Info($"=======> {(isValid ? "" : "[Invliad] ")}CustomEvent {eventId} - {pairs}");
        if (isValid)
            TjManager.Instance.TJCustomEvent(eventId, map);
    }

    private sealed class State
    {
        public bool HomeShown;
    }
}
