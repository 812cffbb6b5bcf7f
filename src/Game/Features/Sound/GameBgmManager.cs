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
