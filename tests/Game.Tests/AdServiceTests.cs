/*
 * Checks what the ad services and the level reports do, under different profiles and with
 * preferences kept on disk. A test boots the game at a level, asks a service for an ad and plays
 * the SDK's part by raising notifications on a scripted one, which is put into the World before
 * Boot. It then compares the SDK's recorded calls, the analytics gathered in _reported, the
 * preferences and the returned tasks. A request that waits stays open until a notification answers
 * it.
 */
using Brisklane.Analytics;
using Brisklane.Mediation;

namespace Critterfold.Game.Tests;

public sealed class AdServiceTests : RunningGameTest
{
    private readonly ScriptedMediation _sdk = new();
    private readonly List<string> _reported = [];

    public AdServiceTests()
    {
        World.Mediation = _sdk;
        BLAnalyticsManager.DesignEventSimple += (id, _) => _reported.Add(id);
        BLAnalyticsManager.AdEvent += (action, type, network, placement) =>
            _reported.Add($"{action} {type} {network} {placement}");
    }

    private IRewardedVideoService Videos => Context.GetInstance<IRewardedVideoService>();

    [Fact]
    public async Task A_watched_video_pays_every_waiting_request_and_is_counted()
    {
        Prefs.SetInt("rewarded_videos_counter", 4);
        Boot();
        // Both requests wait on the same video, so one reward answers both and moves the counter
        // from 4 to 6. The reports carry the later request's trigger twice. Of the two loads, one
        // came at boot and one follows the closing.
        var outcomes = Task.WhenAll(
            Videos.ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems),
            Videos.ShowRewardedVideoAsync(RewardedVideoTrigger.SkinUnlock));

        _sdk.Raise(AdFormat.Rewarded, on => on.RewardReceived);
        _sdk.Raise(AdFormat.Rewarded, on => on.Hidden);

