/*
 * Checks how BLMediation passes consent, loading, showing and revenue between the game and an
 * advertising SDK, which a scripted double replaces. The double records each call made to it, and
 * the tests raise its notifications by hand to play the part of an advert that loads, pays out,
 * closes or fails. Spawning BLMax connects the two. Answers to requests gather in _answers through
 * Hear, and are compared with the SDK's calls and the analytics events. A second class does the
 * same with no ad units set.
 */
using Brisklane.Analytics;
using Brisklane.Mediation;

namespace Brisklane.Tests;

public sealed class MediationTests : SdkTest
{
    private readonly ScriptedMediation _sdk = new();
    /// <summary>
    /// Holds the answers in the order they came. Some tests also write their own marks here to show
    /// which handler ran.
    /// </summary>
    private readonly List<string> _answers = [];

    public MediationTests()
    {
        World.Mediation = _sdk;
        // The SDK and the unit ids are put in place before BLMax is spawned, so that it finds both
        // when it wakes.
        World.Resources.Add(BLMaxSettings.ResourceName, () =>
            new BLMaxSettings { androidInterstitialAdUnitId = "i", androidRewardedAdUnitId = "r", androidBannerAdUnitId = "b" });
        Spawn(new BLMax());
    }

    [Fact]
    public void The_start_passes_the_consent_and_the_key_and_then_loads_each_format_once()
    {
        Prefs.SetInt("isGdrpAnswered", 1);
        Prefs.SetInt("hasGdprConsent", 1);

        BLGdpr.Init(() => BLMediation.Init(BLMediation.InitAds));
        // InitAds has already run as the callback of Init. This second call must not load any
        // format again, or the list below would be longer.
        BLMediation.InitAds();

        Assert.Equal(
            ["consent True True", $"initialize the-sdk-key {World.Device.UniqueId}", "load Interstitial", "load Rewarded",
                "banner BottomCenter"],
            _sdk.Calls);
        Assert.Equal(0, CountLogged("the-sdk-key"));
    }

    [Fact]
    public void Without_a_key_the_start_goes_on_and_the_SDK_is_left_alone()
    {
        PublisherSettings.Current.mediationSdkKey = "";

        // The callback must run even without a key. The banner request then passes quietly, while
        // the rewarded one is answered as failed with the reason NoAdReady.
        BLMediation.Init(() =>
        {
            BLMediation.InitAds();
            BLMediation.ShowBanner();
            BLMediation.ShowRewarded(Hear, "Shop", "hat", 2);
        });

        Assert.Empty(_sdk.Calls);
        Assert.Equal(["fail hat 2"], _answers);
        Assert.Equal(["RewardedNoAd:NoAdReady"], DesignEvents);
    }

    [Theory]
    [InlineData(true, false), InlineData(false, true)]
    public void The_consent_gate_holds_only_a_player_who_has_to_be_asked(bool isApplied, bool passes)
    {
        var (hasPassed, isAsked) = (false, false);
        BLMediation.isConsentApplied = isApplied;
        BLGdpr.Initialisation += _ => isAsked = true;

        BLGdpr.Init(() => hasPassed = true);

        // If consent applies, the player is asked and the callback is held back. If not, the
        // callback runs at once and the question counts as answered, though consent stays false.
        Assert.Equal((passes, passes, !passes, false), (hasPassed, BLGdpr.isGdrpAnswered, isAsked, BLGdpr.hasGdprConsent));
    }

    [Fact]
    public void An_answer_given_on_the_consent_screen_reaches_the_SDK()
    {
        BLMediation.isConsentApplied = true;
        // Stands in for the screen: it stores the answer, hands it to the SDK and only then lets
        // the start go on. The start passes the values once more, hence two consent lines.
        BLGdpr.Initialisation += answered =>
        {
            (BLGdpr.isGdrpAnswered, BLGdpr.hasGdprConsent) = (true, false);
            BLMediation.SetGdprValues();
            answered();
        };

        BLGdpr.Init(() => BLMediation.Init(() => { }));

        Assert.Equal(["consent True False", "consent True False"], _sdk.Calls.Where(call => call.StartsWith("consent")));
    }

