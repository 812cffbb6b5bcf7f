/*
 * Fires one set of particle effects in turn from a single routine, and raises Started once, just
 * before the first of them. ResetView leaves the object inactive and empty, so Play has to switch
 * it on before it starts the routine.
 */
using System.Collections;

namespace Game.Views.Gameplay;

/// <summary>The confetti cannons, one set for each kind of level.</summary>
internal sealed class ConfettiView : Component
{
    internal required ParticleSystem[] _regularEffects;
    internal required ParticleSystem[] _bossEffects;
    internal required ParticleSystem[] _bonusEffects;

    public Signal Started { get; } = new();

    public void Play(LevelType type, ConfettiPreset preset)
    {
        SceneObject.SetActive(true);
        StartRoutine(Fire(preset, type switch
        {
            LevelType.Boss => _bossEffects,
            LevelType.Bonus => _bonusEffects,
            _ => _regularEffects,
        }));
    }

    public void ResetView()
    {
        SceneObject.SetActive(false);
        foreach (var effect in _regularEffects.Concat(_bossEffects).Concat(_bonusEffects))
            effect.Clear();
    }

    /// <summary>
    /// With the preset's default times of 0.5 and 0.1, the first three effects play about 0.5, 0.6
    /// and 0.7 seconds after the call.
    /// </summary>
    private IEnumerator Fire(ConfettiPreset preset, ParticleSystem[] effects)
    {
        yield return new WaitForSeconds(preset.Delay);
        Started.Invoke();
        foreach (var effect in effects)
        {
            effect.Play();
            yield return new WaitForSeconds(preset.Interval);
        }
    }
}
