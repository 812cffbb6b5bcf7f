namespace Brisklane.Analytics;

/// <summary>An analytics back end that ships without its service, and drops every event in silence.</summary>
public sealed class BLGameAnalyticsManager : Component
{
    protected override void OnWake()
    {
        BLAnalyticsManager.Initialisation += () => { };
        BLAnalyticsManager.ProgressionEvent += (_, _, _, _) => { };
        BLAnalyticsManager.DesignEventSimple += (_, _) => { };
        BLAnalyticsManager.DesignEventDictio += (_, _, _) => { };
        BLAnalyticsManager.AdEvent += (_, _, _, _) => { };
    }
}