    [Fact]
    public void The_banner_is_shown_and_hidden_on_request_and_a_failed_load_is_reported()
    {
        var adEvents = HearAdEvents();
        BLMediation.InitAds();

        BLMediation.ShowBanner();
        BLMediation.HideBanner();
        _sdk.Notifications(AdFormat.Banner).LoadFailed!();

        // The missing first letter lets the filter match both banner and Banner.
        Assert.Equal(["banner BottomCenter", "show Banner", "hide Banner"], _sdk.Calls.Where(call => call.Contains("anner")));
        Assert.Equal(["FailedShow Banner Max Banner"], adEvents);
    }

    [Fact]
    public void A_show_that_throws_answers_the_request_as_failed_and_frees_the_next()
    {
        BLMediation.InitAds();
        _sdk.ShowError = new InvalidOperationException("no activity");

        // The error reaches the caller, and the request is answered as failed too. The next
        // request only gets through if the failed one no longer counts as showing.
        var error = Assert.Throws<InvalidOperationException>(() => BLMediation.ShowRewarded(Hear, "Shop", "hat", 1));
        Assert.Equal("no activity", error.Message);
        _sdk.ShowError = null;
        BLMediation.ShowRewarded(Hear, "Shop", "hat", 2);
        _sdk.Raise(AdFormat.Rewarded, on => on.RewardReceived);

        Assert.Equal(["fail hat 1", "succeeded hat 2"], _answers);
        Assert.Equal(["RewardedError:UserQuitBeforeEndingAd", "Rewarded:succeeded"], DesignEvents);
    }

    [Theory]
    [InlineData(true, "succeeded", "Rewarded:succeeded"), InlineData(false, "fail", "RewardedError:UserQuitBeforeEndingAd")]
    public void A_video_is_answered_once_and_the_next_is_loaded(bool isWatched, string status, string designEvent)
    {
        BLMediation.InitAds();
        BLMediation.ShowRewarded(Hear, "Shop", "hat", 2);

        if (isWatched)
            _sdk.Raise(AdFormat.Rewarded, on => on.RewardReceived);
        // A watched video raises two notifications, the reward and then the closing. Only the
        // first may answer, and Single fails on a second answer.
        _sdk.Raise(AdFormat.Rewarded, on => on.Hidden);

        Assert.Equal(($"{status} hat 2", designEvent), (_answers.Single(), DesignEvents.Single()));
        // One load comes from InitAds and one follows the closed video.
        Assert.Equal(2, _sdk.Loads(AdFormat.Rewarded));
    }

    [Theory]
    [InlineData(true, "succeeded", "Interstitial InterstitialComplete")]
    [InlineData(false, "fail", "Error:UserQuitBeforeEndingAd")]
    public void An_interstitial_is_answered_once_and_the_next_is_loaded(bool isShown, string status, string designEvents)
    {
        BLMediation.InitAds();
        BLMediation.ShowInterstial(Hear, "LevelComplete", "level", 3);

        // An interstitial has no reward to wait for, so closing it counts as success, and only a
        // failed display counts as failure.
        _sdk.Raise(AdFormat.Interstitial, on => isShown ? on.Hidden : on.DisplayFailed);

        Assert.Equal(($"{status} level 3", designEvents), (_answers.Single(), string.Join(' ', DesignEvents)));
        Assert.Equal(2, _sdk.Loads(AdFormat.Interstitial));
    }

