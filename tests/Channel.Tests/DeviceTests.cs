/*
 * Checks the simulated phone itself: how it reads device.json, how its dialogs and ad pages
 * behave, and what its vibrator, remote switch and mediation SDK answer. The file tests write into
 * Folder and call DeviceSettings.Load directly, while the others change Device on a phone that is
 * already attached. Pages are opened through Platform, AD or the activity, and need simulated time
 * to come in and to leave. That is why a test steps about half a second before it uses Phone.Page,
 * and why Press and PressBack wait as well.
 */
using Critterfold.Device;
using Qd;

namespace Zk.Tests;

public sealed class DeviceTests : ChannelTest
{
    [Fact]
    public void The_file_changes_only_the_answers_it_names()
    {
        // A missing file is no fault: Load then gives the defaults.
        Assert.Equal(VideoSupply.Ready, DeviceSettings.Load(Folder.Path).Videos);
        File.WriteAllText(Folder["device.json"], """{"videos":"failing","exitDialog":true,"gameParameters":{"pace":"fast"}}""");

        var read = DeviceSettings.Load(Folder.Path);

        Assert.Equal((VideoSupply.Failing, true, "fast"), (read.Videos, read.ExitDialog, read.GameParameters["pace"]));
        Assert.Equal("desktop", read.Channel);
    }

