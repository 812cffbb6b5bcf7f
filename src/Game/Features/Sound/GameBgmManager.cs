namespace Game.Features.Sound;

/// <summary>The background music. Nothing plays until it is asked to.</summary>
internal sealed class GameBgmManager : Component
{
    internal required Sound_Tovak sounds_Tovak;

    /// <summary>Playing starts the track from its beginning.</summary>
    public void PlayOrStopBgm(bool play)
    {
        if (play)
            sounds_Tovak.source?.Play();
        else
            sounds_Tovak.source?.Stop();
    }

    protected override void OnWake() => sounds_Tovak.AddSourceTo(SceneObject.Persist());
}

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
