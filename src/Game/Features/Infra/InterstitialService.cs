/*
 * Wraps an interstitial in a task that the caller can await. The task is completed by the
 * callback, which is answered when the ad is hidden, or at once when none is ready.
 */
using Brisklane.Analytics;
using Brisklane.Mediation;

namespace Game.Features.Infra.Services;

/// <summary>Interstitials of the mediation SDK. A request replaces a waiting one, so callers await each in turn.</summary>
internal sealed class InterstitialService(GameModel model, BLMaxSettings settings)
    : MediatedAdService(AdFormat.Interstitial, AdType.Interstitial, settings.InterstitialAdUnitId), IInterstitialService
{
    /// <summary>
    /// Levels count from 0, so the first one has no interstitials.
    /// </summary>
    private const int MinLevel = 1;

    protected override LogTexts Texts { get; } = new(
        Loading: "Load interstitial...",
        Loaded: "Interstitial loaded",
        LoadFailed: "Failed to load interstitial",
        Refused: "Failed Load Interstitial: Please Check Ad Unit");

    public Task ShowInterstitialAsync(InterstitialPlacementType placement)
    {
        _placementName = placement.ToString();
        if (CanSkipAds())
            return Task.CompletedTask;

        var over = new TaskCompletionSource();
        // The answer is ignored, as the caller just needs to go on. SetResult throws on a second
        // call, so each callback may be answered once.
        ShowInterstitial(_ => over.SetResult());
        return over.Task;
    }

    protected override void Listen(AdNotifications notifications) => notifications.Hidden += _ =>
    {
        BLAnalyticsManager.NewDesignEvent("Interstitial", 0);
        Answer(true);
    };

    private bool CanSkipAds() => !IsInitialized || Application.IsEditor || App.IsDevVersion || model.LevelNumber < MinLevel;

    private void ShowInterstitial(Action<bool> callback)
    {
        // Stored before the ad is shown, for the Hidden handler to answer.
        _callback = callback;
        if (IsAdReady)
            Show("Error:UserQuitBeforeEndingAd");
        else
            Answer(false);
    }
}
