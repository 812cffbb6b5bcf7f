namespace Brisklane.Notifications;

/// <summary>The notification back end. It can be started, but has no device service to schedule with.</summary>
public sealed class BLLocalNotifs : Component
{
    public static BLLocalNotifs? instance => Run.Instance;

    public static bool isInit => Run.IsInitialized;

    private static BackEndState<BLLocalNotifs> Run => BackEndState<BLLocalNotifs>.Current;

    public static void Initialize(Action EndInitNotif)
    {
        if (!isInit)
            Log.Info("Initialize Notification");
        Run.IsInitialized = true;
        EndInitNotif();
    }

    protected override void OnWake()
    {
        if ((Run.Instance ??= this) == this)
            SceneObject.Persist();
        else
            DestroyComponent();
        BLNotification.Initialisation += Initialize;
    }
}
