namespace Critterfold.Engine;

/// <summary>A mono sound at <see cref="AudioMixer.SampleRate"/>, synthesised when it is first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    private Task<float[]>? _making;

    public string Name => name;

    /// <summary>Waits for the synthesis.</summary>
    public float[] Samples => Making.Result;

    /// <summary>Null until the synthesis, which the first call starts on another thread, is done.</summary>
    internal float[]? SamplesIfReady => Making.IsCompleted ? Making.Result : null;

    private Task<float[]> Making => _making ??= Task.Run(Make);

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
