using Critterfold.Device;
using Qd;

namespace Zk.Tests;

public sealed class VideoTests : ChannelTest
{
    private const string Statistic = "TJCustomEvent(ad_video_ready, {ad_pos=double_mfzs})";

    private readonly List<string> _heard = [];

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

    [Fact]
    public void A_skipped_video_pays_at_the_end_of_the_next_frame_without_the_device()
    {
        GameTest.isSkipVideoAd = GameTest.debugPlayAgain = true;
        Device.Videos = VideoSupply.Missing;
        AD.RegEventVideoPlayed(_ => throw new InvalidOperationException("broken"));
        AD.RegEventVideoPlayed(_heard.Add);
        AD.RegEventVideoPlayed(_heard.Add);
        OpenVideo();
        Step();

        Assert.Equal(["played True", "double_mfzs", "completed"], _heard);
        Assert.Equal([Statistic], Received);
        Assert.True(AD.IsVideoReady(AD.AdNames.Double));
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

        AD.UnsubscribeVideoReady(AD.AdNames.Skin, changes.Add);
        Device.Videos = VideoSupply.Ready;
        StepSeconds(3);
        Assert.Equal([true, false], changes);
    }

    private void OpenVideo() => AD.OpenVideo(AD.AdNames.Double, Played, Note("failed"), Note("not ready"), Note("completed"));

    private void OpenPlaque(string name, int level) =>
        AD.OpenPlaqueByLevel(name, level, Played, Note("failed"), Note("not ready"), Note("completed"));

    private void Played(bool again) => _heard.Add($"played {again}");

    private Action Note(string outcome) => () => _heard.Add(outcome);

    private void Reply(string text)
    {
        World.SendMessage("ADManager", "VideoCallBack", text);
        Step(2);
    }
}
