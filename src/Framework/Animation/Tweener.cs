/*
 * Turns the passing of frames into callbacks through one loop, Run, which adds up frame time and
 * reports a progress. The Tween and UpdateDuringTime overloads only pick the clock and the easing;
 * the TweenValue ones also wrap the callback with Between, so that it receives a value rather than
 * a progress. DelayedCall stands apart and merely waits. Nothing runs until the returned routine
 * is stepped, and calls share no state.
 */
using System.Collections;

namespace Velkan.Animation;

/// <summary>
/// Routines that call back once a frame for a time, for the caller to start. The first call comes in the starting frame,
/// already one frame in; the last has a progress of exactly 1. A time of 0 or less gives no call at all.
/// </summary>
public static partial class Tweener
{
    public static IEnumerator Tween(float totalTime, Action<float> update) => Run(totalTime, isScaled: true, null, update);

    public static IEnumerator Tween(float totalTime, Curve curve, Action<float> update) =>
        Tween(totalTime, curve.Evaluate, update);

    public static IEnumerator Tween(float totalTime, Func<float, float> easing, Action<float> update) =>
        Run(totalTime, isScaled: true, easing, update);

    public static IEnumerator TweenUnscaled(float totalTime, Action<float> update) =>
        Run(totalTime, isScaled: false, null, update);

    public static IEnumerator TweenUnscaled(float totalTime, Curve curve, Action<float> update) =>
        TweenUnscaled(totalTime, curve.Evaluate, update);

    public static IEnumerator TweenUnscaled(float totalTime, Func<float, float> easing, Action<float> update) =>
        Run(totalTime, isScaled: false, easing, update);

    /// <summary>
    /// The start value itself is not reported: 10 to 20 over 1 second at 0.25 a frame gives 12.5,
    /// 15, 17.5 and 20.
    /// </summary>
    public static IEnumerator TweenValue(float startValue, float endValue, float totalTime, Action<float> update) =>
        Tween(totalTime, Between(startValue, endValue, update));

    public static IEnumerator TweenValue(float startValue, float endValue, float totalTime, Curve curve, Action<float> update) =>
        Tween(totalTime, curve, Between(startValue, endValue, update));

    public static IEnumerator TweenValue(
        float startValue, float endValue, float totalTime, Func<float, float> easing, Action<float> update) =>
        Tween(totalTime, easing, Between(startValue, endValue, update));

    public static IEnumerator TweenValueUnscaled(float startValue, float endValue, float totalTime, Action<float> update) =>
        TweenUnscaled(totalTime, Between(startValue, endValue, update));

    public static IEnumerator TweenValueUnscaled(
        float startValue, float endValue, float totalTime, Curve curve, Action<float> update) =>
        TweenUnscaled(totalTime, curve, Between(startValue, endValue, update));

    public static IEnumerator TweenValueUnscaled(
        float startValue, float endValue, float totalTime, Func<float, float> easing, Action<float> update) =>
        TweenUnscaled(totalTime, easing, Between(startValue, endValue, update));

    public static IEnumerator UpdateDuringTime(float totalTime, Action update) => Tween(totalTime, _ => update());

    public static IEnumerator UpdateDuringTimeUnscaled(float totalTime, Action update) => TweenUnscaled(totalTime, _ => update());

    /// <summary>Calls back once, after so much real time.</summary>
    public static IEnumerator DelayedCall(float totalTime, Action completeAction)
    {
        yield return new WaitForSecondsRealtime(totalTime);
        // Reached only if the routine is still being stepped after the wait, so stopping it
        // cancels the call.
        completeAction();
    }

    /// <summary>
    /// Leaves the progress unclamped, so an easing that overshoots carries through: 0 to 10 at 1.1
    /// gives 11.
    /// </summary>
    private static Action<float> Between(float start, float end, Action<float> update) => t => update(start + (end - start) * t);

    private static IEnumerator Run(float totalTime, bool isScaled, Func<float, float>? easing, Action<float> update)
    {
        // Tested before the frame's time is added, so the step that crosses the end still reports:
        // a total of 1 at 0.4 a frame gives 0.4, 0.8, then 1.2 clamped to 1. It also keeps a total
        // of zero away from the division.
        for (var elapsed = 0f; elapsed < totalTime;)
        {
            elapsed += isScaled ? Time.Delta : Time.UnscaledDelta;
            var progress = Maths.Clamp01(elapsed / totalTime);
            // The easing sees a clamped progress, but its result is passed on as it is, so the
            // last value is whatever it returns for 1.
            update(easing is null ? progress : easing(progress));
            yield return null;
        }
    }
}
