using Critterfold.Device;
using Qd;

namespace Zk.Tests;

public sealed class VideoTests : ChannelTest
{
    private const string Statistic = "TJCustomEvent(ad_video_ready, {ad_pos=double_mfzs})";

    private readonly List<string> _heard = [];
    private readonly Dictionary<string, Action<string>> _heardBy = [];

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_watched_video_suspends_the_game_pays_once_and_restores_the_sound(bool offersRepeat)
    {
        Device.OfferRepeat = offersRepeat;
        OpenVideo();
        StepSeconds(2.9f);

        Assert.IsType<VideoCard>(Phone.Page);
        Assert.True(World.Audio.IsPaused);
        Assert.Equal(0, Time.Realtime);
        Assert.Empty(_heard);

        StepSeconds(2);
        Reply("""{"adName":"double_mfzs","adResult":0}""");

        Assert.Equal([$"played {offersRepeat}", "completed"], _heard);
        Assert.Single(Received, Statistic);
        Assert.False(World.Audio.IsPaused || World.IsSuspended);
    }

    [Theory]
    [InlineData(VideoSupply.Ready, "button", "failed"), InlineData(VideoSupply.Ready, "back", "failed")]
    [InlineData(VideoSupply.Failing, "", "failed"), InlineData(VideoSupply.Missing, "", "not ready")]
    public void A_video_closed_early_failed_or_missing_pays_nothing(VideoSupply supply, string closedBy, string outcome)
    {
        (Device.Videos, Device.OfferRepeat) = (supply, true);
        OpenVideo();
        if (closedBy == "button")
            Press("Close");
        else if (closedBy == "back")
            PressBack();
        StepSeconds(5);

        Assert.Equal([outcome, "completed"], _heard);
        Assert.DoesNotContain(Statistic, Received);
        Assert.False(World.Audio.IsPaused || World.IsSuspended);
    }

