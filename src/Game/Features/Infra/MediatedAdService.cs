using Brisklane.Analytics;

namespace Game.Features.Infra.Services;

/// <summary>
/// What videos and interstitials of the mediation SDK share: one ad is kept loading, a failed load is retried after twice as
/// long as the last, and every request that is waiting hears how the showing went.
/// </summary>
internal abstract class MediatedAdService(AdFormat format, AdType type, string adUnitId)
{
    /// <summary>The network of an ad event that has none of its own.</summary>
    public const string NetworkName = "Max";

    protected string _placementName = "";
    protected Action<bool>? _callback;

    private int _retryAttempt;

    protected bool IsInitialized { get; private set; }

    protected bool IsAdReady => Sdk.IsReady(format, adUnitId);

    protected abstract LogTexts Texts { get; }

    private static IMediationSdk Sdk => IMediationSdk.Current;

    public void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        var notifications = Sdk.Notifications(format);
        notifications.Loaded += _ => OnLoaded();
        notifications.LoadFailed += OnLoadFailed;
        notifications.Displayed += ad => SendAdEvent(AdAction.Show, ad.NetworkName);
        notifications.DisplayFailed += OnDisplayFailed;
        notifications.Hidden += _ => Load();
        Listen(notifications);
        Load();
    }

    /// <summary>Adds the format's own handlers, which run after the shared ones.</summary>
    protected abstract void Listen(AdNotifications notifications);

    /// <summary>If the SDK throws, the requests fail and the error goes on to the caller.</summary>
    protected void Show(string errorEvent)
    {
        try
        {
            Sdk.Show(format, adUnitId);
        }
        catch (Exception error)
        {
            Answer(false);
            BLAnalyticsManager.NewDesignEvent(errorEvent, 0);
            LogInfo(error.Message);
            throw;
        }
    }

    // The requests are dropped first, since one that is answered may ask for the next ad at once.
    protected void Answer(bool success)
    {
        (var callback, _callback) = (_callback, null);
        callback?.Invoke(success);
    }

    protected void SendAdEvent(AdAction action, string networkName) =>
        BLAnalyticsManager.NewAdEvent(action, type, networkName, _placementName);

    private void LogInfo(string message) => Log.Info($"[{GetType().Name}] {message}");

    private void Load()
    {
        LogInfo(Texts.Loading);
        try
        {
            Sdk.Load(format, adUnitId);
        }
        catch (Exception)
        {
            Log.Info(Texts.Refused);
        }
    }

    private void OnLoaded()
    {
        LogInfo(Texts.Loaded);
        _retryAttempt = 0;
    }

    private async void OnLoadFailed()
    {
        LogInfo(Texts.LoadFailed);
        SendAdEvent(AdAction.FailedShow, NetworkName);
        Answer(false);
        await new WaitForSeconds(MathF.Pow(2, ++_retryAttempt));
        Load();
    }

    private void OnDisplayFailed(AdInfo ad)
    {
        Load();
        SendAdEvent(AdAction.FailedShow, ad.NetworkName);
        Answer(false);
    }

    protected sealed record LogTexts(string Loading, string Loaded, string LoadFailed, string Refused);
}
