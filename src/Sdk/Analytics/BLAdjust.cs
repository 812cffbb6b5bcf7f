using System.Globalization;
using Brisklane.Mediation;

namespace Brisklane.Analytics;

/// <summary>The attribution back end. It has no service to report to, and only counts the player's sessions.</summary>
public sealed class BLAdjust : Component
{
    private const string FirstSessionKey = "dateFirstCo";
    private const string LastSessionKey = "dateLastCo";
    private const string SessionsKey = "nbSession";
    private const string VideosKey = "nbRV";
    private const string SessionLengthKey = "sessionLenght";
    private const string PlaytimeKey = "playtime";

    public static bool subscribed => BackEndState<BLAdjust>.Current.IsSubscribed;

    public int daysSinceFirstConnection { get; private set; }
    public int daysSinceLastConnection { get; private set; }

    /// <summary>The sessions before this one since the player last stayed away for a day.</summary>
    public int nbSessionToday { get; private set; }

    public int nbRV { get; private set; }

    protected override void OnWake()
    {
        BLMmpMananger.Initialisation += Initialize;
        CountSession();
        BLMediation.SubscribeToRevenue<BLAdjust>((_, _) => { });
    }

    private static void Initialize() { }

    /// <summary>Null when no date is stored, or none that can be read.</summary>
    private static int? DaysSince(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var date) ? (Time.Now - date).Days : null;

    private static void StoreNow(string key) => Prefs.SetString(key, Time.Now.ToString(CultureInfo.InvariantCulture));

    private void CountSession()
    {
        if (DaysSince(FirstSessionKey) is { } days)
        {
            daysSinceFirstConnection = days;
        }
        else
        {
            Prefs.SetInt(PlaytimeKey, 0);
            StoreNow(FirstSessionKey);
        }

        daysSinceLastConnection = DaysSince(LastSessionKey) ?? 0;
        StoreNow(LastSessionKey);

        nbSessionToday = Prefs.HasKey(SessionsKey) && daysSinceLastConnection == 0 ? Prefs.GetInt(SessionsKey) + 1 : 0;
        Prefs.SetInt(SessionsKey, nbSessionToday);

        if (Prefs.HasKey(VideosKey))
            Prefs.SetInt(VideosKey, nbRV = 0);
        Prefs.SetInt(SessionLengthKey, 0);
    }
}
