/*
 * Plays the chest's opening and winds it back, while its fireworks are only handed out for the
 * controller to time. ResetState also stops the routine, or a half-played opening would go on
 * after the rewind.
 */
namespace Game.Views.Gameplay;

/// <summary>The chest at the end of a bonus level.</summary>
internal sealed class ChestView : Component
{
    internal required Tween _openAnimation;
    internal required ParticleSystem _openFX;
    internal required ParticleSystem _gemsFountainFX;
    internal required ParticleSystem[] _fireworks;

    public ParticleSystem[] Fireworks => _fireworks;

    public void ResetState()
    {
        _openAnimation.RewindToStart();
        StopAllRoutines();
    }

    public void PlayOpenAnimation()
    {
        _gemsFountainFX.Play();
        _openFX.Play();
        StartRoutine(_openAnimation.AnimationRoutine());
    }
}
