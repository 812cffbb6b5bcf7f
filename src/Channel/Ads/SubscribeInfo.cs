namespace Zk;

/// <summary>A standing question whether a video is ready. Its callback hears each change of the answer.</summary>
public sealed class SubscribeInfo
{
    public required string adName;
    public required bool loop;
    public required float interval;
    public required float delay;
    public required bool ignoreTimeScale;
    public required Action<bool> callback;
    public bool isReady;
    public float lastCallbackTime;

    internal SecondsTimerInfo? timer;
}
