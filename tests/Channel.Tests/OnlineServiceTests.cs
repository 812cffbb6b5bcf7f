namespace Zk.Tests;

public sealed class OnlineServiceTests : ChannelTest
{
    private const string Date = "Date: Mon, 04 Mar 2030 23:59:58 GMT";

    [Fact]
    public void The_network_clock_asks_until_a_reply_sets_it_and_then_runs_on()
    {
        using var server = new LoopbackServer { Answer = call => call.Reply("", 500, Date) };
        ChannelSettings.Current.timeHost = server.Address;
        World.Device.IsOnline = () => false;
        GameCtrl.inst.GetDateTimeFromNet();
        GameCtrl.inst.GetDateTimeFromNet();
        StepSeconds(30);
        Assert.Equal(0, CountLogged("getting datetime"));

        World.Device.IsOnline = () => true;
        AwaitReply(() => CountLogged("get datetime failed") == 1);
        Assert.Equal((false, Time.Now), (GameCtrl.TryGetTimeNow(out _), GameCtrl.GetTimeNow()));

        server.Answer = call => call.Reply("", 200, Date);
        StepUntil(() => CountLogged("getting datetime") == 2, withinSeconds: 6.1f);
        AwaitReply(() => GameCtrl.hasDetectDateTime);
        StepSeconds(7);

        Assert.Equal(new DateTime(2030, 3, 5, 0, 0, 5), GameCtrl.GetTimeNow(), TimeSpan.FromSeconds(0.01));
        Assert.Equal(new DateTime(2030, 3, 5), GameCtrl.GetTimeToday());
        Assert.Equal(["/getTime", "/getTime"], server.Calls.Select(call => call.Target));
    }

    [Fact]
    public void The_clock_follows_the_first_reply_that_carries_a_date()
    {
        using var first = new LoopbackServer { Answer = call => call.Reply("", 200, Date) };
        using var later = new LoopbackServer { Answer = call => call.Reply("", 200, "Date: Tue, 01 Jan 2036 00:00:00 GMT") };

        GameCtrl.inst.LoadWebText(first.Address);
        GameCtrl.inst.LoadWebText(later.Address);

        Assert.Equal(new DateTime(2030, 3, 4, 23, 59, 58), GameCtrl.GetTimeNow());
    }

    [Theory]
    [InlineData(false, false), InlineData(true, true)]
    public void Both_clocks_run_on_while_the_game_is_suspended(bool hasFocus, bool isCovered)
    {
        using var server = new LoopbackServer { Answer = call => call.Reply("", 200, Date) };
        GameCtrl.inst.LoadWebText(server.Address);
        var (local, played) = (Time.Now, Time.Realtime);

        (World.HasFocus, World.IsCovered) = (hasFocus, isCovered);
        World.Step(3600);

        Assert.Equal((local.AddHours(1), played), (Time.Now, Time.Realtime));
        Assert.Equal(new DateTime(2030, 3, 5, 0, 59, 58), GameCtrl.GetTimeNow());
    }

    [Theory]
    [InlineData(200, "Lyon"), InlineData(403, null)]
    public void The_location_lookup_sends_its_key_and_logs_neither_it_nor_the_place(int status, string? city)
    {
        using var server = new LoopbackServer();
        server.Answer = call => call.Reply("""{"content":{"address_detail":{"city":"Lyon"}},"status":0}""", status, Date);
        (ChannelSettings.Current.locationHost, ChannelSettings.Current.locationAccessKey) = (server.Address, "TheAccessKey");

        Location.GetLocationInfo();
        AwaitReply(() => CountLogged("GetLocationInfo response") == 1);

        Assert.Equal("/location/ip?ak=TheAccessKey&coor=bd09ll", server.Calls.Single().Target);
        Assert.Equal((city, city != null), (Location.info?.content.address_detail.city, GameCtrl.hasDetectDateTime));
        Assert.Equal((0, 0), (CountLogged("TheAccessKey"), CountLogged("Lyon")));
    }

    [Fact]
    public void The_location_lookup_without_its_key_says_so_and_asks_nobody()
    {
        using var server = new LoopbackServer();
        ChannelSettings.Current.locationHost = server.Address;

        Location.GetLocationInfo();
        Step(2);

        Assert.Equal(1, CountLogged("\"locationAccessKey\" is not set"));
        Assert.Empty(server.Calls);
    }

    [Fact]
    public void Services_without_a_host_say_so_and_ask_nobody()
    {
        Location.GetLocationInfo();
        GameCtrl.inst.GetDateTimeFromNet();
        Step(2);

        Assert.Equal((2, 2), (CountLogged("Host\" is not set"), Logged.Count));
    }

    [Theory]
    [InlineData("x A b y", true), InlineData("CD", true)]
    [InlineData("def", false), InlineData("", false), InlineData(null, false)]
    public void Forbidden_words_are_found_whatever_their_case_and_spacing(string? name, bool isForbidden)
    {
        World.Resources.Add("ForbiddenWords", () => "--abc、def\r\n\r\nab 、、c d\n");

        Assert.Equal(isForbidden, ForbiddenWords.isForbidden(name));
    }

    [Fact]
    public void A_check_that_finds_no_update_keeps_what_the_last_one_found()
    {
        var checks = 0;
        VersionUpdate.onVersionChecked += () => checks++;
        (Device.Update["flag"], Device.Update["version"], Device.Update["downurl"]) = ("1", "2.0", "there");
        VersionUpdate.CheckVersionUpdate();
        Assert.True(VersionUpdate.haveNewVersion && VersionUpdate.forceUpdate);

        Device.Update["flag"] = "0";
        VersionUpdate.CheckVersionUpdate();

        Assert.Equal(
            (2, false, "2.0", VersionUpdate.DefVersionDesc),
            (checks, VersionUpdate.haveNewVersion, VersionUpdate.newVersion, VersionUpdate.newVersionDesc));
    }

    [Theory]
    [InlineData("New hats!", "New hats!"), InlineData(" ", null)]
    public void A_found_update_is_described_by_its_tips_or_else_by_the_default(string tips, string? description)
    {
        Device.Update = new() { ["flag"] = "2", ["version"] = "2.0", ["downurl"] = "there", ["tips"] = tips };

        VersionUpdate.CheckVersionUpdate();

        Assert.Equal(
            (description ?? VersionUpdate.DefVersionDesc, false), (VersionUpdate.newVersionDesc, VersionUpdate.forceUpdate));
        Assert.Equal(Application.Version, VersionUpdate.currVersion);
    }

    [Fact]
    public void Addresses_from_the_channel_are_logged_without_their_keys()
    {
        const string address = "https://cdn.test/app.apk";
        (Device.Update["flag"], Device.Update["version"], Device.Update["downurl"]) = ("1", "2.0", $"{address}?sign=TheSign");

        VersionUpdate.CheckVersionUpdate();
        Platform.OpenURL($"{address}#token=TheToken");

        Assert.Equal($"{address}?sign=TheSign", VersionUpdate.newVersionUrl);
        Assert.Equal((3, 0, 0), (CountLogged(address), CountLogged("TheSign"), CountLogged("TheToken")));
    }
}
