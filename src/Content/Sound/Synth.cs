namespace Critterfold.Content;

/// <summary>Plays one note of that pitch, in hertz, held for so many seconds; it may ring on past them.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The instruments and noises that every sound is made of. Each starts softly and ends at zero.</summary>
internal static class Synth
{
    public const int Rate = AudioMixer.SampleRate;

    private const float Attack = 0.004f;
    private const float Release = 0.03f;

    /// <summary>The pitch of a note such as "C5" or "F#3".</summary>
    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    public static float[] Bell(float hertz, float seconds) => Tone(seconds + 0.3f, _ => hertz, (phase, t) =>
        MathF.Sin(phase + 0.9f * Decay(t, 0.06f) * MathF.Sin(4 * phase)) * Decay(t, 0.07f + seconds * 0.3f));

    public static float[] Marimba(float hertz, float seconds) => Tone(seconds + 0.2f, _ => hertz, (phase, t) =>
        MathF.Sin(phase) * Decay(t, 0.08f + seconds * 0.25f) + 0.35f * MathF.Sin(4 * phase) * Decay(t, 0.025f));

    public static float[] Pluck(float hertz, float seconds) => Tone(seconds + 0.05f, _ => hertz, (phase, t) =>
        MathF.Sin(phase + 1.6f * Decay(t, 0.07f) * MathF.Sin(phase)) * Decay(t, 0.05f + seconds * 0.4f));

    public static float[] Bass(float hertz, float seconds) => Tone(seconds, _ => hertz, (phase, t) =>
        MathF.Sin(phase + (0.5f + 1.4f * Decay(t, 0.08f)) * MathF.Sin(phase)) * Decay(t, 0.5f));

    public static float[] Horn(float hertz, float seconds) => Tone(seconds + Release, t => Vibrato(hertz, t), (phase, t) =>
    {
        var swell = 1 - Decay(t, 0.02f);
        return MathF.Sin(phase + 1.7f * swell * MathF.Sin(phase)) * swell * Decay(t, seconds * 1.5f);
    });

    public static float[] Whistle(float hertz, float seconds) => Tone(seconds + Release, t => Vibrato(hertz, t), (phase, t) =>
        (MathF.Sin(phase) + 0.18f * MathF.Sin(2 * phase) + 0.1f * MathF.Sin(3 * phase))
        * (1 - Decay(t, 0.012f)) * Decay(t, 1.2f));

    /// <summary>A tone that slides between two notes. Grit adds overtones, and wobble a warble.</summary>
    public static float[] Glide(string from, string to, float seconds, float grit = 0, float wobble = 0)
    {
        var (start, ratio) = (Hertz(from), Hertz(to) / Hertz(from));
        return Tone(
            seconds,
            t => start * MathF.Pow(ratio, t / seconds) * (1 + wobble * MathF.Sin(MathF.Tau * 17 * t)),
            (phase, t) => MathF.Sin(phase + grit * MathF.Sin(phase)) * (1 - MathF.Pow(t / seconds, 2)));
    }

    /// <summary>A drum: a tone that drops onto its note and dies away.</summary>
    public static float[] Thump(string note, float seconds)
    {
        var hertz = Hertz(note);
        return Tone(seconds, t => hertz * (1 + 2.5f * Decay(t, 0.02f)), (phase, t) =>
            MathF.Tanh(1.8f * MathF.Sin(phase) * Decay(t, seconds / 3.5f)));
    }

    /// <summary>Noise that starts at once and dies away, in a band that slides between two pitches.</summary>
    public static float[] Crash(float fromHertz, float toHertz, float seconds, int seed = 0) =>
        Noise(fromHertz, toHertz, seconds, seed, progress => Decay(progress, 0.22f));

    /// <summary>Noise that swells and fades.</summary>
    public static float[] Whoosh(float fromHertz, float toHertz, float seconds) =>
        Noise(fromHertz, toHertz, seconds, seed: 0, progress => MathF.Pow(MathF.Sin(MathF.PI * progress), 2));

    private static float Decay(float t, float seconds) => MathF.Exp(-t / seconds);

    private static float Vibrato(float hertz, float t) =>
        hertz * (1 + 0.008f * Maths.Clamp01(t * 5 - 0.5f) * MathF.Sin(MathF.Tau * 5.5f * t));

    private static float[] Tone(float seconds, Func<float, float> hertzAt, Func<float, float, float> wave)
    {
        var phase = 0f;
        return Render(seconds, t => wave(phase = (phase + MathF.Tau * hertzAt(t) / Rate) % MathF.Tau, t));
    }

    private static float[] Noise(float fromHertz, float toHertz, float seconds, int seed, Func<float, float> loudnessAt)
    {
        var chance = new Chance(seed);
        var (low, band) = (0f, 0f);
        return Render(seconds, t =>
        {
            // A state-variable filter, with the level evened out so that a low rumble is as loud as a hiss.
            var tuning = 2 * MathF.Sin(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds) / Rate);
            low += tuning * band;
            band += tuning * (chance.Range(-1f, 1f) - low - 0.7f * band);
            return band * 0.8f / MathF.Sqrt(tuning) * loudnessAt(t / seconds);
        });
    }

    private static float[] Render(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var (t, left) = ((float)i / Rate, (samples.Length - 1f - i) / Rate);
            samples[i] = sampleAt(t) * Maths.Smooth(t / Attack) * Maths.Smooth(left / Release);
        }

        return samples;
    }
}
