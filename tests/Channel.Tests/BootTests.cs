/*
 * Exercises start-up through GameCtrl and GameTest: how the channel and the configuration file set
 * the switches, how assets load, and how a reset clears the stored data. Most configuration tests
 * go through Boot, which writes the file, starts the load and steps the world once so that the
 * callback can arrive. Device properties that a load depends on must therefore be set before Boot
 * is called.
 */
using Critterfold.Device;

namespace Zk.Tests;

public sealed class BootTests : ChannelTest
{
    /// <summary>
    /// Two traps are built in: the first entry has no channel, and "oppo" appears twice with
    /// different switches.
    /// </summary>
    private const string Entries = """
        {"configs":[{"skipAd":true},{"channel":"def","skipBanner":true},
                    {"channel":"oppo","tool":true},{"channel":"oppo","moregame":true,"oppoHutui":false}]}
        """;

    /// <summary>
    /// Names are matched exactly for entries but by prefix for the family: "oppo2" belongs to the
    /// family yet takes the "def" entry, recognised by skipBanner. "OPPO" in capitals is outside
    /// the family.
    /// </summary>
    [Theory]
    [InlineData("oppo", true, true), InlineData("oppo2", true, false), InlineData("oppoml", true, false)]
    [InlineData("OPPO", false, false), InlineData("", false, false)]
    public void The_channel_picks_its_family_and_its_entry(string channel, bool isOppo, bool hasOwnEntry)
    {
        Device.Channel = channel;
        Boot(Entries);

        Assert.Equal((isOppo, hasOwnEntry, !hasOwnEntry), (GameTest.isOppoChanel, GameTest.MoreGame, GameTest.skipBanner));
        Assert.True(GameTest.OpenHutui);
        // The entry without a channel would set skipAd, even for an empty channel name, and the
        // earlier "oppo" entry would set tool. Neither takes effect, so the later duplicate is the
        // one used.
        Assert.False(GameTest.isEnabled || GameTest.isSkipVideoAd);
    }

    /// <summary>
    /// The row (true, false) carries the rule: an entry that says false leaves a switch on. Both
    /// false is left out because nothing would then turn a switch on.
    /// </summary>
    [Theory]
    [InlineData(false, true), InlineData(true, false), InlineData(true, true)]
    public void An_entry_only_ever_turns_switches_on(bool wereOn, bool entryTurnsOn)
    {
        (GameTest.isEnabled, GameTest.isSkipVideoAd, GameTest.isSkipPlaqueAd) = (wereOn, wereOn, wereOn);
        (GameTest.skipBanner, GameTest.skipLoadmsg, GameTest.MoreGame) = (wereOn, wereOn, wereOn);
        var value = entryTurnsOn ? "true" : "false";
        Boot($$"""
            {"configs":[{"channel":"def","tool":{{value}},"skipAd":{{value}},"skipPlaqueAd":{{value}},
                "skipBanner":{{value}},"skipLoadmsg":{{value}},"moregame":{{value}}}]}
            """);

        bool[] switches =
        [
            GameTest.isEnabled, GameTest.isSkipVideoAd, GameTest.isSkipPlaqueAd, GameTest.skipBanner, GameTest.skipLoadmsg,
            GameTest.MoreGame,
        ];
        Assert.All(switches, Assert.True);
    }

    [Fact]
    public void A_handler_that_throws_is_left_out_and_the_others_still_run()
    {
        var heard = new List<string>();
        Action? handlers = () => heard.Add("first");
        handlers += () => throw new InvalidOperationException("broken");
        handlers += () => heard.Add("last");

        // The call itself runs the handlers and returns those that did not throw. That gives the
        // first pair in heard, and invoking the result gives the second.
        var kept = GameCtrl.inst.dealEventAction(handlers, "EscapeKey");
        kept!();

        Assert.Equal(["first", "last", "first", "last"], heard);
        Assert.Equal(2, kept.GetInvocationList().Length);
    }

    /// <summary>
    /// Null makes Boot write no file. The last text is cut off before its closing brackets, and its
    /// skipBanner must not take effect although it can be read that far.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData(" "), InlineData("{\"configs\":[{\"channel\":\"def\",\"skipBanner\":true")]
    public void An_unusable_file_counts_as_empty(string? text)
    {
        Boot(text);

        Assert.Equal(1, CountLogged("get gameconfig fail"));
        Assert.False(GameTest.skipBanner);
    }

