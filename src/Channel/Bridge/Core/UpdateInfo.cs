namespace Qd;

public enum UpdateFlags
{
    None,
    Force,
    Optional,
}

/// <summary>The SDK's record of an available update. The field names are its JSON keys.</summary>
public sealed class UpdateInfo
{
    public string server = "";
    public string progressType = "";
    public string flag = "";
    public string downurl = "";
    public string domain = "";
    public string resultCode = "";
    public string notifyIcon = "";
    public string version = "";
    public string tips = "";

    public UpdateFlags UpdateFlag => flag switch
    {
        "1" => UpdateFlags.Force,
        "2" => UpdateFlags.Optional,
        _ => UpdateFlags.None,
    };

    public bool CanUpdate => !string.IsNullOrWhiteSpace(GetVersion()) && !string.IsNullOrWhiteSpace(GetDownurl());

    public string GetDownurl() => UpdateFlag == UpdateFlags.None ? "" : downurl;

    public string GetVersion() => UpdateFlag == UpdateFlags.None ? "" : version;

    public string GetServer() => server;

    public string GetProgressType() => progressType;

    public string GetDomain() => domain;

    public string GetResultCode() => resultCode;

    public string GetNotifyIcon() => notifyIcon;

    public string GetTips() => tips;

    public override string ToString() => Json.Write(this);

    /// <summary>The record as the log may show it: the download's address may carry a key in its query.</summary>
    internal string ToLoggedString()
    {
        var logged = (UpdateInfo)MemberwiseClone();
        logged.downurl = Log.Address(downurl);
        return logged.ToString();
    }
}
