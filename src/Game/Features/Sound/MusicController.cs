namespace Game.Features.Sound;

/// <summary>Plays the scene's first audio source from a level's start until its restart. No binding creates it.</summary>
internal sealed class MusicController : Controller
{
    public MusicController()
    {
        var source = Scenes.Find<AudioSource>();
        AddListener(LevelEvents.Started, () => source?.Play());
        AddListener(LevelEvents.Restart, () => source?.Stop());
    }
}
