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

    private readonly AudioMixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<SoundOutput> _self;

    // Written on SDL's audio thread.
    private long _silentSamples;

    public SoundOutput(AudioMixer mixer)
    {
        _mixer = mixer;
        _self = new GCHandle<SoundOutput>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };

        // Asked for a card that is not there, ALSA prints a screenful of errors; with no card, try only the sound servers.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(_self));

        if (_stream == null)
            Log.Info($"[Sound] no output, so the game is silent. {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream != null)
        {
            FadeOut();
            SDL_DestroyAudioStream(_stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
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
