using Velkan.Animation.DataTypes;

namespace Velkan.Animation.Base;

/// <summary>A tween of one value. It leaves its target alone while its ratio stays the same.</summary>
public abstract class TweenSingleBase : Tween
{
    internal EasingType _easing;

    /// <summary>Needed only when the easing is <see cref="EasingType.Curve"/>.</summary>
    internal Curve _curve = null!;

    internal int _cycles = 1;
    internal TweenTimingsValue _timings = new();

    private Func<float, float>? _easingMethod;
    private float _normalizedTime = -1;
    private bool _isPlaybackAvailable;

    /// <summary>Whether an authoring tool may preview the tween.</summary>
    public bool IsPlaybackAvailable => _isPlaybackAvailable;

    private float StartTime => _timings.Delay + GroupDelay;

    public override float GetDuration() => StartTime + _timings.Duration * _cycles;

    public override void UpdateTime(float time)
    {
        var ratio = RatioAt(time);
        if (ratio == _normalizedTime)
            return;

        UpdateValue(Ease(ratio));
        _normalizedTime = ratio;
    }

    internal void SetPlaybackEnabled() => _isPlaybackAvailable = true;

    internal void SetPlaybackDisabled() => _isPlaybackAvailable = false;

    /// <summary>Applies the eased ratio, which may lie outside 0..1.</summary>
    protected abstract void UpdateValue(float ratio);

    private protected float Ease(float ratio) =>
        (_easingMethod ??= _easing == EasingType.Curve ? _curve.Evaluate : Easing.GetEasingMethod(_easing))(ratio);

    private float RatioAt(float time)
    {
        if (time < StartTime)
            return 0;

        // Rounding can complete the last cycle a hair before the end; that must not wrap round to the start.
        var cycles = (time - StartTime) / _timings.Duration;
        return time < GetDuration() && cycles < _cycles ? cycles % 1 : 1;
    }
}
