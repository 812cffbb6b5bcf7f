/*
 * Keeps one audio source for each path, made by getSoundInfo at the first request and reused from
 * then on. The play methods differ in whether they loop and whether they restart a clip that is
 * already playing. Music and sounds form two groups, each with its own volume, which also applies
 * to sources made later. OnUpdate separately keeps the number of audio listeners at one.
 */
using System.Collections;

namespace Zk;

/// <summary>Plays the clips of the resource folder "Sound/" by path, each on one source of its own.</summary>
public sealed class SoundManager : SingletonBehaviour<SoundManager>
{
    private const float LoopLingerSeconds = 0.2f;

    private readonly Dictionary<string, SoundInfo> soundDict = [];
    private List<AudioListener> als = [];
    private float musicVolume = 1;
    private float soundVolume = 1;
    private string currBgm = "";

    public void PlayBgm(string path)
    {
        // Asking for the current music again does not interrupt it, and starts it again if StopBgm
        // has stopped it.
        if (currBgm != path)
            StopBgm();
        PlayMusic(currBgm = path);
    }

    public void StopBgm() => StopMusic(currBgm);

    public void PlayMusic(string path)
    {
        var info = getSoundInfo(path, isMusic: true);
        // getSoundInfo uses its flag only for the first volume. The group is set here, so a path
        // first played as a sound answers to SetMusic from now on.
        info.isMusic = true;
        KeepPlaying(info, loops: true);
    }

    public void StopMusic(string path) => soundDict.GetValueOrDefault(path)?.source.Stop();

    /// <summary>Starts the sound anew, even if it is playing.</summary>
    public void PlaySound(string path)
    {
        var source = getSoundInfo(path, isMusic: false).source;
        source.Loop = false;
        source.Play();
    }

    public void PlaySoundContinue(string path) => KeepPlaying(getSoundInfo(path, isMusic: false), loops: false);

    public void PlaySoundLoop(string path) => KeepPlaying(getSoundInfo(path, isMusic: false), loops: true);

    /// <summary>Loops while this keeps being called, and a moment more; <paramref name="seconds"/> is not used.</summary>
    public void PlaySoundLoopStop(string path, float seconds)
    {
        // This has to come first, as it creates the entry that the next line looks up.
        PlaySoundLoop(path);
        var info = soundDict[path];
        // The earlier countdown is cancelled, or it would cut the loop short: calls at 0 and 0.1
        // seconds end it at 0.3, not 0.2.
        info.coDelayPause?.Stop();
        info.coDelayPause = StartRoutine(coDelayStop(info));
    }

    public void StopSoundLoop(string path)
    {
        if (!soundDict.TryGetValue(path, out var info))
            return;

        info.source.Stop();
        // A countdown left running could silence a new play of this path begun within its 0.2
        // seconds.
        info.coDelayPause?.Stop();
        info.coDelayPause = null;
    }

    public void SetMusic(bool isOn) => SetVolume(isMusic: true, musicVolume = isOn ? 1 : 0);

    public void SetSound(bool isOn) => SetVolume(isMusic: false, soundVolume = isOn ? 1 : 0);

    // Scenes come and go with listeners of their own, and there should be exactly one.
    protected override void OnUpdate()
    {
        als = Scenes.FindAll<AudioListener>();
        if (als.Count == 0)
            SceneObject.Add(new AudioListener());
        // The first listener found is kept; of three, those at 1 and 2 are destroyed.
        for (var i = 1; i < als.Count; i++)
            als[i].DestroyComponent();
    }

    private static void KeepPlaying(SoundInfo info, bool loops)
    {
        info.source.Loop = loops;
        if (!info.source.IsPlaying)
            info.source.Play();
    }

    private static IEnumerator coDelayStop(SoundInfo info)
    {
        // Real time is used, so the loop also ends while the game's time scale is zero.
        yield return new WaitForSecondsRealtime(LoopLingerSeconds);
        info.source.Stop();
        info.coDelayPause = null;
    }

    private void SetVolume(bool isMusic, float volume)
    {
        // Only the volume changes, so a muted clip plays on and is heard further along when its
        // group is turned on again.
        foreach (var info in soundDict.Values.Where(info => info.isMusic == isMusic))
            info.source.Volume = volume;
    }

    private SoundInfo getSoundInfo(string path, bool isMusic)
    {
        // The path alone is the key, so music and sound requests for one path share a source.
        if (soundDict.TryGetValue(path, out var known))
            return known;

        var holder = new SceneObject(path);
        holder.Transform.SetParent(Transform);
        var clip = GameCtrl.LoadResource<AudioClip>($"Sound/{path}");
        var source = holder.Add(new AudioSource { Clip = clip, Volume = isMusic ? musicVolume : soundVolume });
        return soundDict[path] = new SoundInfo(path, source);
    }

    private sealed record SoundInfo(string path, AudioSource source)
    {
        public bool isMusic;
        public Routine? coDelayPause;
    }
}
