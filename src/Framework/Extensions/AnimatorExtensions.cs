using System.Collections;

namespace Velkan.Extensions;

/// <summary>Waits for clips. A clip counts as ended after one pass, or as soon as another has taken its place.</summary>
public static class AnimatorExtensions
{
    /// <summary>A player starts a clip at once, so this ends in its first step.</summary>
    public static IEnumerator SetTriggerAndWaitForStart(this AnimationPlayer player, AnimationClip trigger)
    {
        player.Play(trigger);
        yield break;
    }

    public static IEnumerator WaitForAnimationEnd(this AnimationPlayer player, AnimationClip trigger)
    {
        while (!player.IsAnimationEnded(trigger))
            yield return null;
    }

    public static IEnumerator SetTriggerAndWaitForEnd(this AnimationPlayer player, AnimationClip trigger)
    {
        yield return player.SetTriggerAndWaitForStart(trigger);
        yield return player.WaitForAnimationEnd(trigger);
    }

    public static bool IsAnimationEnded(this AnimationPlayer player, AnimationClip trigger) =>
        player.Current is not { NormalizedTime: < 1 } state || state.Clip != trigger;

    /// <summary>In seconds; 0 while nothing plays.</summary>
    public static float GetCurrentStateDuration(this AnimationPlayer player) => player.Current?.Duration ?? 0;
}
