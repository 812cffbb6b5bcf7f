using System.Collections;
using Qd;

namespace Zk;

// Rewarded videos. All requests share one result slot, and each is answered at the end of a later frame.
public static partial class AD
{
    private static readonly WaitForSeconds mywait = new(10);
    private static readonly WaitForEndOfFrame EndOfFrame = new();

    /// <summary>True, and interstitials are blocked, for ten seconds of scaled time after any video's result.</summary>
    public static bool ShowVideoStatus => Videos.BlocksInterstitials;

    /// <summary>What the last watched video earned; 0 while one is in progress.</summary>
    public static int ecpm => Videos.Ecpm;

    private static VideoState Videos => World.Current.Local<VideoState>();

    /// <summary>
    /// <paramref name="onPlayed"/> runs only for a video watched to its end, and hears whether another is offered.
    /// </summary>
    public static void OpenVideo(
        string adName, Action<bool>? onPlayed, Action? onFailed = null, Action? onNotReady = null, Action? onCompleted = null)
    {
        var videos = Videos;
        (videos.Ecpm, videos.isVideoAdCompleted, videos.videoAdResult, videos.videoAdParam) = (0, false, ADResult.NotReady, null);
        Task.Start(coWaitVideo(adName, onPlayed, onFailed, onNotReady, onCompleted));

        if (GameTest.isSkipVideoAd)
            OnResult(ADResult.Success, SkippedReply(adName));
        else
            Manager.OpenAd(adName, OnResult);

        void OnResult(ADResult result, ADParam? reply)
        {
            videos.BlocksInterstitials = true;
            Log.Info($"=========> AD Video [{adName}] open result = {result}");
            (videos.videoAdParam, videos.videoAdResult, videos.isVideoAdCompleted) = (reply, result, true);

            // Each result waits on its own, and the first wait to end lifts the block, an earlier video's included.
            Task.Start(coLiftBlock());
        }
    }

    public static void OpenVideo(
        string adName, Action? onPlayed, Action? onFailed = null, Action? onNotReady = null, Action? onCompleted = null) =>
        OpenVideo(adName, _ => onPlayed?.Invoke(), onFailed, onNotReady, onCompleted);

    /// <summary>Without <paramref name="multi"/> the handler is held once, however often it is registered.</summary>
    public static void RegEventVideoReady(Action<string>? handler, bool multi = false) =>
        Register(ref Videos.eventVideReady, handler, multi);

    public static void RegEventVideoPlayed(Action<string>? handler, bool multi = false) =>
        Register(ref Videos.eventVideoPlayed, handler, multi);

    public static void RegEventVideoFailed(Action<string>? handler, bool multi = false) =>
        Register(ref Videos.eventVideoFailed, handler, multi);

    public static void UnRegEventVideoReady(Action<string>? handler) => Videos.eventVideReady -= handler;

    public static void UnRegEventVideoPlayed(Action<string>? handler) => Videos.eventVideoPlayed -= handler;

    public static void UnRegEventVideoFailed(Action<string>? handler) => Videos.eventVideoFailed -= handler;

    private static ADParam SkippedReply(string adName) =>
        new() { adName = adName, adResult = 0, ecpm = 1, isPlayAgain = GameTest.debugPlayAgain ? 0 : 1 };

    private static void Register(ref Action<string>? handlers, Action<string>? handler, bool multi) =>
        handlers = (multi ? handlers : handlers - handler) + handler;

    private static void Raise(Action<string>? handlers, string listName, string adName)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(adName);
            }
            catch (Exception error)
            {
                Log.Error($"{listName} EXCPTION : {error.Message}");
            }
        }
    }

    private static IEnumerator coWaitVideo(
        string adName, Action<bool>? onPlayed, Action? onFailed, Action? onNotReady, Action? onCompleted)
    {
        var videos = Videos;
        do
            yield return EndOfFrame;
        while (!videos.isVideoAdCompleted);

        switch (videos.videoAdResult)
        {
            case ADResult.Success when videos.videoAdParam is { } reply:
                videos.Ecpm = reply.GetEcpm();
                MyGameTj.VideoShow(adName);
                onPlayed?.Invoke(reply.GetIsPlayAgain());
                Raise(videos.eventVideoPlayed, nameof(videos.eventVideoPlayed), adName);
                break;
            case ADResult.Failed:
                onFailed?.Invoke();
                Raise(videos.eventVideoFailed, nameof(videos.eventVideoFailed), adName);
                break;
            default:
                onNotReady?.Invoke();
                break;
        }
        onCompleted?.Invoke();
    }

    private static IEnumerator coLiftBlock()
    {
        yield return mywait;
        Videos.BlocksInterstitials = false;
    }

    private sealed class VideoState
    {
        public Action<string>? eventVideReady, eventVideoPlayed, eventVideoFailed;
        public bool isVideoAdCompleted;
        public ADResult videoAdResult = ADResult.NotReady;
        public ADParam? videoAdParam;
        public int Ecpm;
        public bool BlocksInterstitials;
    }
}
