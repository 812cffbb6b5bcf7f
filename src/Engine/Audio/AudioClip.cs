namespace Critterfold.Engine;

/// <summary>
/// A mono sound at <see cref="AudioMixer.SampleRate"/>, synthesised when it is first needed. It is kept in 16 bits, a
/// compact disc's depth, which hold the tune in half the memory of the synthesis's floats.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    /// <summary>What a sample of 1 is held as.</summary>
    public const float FullScale = short.MaxValue;

    private Task<short[]>? _making;

    /// <summary>Waits for the synthesis.</summary>
    public short[] Samples => Making.Result;

    /// <summary>Null until the synthesis, which the first call starts on another thread, is done.</summary>
    internal short[]? SamplesIfReady => Making.IsCompleted ? Making.Result : null;

    private Task<short[]> Making => _making ??= Task.Run(Make);

    public override string ToString() => name;

    /// <summary>Rounded to the nearest step, and clipped at full scale.</summary>
    public static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var held = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            held[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        return held;
    }

    private short[] Make()
    {
        try
        {
            return Quantise(synthesise());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return [];
        }
    }
}
