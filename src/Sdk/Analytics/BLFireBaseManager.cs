using Brisklane.Mediation;

namespace Brisklane.Analytics;

/// <summary>An analytics back end that ships without its service, so it never starts and warns of every event it drops.</summary>
public sealed class BLFireBaseManager : Component
{
    public static bool isInit => BackEndState<BLFireBaseManager>.Current.IsInitialized;

    public static bool subscribed => BackEndState<BLFireBaseManager>.Current.IsSubscribed;

    protected override void OnWake()
    {
        SceneObject.Persist();
        BLAnalyticsManager.Initialisation += Initialize;
        BLAnalyticsManager.ProgressionEvent += (_, _, _, _) => Drop();
        BLAnalyticsManager.DesignEventSimple += (_, _) => Drop();
        BLAnalyticsManager.DesignEventDictio += (_, _, _) => Drop();
        BLAnalyticsManager.AdEvent += (_, _, _, _) => Drop();
        BLMediation.SubscribeToRevenue<BLFireBaseManager>((_, _) => { });
    }

    private static void Initialize()
    {
        if (isInit)
            Log.Warning("BrisklaneSDK : Firebase is already initialize");
    }

    private static void Drop()
    {
        if (!isInit)
            Log.Warning("BrisklaneSDK : FirebaseAnalytics is not initialize");
    }
}
