namespace Critterfold.Engine;

/// <summary>A mono sound at <see cref="AudioMixer.SampleRate"/>, synthesised when it is first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    private Task<float[]>? _making;

    /// <summary>Waits for the synthesis.</summary>
    public float[] Samples => Making.Result;

    /// <summary>Null until the synthesis, which the first call starts on another thread, is done.</summary>
    internal float[]? SamplesIfReady => Making.IsCompleted ? Making.Result : null;

    private Task<float[]> Making => _making ??= Task.Run(Make);

    public override string ToString() => name;

    private float[] Make()
    {
        try
        {
            return synthesise();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return [];
        }
    }
}
