using Qd;

namespace Zk;

/// <summary>Asks the channel whether it has a newer version. What is known of one stays when a later check finds none.</summary>
public static class VersionUpdate
{
    public static event Action? onVersionChecked
    {
        add => Handlers.Add(ref Run.Checked, value);
        remove => Handlers.Remove(ref Run.Checked, value);
    }

    public static ref string currVersion => ref Run.Current;
    public static ref string newVersion => ref Run.New;
    public static ref string newVersionDesc => ref Run.Description;
    public static ref string newVersionUrl => ref Run.Url;
    public static ref string DefVersionDesc => ref Run.DefaultDescription;
    public static ref bool haveNewVersion => ref Run.HasNew;
    public static ref bool forceUpdate => ref Run.IsForced;
    public static ref bool isChecking => ref Run.IsChecking;

    private static State Run => World.Current.Local<State>();

    public static void CheckVersionUpdate()
    {
        if (isChecking)
            return;

        isChecking = true;
        currVersion = CoreManager.Instance.GetVerName() ?? "";
        var info = CoreManager.Instance.GetUpdateInfo();
        Log.Info($"GetUpdateInfo:  {info.ToLoggedString()}");
        onResult(info);
    }

    public static void onResult(UpdateInfo info)
    {
        haveNewVersion = info.CanUpdate;
        if (haveNewVersion)
        {
            newVersion = info.version;
            newVersionDesc = string.IsNullOrWhiteSpace(info.tips) ? DefVersionDesc : info.tips;
            newVersionUrl = info.downurl;
            forceUpdate = info.UpdateFlag == UpdateFlags.Force;
        }

        isChecking = false;
        Run.Checked?.Invoke();
    }

    private sealed class State
    {
        public string Current = "";
        public string New = "";
        public string Description = "";
        public string Url = "about:blank";
        public string DefaultDescription = "检测到新版本，更多有趣内容等你来更新！";
        public bool HasNew;
        public bool IsForced;
        public bool IsChecking;
        public Action? Checked;
    }
}
