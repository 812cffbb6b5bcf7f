using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Critterfold.Desktop;

/// <summary>Plays the engine's mix on the default sound device. Without one the game is silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesPerBlock = 512;

    // Only a device that has stopped taking samples makes the fade at closing wait this long.
    private static readonly TimeSpan LongestFadeOut = TimeSpan.FromSeconds(0.25);

    // A sound server that is restarting is back within a few seconds, and an attempt while it is not costs a failed
    // connection.
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(2);

    private readonly SDL_AudioSpec _format = new() { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
    private readonly AudioMixer _mixer;
    private readonly Lock _feeding = new();
    private SDL_AudioStream* _stream;
    private GCHandle<SoundOutput> _self;
    private string? _driver;
    private long _nextCheck;
    private long _mixedUntil;

    // A device opened on another thread, as a sound server that has stopped answering holds up whoever connects to it:
    // at the start, the game would stand on its first frame for as long.
    private Task<nint>? _opening;
    private bool _isStarting;

    // Why the last opening failed; written on the thread that opened, as SDL keeps an error for each thread.
    private string _failure = "";

    // The device that the mix goes to; one that is being closed gets no more of it. Written under _feeding.
    private nint _fed;

    // Written on SDL's audio thread.
    private long _silentSamples;
    private long _fedAt;

    public SoundOutput(AudioMixer mixer)
    {
        _mixer = mixer;
        _self = new GCHandle<SoundOutput>(this);

        // Asked for a card that is not there, ALSA prints a screenful of errors; with no card, try only the sound servers.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        _mixedUntil = Stopwatch.GetTimestamp();
        _isStarting = true;
        _opening = Task.Run(() => (nint)Open());
    }

    /// <summary>
    /// Called between frames, which the output opens behind. A sound server that goes away takes every device with it,
    /// and one that comes back is not seen by the connection that it lost, and a device can come after the start: the
    /// output is then opened anew, until it opens. PipeWire's devices outlive a server that is gone, but ask for no more
    /// samples.
    /// </summary>
    public void Tick()
    {
        // Without a driver, the game is silent for good.
        if (_stream == null && _opening == null && _driver == null)
            return;

        var now = Stopwatch.GetTimestamp();
        if (_stream == null)
        {
            if (_opening is { IsCompleted: true } opening)
            {
                _opening = null;
                if (opening.Result != 0)
                {
                    // Before keeping time: what the last frame played is heard, a moment late, rather than lost.
                    Play((SDL_AudioStream*)opening.Result);
                    if (!_isStarting)
                        Log.Info("[Sound] the sound device is back");
                    _isStarting = false;
                    return;
                }

                if (_isStarting)
                    GiveUpAtTheStart();
                if (_driver == null)
                    return;
            }

            KeepTime(now);
            if (_opening != null)
                return;
        }

        if (now < _nextCheck)
            return;

        var retry = (long)(Retry.TotalSeconds * Stopwatch.Frequency);
        _nextCheck = now + retry;
        if (_stream != null)
        {
            if (HasDevice() && now - Volatile.Read(ref _fedAt) < retry)
                return;

            Log.Info("[Sound] the sound device is gone, so the game is silent until it comes back");
            var lost = (nint)_stream;
            lock (_feeding)
                _fed = 0;
            _stream = null;
            _mixedUntil = now;
            _opening = Task.Run(() =>
            {
                Close((SDL_AudioStream*)lost);
                return Reopen();
            });
        }
        else
        {
            _opening = Task.Run(Reopen);
        }
    }

    public void Dispose()
    {
        // SDL's sound is not shut while a device opens; one that has opened has played nothing. An opening held up by a
        // server that has stopped answering is left to the end of the process, with what it may call back on.
        if (_opening != null)
        {
            if (!_opening.Wait(LongestFadeOut))
                return;
            _stream = (SDL_AudioStream*)_opening.Result;
        }
        else if (_stream != null)
        {
            FadeOut();
        }

        Close(_stream);
        _stream = null;
        _self.Dispose();
    }

    /// <summary>
    /// Closed in the middle of a sound, the speaker would jump to silence with a click: the mix fades out first, and the
    /// device is closed once it has asked for silence enough to have played the fade, which comes to it behind a period
    /// that it plays, one that it holds ready and a block of ours.
    /// </summary>
    private void FadeOut()
    {
        _mixer.IsPaused = true;
        int deviceSamples;
        SDL_AudioSpec format;
        if (!SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(_stream), &format, &deviceSamples))
            (deviceSamples, format.freq) = (2048, AudioMixer.SampleRate);

        // The device counts its periods at its own rate, and one slower than the mix's holds more of the mix in each.
        var ourPerDevice = (double)AudioMixer.SampleRate / Math.Clamp(format.freq, 1, AudioMixer.SampleRate);
        var behind = (long)Math.Ceiling(2 * deviceSamples * ourPerDevice) + SamplesPerBlock;
        SpinWait.SpinUntil(() => Volatile.Read(ref _silentSamples) >= behind, LongestFadeOut);
    }

    // Sounds advance only as they are mixed: unheard, what was played in the silence would all start together when the
    // device came back.
    private void KeepTime(long now)
    {
        var samples = (int)Math.Min(
            (now - _mixedUntil) * AudioMixer.SampleRate / Stopwatch.Frequency, AudioMixer.SampleRate);
        _mixedUntil = now;
        Span<float> block = stackalloc float[SamplesPerBlock];
        for (; samples > 0; samples -= SamplesPerBlock)
            _mixer.Mix(block[..Math.Min(samples, SamplesPerBlock)]);
    }

    private void GiveUpAtTheStart()
    {
        _isStarting = false;
        Log.Info($"[Sound] no output, so the game is silent. {_failure}");

        // Without a card, ALSA writes its screenful at every attempt; a sound server's device can come at any time.
        if (_driver == "alsa")
            _driver = null;
    }

    private static bool HasDevice()
    {
        int count;
        SDL_free(SDL_GetAudioPlaybackDevices(&count));
        return count > 0;
    }

    /// <summary>
    /// The default device, playing, or null. A driver that starts is the one to try again, even without a device.
    /// </summary>
    private SDL_AudioStream* Open()
    {
        SDL_AudioStream* stream = null;
        fixed (SDL_AudioSpec* format = &_format)
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                _driver ??= SDL_GetCurrentAudioDriver();
                stream = SDL_OpenAudioDeviceStream(
                    SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, format, &Feed, GCHandle<SoundOutput>.ToIntPtr(_self));

                // Here, since a device that stops at once would hold up the thread that starts it; it plays silence until fed.
                if (stream != null)
                    SDL_ResumeAudioStreamDevice(stream);
            }
        }

        if (stream == null)
        {
            _failure = SDL_GetError() ?? "";
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        return stream;
    }

    // Only the driver that worked, which the sound server being restarted belongs to.
    private nint Reopen()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, _driver);
        return (nint)Open();
    }

    private void Play(SDL_AudioStream* stream)
    {
        _stream = stream;
        Volatile.Write(ref _fedAt, Stopwatch.GetTimestamp());
        lock (_feeding)
            _fed = (nint)stream;
    }

    private static void Close(SDL_AudioStream* stream)
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Called on SDL's audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc float[SamplesPerBlock];
        try
        {
            var output = GCHandle<SoundOutput>.FromIntPtr(self).Target;
            Volatile.Write(ref output._fedAt, Stopwatch.GetTimestamp());
            lock (output._feeding)
            {
                // The main thread mixes while no device is played.
                if (output._fed != (nint)stream)
                    return;

                for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
                {
                    output._mixer.Mix(new Span<float>(block, SamplesPerBlock));
                    SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
                    Volatile.Write(
                        ref output._silentSamples, output._mixer.IsSilent ? output._silentSamples + SamplesPerBlock : 0);
                }
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}
