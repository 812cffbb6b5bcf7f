using System.Collections;

namespace Game.Components;

/// <summary>Plays effects for two frames behind the loading screen, so that their first real use does not stutter.</summary>
internal sealed class EffectsInitializer : Component
{
    internal required ParticleSystem[] _effects;

    protected override void OnStart() => StartRoutine(WarmUp());

    private IEnumerator WarmUp()
    {
        foreach (var effect in _effects)
            effect.Play();
        yield return null;
        yield return null;

        foreach (var effect in _effects)
            effect.Stop();
        SceneObject.DestroyNow();
    }
}
