namespace Critterfold.Content;

/// <summary>
/// A recording that sounds are laid onto. In a loop, whatever rings past the end comes in at the start; otherwise it is
/// cut off.
/// </summary>
internal sealed class Take(float seconds, bool loops = false)
{
    private const float Peak = 0.9f;
    private const float TailFade = 0.06f;

    private readonly float[] _samples = new float[(int)(seconds * Synth.Rate)];
    private readonly Dictionary<(Instrument, string Note, float Seconds), float[]> _notes = [];

    public Take Add(float[] sound, float level = 1, float at = 0)
    {
        var start = (int)(at * Synth.Rate);
        var count = loops ? sound.Length : Math.Min(sound.Length, _samples.Length - start);
        for (var i = 0; i < count; i++)
            _samples[(start + i) % _samples.Length] += sound[i] * level;
        return this;
    }

    /// <summary>
    /// Plays a score of one word a step: a note ("C5"), a chord ("C4+E4"), "-" to hold the last, "." to rest.
    /// Bar lines ("|") are for the reader.
    /// </summary>
    public Take Play(Instrument instrument, string score, float step, float level = 1, float at = 0)
    {
        var words = Words(score);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;

            var length = step * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
            foreach (var note in words[i].Split('+'))
            {
                if (!_notes.TryGetValue((instrument, note, length), out var sound))
                    _notes[(instrument, note, length)] = sound = instrument(Synth.Hertz(note), length);
                Add(sound, level, at + i * step);
            }
        }

        return this;
    }

    /// <summary>Strikes the sound at each "x" of the pattern, and at half the level at each "o".</summary>
    public Take Beat(float[] sound, string pattern, float step, float level = 1, float at = 0)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] != '.')
                Add(sound, pattern[i] == 'x' ? level : level / 2, at + i * step);
        }

        return this;
    }

    /// <summary>
    /// Gives everything laid down so far three echoes, a delay apart, each <paramref name="level"/> times as loud as the one
    /// before.
    /// </summary>
    public Take Echo(float delay = 0.09f, float level = 0.28f)
    {
        const int Repeats = 3;
        var length = _samples.Length;
        var lags = new int[Repeats];
        var gains = new float[Repeats];
        for (var repeat = 1; repeat <= Repeats; repeat++)
            (lags[repeat - 1], gains[repeat - 1]) = ((int)(delay * repeat * Synth.Rate), MathF.Pow(level, repeat));

        // In place, from the end back, so that every sample still reads dry ones behind it: a copy of the tune would be 8 MB.
        // A loop's start hears its end, which is kept aside dry; of a take shorter than the echoes, that is all of it.
        var kept = Math.Min(length, lags[^1]);
        var dryEnd = _samples[^kept..];
        float Dry(int index) => index >= length - kept ? dryEnd[index - (length - kept)] : _samples[index];
        for (var i = length - 1; i >= 0; i--)
        {
            var sample = _samples[i];
            for (var repeat = 0; repeat < Repeats; repeat++)
            {
                var from = i - lags[repeat];
                if (from >= 0)
                    sample += Dry(from) * gains[repeat];
                else if (loops)
                    sample += Dry((from % length + length) % length) * gains[repeat];
            }

            _samples[i] = sample;
        }

        return this;
    }

    /// <summary>
    /// The samples, at the same peak as every other sound's. Unless the take loops, its last <see cref="TailFade"/>
    /// seconds fade out.
    /// </summary>
    public float[] Finish()
    {
        var gain = Peak / _samples.Max(MathF.Abs);
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= gain * (loops ? 1 : Maths.Smooth((_samples.Length - 1f - i) / Synth.Rate / TailFade));
        return _samples;
    }

    private static string[] Words(string score) => score.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
