using Qd;

namespace Zk;

/// <summary>A button that takes a burst of taps for one click, and then opens the SDK's debug dialog.</summary>
public sealed class MultiTap5Button : Button
{
    public int RequiredTapCount = 8;

    /// <summary>A longer pause between two taps, in unscaled seconds, begins the count again.</summary>
    public float ResetTime = 1;

    private float _lastTapTime;
    private int _tapCount;

    public override void OnClick(PointerEvent pointer)
    {
        if (Time.Realtime - _lastTapTime > ResetTime)
            _tapCount = 0;
        _lastTapTime = Time.Realtime;
        if (++_tapCount < RequiredTapCount)
            return;

        base.OnClick(pointer);
        _tapCount = 0;
        Log.Error("===调用营销包");
        AndroidBridge.Instance.CallActivityFun("screenDebugDialog");
    }
}
