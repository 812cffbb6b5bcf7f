using System.Collections;

namespace Velkan.Animation;

// Fades of a canvas group. They run over the whole range, whatever alpha the group had.
public static partial class Tweener
{
    public static IEnumerator TweenAlphaToOne(CanvasGroup group, float totalTime) => Tween(totalTime, t => group.Alpha = t);

    public static IEnumerator TweenAlphaToZero(CanvasGroup group, float totalTime) => Tween(totalTime, t => group.Alpha = 1 - t);

    public static IEnumerator TweenAlphaToOneUnscaled(CanvasGroup group, float totalTime) =>
        TweenUnscaled(totalTime, t => group.Alpha = t);

    public static IEnumerator TweenAlphaToZeroUnscaled(CanvasGroup group, float totalTime) =>
        TweenUnscaled(totalTime, t => group.Alpha = 1 - t);
}
