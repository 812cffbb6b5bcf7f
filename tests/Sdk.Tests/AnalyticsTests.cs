using Brisklane.Analytics;

namespace Brisklane.Tests;

public sealed class AnalyticsTests : SdkTest
{
    private const string Noon = "1735732800";

    [Fact]
    public void Once_started_tracking_posts_every_event_signed_over_its_body()
    {
        Spawn(new BLAPIManager());
        BLAnalyticsManager.NewDesignEvent("too early", 0);

        BLAnalyticsManager.Init();
        BLAnalyticsManager.Init();
        BLAnalyticsManager.NewProgressionEvent(LevelStatus.Fail, "012", "b", -1);
        BLAnalyticsManager.NewDesignEvent("Jump", 1.5f);
        BLAnalyticsManager.NewDesignEvent("Buy", new() { ["hat"] = 3 }, 2);
        BLAnalyticsManager.NewAdEvent(AdAction.Show, AdType.Banner, "Net", "Top");
        AwaitReply(() => CountLogged("API POST ok") == 5);

        var records = Server.Calls.Select(call => Json.Read<BrisklaneTracking>(call.Body)).ToList();
        Assert.Equal(
            ["""Buy 2-{"hat":"3"}""", "Fail 012b-1", "Jump 1.5", "Show-Banner Net-Top", $"ga_user {Noon}"],
            records.Select(record => record.metrics.Single()).Select(metric => $"{metric.evt} {metric.value}")
                .Order(StringComparer.Ordinal));
        Assert.All(records, record => Assert.Equal(
            (World.Device.AdvertisingId, Application.Identifier, World.Device.SessionId, Application.Version, Noon),
            (record.idfa, record.bundle_id, record.session_id, record.build, record.metrics[0].ts)));
        Assert.All(Server.Calls, call => Assert.Equal(
            ("POST", "/v1/tracking", "application/json", $"hmac {Signature(call.Body)}"),
            (call.Method, call.Target, call.Headers["Content-Type"], call.Headers["Authorization"])));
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

        Assert.Equal(
            [(days, days, sessions), (days, 0, sessions + 1)],
            runs.Select(run => (run.daysSinceFirstConnection, run.daysSinceLastConnection, run.nbSessionToday)));
        Assert.Equal(1, CountLogged("Ignoring duplicate adjust max subscription"));
    }
}
