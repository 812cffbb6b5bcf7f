namespace Qd;

/// <summary>Channel and project identity, remote switches and parameters, policy pages and update information.</summary>
public sealed class CoreManager : ManagerSingleton<CoreManager, CoreBase>
{
    private Action<bool>? gameConfigCallFun;

    public string? GetChannel() => mInterface.GetChannel();

    public string? GetPrjid() => mInterface.GetPrjid();

    public string? GetCustomSwitch(string key) => mInterface.GetCustomSwitch(key);

    public void OpenPrivacyPolicy() => mInterface.OpenPrivacyPolicy();

    public void OpenUserAgreementByWeb() => mInterface.OpenUserAgreementByWeb();

    public string? GetVerName() => mInterface.GetVerName();

    /// <summary>An empty record when the SDK knows of no update.</summary>
    public UpdateInfo GetUpdateInfo()
    {
        var text = mInterface.GetUpdateInfo();
        var info = Json.TryRead<UpdateInfo>(text, out var read) ? read : new UpdateInfo();
        Log.Info($"ApkUpdate coremanager info = {(read is null ? "unreadable" : "read")}, {text?.Length ?? 0} characters");
        Log.Info($"ApkUpdate UpdateInfo info = {info.ToLoggedString()}");
        return info;
    }

    public string? GetPackageName() => mInterface.GetPackageName();

    public string? GetImei() => mInterface.GetImei();

    public string? GetAppid() => mInterface.GetAppid();

    public string? GetAppName() => mInterface.GetAppName();

    public string? GetAppkey() => mInterface.GetAppkey();

    public string? GetLsn() => mInterface.GetLsn();

    public void OpenUrl(string url) => mInterface.OpenUrl(url);

    /// <summary>Has the SDK load its game parameters; the callback hears whether it could.</summary>
    public void InitGameConfig(Action<bool> callFun, int version)
    {
        gameConfigCallFun = callFun;
        mInterface.InitGameConfig(version);
    }

    public string? GetConfigValue(string key) => mInterface.GetConfigValue(key);

    protected override CoreBase CreateBackEnd() => new CoreAndroid();

    // The SDK calls this by name.
    private void GameConfigCallBack(string result)
    {
        (var callFun, gameConfigCallFun) = (gameConfigCallFun, null);
        callFun?.Invoke(result == "true");
    }
}
