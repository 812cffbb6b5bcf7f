/*
 * Adds a source for each clip to the scene object that SoundService made persistent.
 */
namespace Game.Features.Sound;

/// <summary>Holds the sound effects' sources.</summary>
internal sealed class SoundSourceContainer : Component
{
    public AudioSource RegisterSound(AudioClip clip, float volume) =>
        SceneObject.Add(new AudioSource { Clip = clip, Volume = volume });
}
