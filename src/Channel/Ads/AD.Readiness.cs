namespace Zk;

// Whether a rewarded video is ready: asked now, from a cache, or again and again.
public static partial class AD
{
    private const float LazySeconds = 5;
    private const float ShortestPollInterval = 1;

    private static ReadinessState Readiness => World.Current.Local<ReadinessState>();

    public static bool IsVideoReady(string adName, bool isForUI = true)
    {
        var isReady = Manager.IsAdReady(adName) || GameTest.isSkipVideoAd;
        if (isReady && isForUI)
            Raise(Videos.eventVideReady, nameof(Videos.eventVideReady), adName);
        return isReady;
    }

    /// <summary>Asks the SDK at most every five seconds.</summary>
    public static bool IsVideoReady_Lazy(string adName, bool isForUI = true)
    {
        if (!Readiness.lazyReadyStates.TryGetValue(adName, out var state) || Time.Realtime - state.lastTime >= LazySeconds)
            state = Readiness.lazyReadyStates[adName] = new LazyReadyState(Time.Realtime, IsVideoReady(adName, isForUI));
        return state.isReady;
    }

    /// <summary>Makes the next lazy question reach the SDK.</summary>
    public static void ResetVideoReady_Lazy(string adName) => Readiness.lazyReadyStates.Remove(adName);

    /// <summary>The first poll comes after <paramref name="delay"/>, or in the next frame when there is none.</summary>
    public static SubscribeInfo SubscribeVideoReady(
        string adName, bool loop, float intrval, float delay, bool ignoreTimeScale, Action<bool> callback)
    {
        var info = new SubscribeInfo
        {
            adName = adName,
            loop = loop,
            interval = Math.Max(intrval, ShortestPollInterval),
            delay = Math.Max(delay, 0),
            ignoreTimeScale = ignoreTimeScale,
            callback = callback,
        };
        Readiness.subscribes.Add(info);
        SchedulePoll(info, Math.Max(delay, float.Epsilon));
        return info;
    }

    public static void UnsubscribeVideoReady(string adName, Action<bool> callback) =>
        UnsubscribeVideoReady(Readiness.subscribes.Find(info => info.adName == adName && info.callback == callback));

    public static void UnsubscribeVideoReady(SubscribeInfo? info)
    {
        if (info != null && Readiness.subscribes.Remove(info))
            GameTimer.inst.RemoveTimer(info.timer!);
    }

    private static void SchedulePoll(SubscribeInfo info, float seconds) =>
        info.timer = GameTimer.inst.AddTimer(seconds, 1, info.ignoreTimeScale, () => Poll(info));

    private static void Poll(SubscribeInfo info)
    {
        // Scheduled first, so that a callback which unsubscribes cancels the next poll.
        if (info.loop)
            SchedulePoll(info, info.interval);

        if (IsVideoReady(info.adName) != info.isReady)
        {
            info.isReady = !info.isReady;
            info.callback(info.isReady);
        }
    }

    private readonly record struct LazyReadyState(float lastTime, bool isReady);

    private sealed class ReadinessState
    {
        public readonly Dictionary<string, LazyReadyState> lazyReadyStates = [];
        public readonly List<SubscribeInfo> subscribes = [];
    }
}