    [Fact]
    public void A_second_load_answers_at_once_without_reading_again()
    {
        Boot(Entries);
        Device.Channel = "xmyy";
        var isLoaded = false;
        // No step follows, so the callback has to run before LoadGame returns. The channel is
        // still evaluated anew, as the Xiaomi check shows, although the file is not read twice.
        GameCtrl.inst.LoadGame(() => isLoaded = true);

        Assert.True(isLoaded && GameTest.isXiaomiChanel);
        Assert.Equal(1, CountLogged("loading streaming asset"));
    }

    [Theory]
    [InlineData(null, false), InlineData("900002", true)]
    public void The_shipped_files_turn_the_tools_on_for_a_test_project_only(string? projectId, bool hasTools)
    {
        foreach (var shipped in new DirectoryInfo(new WorldOptions().StreamingAssets).GetFiles())
            shipped.CopyTo(Folder[shipped.Name]);
        Device.ProjectId = projectId ?? Device.ProjectId;
        // Null keeps Boot from overwriting the shipped configuration that was just copied in.
        Boot(null);

        Assert.Equal(("def", hasTools), (GameConfigs.channelConfig.channel, GameTest.isEnabled));
    }

    /// <summary>
    /// The first query finds no answer and icons count as shown. Repeats fall at 3, 6, 9, 12 and 15
    /// seconds, so an answer given at 14.5 is still picked up by the last one, while at 15.5 it
    /// comes too late and the icons stay.
    /// </summary>
    [Theory]
    [InlineData(0, false), InlineData(14.5f, false), InlineData(15.5f, true)]
    public void The_icon_query_is_repeated_five_times_three_seconds_apart(float answeredAfter, bool showsIcons)
    {
        Device.VideoIcons = IconAnswer.Unanswered;
        Assert.True(GameTest.IsVideoIconShow());

        StepSeconds(answeredAfter);
        Device.VideoIcons = IconAnswer.Hidden;
        StepSeconds(30);

        Assert.Equal(showsIcons, GameTest.IsVideoIconShow());
    }

    [Fact]
    public void A_streaming_asset_loads_as_a_picture_if_it_is_one()
    {
        var picture = Texture.FromFunction("Ramp", 4, 2, point => new Color(point.X, point.Y, 0));
        File.WriteAllBytes(Folder["ramp.png"], picture.EncodePng());
        File.WriteAllText(Folder["text.png"], "text");
        File.WriteAllText(Folder["empty.png"], "");
        var loaded = new List<byte[]?>();

        // A leading slash is accepted, and a file that is empty, missing or not a picture gives
        // null. The explicit parameter type of the lambda selects the texture overload, as string
        // does below.
        foreach (var name in new[] { "/ramp.png", "text.png", "empty.png", "missing.png" })
            GameCtrl.inst.LoadStreamingAsset(name, (Texture? texture) => loaded.Add(texture?.Pixels.ToArray()));
        Step();

        Assert.Equal([picture.Pixels.ToArray(), null, null, null], loaded);

        string? text = null;
        GameCtrl.inst.LoadStreamingAsset("missing.txt", (string read) => text = read);
        Step();
        Assert.Equal(("", ""), (text, GameCtrl.inst.LoadStreamingAsset("missing.txt")));
    }

    [Fact]
    public void Resetting_empties_the_data_folder_and_the_preferences_and_quits()
    {
        Directory.CreateDirectory(Folder["cache/deep"]);
        File.WriteAllText(Folder["remoteConfig.json"], "{}");
        GameData.SetInt("level", 3);

        GameTest.ResetGameData();

        Assert.Empty(Directory.GetFileSystemEntries(Folder.Path));
        Assert.Equal((false, true), (Prefs.HasKey("level"), World.IsQuitting));
    }

    /// <summary>
    /// Fits only the first load of a test: it asserts that the callback waits for the step, whereas
    /// a repeated load answers at once.
    /// </summary>
    private void Boot(string? configuration)
    {
        if (configuration != null)
            File.WriteAllText(Folder["mygameconfig.json"], configuration);
        var calls = 0;
        GameCtrl.inst.LoadGame(() => calls++);
        Assert.Equal(0, calls);
        Step();
        Assert.Equal(1, calls);
    }
}