    [Fact]
    public void The_card_takes_every_touch_from_the_game()
    {
        var clicks = 0;
        var below = Place(new Rect(Vector2.Zero, Screen.Size));
        below.Add(new Image());
        below.Add(new Button()).Clicked += () => clicks++;
        OpenVideo();

        Tap(new Vector2(20, 20));
        Press("Close");
        Assert.Equal(0, clicks);

        Tap(new Vector2(20, 20));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_skipped_video_pays_at_the_end_of_the_next_frame_without_the_device(bool offersRepeat)
    {
        (GameTest.isSkipVideoAd, GameTest.debugPlayAgain) = (true, offersRepeat);
        Device.Videos = VideoSupply.Missing;
        AD.RegEventVideoPlayed(_ => throw new InvalidOperationException("broken"));
        AD.RegEventVideoPlayed(_heard.Add);
        AD.RegEventVideoPlayed(_heard.Add);
        OpenVideo();
        Step();

        Assert.Equal([$"played {offersRepeat}", "double_mfzs", "completed"], _heard);
        Assert.Equal([Statistic], Received);
        Assert.True(AD.IsVideoReady(AD.AdNames.Double));
    }

    [Theory]
    [InlineData(AD.AdNames.Revive), InlineData(AD.AdNames.Skin)]
    public void Every_rewarded_position_plays_a_video(string position)
    {
        AD.OpenVideo(position, Played, Note("failed"), Note("not ready"), Note("completed"));
        StepSeconds(5);

        Assert.Equal(["played False", "completed"], _heard);
        Assert.Single(Received, $"TJCustomEvent(ad_video_ready, {{ad_pos={position}}})");
    }

    [Fact]
    public void Video_events_reach_each_handler_as_often_as_it_was_registered_for_many_until_it_is_unregistered()
    {
        AD.RegEventVideoPlayed(Heard("played"), multi: true);
        AD.RegEventVideoPlayed(Heard("played"), multi: true);
        AD.RegEventVideoFailed(Heard("failed"));
        AD.RegEventVideoReady(Heard("ready"));
        AD.IsVideoReady(AD.AdNames.Double, isForUI: false);
        Device.Videos = VideoSupply.Missing;
        AD.IsVideoReady(AD.AdNames.Double);
        Device.Videos = VideoSupply.Ready;
        AD.IsVideoReady(AD.AdNames.Double);
        Assert.Equal(["ready double_mfzs"], _heard);

        AD.OpenVideo(AD.AdNames.Double, () => { });
        StepSeconds(5);
        Device.Videos = VideoSupply.Failing;
        AD.OpenVideo(AD.AdNames.Double, () => { });
        StepSeconds(1);
        Assert.Equal(["ready double_mfzs", "played double_mfzs", "played double_mfzs", "failed double_mfzs"], _heard);

        AD.UnRegEventVideoPlayed(Heard("played"));
        AD.UnRegEventVideoPlayed(Heard("played"));
        AD.UnRegEventVideoFailed(Heard("failed"));
        AD.UnRegEventVideoReady(Heard("ready"));
        AD.OpenVideo(AD.AdNames.Double, () => { });
        StepSeconds(1);
        Device.Videos = VideoSupply.Ready;
        AD.IsVideoReady(AD.AdNames.Double);
        AD.OpenVideo(AD.AdNames.Double, () => { });
        StepSeconds(5);
        Assert.Equal(4, _heard.Count);
    }

    [Theory]
    [InlineData(VideoSupply.Ready, true), InlineData(VideoSupply.Failing, false), InlineData(VideoSupply.Missing, null)]
    public void The_start_of_an_ad_is_heard_once_with_whether_it_showed(VideoSupply supply, bool? started)
    {
        Device.Videos = supply;
        var heard = new List<bool>();
        ADManager.Instance.OpenAd(AD.AdNames.Double, (_, _) => { }, heard.Add);
        StepSeconds(5);
        World.SendMessage("ADManager", "AdStart", started == true ? "double_mfzs#false" : "double_mfzs#true");
        Step();

        Assert.Equal(started is { } value ? [value] : [], heard);
    }

    [Theory]
    [InlineData(""), InlineData("a#b#c#d#e"), InlineData("{}"), InlineData("""{"adName":"other","adResult":0}""")]
    [InlineData("""{"adName":"double_mfzs","adResult":0,"msg":"a#b#c#d#e#f"}""")]
    public void An_unusable_reply_is_dropped_and_the_request_waits_on(string text)
    {
        var results = new List<ADResult>();
        ADManager.Instance.AddPlayCallBackFun(AD.AdNames.Double, (result, _) => results.Add(result));

        Reply(text);
        World.SendMessage("ADManager", "AdStart", "double_mfzs");
        Reply("""{"adName":"double_mfzs","adResult":7}""");

        Assert.Equal([ADResult.NotReady], results);
    }

    [Fact]
    public void Interstitials_are_blocked_for_ten_scaled_seconds_after_a_video()
    {
        Device.Interstitials = true;
        AD.OpenVideo(AD.AdNames.Double, () => { });
        StepUntil(() => AD.ShowVideoStatus);
        Time.Scale = 0;
        StepSeconds(20);
        Time.Scale = 1;
        StepSeconds(9.9f);

        OpenPlaque("level_win", 3);
        Assert.Null(Phone.Page);
        Assert.Empty(_heard);

        StepSeconds(0.2f);
        OpenPlaque("level_win", 3);
        Assert.True(World.IsSuspended);
        Press("Close");
        Assert.Equal(["played False", "completed"], _heard);
        Assert.False(World.Audio.IsPaused);
    }

    [Fact]
    public void An_interstitial_opened_directly_waits_for_neither_the_level_nor_the_end_of_a_block()
    {
        AD.OpenPlaque("pause", Played, Note("failed"), Note("not ready"), Note("completed"));
        Assert.Equal(["not ready", "completed"], _heard);

        Device.Interstitials = true;
        AD.OpenVideo(AD.AdNames.Double, () => { });
        StepUntil(() => AD.ShowVideoStatus);
        AD.OpenPlaque("pause", Played, Note("failed"), Note("not ready"), Note("completed"));
        Press("Close");

        Assert.Equal(["not ready", "completed", "played False", "completed"], _heard);
    }

    [Theory]
    [InlineData(true, false, true, false), InlineData(false, false, false, true), InlineData(true, true, false, false)]
    public void An_automatic_interstitial_is_left_to_the_device_and_answered_only_when_it_is_not_due(
        bool isDue, bool afterVideo, bool isOpened, bool isAnswered)
    {
        if (afterVideo)
        {
            GameTest.isSkipVideoAd = true;
            AD.OpenVideo(AD.AdNames.Double, () => { });
            StepUntil(() => AD.ShowVideoStatus);
        }
        Device.Interstitials = isDue;

        AD.OpenAutoPlaqueByLevel("pause", 3, Played, Note("failed"), Note("not ready"), Note("completed"));
        if (isOpened)
            Press("Close");
        Step();

        Assert.Equal(isAnswered ? ["played False", "completed"] : [], _heard);
        Assert.Equal(isOpened ? ["open pause"] : [], Received.Where(line => line.StartsWith("open")));
    }

    [Theory]
    [InlineData("", 3, true, false, "failed"), InlineData("pause", -1, true, false, "failed")]
    [InlineData("pause", 3, true, true, "played False"), InlineData("pause", 3, false, false, "played False")]
    public void An_interstitial_that_is_not_shown_answers_at_once(string name, int level, bool isDue, bool skips, string outcome)
    {
        (Device.Interstitials, GameTest.isSkipPlaqueAd) = (isDue, skips);
        OpenPlaque(name, level);

        Assert.Equal([outcome, "completed"], _heard);
        Assert.Empty(Received);
    }

    [Fact]
    public void A_video_asked_for_under_an_interstitial_follows_it()
    {
        Device.Interstitials = true;
        AD.OpenPlaqueByLevel("pause", 1);
        OpenVideo();

        Press("Close");
        Assert.IsType<VideoCard>(Phone.Page);
        Assert.True(World.Audio.IsPaused);
        StepSeconds(5);

        Assert.Equal(["played False", "completed"], _heard);
        Assert.False(World.Audio.IsPaused);
    }

    [Fact]
    public void Readiness_is_cached_for_five_seconds_and_subscribers_hear_its_changes()
    {
        var changes = new List<bool>();
        AD.SubscribeVideoReady(AD.AdNames.Skin, loop: true, intrval: 0, delay: 0, ignoreTimeScale: true, changes.Add);
        Assert.True(AD.IsVideoReady_Lazy(AD.AdNames.Skin));
        Step();

        Device.Videos = VideoSupply.Missing;
        StepSeconds(4.8f);
        Assert.True(AD.IsVideoReady_Lazy(AD.AdNames.Skin));
        StepSeconds(0.3f);
        Assert.False(AD.IsVideoReady_Lazy(AD.AdNames.Skin));

        Device.Videos = VideoSupply.Ready;
        Assert.False(AD.IsVideoReady_Lazy(AD.AdNames.Skin));

        AD.UnsubscribeVideoReady(AD.AdNames.Skin, changes.Add);
        StepSeconds(3);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void Unsubscribing_one_callback_leaves_the_others_to_hear_the_changes()
    {
        var (kept, dropped) = (new List<bool>(), new List<bool>());
        AD.SubscribeVideoReady(AD.AdNames.Skin, loop: true, intrval: 1, delay: 0, ignoreTimeScale: true, kept.Add);
        for (var round = 0; round < 2; round++)
        {
            AD.SubscribeVideoReady(AD.AdNames.Skin, loop: true, intrval: 1, delay: 0, ignoreTimeScale: true, dropped.Add);
            AD.UnsubscribeVideoReady(AD.AdNames.Skin, dropped.Add);
        }

        StepSeconds(0.5f);
        Device.Videos = VideoSupply.Missing;
        StepSeconds(1);

        Assert.Equal([true, false], kept);
        Assert.Empty(dropped);
    }

    private void OpenVideo() => AD.OpenVideo(AD.AdNames.Double, Played, Note("failed"), Note("not ready"), Note("completed"));

    private void OpenPlaque(string name, int level) =>
        AD.OpenPlaqueByLevel(name, level, Played, Note("failed"), Note("not ready"), Note("completed"));

    private void Played(bool again) => _heard.Add($"played {again}");

    private Action<string> Heard(string what) => _heardBy.TryGetValue(what, out var handler)
        ? handler
        : _heardBy[what] = position => _heard.Add($"{what} {position}");

    private Action Note(string outcome) => () => _heard.Add(outcome);

    private void Reply(string text)
    {
        World.SendMessage("ADManager", "VideoCallBack", text);
        Step(2);
    }
}
