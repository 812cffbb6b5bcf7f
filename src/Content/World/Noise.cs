namespace Critterfold.Content;

/// <summary>Scatters scenery without keeping any state.</summary>
internal static class Noise
{
    /// <summary>From 0 to 1, and always the same for the same thing and channel (0 to 3).</summary>
    public static float Of(int thing, int channel)
    {
        var bits = (uint)(thing * 4 + channel + 1) * 2654435761;
        bits = (bits ^ bits >> 15) * 2246822519;
        return (bits >> 16) / (float)ushort.MaxValue;
    }
}