        Assert.Equal((6, 2), (Prefs.GetInt("rewarded_videos_counter"), _sdk.Loads(AdFormat.Rewarded)));
        Assert.Equal(
            ["RewardReceived RewardedVideo Testnet SkinUnlock",
                "Rewarded:succeeded", "SkinUnlock", "Rewarded:succeeded", "SkinUnlock"],
            _reported);
        Assert.DoesNotContain(false, await outcomes);
    }

    [Theory]
    [InlineData("closed early"), InlineData("not displayed"), InlineData("not loaded")]
    public void A_video_that_is_not_watched_pays_nothing(string why)
    {
        Boot();
        var outcome = Videos.ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems);
        Assert.False(outcome.IsCompleted);

        if (why == "not loaded")
            World.Run(_sdk.Notifications(AdFormat.Rewarded).LoadFailed!);
        else
            _sdk.Raise(AdFormat.Rewarded, on => why == "closed early" ? on.Hidden : on.DisplayFailed);
        // The reward comes after the request has been answered, so nobody is left to pay and the
        // counter's key must not even appear.
        _sdk.Raise(AdFormat.Rewarded, on => on.RewardReceived);

        Assert.True(outcome is { IsCompleted: true, Result: false });
        Assert.False(Prefs.HasKey("rewarded_videos_counter"));
    }

    [Fact]
    public void A_video_that_the_SDK_failed_to_show_is_not_paid_by_the_next_one()
    {
        _sdk.ShowError = new TimeoutException();
        Boot();
        Assert.Throws<TimeoutException>(() => { _ = Videos.ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems); });

        _sdk.ShowError = null;
        var outcome = Videos.ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems);
        // This one reward pays only the second request; had the one that threw kept waiting, the
        // counter would be 2.
        _sdk.Raise(AdFormat.Rewarded, on => on.RewardReceived);

        Assert.True(outcome is { IsCompleted: true, Result: true });
        Assert.Equal(1, Prefs.GetInt("rewarded_videos_counter"));
    }

    [Fact]
    public void A_request_made_before_the_services_start_is_answered_at_once_without_the_SDK()
    {
        var model = new GameModel();
        // Level 0 gets no interstitial anyway, so level 1 makes sure that the answer comes from
        // the service not having started.
        model.SetDebugLevel(1);

        var interstitial = new InterstitialService(model, new BLMaxSettings())
            .ShowInterstitialAsync(InterstitialPlacementType.LevelComplete);
        var video = new RewardedVideoService(new BLMaxSettings()).ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems);

        Assert.True(interstitial.IsCompletedSuccessfully);
        Assert.True(video is { IsCompleted: true, Result: false });
        Assert.Empty(_sdk.Calls);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, "FailedShow RewardedVideo Max ", "Loaded RewardedVideo Testnet EarnGems",
        "Show RewardedVideo Testnet EarnGems", "Clicked RewardedVideo Testnet EarnGems",
        "FailedShow RewardedVideo Testnet EarnGems")]
    [InlineData(AdFormat.Interstitial, "FailedShow Interstitial Max ", "Show Interstitial Testnet LevelComplete",
        "FailedShow Interstitial Testnet LevelComplete", "Interstitial")]
    public void What_becomes_of_each_ad_is_reported_and_a_failed_or_closed_one_is_followed_by_a_load(
        AdFormat format, params string[] expected)
    {
        // Level 1 is needed because no interstitial is shown on level 0. The failed load comes
        // before any request, so its report ends with an empty placement.
        Boot(1);
        World.Run(_sdk.Notifications(format).LoadFailed!);

        var failed = Request();
        foreach (var notification in (Func<AdNotifications, Action<AdInfo>?>[])
            [on => on.Loaded, on => on.Displayed, on => on.Clicked, on => on.DisplayFailed])
            _sdk.Raise(format, notification);
        var closed = Request();
        _sdk.Raise(format, on => on.Hidden);

        Assert.Equal(expected, _reported);
        // The loads are the one at boot and those after the failed showing and the closing; the
        // retry of the failed load waits for its delay and isn't among them.
        Assert.Equal((true, true, 3), (failed.IsCompleted, closed.IsCompleted, _sdk.Loads(format)));

        Task Request() => format == AdFormat.Rewarded
            ? Videos.ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems)
            : ShowInterstitial();
    }

    [Theory]
    [InlineData(AdFormat.Rewarded), InlineData(AdFormat.Interstitial)]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds(AdFormat format)
    {
        Boot();

        // Each call fails the load that the call before it had waited for, so the waits double; a
        // successful load puts them back to 2 s.
        Assert.Equal([2, 4, 8], [SecondsToRetry(format), SecondsToRetry(format), SecondsToRetry(format)]);
        _sdk.Raise(format, on => on.Loaded);
        Assert.Equal(2, SecondsToRetry(format));
    }

    [Theory]
    [InlineData(0, true, false), InlineData(1, false, false), InlineData(1, true, true)]
    public void An_interstitial_is_waited_for_only_when_one_is_ready_after_the_first_level(int level, bool isReady, bool waits)
    {
        _sdk.HasAds = isReady;
        Boot(level);

        var request = ShowInterstitial();
        // A request that doesn't wait must not reach the SDK's show call either; one that does
        // stays open until the ad is hidden.
        Assert.Equal((waits, waits), (!request.IsCompleted, _sdk.Calls.Contains("show Interstitial")));

        _sdk.Raise(AdFormat.Interstitial, on => on.Hidden);
        Assert.True(request.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_error_of_the_SDK_is_reported_and_reaches_the_caller()
    {
        _sdk.ShowError = new TimeoutException();
        Boot(1);

        // The braces keep the lambda from returning the task, so the error must come out of the
        // call itself and not through an awaited task.
        Assert.Throws<TimeoutException>(() => { _ = ShowInterstitial(); });
        Assert.Throws<TimeoutException>(() => { _ = Videos.ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems); });

        Assert.Equal(["Error:UserQuitBeforeEndingAd", "RewardedError:UserQuitBeforeEndingAd"], _reported);
    }

    [Fact]
    public void The_banner_shows_once_it_has_loaded_and_never_after_the_debug_panel()
    {
        Boot();
        Assert.Equal(["banner BottomCenter", "load Interstitial", "load Rewarded"], _sdk.Calls);

        _sdk.Raise(AdFormat.Banner, on => on.Loaded);
        _sdk.Raise(AdFormat.Banner, on => on.Loaded);
        Raise(GameEvents.DebugPanelShown);
        _sdk.Raise(AdFormat.Banner, on => on.Loaded);

        const string loaded = "Loaded Banner Testnet Banner";
        // The range skips the three calls made at boot. Of the two loads before the panel, only
        // the first makes the SDK show the banner, though both report a show. The load after the
        // panel is reported without one.
        Assert.Equal(["show Banner", "hide Banner"], _sdk.Calls[3..]);
        Assert.Equal([loaded, "Show Banner Max Banner", loaded, "Show Banner Testnet Banner", loaded], _reported);
    }

    [Fact]
    public void The_banner_reports_a_failed_load_under_the_mediation_name_and_what_the_player_does_under_its_network()
    {
        Boot();

        World.Run(_sdk.Notifications(AdFormat.Banner).LoadFailed!);
        _sdk.Raise(AdFormat.Banner, on => on.Clicked);
        _sdk.Raise(AdFormat.Banner, on => on.Expanded);

        Assert.Equal(
            ["FailedShow Banner Max Banner", "Clicked Banner Testnet Banner", "Undefined Banner Testnet Banner"], _reported);
    }

    [Fact]
    public void A_level_is_reported_started_and_completed_once_in_its_life_and_failed_every_time()
    {
        // The mark says that level 2 is already completed, so neither completion is reported. The
        // start has no mark yet: the first is reported and saves 2, which silences the second.
        // Levels count from 0 but are reported from 1, so 2 becomes 003.
        Prefs.SetInt("CompleteEvent", 2);
        BLAnalyticsManager.ProgressionEvent += (status, level, _, _) => _reported.Add($"{status} {level}");
        Boot(2);

        foreach (var @event in (VelkanEvent[])[LevelEvents.Started, LevelEvents.Failed, LevelEvents.Completed])
        {
            Raise(@event);
            Raise(@event);
        }

        Assert.Equal(["Start 003", "Fail 003", "Fail 003"], _reported);
        Assert.Equal(2, Prefs.GetInt("StartEvent"));
    }

    [Fact]
    public void A_completion_past_the_saved_mark_is_reported_once_with_the_level_as_the_player_counts_it()
    {
        Prefs.SetInt("CompleteEvent", 40);
        BLAnalyticsManager.ProgressionEvent += (status, level, part, score) =>
            _reported.Add($"{status} {level} '{part}' {score}");
        // 41 is past the mark of 40, so the first completion is reported and moves the mark to 41,
        // which then holds back the second.
        Boot(41);

        Raise(LevelEvents.Completed);
        Raise(LevelEvents.Completed);

        Assert.Equal(["Complete 042 '' -1"], _reported);
        Assert.Equal(41, Prefs.GetInt("CompleteEvent"));
    }

    private Task ShowInterstitial() =>
        Context.GetInstance<IInterstitialService>().ShowInterstitialAsync(InterstitialPlacementType.LevelComplete);

    /// <summary>
    /// Fails the current load and steps the world until the service asks for another. Rounding
    /// takes off the part of a frame by which the steps overshoot the delay. The new load is left
    /// unanswered, for the next call to fail.
    /// </summary>
    private int SecondsToRetry(AdFormat format)
    {
        var (loads, start) = (_sdk.Loads(format), Time.Elapsed);
        World.Run(_sdk.Notifications(format).LoadFailed!);
        StepUntil(() => _sdk.Loads(format) > loads);
        return (int)MathF.Round(Time.Elapsed - start);
    }
}

