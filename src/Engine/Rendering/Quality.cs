namespace Critterfold.Engine;

public enum ShadowQuality
{
    None,
    HardOnly,
    All,
}

/// <summary>
/// How much the picture may cost. A renderer takes the nearest thing that it has, and passes over the settings of
/// techniques that it does not use.
/// </summary>
public sealed record Quality
{
    private static readonly Quality[] Levels =
    [
        new() { AntiAliasing = 0, Shadows = ShadowQuality.None },
        new() { AntiAliasing = 2, Shadows = ShadowQuality.HardOnly },
        new(),
    ];

    /// <summary>Samples for each pixel; 0 for the cheapest edges.</summary>
    public int AntiAliasing { get; init; } = 4;

    public ShadowQuality Shadows { get; init; } = ShadowQuality.All;

    /// <summary>The monitor's refreshes for each frame; 0 not to wait for it.</summary>
    public int VerticalSyncCount { get; init; } = 1;

    public int PixelLightCount { get; init; } = 4;
    public int DroppedMipmaps { get; init; }
    public bool SoftParticles { get; init; }
    public bool RealtimeReflectionProbes { get; init; }
    public bool BillboardsFaceCameraPosition { get; init; }

    /// <summary>The engine's own levels, from the cheapest to the usual one. An index out of range gives the nearest.</summary>
    public static Quality Level(int index) => Levels[Math.Clamp(index, 0, Levels.Length - 1)];
}
