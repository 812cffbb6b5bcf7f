using Brisklane.Analytics;
using Brisklane.Mediation;

namespace Game.Features.Infra.Services;

/// <summary>Rewarded videos of the mediation SDK, with a saved count of those that were watched.</summary>
internal sealed class RewardedVideoService : MediatedAdService, IRewardedVideoService
{
    private const string CounterKey = "rewarded_videos_counter";

    private int _counter = Prefs.GetInt(CounterKey);

    public RewardedVideoService(BLMaxSettings settings)
        : base(AdFormat.Rewarded, AdType.RewardedVideo, settings.RewardedAdUnitId) =>
        Log.Error("====RewardedVideoService=>");

    /// <summary>Raised with the new count.</summary>
    public Signal<int> VideoWatched { get; } = new();

    /// <summary>Always: the buttons that ask play the channel's videos, whatever the mediation SDK has loaded.</summary>
    public bool IsVideoReady => true;

    protected override LogTexts Texts { get; } = new(
        Loading: "Load rewarded video...",
        Loaded: "Rewarded video loaded",
        LoadFailed: "Failed to load rewarded video",
        Refused: "Failed Load Rewarded: Please Check Ad Unit");

    public bool IsRewardedAdReady(string adUnitId) => IsVideoReady;

    public Task<bool> ShowRewardedVideoAsync(RewardedVideoTrigger trigger)
    {
        _placementName = trigger.ToString();
        if (Application.IsEditor || !IsInitialized)
            return Task.FromResult(Application.IsEditor);

        var outcome = new TaskCompletionSource<bool>();
        _callback += success =>
        {
            if (success)
                CountVideo();
            outcome.SetResult(success);
        };
        Show("RewardedError:UserQuitBeforeEndingAd");
        return outcome.Task;
    }

    protected override void Listen(AdNotifications notifications)
    {
        notifications.Loaded += ad => SendAdEvent(AdAction.Loaded, ad.NetworkName);
        notifications.Clicked += ad => SendAdEvent(AdAction.Clicked, ad.NetworkName);
        notifications.RewardReceived += ad =>
        {
            SendAdEvent(AdAction.RewardReceived, ad.NetworkName);
            Answer(true);
        };

        // A watched video has been answered by now, so this fails only one that was closed early.
        notifications.Hidden += _ => Answer(false);
    }

    private void CountVideo()
    {
        Prefs.SetInt(CounterKey, ++_counter);
        Prefs.Save();
        VideoWatched.Invoke(_counter);
        BLAnalyticsManager.NewDesignEvent("Rewarded:succeeded", 0);
        BLAnalyticsManager.NewDesignEvent(_placementName, 0);
    }
}
