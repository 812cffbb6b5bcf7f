/*
 * Drives the remote configuration client against a loopback server and a cache file in the test's
 * folder. The constructor spawns the client and declares three defaults. Fetch then scripts a
 * reply and steps the world until the callback, after which a test checks the values, the cache
 * text or the log. FetchAnewAndFail puts the defaults back before a failed fetch, so a value that
 * differs from them must have come from the cache.
 */
using Brisklane.RemoteConfig;

namespace Brisklane.Tests;

public sealed class RemoteConfigTests : SdkTest
{
    private const string EmptyCache = """{"remoteVariables":{}}""";

    // The test comes first in the reply, and must win all the same.
    private const string Reply = """
        [{"type":"ABTEST","id":7,"name":"fast","param_name":"speed","param_value":3,"cohort":"b","app_id":"x",
          "startTs":"2024-12-01T00:00:00Z","endTs":"2025-01-01T14:00:01+02:00","updateTime":1,"note":"kept"},
         {"type":"CONFIG","id":"c1","name":"base","params":{"speed":2,"color":"red","hard":true,"title":["a"]}},
         {"type":"OTHER","params":{"speed":9}}, 5]
        """;

    public RemoteConfigTests()
    {
        Spawn(new BLCorvexaRC());
        BLRemoteConfig.SetDefaultValues(Defaults);
    }

    private static Dictionary<string, object> Defaults => new() { ["speed"] = 1.0, ["hard"] = false, ["title"] = "" };

    private static object? Speed => BLRemoteConfig.GetValueByKey("speed");

    private string CacheText
    {
        get => File.ReadAllText(Folder["remoteConfig.json"]);
        set => File.WriteAllText(Folder["remoteConfig.json"], value);
    }

    [Fact]
    public void A_fetch_is_signed_over_its_whole_address()
    {
        BLRemoteConfig.Init(() => { });
        Fetch("[]");

        // Init has run as well, so a request of its own would make this two calls.
        var call = Assert.Single(Server.Calls);
        Assert.Equal(("GET", "/v1/abtests/com.critterfold.game"), (call.Method, call.Target));
        Assert.Equal($"HMAC {Signature(Server.Address + call.Target)}", call.Headers["Authorization"]);
        Assert.Equal(
            ["application/json", World.Device.Model, World.Device.UniqueId, Application.Version],
            ((string[])["Content-Type", "User-Agent", "x-device-id", "x-app-build"]).Select(name => call.Headers[name]));
        AssertCredentialsKeptSecret();
        Assert.Equal(0, CountLogged(World.Device.UniqueId));
    }

    [Fact]
    public void Tests_override_configurations_and_only_declared_variables_change()
    {
        Fetch(Reply);

        // Speed is the test's 3, not the configuration's 2, and the 9 under the type OTHER is
        // ignored. Color has no default, so it stays out. The array for title, whose default is a
        // string, arrives as its JSON text.
        Assert.Equal(new() { ["speed"] = 3.0, ["hard"] = true, ["title"] = """["a"]""" }, BLRemoteConfig.GetValuesDictionary());
        Assert.Equal(["RemoteConfigCohort:c1:base", "RemoteConfigCohort:7:fast"], DesignEvents);
        Assert.Equal(["endTs", "note", "params"], Cache.GetRoot()["fast"]!.AsObject().Select(field => field.Key));
        // Outside the test's entry the cache holds the configuration's own values: speed is 2, and
        // color is there although no default declares it.
        Assert.Equal<object?[]>([2.0, "red", null], [.. ((string[])["speed", "color", "none"]).Select(Cache.GetValueByKey)]);
    }

    [Fact]
    public void Starting_the_client_calls_back_once()
    {
        var calls = 0;

        BLRemoteConfig.Init(() => calls++);

        Assert.Equal((1, true), (calls, BLCorvexaRC.isInit));
    }

    [Fact]
    public void A_false_stays_false_and_a_null_is_its_text()
    {
        BLRemoteConfig.SetDefaultValues(new() { ["sound"] = true, ["tag"] = "" });

        Fetch("""[{"type":"CONFIG","params":{"sound":false,"tag":null}}]""");

        Assert.Equal<object?[]>([false, "null"], [BLRemoteConfig.GetValueByKey("sound"), BLRemoteConfig.GetValueByKey("tag")]);
        Assert.Equal<object?[]>([false, "null"], [Cache.GetValueByKey("sound"), Cache.GetValueByKey("tag")]);
    }

