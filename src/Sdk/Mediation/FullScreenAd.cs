using System.Collections;
using Brisklane.Analytics;

namespace Brisklane.Mediation;

/// <summary>Keeps one ad of a format loaded for <see cref="BLMax"/>, and answers each request to show it exactly once.</summary>
internal abstract class FullScreenAd(Component host, AdFormat format, AdType type, string adUnitId, string unfinishedEvent)
{
    private const string Succeeded = "succeeded";
    private const string Failed = "fail";

    private Action<string>? _answer;
    private string _placement = "";
    private int _failedLoads;
    private bool _isLoading;

    private static IMediationSdk Sdk => IMediationSdk.Current;

    public void StartLoading()
    {
        _isLoading = BLMax.HasAdUnit(adUnitId, format);
        if (!_isLoading)
            return;

        var notifications = Sdk.Notifications(format);
        notifications.Loaded += _ => _failedLoads = 0;
        notifications.LoadFailed += () => host.StartRoutine(RetryLoad());
        notifications.DisplayFailed += _ =>
        {
            Load();
            Fail();
        };
        notifications.Hidden += _ => Load();
        Listen(notifications);
        Load();
    }

    public void Show(Action<string, string, int> callback, string placementName, string argString, int argInt)
    {
        if (!_isLoading || _answer != null || !Sdk.IsReady(format, adUnitId))
        {
            callback(Failed, argString, argInt);
            OnNotReady();
            return;
        }

        _placement = placementName;
        _answer = status => callback(status, argString, argInt);
        try
        {
            Sdk.Show(format, adUnitId);
        }
        catch (Exception)
        {
            Fail();
            throw;
        }
    }

    protected abstract void Listen(AdNotifications notifications);

    protected virtual void OnNotReady() { }

    protected void Succeed(string designEvent) => Finish(Succeeded, designEvent);

    protected void Fail() => Finish(Failed, unfinishedEvent);

    /// <summary>Reports and answers the request that is waiting, if one is.</summary>
    private void Finish(string status, string designEvent)
    {
        if (_answer is not { } answer)
            return;

        _answer = null;
        BLAnalyticsManager.NewDesignEvent(designEvent, 0);
        answer(status);
    }

    private void Load() => Sdk.Load(format, adUnitId);

    private IEnumerator RetryLoad()
    {
        BLAnalyticsManager.NewAdEvent(AdAction.FailedShow, type, BLMax.NetworkName, _placement);
        yield return new WaitForSeconds(MathF.Pow(2, ++_failedLoads));
        Load();
    }
}
