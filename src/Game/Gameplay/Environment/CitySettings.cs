namespace Game.Configs.Gameplay;

/// <summary>The city below the road: identical tiles of boxes on a grid.</summary>
internal sealed class CitySettings
{
    public required Template<CityPatternView> PatternPrefab { get; init; }
    public required FloatRange HeightRange { get; init; }
    public required FloatRange SizeRange { get; init; }
    public required FloatRange OffsetRange { get; init; }

    /// <summary>Tiles to a side of the pool, which must cover the window that <see cref="ClipPlane"/> opens.</summary>
    public required int GridSize { get; init; }

    /// <summary>From one box to the next.</summary>
    public required float Spacing { get; init; }

    /// <summary>How far the city reaches in each direction.</summary>
    public required float ClipPlane { get; init; }
    public required float DepthY { get; init; }

    public int TotalPatterns => GridSize * GridSize;

    public float PatternSize => Spacing + MathF.Round(Spacing * 2 * ClipPlane / (GridSize - 1)) / Spacing;

    /// <summary>Boxes to a side of one tile.</summary>
    public int PatternGridSize => (int)MathF.Ceiling((PatternSize - Spacing) / Spacing);
}
