using Velkan.Animation.Base;

namespace Velkan.Animation;

/// <summary>Rewinds that do nothing for a missing or destroyed tween.</summary>
public static class TweenExtensions
{
    public static void SafeRewindToStart(this Tween? tween)
    {
        if (tween is { IsDestroyed: false })
            tween.RewindToStart();
    }

    public static void SafeRewindToEnd(this Tween? tween)
    {
        if (tween is { IsDestroyed: false })
            tween.RewindToEnd();
    }
}