    [Theory]
    [InlineData("", "line 1"), InlineData("{\n\"videos\":", "line 2"), InlineData("[]", "one JSON object")]
    [InlineData("""{"chanel":"oppo"}""", "\"chanel\"; the keys are channel, projectId")]
    [InlineData("""{"channel":null}""", "\"channel\" takes a text")]
    [InlineData("""{"videos":"sometimes"}""", "\"videos\" takes \"ready\" or")]
    [InlineData("""{"banner":1}""", "\"banner\" takes true or false")]
    [InlineData("""{"androidLevel":"26"}""", "\"androidLevel\" takes a whole number")]
    [InlineData("""{"update":[]}""", "\"update\" takes an object of texts")]
    [InlineData("""{"videos":"ready, missing"}""", "\"videos\" takes")]
    [InlineData("""{"videos":" missing"}""", "\"videos\" takes")]
    [InlineData("""{"videos":"\ud800"}""", "\"videos\" takes"), InlineData("""{"\ud800":1}""", "a key")]
    public void A_bad_file_stops_the_start_and_says_where(string text, string fault)
    {
        File.WriteAllText(Folder["device.json"], text);

        var message = Assert.Throws<StartException>(() => DeviceSettings.Load(Folder.Path)).Message;

        Assert.Contains("device.json", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void A_file_too_large_to_read_stops_the_start()
    {
        // Setting the length makes a file of 2^31 bytes without writing any content. That is one
        // more than int.MaxValue, so it cannot be held in one byte array, and the failure must
        // still name the file.
        using (var file = File.OpenWrite(Folder["device.json"]))
            file.SetLength(1L << 31);

        Assert.Contains("device.json", Assert.Throws<StartException>(() => DeviceSettings.Load(Folder.Path)).Message);
    }

    [Fact]
    public void A_file_that_cannot_be_read_stops_the_start_and_names_it()
    {
        File.WriteAllText(Folder["device.json"], "{}");

        // As another program can, which keeps it open and shares it with nobody.
        using var held = new FileStream(Folder["device.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        var message = Assert.Throws<StartException>(() => DeviceSettings.Load(Folder.Path)).Message;

        Assert.Contains("device.json cannot be read", message);
    }

    /// <summary>
    /// The limit is inclusive: 1,048,576 bytes are read and one more is refused. The 14 characters
    /// of JSON are padded with spaces, which JSON allows at the end and which take one byte each,
    /// so the length in characters is the length of the file.
    /// </summary>
    [Theory]
    [InlineData(1 << 20, true), InlineData((1 << 20) + 1, false)]
    public void A_file_of_up_to_a_mebibyte_is_read(int length, bool isRead)
    {
        File.WriteAllText(Folder["device.json"], """{"login":true}""".PadRight(length));

        if (isRead)
            Assert.True(DeviceSettings.Load(Folder.Path).Login);
        else
            Assert.Contains("too long", Assert.Throws<StartException>(() => DeviceSettings.Load(Folder.Path)).Message);
    }

    /// <summary>
    /// An empty answer means that there is none, which callers have to tell apart from "0". It is
    /// given both for an unanswered switch and for a key other than "vlogo".
    /// </summary>
    [Theory]
    [InlineData(IconAnswer.Shown, "vlogo", "1"), InlineData(IconAnswer.Hidden, "vlogo", "0")]
    [InlineData(IconAnswer.Unanswered, "vlogo", ""), InlineData(IconAnswer.Shown, "other", "")]
    public void The_remote_switch_answers_one_or_zero_for_the_video_icons_and_nothing_for_the_rest(
        IconAnswer icons, string key, string answer)
    {
        Device.VideoIcons = icons;

        Assert.Equal(answer, CoreManager.Instance.GetCustomSwitch(key));
    }

    [Fact]
    public void The_mediation_sdk_takes_requests_for_named_units_and_never_has_an_ad_nor_asks_for_consent()
    {
        var sdk = World.Mediation!;
        var initialized = 0;
        sdk.Initialize("key", "player", () => initialized++);
        foreach (var format in Enum.GetValues<AdFormat>())
            sdk.Load(format, "unit");
        sdk.CreateBanner("unit", BannerPosition.BottomCenter);
        // The second leaves time for replies to arrive, so the checks below would catch a repeated
        // initialization or an ad that became ready late.
        StepSeconds(1);

        Assert.Equal(1, initialized);
        Assert.All(Enum.GetValues<AdFormat>(), format => Assert.False(sdk.IsReady(format, "unit")));
        Assert.False(sdk.NeedsConsent);
        // A blank or empty unit is refused at once by an exception, not later through a callback.
        Assert.Throws<ArgumentException>(() => sdk.Load(AdFormat.Rewarded, " "));
        Assert.Throws<ArgumentException>(() => sdk.CreateBanner("", BannerPosition.BottomCenter));
    }

    /// <summary>
    /// The corner button counts as staying. In all three rows the world must no longer be suspended
    /// afterwards, even when it is quitting.
    /// </summary>
    [Theory]
    [InlineData("Quit", true), InlineData("Stay", false), InlineData("Close", false)]
    public void The_exit_dialog_quits_only_when_told_to(string button, bool quits)
    {
        // The answer follows the setting at the time of the call, so it changes without attaching
        // the phone again.
        Assert.False(Platform.IsSupportExit());
        Device.ExitDialog = true;
        Assert.True(Platform.IsSupportExit());

        Platform.OpenExitGame();
        Press(button);

        Assert.Equal((quits, false), (World.IsQuitting, World.IsSuspended));
    }

    [Fact]
    public void Policy_pages_close_by_touch_or_the_back_key_and_leave_nothing_behind()
    {
        Platform.OpenPrivacyPolicy();
        // The second page is opened while the first is still up. Dismissing one leaves the other,
        // and the world stays suspended until both are gone.
        Platform.OpenUserAgreementByWeb();

        Press("OK");
        Assert.True(World.IsSuspended);
        PressBack();
        Assert.False(World.IsSuspended);
        // Being invisible is not enough: the pages' objects must have left the overlay scene.
        Assert.Empty(World.Scenes.Overlay.Roots);
    }

    [Fact]
    public void A_page_takes_no_press_from_a_finger_that_came_down_before_it_nor_once_it_is_leaving()
    {
        Device.ExitDialog = true;
        Platform.OpenExitGame();
        StepSeconds(0.5f);
        // The places are measured on a first page, which is then dismissed. The next page has the
        // same layout, and the finger has to come down before that page exists.
        Vector2 Spot(string button) => Flat(Phone.Page!.Transform.Find(button)!.Position);
        var (close, stay, quit) = (Spot("Close"), Spot("Stay"), Spot("Quit"));
        PressBack();

        // The finger lands where Close will be, the page opens beneath it, and the finger lifts
        // there. A press has to begin on the page, so the page stays.
        World.Input.PointerDown(close);
        Platform.OpenExitGame();
        StepSeconds(0.5f);
        World.Input.PointerUp(close);
        StepSeconds(0.5f);
        Assert.NotNull(Phone.Page);

        // Stay makes the page leave. One frame later it is still there to be touched, but the tap
        // on Quit must no longer count.
        Tap(stay);
        Step();
        Tap(quit);
        StepSeconds(0.5f);
        Assert.Equal((false, false), (World.IsQuitting, World.IsSuspended));

        static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
    }

    [Fact]
    public void The_banner_lies_over_the_game_even_a_canvas_made_after_it_and_under_the_device_s_pages()
    {
        var (bannerClicks, gameClicks) = (0, 0);
        Device.Banner = true;
        AD.RegisterAdClicked(AD.AdNames.Banner, () => bannerClicks++);
        AD.OpenBanner();
        Step();
        // This canvas is made after the banner and fills the screen, so an order by age alone
        // would give the game the tap at the bottom.
        var game = Place(new Rect(Vector2.Zero, Screen.Size));
        game.Add(new Image());
        game.Add(new Button()).Clicked += () => gameClicks++;
        // A height of 20 falls on the banner and 200 clears it, so the two taps tell the layers
        // apart.
        var (onBanner, aboveIt) = (new Vector2(Screen.Width / 2, 20), new Vector2(Screen.Width / 2, 200));

        Tap(onBanner);
        Tap(aboveIt);
        Assert.Equal((1, 1), (bannerClicks, gameClicks));

        // The page covers both places. The counts stay at one each, so it lets neither tap through
        // to the banner or the game.
        Platform.OpenPrivacyPolicy();
        StepSeconds(0.5f);
        Tap(onBanner);
        Tap(aboveIt);
        PressBack();
        Step();
        Assert.Equal((1, 1), (bannerClicks, gameClicks));
    }

    /// <summary>
    /// The video is closed half a second after opening, before its reward, and so fails; an
    /// interstitial dismissed by OK counts as played.
    /// </summary>
    [Theory]
    [InlineData("interstitial", "OK"), InlineData("video", "Close")]
    public void A_page_answers_once_though_the_back_key_is_pressed_while_it_leaves(string ad, string button)
    {
        Device.Interstitials = true;
        var outcomes = new List<string>();
        if (ad == "video")
            AD.OpenVideo(AD.AdNames.Double, () => outcomes.Add("played"), () => outcomes.Add("failed"));
        else
            AD.OpenPlaque("pause", _ => outcomes.Add("played"), () => outcomes.Add("failed"));
        StepSeconds(0.5f);

        var position = Phone.Page!.Transform.Find(button)!.Position;
        // Press would wait until the page had left. A bare tap lets the back key arrive while the
        // page is still leaving, which is the moment when a second answer could be sent.
        Tap(new Vector2(position.X, position.Y));
        PressBack();
        Step();

        Assert.Equal([ad == "video" ? "failed" : "played"], outcomes);
        // The list of outcomes would not show a duplicate reply that the manager ignored, so the
        // messages themselves are counted as well.
        Assert.Equal(1, CountLogged("ADManager param"));
    }

    [Fact]
    public void The_video_card_counts_down_the_seconds_to_the_reward_on_its_digit_and_ring_and_then_says_it_is_earned()
    {
        var played = 0;
        AD.OpenVideo(AD.AdNames.Double, () => played++);
        var faces = new List<(string, double, bool, bool)>();
        // The card is looked at 0.5, 1.5, 2.5 and 3.25 seconds after opening. The ring shows the
        // elapsed part of three seconds: 0.5 / 3 is 0.17, 1.5 / 3 is 0.5 and 2.5 / 3 is 0.83, and
        // then it stays full at 1. The digit is the remaining time rounded up, so 2.5 seconds left
        // show "3". Once the time is over the digit is empty and the tick takes its place.
        foreach (var seconds in new[] { 0.5f, 1, 1, 0.75f })
        {
            StepSeconds(seconds);
            var dial = Phone.Page!.Transform.Find("Dial")!;
            var ring = Math.Round(dial.Find("Ring")!.SceneObject.Require<Image>().FillAmount, 2);
            var isTicked = dial.Find("Tick")!.SceneObject.ActiveSelf;
            var isEarned = Phone.Page.SceneObject.FindAll<Label>().Any(label => label.Text == "Reward earned!");
            faces.Add((dial.SceneObject.Find<Label>()!.Text, ring, isTicked, isEarned));
        }
        // No button is pressed, yet by the end of this second the reward has been reported, and
        // reported once.
        StepSeconds(1);

        Assert.Equal(
            [("3", 0.17, false, false), ("2", 0.5, false, false), ("1", 0.83, false, false), ("", 1, true, true)], faces);
        Assert.Equal(1, played);
    }

    [Theory]
    [InlineData("privacy"), InlineData("agreement"), InlineData("more games"), InlineData("debug"), InlineData("exit")]
    [InlineData("interstitial"), InlineData("video")]
    public void A_page_s_buttons_lie_on_the_screen_apart_and_all_but_its_corner_button_on_its_panel(string page)
    {
        (Device.Interstitials, Device.ExitDialog) = (true, true);
        // The debug page is opened by calling the activity directly. The last arm serves "video",
        // the remaining row of the data.
        Action open = page switch
        {
            "privacy" => Platform.OpenPrivacyPolicy,
            "agreement" => Platform.OpenUserAgreementByWeb,
            "more games" => Platform.OpenMoreGame,
            "debug" => () => Java.CurrentActivity!.Call("screenDebugDialog"),
            "exit" => Platform.OpenExitGame,
            "interstitial" => () => AD.OpenPlaque("pause"),
            _ => () => AD.OpenVideo(AD.AdNames.Double, () => { }),
        };
        open();
        StepSeconds(0.5f);

        var panel = Bounds(Phone.Page!.Transform.Find("Panel")!.SceneObject);
        var buttons = Phone.Page.SceneObject.FindAll<Button>().Select(button => button.SceneObject).ToList();
        Assert.True(Lies(panel, new Rect(Vector2.Zero, Screen.Size)), $"The panel {panel} is off the screen.");
        Assert.Single(buttons, button => button.Name == "Close");
        foreach (var button in buttons)
        {
            var area = Bounds(button);
            // The corner button may reach over the panel's edge, so it is held to the screen, and
            // the other buttons to the panel.
            var bed = button.Name == "Close" ? new Rect(Vector2.Zero, Screen.Size) : panel;
            Assert.True(Lies(area, bed), $"{button.Name} at {area}");
            Assert.All(buttons.Where(other => other != button), other => Assert.False(Overlap(area, Bounds(other)), other.Name));
        }

        static Rect Bounds(SceneObject box) => ((RectTransform)box.Transform).WorldBounds;
        // Edges may coincide here, so a button flush with its panel still lies on it.
        static bool Lies(Rect inner, Rect outer) =>
            inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
        // The comparisons are strict: a button that ends at 100 and one that starts at 100 touch
        // but do not overlap.
        static bool Overlap(Rect one, Rect other) =>
            one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
    }

    [Fact]
    public void The_vibrator_logs_patterns_and_refuses_arguments_of_the_wrong_type()
    {
        var vibrator = Java.CurrentActivity!.Call<IJavaObject>("getSystemService", "vibrator");
        var effects = Java.Class("android.os.VibrationEffect");

        // The bridge matches arguments by type: the timings are longs and the amplitudes ints. The
        // final -1 asks for no repetition.
        vibrator.Call("vibrate", effects.Call<IJavaObject>("createWaveform", new long[] { 50, 25 }, new[] { 64, 1 }, -1));

        Assert.Equal(["vibrate 50,25 ms at 64,1"], Received);
        // The length has to be a long. A plain 25 is an int and is refused, where 25L is accepted
        // in the next test.
        Assert.Throws<JavaException>(() => effects.Call("createOneShot", 25, 16));
    }

    /// <summary>
    /// Amplitudes run from -1, the default, to 255, and both neighbours, -2 and 256, are refused.
    /// There must be as many amplitudes as timings, and the last row shows that values after the
    /// first are checked too.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 50 }, new[] { 255 }, true), InlineData(new long[] { 50 }, new[] { -1 }, true)]
    [InlineData(new long[] { 50 }, new[] { 256 }, false), InlineData(new long[] { 50 }, new[] { -2 }, false)]
    [InlineData(new long[] { 50, 25 }, new[] { 64 }, false), InlineData(new long[] { 50, 25 }, new[] { 64, 256 }, false)]
    public void An_effect_needs_an_amplitude_from_the_default_to_full_for_each_timing(
        long[] timings, int[] amplitudes, bool isMade)
    {
        var effects = Java.Class("android.os.VibrationEffect");
        IJavaObject Make() => effects.Call<IJavaObject>("createWaveform", timings, amplitudes, -1);

        if (isMade)
            Assert.NotNull(Make());
        else
            Assert.Throws<JavaException>(Make);
        Assert.Equal(-1, effects.Get<int>("DEFAULT_AMPLITUDE"));
        Assert.Equal("25 ms at 64", effects.Call<IJavaObject>("createOneShot", 25L, 64).ToString());
        // A constant the phone does not have throws instead of reading as zero.
        Assert.Throws<JavaException>(() => effects.Get<int>("EFFECT_CLICK"));
    }

    /// <summary>
    /// Android introduced VibrationEffect with level 26. At 25 the class is absent and FindClass
    /// gives null, which a caller can test before choosing the plain vibrate calls.
    /// </summary>
    [Theory]
    [InlineData(25, false), InlineData(26, true)]
    public void Effects_come_with_level_26_and_plain_vibrations_work_on_every_level(int level, bool hasEffects)
    {
        Device.AndroidLevel = level;
        var vibrator = Java.CurrentActivity!.Call<IJavaObject>("getSystemService", "vibrator");

        vibrator.Call("vibrate", 20L);
        vibrator.Call("vibrate", new long[] { 50, 50 }, -1);
        vibrator.Call("cancel");

        var androidLevel = Java.Class("android.os.Build$VERSION").Get<int>("SDK_INT");
        Assert.Equal((level, hasEffects), (androidLevel, Java.FindClass("android.os.VibrationEffect") != null));
        Assert.Equal(["vibrate 20 ms", "vibrate 50,50 ms", "vibration cancelled"], Received);
        // An unknown service is answered with null, but an unknown field of a known class throws.
        Assert.Null(Java.CurrentActivity!.Call<IJavaObject?>("getSystemService", "camera"));
        Assert.Throws<JavaException>(() => Java.Class("android.os.Build$VERSION").Get<int>("PREVIEW_SDK_INT"));
    }
}
