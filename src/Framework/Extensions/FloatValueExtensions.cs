using System.Collections;
using Velkan.DataTypes;

namespace Velkan.Extensions;

/// <summary>Routines that move a shared value in unscaled time.</summary>
public static class FloatValueExtensions
{
    /// <summary>The last step may pass the end value by a fraction of a frame.</summary>
    public static IEnumerator TweenValue(
        this FloatValue value, float startValue, float endValue, float time, Curve? curve = null) =>
        Run(value.SetValue, startValue, endValue, time, curve);

    public static IEnumerator TweenValueClamped(
        this FloatValue value, float startValue, float endValue, float time, Curve? curve = null) =>
        Run(value.SetValue, startValue, endValue, time, curve, isClamped: true);

    internal static IEnumerator Run(
        Action<float> set, float start, float end, float time, Curve? curve = null, bool isClamped = false)
    {
        set(start);
        for (var timer = 0f; timer < time;)
        {
            timer += Time.UnscaledDelta;
            var ratio = isClamped ? Maths.Clamp01(timer / time) : timer / time;
            set(start + (end - start) * (curve?.Evaluate(ratio) ?? ratio));
            yield return null;
        }
    }
}