    [Fact]
    public void A_cache_that_cannot_be_read_is_left_as_it_was()
    {
        CacheText = """{"remoteVariables":{"speed":5}}""";

        // While the file is held with FileShare.None the client cannot open it, so speed falls
        // back on its default of 1, not the cached 5.
        using (File.Open(Folder["remoteConfig.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(1.0, FetchAnewAndFail());

        Assert.Equal("""{"remoteVariables":{"speed":5}}""", CacheText);
        Assert.Equal(1, CountLogged("The cache cannot be used"));
    }

    [Fact]
    public void Defaults_set_after_a_fetch_leave_the_fetched_values_alone()
    {
        Fetch(Reply);
        BLRemoteConfig.SetDefaultValues(new() { ["speed"] = 1.0, ["lives"] = 3.0 });

        Assert.Equal((3.0, 3.0), (Speed, BLRemoteConfig.GetValueByKey("lives")));
    }

    [Fact]
    public void The_cache_stands_in_for_the_server_and_drops_a_test_when_it_ends()
    {
        Fetch(Reply);
        Assert.Equal(3.0, FetchAnewAndFail());

        // The test's endTs, 14:00:01 at +02:00, is 12:00:01 UTC. Two seconds of frames carry the
        // world's clock past it, so the next failed fetch finds the configuration's 2 in place of
        // the test's 3.
        StepSeconds(2);

        Assert.Equal(2.0, FetchAnewAndFail());
        Assert.DoesNotContain("fast", CacheText);
        Assert.Equal(2, CountLogged("[Remote Config] Fetch KO"));
    }

    /// <summary>
    /// The last case holds a good speed of 8 beside a title that is a lone surrogate. The 8 must
    /// not be applied either: a reply counts whole or not at all, and the cached 5 stands.
    /// </summary>
    [Theory]
    [InlineData("<html>"), InlineData("{}"), InlineData(""), InlineData("""[{"type":"CONFIG","type":"CONFIG"}]""")]
    [InlineData("""[{"type":"CONFIG","params":{"speed":8,"title":"\ud800"}}]""")]
    public void A_reply_that_is_no_sound_array_is_a_failed_fetch(string reply)
    {
        Cache.AddVariable("speed", 5);

        Fetch(reply);

        Assert.Equal((5.0, 1, 0), (Speed, CountLogged("Fetch KO"), CountLogged("Fetch OK")));
    }

    [Fact]
    public void A_test_cannot_take_the_place_of_the_cached_variables()
    {
        Cache.AddVariable("speed", 5);

        // The test's name is the key under which the cache file keeps the plain variables, so
        // storing it by name would overwrite them.
        Fetch("""[{"type":"ABTEST","name":"remoteVariables","params":{"hard":true},"endTs":"2030-01-01T00:00:00Z"}]""");

        Assert.Equal("""{"remoteVariables":{"speed":5}}""", CacheText);
    }

    [Theory]
    [InlineData("{}"), InlineData("""{"remoteVar"""), InlineData("[]"), InlineData("""{"remoteVariables":4,"old":{}}""")]
    public void A_cache_that_makes_no_sense_is_reset(string text)
    {
        CacheText = text;

        // A tuple is evaluated from left to right, so the failed fetch has reset the file before
        // CacheText reads it.
        Assert.Equal((1.0, EmptyCache), (FetchAnewAndFail(), CacheText));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_cache_whole()
    {
        // A folder that already has the temporary file's name makes the write fail before the
        // cache is replaced; the fetched 3 still applies.
        Directory.CreateDirectory(Folder["remoteConfig.json.tmp"]);

        Fetch(Reply);

        Assert.Equal((3.0, EmptyCache), (Speed, CacheText));
    }

    [Fact]
    public void Without_a_secret_the_cache_answers_at_once()
    {
        PublisherSettings.Current.sharedSecret = "";
        Cache.AddVariable("speed", 5);
        object? speed = null;

        BLRemoteConfig.FetchValue(() => speed = Speed);

        // No frame has been stepped, so the callback must have run before FetchValue returned.
        Assert.Equal((5.0, 1), (speed, CountLogged("\"sharedSecret\" is not set")));
    }

    private object? FetchAnewAndFail()
    {
        BLRemoteConfig.ValuesDictionary = Defaults;
        Fetch("[]", status: 503);
        return Speed;
    }

    private void Fetch(string reply, int status = 200)
    {
        var isDone = false;
        Server.Answer = call => call.Reply(reply, status);
        // The callback comes after a failed fetch too, so this wait ends for any status.
        BLRemoteConfig.FetchValue(() => isDone = true);
        AwaitReply(() => isDone);
    }
}
