using Qd;

namespace Zk;

/// <summary>What the channel's SDK knows and shows: identity, policy pages, its exit dialog, remote game parameters.</summary>
public static class Platform
{
    public static bool IsGameParamsGot => Parameters.AreLoaded;

    private static Dictionary<string, string> GameConfigs => Parameters.Values;

    private static GameParameters Parameters => World.Current.Local<GameParameters>();

    public static string? GetChannel() => CoreManager.Instance.GetChannel();

    public static string? GetPrjid() => CoreManager.Instance.GetPrjid();

    public static string? GetProjectId() => GetPrjid();

    public static string? GetPackageName() => CoreManager.Instance.GetPackageName();

    public static string? GetImei() => CoreManager.Instance.GetImei();

    public static string? GetAppId() => CoreManager.Instance.GetAppid();

    public static string? GetAppName() => CoreManager.Instance.GetAppName();

    public static string? GetAppkey() => CoreManager.Instance.GetAppkey();

    public static string? GetLsn() => CoreManager.Instance.GetLsn();

    public static void OpenPrivacyPolicy() => CoreManager.Instance.OpenPrivacyPolicy();

    public static void OpenUserAgreementByWeb() => CoreManager.Instance.OpenUserAgreementByWeb();

    public static void OpenURL(string url) => CoreManager.Instance.OpenUrl(url);

    /// <summary>Whether the channel wants its own exit dialog shown in place of the game's.</summary>
    public static bool IsSupportExit() => PayManager.Instance.IsSupportExit();

    public static void OpenExitGame() => PayManager.Instance.OpenExitGame();

    public static void OpenMoreGame() => PayManager.Instance.OpenMoreGame();

    public static void ApplicationExit() => ToolManager.Instance.ApplicationExit();

    public static void ShowToast(string msg) => ToolManager.Instance.ShowToast(msg);

    public static void ShockPhoneTime(long time) => ToolManager.Instance.ShockPhoneTime(time);

    public static void ShockPhone()
    {
        try
        {
            ToolManager.Instance.ShockPhone();
        }
        catch (Exception error) when (error is JavaException or InvalidOperationException)
        {
            DeviceInfo.Current.Vibrate();
        }
    }

    /// <summary>Has the SDK load its game parameters afresh; the callback hears whether it could.</summary>
    public static void GetGameConfigs(Action<bool>? callback, int version)
    {
        Parameters.AreLoaded = false;
        CoreManager.Instance.InitGameConfig(isLoaded =>
        {
            GameConfigs.Clear();
            Parameters.AreLoaded = isLoaded;
            callback?.Invoke(isLoaded);
        }, version);
    }

    /// <summary>The first answer for a key, which is the default where the SDK has none, holds until the next load.</summary>
    public static string GetGameParamValue(string key, string defValue)
    {
        var heading = $"@@@@@@@@@@@@@@@@@@ GetGameParamValue({key}";
        if (GameConfigs.TryGetValue(key, out var value))
        {
            Log.Info($"{heading}): value={value}");
            return value;
        }

        if (Application.IsEditor)
        {
            Log.Info($"{heading}): defaultValue={defValue}");
            return defValue;
        }

        value = CoreManager.Instance.GetConfigValue(key)?.Trim() ?? "";
        if (value == "")
            Log.Info($"{heading}): getValue={value}, set to defaultValue={defValue}");
        return GameConfigs[key] = value == "" ? defValue : value;
    }

    private sealed class GameParameters
    {
        public readonly Dictionary<string, string> Values = [];
        public bool AreLoaded;
    }
}
