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
    private SDL_AudioStream* _stream;
    private GCHandle<SoundOutput> _self;
    private string? _driver;
    private long _nextCheck;
    private long _mixedUntil;

    // Written on SDL's audio thread.
    private long _silentSamples;

    public SoundOutput(AudioMixer mixer)
    {
        _mixer = mixer;
        _self = new GCHandle<SoundOutput>(this);

        // Asked for a card that is not there, ALSA prints a screenful of errors; with no card, try only the sound servers.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!Open())
            Log.Info($"[Sound] no output, so the game is silent. {SDL_GetError()}");
    }

    /// <summary>
    /// Called between frames. A sound server that goes away takes every device with it, and one that comes back is not
    /// seen by the connection that it lost: the output is then opened anew, until it opens.
    /// </summary>
    public void Tick()
    {
        if (_driver == null)
            return;

        var now = Stopwatch.GetTimestamp();
        if (_stream == null)
            KeepTime(now);
        if (now < _nextCheck)
            return;

        _nextCheck = now + (long)(Retry.TotalSeconds * Stopwatch.Frequency);
        if (_stream != null)
        {
            int count;
            var devices = SDL_GetAudioPlaybackDevices(&count);
            SDL_free(devices);
            if (count > 0)
                return;

            Log.Info("[Sound] the sound device is gone, so the game is silent until it comes back");
            Close();
            _mixedUntil = now;
        }

        // Only the driver that worked, which the sound server being restarted belongs to.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, _driver);
        if (Open())
            Log.Info("[Sound] the sound device is back");
    }

    public void Dispose()
    {
        if (_stream != null)
            FadeOut();
        Close();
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

    private bool Open()
    {
        fixed (SDL_AudioSpec* format = &_format)
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                _stream = SDL_OpenAudioDeviceStream(
                    SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, format, &Feed, GCHandle<SoundOutput>.ToIntPtr(_self));
            }
        }

        if (_stream == null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return false;
        }

        _driver = SDL_GetCurrentAudioDriver();
        SDL_ResumeAudioStreamDevice(_stream);
        return true;
    }

    private void Close()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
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
            for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
            {
                output._mixer.Mix(new Span<float>(block, SamplesPerBlock));
                SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
                Volatile.Write(ref output._silentSamples, output._mixer.IsSilent ? output._silentSamples + SamplesPerBlock : 0);
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}
