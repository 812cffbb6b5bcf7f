/*
 * Runs one spell of slow motion when the last wall breaks: an optional wait, a fade down, a hold
 * and a fade back to normal. The time scale and the physics step are global, so a level's load,
 * restart or change stops a running spell and restores both.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>Slows time while the last wall breaks, and gives every level its normal speed back.</summary>
internal sealed class SlowMoController : Controller
{
    public SlowMoController(SlowMoSettings settings)
    {
        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Next, Reset);
        AddListener(LevelEvents.Loaded, Reset);
        AddListener(GameEvents.LastWallBroken, () => StartCoroutine(Play(settings.WallPreset)));
    }

    /// <summary>
    /// One physics step for each frame at normal speed, so 1/60 of a second at a target of 60.
    /// </summary>
    private static float BaseStep => 1f / Time.TargetFrameRate;

    private static IEnumerator Play(SlowMoPreset preset)
    {
        if (preset.Delay > 0)
            yield return new WaitForSeconds(preset.Delay);

        yield return Fade(1, preset.TimeScale, preset.FadeInTime, Easing.QuadOut);
        yield return new WaitForSecondsRealtime(preset.IdleTime);
        yield return Fade(preset.TimeScale, 1, preset.FadeOutTime, Easing.SineIn);
        Time.FixedStep = BaseStep;

        // Fades run on unscaled time, or the slowdown would stretch its own fade. With scaled
        // physics and a target of 60, a time scale of 0.2 gives a step of 1/300 of a second.
        IEnumerator Fade(float from, float to, float seconds, Func<float, float> easing) =>
            Tweener.TweenValueUnscaled(from, to, seconds, easing, scale =>
            {
                Time.Scale = scale;
                if (preset.IsPhysicsScaled)
                    Time.FixedStep = scale * BaseStep;
            });
    }

    private void Reset()
    {
        Time.Scale = 1;
        Time.FixedStep = BaseStep;
        StopAllCoroutines();
    }
}