public sealed class EditorAdTests() : RunningGameTest(new WorldOptions { Profile = Profile.Editor })
{
    [Fact]
    public async Task A_video_is_watched_at_once_and_the_next_is_ready_three_seconds_later()
    {
        Boot();
        var videos = Context.GetInstance<IRewardedVideoService>();
        Assert.True(videos.IsVideoReady);

        // Asked on the main thread, which the wait comes back to.
        var outcome = Task.FromResult(false);
        World.Run(() => outcome = videos.ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems));
        Assert.False(videos.IsVideoReady);
        StepUntil(() => outcome.IsCompleted, withinSeconds: 0.1f);
        Assert.True(await outcome);

        // The two waits, ending at 2.5 s and 3.5 s, enclose the three seconds and leave room for
        // the frames spent on the video itself.
        StepSeconds(2.5f);
        Assert.False(videos.IsVideoReady);
        StepSeconds(1);
        Assert.True(videos.IsVideoReady);
    }
}

public sealed class DevelopmentAdTests() : RunningGameTest(new WorldOptions { Profile = Profile.Development })
{
    [Fact]
    public void An_interstitial_that_is_ready_is_never_shown_nor_waited_for()
    {
        var sdk = new ScriptedMediation();
        World.Mediation = sdk;
        Boot();
        // Past level 0, where no interstitial is shown anyway, it is the profile that holds the ad
        // back, although it is still loaded once.
        Model.SetDebugLevel(1);

        var request = Context.GetInstance<IInterstitialService>().ShowInterstitialAsync(InterstitialPlacementType.LevelComplete);

        Assert.True(request.IsCompletedSuccessfully);
        Assert.Equal(1, sdk.Loads(AdFormat.Interstitial));
        Assert.DoesNotContain("show Interstitial", sdk.Calls);
    }
}

public sealed class SavedAdStateTests : RunningGameTest
{
    private readonly TemporaryFolder _folder;
    private readonly ScriptedMediation _sdk = new();

    public SavedAdStateTests() : this(new TemporaryFolder())
    {
    }

    /// <summary>
    /// The base constructor needs the folder's path before this body runs, and Dispose needs the
    /// folder again; handing it through a second constructor gives both the same one.
    /// </summary>
    private SavedAdStateTests(TemporaryFolder folder)
        : base(new WorldOptions { DataFolder = folder.Path, Prefs = new PrefStore(folder.Path, Assert.Fail) })
    {
        _folder = folder;
        World.Mediation = _sdk;
    }

    public override void Dispose()
    {
        // The world goes first, so that the folder isn't deleted while the game still uses it.
        base.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("StartEvent", 3), InlineData("rewarded_videos_counter", 1)]
    public void What_keeps_a_report_or_a_reward_from_counting_twice_is_on_disk_at_once(string key, int saved)
    {
        Boot(3);

        if (key == "rewarded_videos_counter")
        {
            _ = Context.GetInstance<IRewardedVideoService>().ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems);
            _sdk.Raise(AdFormat.Rewarded, on => on.RewardReceived);
        }
        else
            Raise(LevelEvents.Started);

        // A second store reads the folder while the game still runs, so it finds only what is
        // already written, not what a save on quitting would add. Passing Assert.Fail turns a
        // problem the store reports into a failed test.
        Assert.Equal(saved, new PrefStore(_folder.Path, Assert.Fail).GetInt(key));
    }
}
