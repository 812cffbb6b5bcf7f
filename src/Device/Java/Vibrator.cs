/*
 * Stands in for Android's vibration classes. VibrationEffectClass checks timings and amplitudes
 * and makes a VibrationEffect, which the game then hands to Vibrator to be written to the log.
 * Vibrator also takes plain durations and patterns, without an effect.
 */
namespace Critterfold.Device;

/// <summary>The system's vibrator. A desktop has no motor, so patterns go to the log.</summary>
internal sealed class Vibrator : JavaObject
{
    public override object? Invoke(string method, ReadOnlySpan<object?> arguments)
    {
        // The types must match exactly, since a boxed int is not a long. The int after a pattern
        // is needed for the match but is not logged.
        var text = method switch
        {
            "vibrate" when arguments is [VibrationEffect effect] => $"vibrate {effect}",
            "vibrate" when arguments is [long milliseconds] => $"vibrate {milliseconds} ms",
            "vibrate" when arguments is [long[] timings, int] => $"vibrate {string.Join(',', timings)} ms",
            "cancel" when arguments is [] => "vibration cancelled",
            _ => null,
        };
        // No text means that no case matched, so the base class throws.
        if (text is null)
            return base.Invoke(method, arguments);

        DeviceLog.Write(text);
        return null;
    }
}

internal sealed class VibrationEffect(long[] timings, int[] amplitudes) : JavaObject
{
    public override string ToString() => $"{string.Join(',', timings)} ms at {string.Join(',', amplitudes)}";
}

/// <summary>Makes effects, and refuses those that a phone would.</summary>
internal sealed class VibrationEffectClass : JavaObject
{
    /// <summary>
    /// Android has had VibrationEffect since API level 26.
    /// </summary>
    public const int SinceLevel = 26;

    /// <summary>
    /// Also the lower bound in Create, so that the value the game reads from DEFAULT_AMPLITUDE is
    /// accepted there.
    /// </summary>
    private const int DefaultAmplitude = -1;
    private const int FullAmplitude = 255;

    public override object? ReadField(string name) => name == "DEFAULT_AMPLITUDE" ? DefaultAmplitude : base.ReadField(name);

    /// <summary>
    /// A one-shot becomes a waveform of a single step, so both go through the same check.
    /// </summary>
    public override object? Invoke(string method, ReadOnlySpan<object?> arguments) => method switch
    {
        "createOneShot" when arguments is [long milliseconds, int amplitude] => Create([milliseconds], [amplitude]),
        "createWaveform" when arguments is [long[] timings, int[] amplitudes, int] => Create(timings, amplitudes),
        _ => base.Invoke(method, arguments),
    };

    /// <summary>
    /// Timings 0,100 with amplitudes 0,255 pass; two timings with one amplitude, or an amplitude of
    /// 256, throw.
    /// </summary>
    private static VibrationEffect Create(long[] timings, int[] amplitudes) =>
        timings.Length == amplitudes.Length && amplitudes.All(amplitude => amplitude is >= DefaultAmplitude and <= FullAmplitude)
            ? new VibrationEffect(timings, amplitudes)
            : throw new JavaException("A vibration needs one amplitude of at most 255 for each timing.");
}
