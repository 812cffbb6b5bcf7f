using System.Runtime.InteropServices;

namespace Critterfold.Engine;

/// <summary>
/// Adds up the playing sources. Sounds advance only as <see cref="Mix"/> is called, which any one thread may do;
/// without an output nothing is ever synthesised.
/// </summary>
public sealed class AudioMixer(World world)
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;

    // Per sample: whatever stops or pauses fades over 6 ms rather than click, and the limiter lets go over 0.2 s.
    private const float FadeStep = 1 / (0.006f * SampleRate);
    private const float LimiterRelease = 1 / (0.2f * SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float _masterGain = 1;
    private float _limiterGain = 1;

    /// <summary>Holds every sound where it is. A suspended world is held likewise.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Whether the mix is held and has faded out, so that it gives only silence.</summary>
    public bool IsSilent => _masterGain == 0;

    /// <summary>Fills the buffer with the next mono samples, which never exceed full scale.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var wantedGain = IsPaused || world.IsSuspended ? 0 : 1;
        if (wantedGain == 0 && _masterGain == 0)
            return;

        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.AddTo(buffer);
            _voices.RemoveAll(static voice => voice.Gain == 0);
        }

        foreach (ref var sample in buffer)
        {
            _masterGain = Maths.MoveTowards(_masterGain, wantedGain, FadeStep);
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * LimiterRelease, Ceiling / MathF.Abs(sample));
            sample *= _masterGain * _limiterGain;
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
            return IndexOf(source) >= 0;
    }

    internal void Play(AudioSource source, AudioClip clip)
    {
        Stop(source);
        lock (_lock)
            _voices.Add(new Voice(source, clip));
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            var index = IndexOf(source);
            if (index < 0)
                return;

            if (_voices[index].Position == 0)
                _voices.RemoveAt(index);
            else
                CollectionsMarshal.AsSpan(_voices)[index].IsStopping = true;
        }
    }

    private int IndexOf(AudioSource source)
    {
        var index = _voices.Count - 1;
        while (index >= 0 && (_voices[index].Source != source || _voices[index].IsStopping))
            index--;
        return index;
    }

    private struct Voice(AudioSource source, AudioClip clip)
    {
        public readonly AudioSource Source = source;
        public double Position;
        public float Gain = 1;
        public bool IsStopping;

        public void AddTo(Span<float> buffer)
        {
            if (clip.SamplesIfReady is not { } samples)
                return;

            var (volume, pitch, loops) = (Source.Volume / AudioClip.FullScale, Source.Pitch, Source.Loop && samples.Length > 0);
            foreach (ref var output in buffer)
            {
                if (loops && Position >= samples.Length)
                    Position %= samples.Length;
                if (Position >= samples.Length)
                    Gain = 0;
                else if (IsStopping)
                    Gain = MathF.Max(0, Gain - FadeStep);
                if (Gain == 0)
                    return;

                var i = (int)Position;
                var next = i + 1 < samples.Length ? samples[i + 1] : loops ? samples[0] : 0f;
                output += float.Lerp(samples[i], next, (float)(Position - i)) * volume * Gain;
                Position += pitch;
            }
        }
    }
}
