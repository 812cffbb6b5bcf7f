using Brisklane.Analytics;
using Brisklane.Mediation;
using Brisklane.Notifications;
using Brisklane.RemoteConfig;
using Game.Features.Infra.Configs;

namespace Critterfold.Content;

/// <summary>
/// The back ends of the publisher's SDK, which hook themselves up and then wait to be started. The channel makes its managers
/// on first use, and needs nothing here.
/// </summary>
internal static class SdkScene
{
    private const string Reminders = """
        id,title,body,category,hours,minutes,seconds
        1,Your critters miss you,The squad is warmed up and waiting at the start line.,tomorrow,23,30,0
        2,Something is hatching,A new critter is close. One more run should do it!,tomorrow,23,30,0
        3,The boss is getting smug,Come back and kick him through a few walls.,later,72,0,0
        """;

    /// <summary>This build has no ad units: its ads come from the channel.</summary>
    public static BLMaxSettings Mediation { get; } = new();

    public static object[] Settings() => [Mediation, new InterstitialsSettings()];

    public static SceneObject[] Build() =>
    [
        Node("Analytics hub").With(new BLAnalyticsManager()),
        Node("Tracking").With(new BLAPIManager()),
        Node("Analytics back ends").With(new BLFireBaseManager()).With(new BLGameAnalyticsManager()),
        Node("Attribution").With(new BLAdjust()),
        Node("Mediation").With(new BLMax()),
        Node("Remote configuration").With(new BLCorvexaRC()),
        Node("Local notifications").With(new BLLocalNotifs()),
        Node("Reminders").With(new BrisklaneNotifsManager { notifsCsvFile = Reminders }),
    ];
}
