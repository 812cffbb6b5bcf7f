/*
 * Checks what tracking sends to a test server and how the counts of sessions are kept in the
 * preferences. BLAPIManager is spawned to do the posting, BLAnalyticsManager.Init opens the
 * tracking, and the requests the server received are then compared with the events. The session
 * tests store earlier values, spawn BLAdjust and read its fields and the preferences. A second
 * class runs under the editor profile, where the advertising id comes from the settings.
 */
using Brisklane.Analytics;

namespace Brisklane.Tests;

public sealed class AnalyticsTests : SdkTest
{
    /// <summary>
    /// Unix time in seconds, as text. The stored dates in the session theory are measured back from
    /// the same noon.
    /// </summary>
    private const string Noon = "1735732800";

    [Fact]
    public void Once_started_tracking_posts_every_event_signed_over_its_body()
    {
        Spawn(new BLAPIManager());
        // Comes before Init, so it must be logged as refused and must not be among the posts.
        BLAnalyticsManager.NewDesignEvent("too early", 0);

        BLAnalyticsManager.Init();
        // The second call must only log a message; another ga_user event would make six posts.
        BLAnalyticsManager.Init();
        BLAnalyticsManager.NewProgressionEvent(LevelStatus.Fail, "012", "b", -1);
        BLAnalyticsManager.NewDesignEvent("Jump", 1.5f);
        BLAnalyticsManager.NewDesignEvent("Buy", new() { ["hat"] = 3 }, 2);
        BLAnalyticsManager.NewAdEvent(AdAction.Show, AdType.Banner, "Net", "Top");
        // Init sends ga_user by itself, and the four events after it make five.
        AwaitReply(() => CountLogged("API POST ok") == 5);

        var records = Server.Calls.Select(call => Json.Read<BrisklaneTracking>(call.Body)).ToList();
        // The records are sorted, so the order in which the posts arrive does not matter. Level,
        // suffix and score run together in the value: 012, b and -1 give 012b-1.
        Assert.Equal(
            ["""Buy 2-{"hat":"3"}""", "Fail 012b-1", "Jump 1.5", "Show-Banner Net-Top", $"ga_user {Noon}"],
            records.Select(record => record.metrics.Single()).Select(metric => $"{metric.evt} {metric.value}")
                .Order(StringComparer.Ordinal));
        Assert.All(records, record => Assert.Equal(
            (World.Device.AdvertisingId, Application.Identifier, World.Device.SessionId, Application.Version, Noon),
            (record.idfa, record.bundle_id, record.session_id, record.build, record.metrics[0].ts)));
        // The expected signature is worked out from the body as received, so the sent one must
        // cover exactly those bytes.
        Assert.All(Server.Calls, call => Assert.Equal(
            ("POST", "/v1/tracking", "application/json", $"hmac {Signature(call.Body)}", World.Device.Model),
            (call.Method, call.Target, call.Headers["Content-Type"], call.Headers["Authorization"], call.Headers["User-Agent"])));
        Assert.Equal((1, 1), (CountLogged("GameAnalytics is not initialize"), CountLogged("is already initialize")));
        AssertCredentialsKeptSecret();
    }

    [Fact]
    public void Without_a_host_tracking_says_so_and_posts_nothing()
    {
        PublisherSettings.Current.apiHost = "";
        Spawn(new BLAPIManager());

        BLAnalyticsManager.Init();
        Step();

        Assert.Equal((1, 0), (CountLogged("\"apiHost\" is not set"), CountLogged("API POST")));
    }

    [Fact]
    public void A_settings_file_that_names_no_setting_leaves_each_unset()
    {
        File.WriteAllText(Folder["publishersettings.json"], "{}");

        var settings = PublisherSettings.Current;

        Assert.Equal(
            ["", "", "", ""], [settings.apiHost, settings.sharedSecret, settings.mediationSdkKey, settings.editorAdvertisingId]);
    }

    [Fact]
    public void The_first_session_is_dated_once_and_every_session_starts_its_counts_afresh()
    {
        Prefs.SetInt("nbRV", 3);
        Prefs.SetInt("playtime", 50);
        Prefs.SetInt("sessionLenght", 40);

        Spawn(new BLAdjust());
        // The default of -1 tells a count that was reset to 0 from a key that is missing.
        Assert.Equal((0, 0, 0), (Prefs.GetInt("nbRV", -1), Prefs.GetInt("playtime", -1), Prefs.GetInt("sessionLenght", -1)));
        var (firstDate, playtime) = (Prefs.GetString("dateFirstCo"), 70);
        Prefs.SetInt("playtime", playtime);
        // With the key gone, a second reset would show as nbRV coming back. The playtime of 70
        // must survive the second spawn too.
        Prefs.DeleteKey("nbRV");
        World.AdvanceCalendar(3 * 86_400);

        var later = Spawn(new BLAdjust());
        Assert.Equal(
            (3, firstDate, playtime), (later.daysSinceFirstConnection, Prefs.GetString("dateFirstCo"), Prefs.GetInt("playtime")));
        Assert.False(Prefs.HasKey("nbRV"));
    }

    [Theory]
    [InlineData(null, 0, 0), InlineData("01/01/2025 08:00:00", 0, 5), InlineData("12/30/2024 11:00:00", 2, 0)]
    [InlineData("not a date", 0, 5)]
    public void Sessions_are_counted_until_the_player_stays_away_for_a_day(string? stored, int days, int sessions)
    {
        if (stored != null)
        {
            Prefs.SetString("dateFirstCo", stored);
            Prefs.SetString("dateLastCo", stored);
            Prefs.SetInt("nbSession", 4);
        }

        BLAdjust[] runs = [Spawn(new BLAdjust()), Spawn(new BLAdjust())];

        // The first run stores its own time as the last visit, so the second finds 0 days since
        // then and one more session, while the days since the first visit stay the same.
        Assert.Equal(
            [(days, days, sessions), (days, 0, sessions + 1)],
            runs.Select(run => (run.daysSinceFirstConnection, run.daysSinceLastConnection, run.nbSessionToday)));
        Assert.Equal(1, CountLogged("Ignoring duplicate adjust max subscription"));
    }
}

public sealed class EditorTrackingTests() : SdkTest(Profile.Editor)
{
    [Theory]
    [InlineData("", 0), InlineData("editor-id", 2)]
    public void In_the_editor_tracking_posts_under_the_editor_s_id_and_without_one_nothing(string id, int posts)
    {
        PublisherSettings.Current.editorAdvertisingId = id;
        Spawn(new BLAPIManager());

        BLAnalyticsManager.Init();
        BLAnalyticsManager.NewDesignEvent("Jump", 1);
        // With no posts expected this holds from the start, so the two log lines counted below are
        // what show that both events were refused.
        AwaitReply(() => CountLogged("API POST ok") == posts);

        Assert.Equal(Enumerable.Repeat(id, posts), Server.Calls.Select(call => Json.Read<BrisklaneTracking>(call.Body).idfa));
        Assert.Equal(posts == 0 ? 2 : 0, CountLogged("\"editorAdvertisingId\" is not set"));
    }
}
