namespace Game.Features.Sound;

/// <summary>A music player with a switch of its own. The game uses <see cref="GameBgmManager"/> instead.</summary>
internal sealed class MusicManager : Component
{
    internal required Sound_Tovak sounds_Tovak;

    public static MusicManager? Instance
    {
        get => Run.Instance;
        private set => Run.Instance = value;
    }

    /// <summary>Whether music is wanted; not the component's own switch.</summary>
    public static new bool Enabled
    {
        get => Run.Enabled;
        private set => Run.Enabled = value;
    }

    private static State Run => World.Current.Local<State>();

    public void MusicEnabled(bool isEnabled) => PlayOrStopMusic(Enabled = isEnabled);

    public void PlayOrStopMusic(bool isEnable)
    {
        if (sounds_Tovak.source is not { } source || source.IsPlaying == isEnable)
            return;

        if (isEnable)
            source.Play();
        else
            source.Stop();
    }

    protected override void OnWake()
    {
        Instance = this;
        sounds_Tovak.AddSourceTo(SceneObject);
    }

    protected override void OnStart() => PlayOrStopMusic(Enabled);

    private sealed class State
    {
        public MusicManager? Instance;
        public bool Enabled;
    }
}