    [Fact]
    public void A_request_fails_at_once_while_no_ad_is_ready_or_another_is_showing()
    {
        BLMediation.InitAds();
        _sdk.HasAds = false;
        BLMediation.ShowRewarded(Hear, "Shop", "hat", 1);
        _sdk.HasAds = true;
        BLMediation.ShowRewarded(Hear, "Shop", "hat", 2);
        BLMediation.ShowRewarded(Hear, "Shop", "hat", 3);
        _sdk.Raise(AdFormat.Rewarded, on => on.RewardReceived);

        // The first request finds no advert and the third finds the second still showing, so both
        // fail at once. The reward then belongs to the second, which is answered last.
        Assert.Equal(["fail hat 1", "fail hat 3", "succeeded hat 2"], _answers);
        Assert.Single(_sdk.Calls, "show Rewarded");
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds_and_each_is_reported()
    {
        var adEvents = HearAdEvents();
        BLMediation.InitAds();

        // The calls run from left to right, each reporting one more failure, so the wait doubles
        // from 2 to 4 to 8 seconds.
        Assert.Equal([2, 4, 8], [SecondsToRetry(), SecondsToRetry(), SecondsToRetry()]);
        BLMediation.ShowInterstial(Hear, "LevelComplete", "level", 3);
        // A successful load sets the wait back, so the next failure is retried after 2 seconds
        // again.
        _sdk.Raise(AdFormat.Interstitial, on => on.Loaded);
        Assert.Equal(2, SecondsToRetry());

        // The first three failures come before any request and carry an empty placement; the
        // fourth carries that of the request made in between.
        Assert.Equal(
            [.. Enumerable.Repeat("FailedShow Interstitial Max ", 3), "FailedShow Interstitial Max LevelComplete"], adEvents);
    }

    [Fact]
    public void Revenue_is_forwarded_once_however_many_back_ends_wake()
    {
        var surplus = Spawn(new BLMax());
        BLMediation.OnMrecAdRevenuePaidEvent += (unit, ad) => _answers.Add($"{unit} {ad.AdFormat} {ad.NetworkName} {ad.Revenue}");

        // Banner revenue must not reach the handler for rectangles, and the rectangle's must reach
        // it once although two back ends were spawned.
        _sdk.Raise(AdFormat.Banner, on => on.RevenuePaid);
        _sdk.Raise(AdFormat.Rectangle, on => on.RevenuePaid);
        // The surplus back end is looked at only after a step, when its destruction has taken
        // effect.
        Step();

        Assert.Equal(["unit Rectangle Testnet 0.25"], _answers);
        Assert.True(surplus.SceneObject.IsDestroyed);
    }

    [Fact]
    public void A_handler_replaces_the_last_and_only_the_installed_one_can_be_removed()
    {
        Action first = () => _answers.Add("first"), second = () => _answers.Add("second");
        BLMediation.InitializeAds += first;
        BLMediation.InitializeAds += second;
        BLMediation.InitAds();

        // Removing a handler that has already been replaced changes nothing, so second runs again.
        // Once second itself is removed, the third InitAds calls no handler.
        BLMediation.InitializeAds -= first;
        BLMediation.InitAds();
        BLMediation.InitializeAds -= second;
        BLMediation.InitAds();

        Assert.Equal(["second", "second"], _answers);
    }

    private void Hear(string status, string text, int number) => _answers.Add($"{status} {text} {number}");

    /// <summary>
    /// The returned list goes on filling as events arrive, so this must be called before the events
    /// a test wants to see.
    /// </summary>
    private static List<string> HearAdEvents()
    {
        List<string> heard = [];
        BLAnalyticsManager.AdEvent += (action, type, network, placement) => heard.Add($"{action} {type} {network} {placement}");
        return heard;
    }

    /// <summary>
    /// Reports a failed interstitial load and steps the world until the next load is asked for. The
    /// count is taken before the failure, so that even an immediate retry is noticed. Steps rarely
    /// land on the exact moment, so the time is rounded to whole seconds.
    /// </summary>
    private int SecondsToRetry()
    {
        var (loads, start) = (_sdk.Loads(AdFormat.Interstitial), Time.Elapsed);
        _sdk.Notifications(AdFormat.Interstitial).LoadFailed!();
        StepUntil(() => _sdk.Loads(AdFormat.Interstitial) > loads);
        return (int)MathF.Round(Time.Elapsed - start);
    }
}

/// <summary>A build that ships no ad units.</summary>
public sealed class MediationWithoutAdUnitsTests : SdkTest
{
    private readonly ScriptedMediation _sdk = new();

    public MediationWithoutAdUnitsTests()
    {
        World.Mediation = _sdk;
        // No settings resource is added here, so BLMax wakes without any unit ids.
        Spawn(new BLMax());
    }

    [Fact]
    public void Without_ad_units_nothing_is_loaded_and_each_format_says_so()
    {
        List<string> answers = [];
        BLMediation.InitAds();

        BLMediation.ShowBanner();
        BLMediation.ShowInterstial((status, _, _) => answers.Add(status), "LevelComplete", "level", 3);

        Assert.Empty(_sdk.Calls);
        Assert.Equal(["fail"], answers);
        // Each format is named once. Rewarded is never asked for here, so its line comes from
        // InitAds, and the requests for the other two add no second line.
        Assert.Equal(
            [1, 1, 1],
            ((string[])["Interstitial", "Rewarded", "Banner"]).Select(format => CountLogged($"loads no {format} ad")));
    }
}
