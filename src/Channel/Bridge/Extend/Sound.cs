namespace Qd.Extend;

/// <summary>Silences the game while an ad plays, and puts the sound back as it was.</summary>
public static class Sound
{
    private static ref bool audioListennerPause => ref World.Current.Local<State>().WasPaused;

    private static AudioMixer Mixer => World.Current.Audio;

    public static void SoundMute() => (audioListennerPause, Mixer.IsPaused) = (Mixer.IsPaused, true);

    public static void SoundOpen() => Mixer.IsPaused = audioListennerPause;

    private sealed class State
    {
        public bool WasPaused;
    }
}
