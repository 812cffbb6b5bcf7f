using Brisklane.Analytics;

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
        _sdk.Raise(AdFormat.Rewarded, on => on.RewardReceived);

        Assert.True(outcome is { IsCompleted: true, Result: false });
        Assert.False(Prefs.HasKey("rewarded_videos_counter"));
    }

    [Theory]
    [InlineData(AdFormat.Rewarded), InlineData(AdFormat.Interstitial)]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds(AdFormat format)
    {
        Boot();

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
        Assert.Equal((waits, waits), (!request.IsCompleted, _sdk.Calls.Contains("show Interstitial")));

        _sdk.Raise(AdFormat.Interstitial, on => on.Hidden);
        Assert.True(request.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_error_of_the_SDK_is_reported_and_reaches_the_caller()
    {
        _sdk.ShowError = new TimeoutException();
        Boot(1);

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
        Assert.Equal(["show Banner", "hide Banner"], _sdk.Calls[3..]);
        Assert.Equal([loaded, "Show Banner Max Banner", loaded, "Show Banner Testnet Banner", loaded], _reported);
    }

    [Fact]
    public void A_level_is_reported_started_and_completed_once_in_its_life_and_failed_every_time()
    {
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

    private Task ShowInterstitial() =>
        Context.GetInstance<IInterstitialService>().ShowInterstitialAsync(InterstitialPlacementType.LevelComplete);

    private int SecondsToRetry(AdFormat format)
    {
        var (loads, start) = (_sdk.Loads(format), Time.Elapsed);
        World.Run(_sdk.Notifications(format).LoadFailed!);
        StepUntil(() => _sdk.Loads(format) > loads);
        return (int)MathF.Round(Time.Elapsed - start);
    }
}
