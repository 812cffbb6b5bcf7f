namespace Game.Features.Sound;

/// <summary>A music track and, once its player has woken, the source that plays it.</summary>
internal sealed class Sound_Tovak
{
    public required string name;
    public required AudioClip clip;
    public required float volume;
    public required float pitch;
    public required bool loop;
    public AudioSource? source;

    public void AddSourceTo(SceneObject player) =>
        source = player.Add(new AudioSource { Clip = clip, Volume = volume, Pitch = pitch, Loop = loop });
}
