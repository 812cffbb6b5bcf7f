namespace Critterfold.Content;

/// <summary>A sky, and the colours and pattern of the road under it.</summary>
internal sealed class Look
{
    public required string Name { get; init; }
    public required Sky Sky { get; init; }

    /// <summary>The road's two tones, close enough that pick-ups stand out on both.</summary>
    public required Color Light { get; init; }
    public required Color Dark { get; init; }
    public required Color Accent { get; init; }
    public required Color Side { get; init; }
    public Color White { get; init; } = Color.White;

    public Flurry? Flurry { get; init; }

    /// <summary>Counts up across the pattern's bands at a place given in cells; the bands take the two tones in turn.</summary>
    public required Func<Vector2, float> Pattern { get; init; }

    public EnvironmentPreset ToPreset()
    {
        var palette = Texture.FromFunction(Name, Paving.PaletteSize, 1, uv => ColorOf((Swatch)(uv.X * Paving.PaletteSize)));
        var material = Material.Scenery(palette);
        return new(Sky, material, material);
    }

    private Color ColorOf(Swatch swatch) => swatch switch
    {
        Swatch.Light => Light,
        Swatch.Dark => Dark,
        Swatch.White => White,
        Swatch.Accent => Accent,
        Swatch.Side => Side,
        Swatch.Underside => Side.Darker(0.2f),
        _ => (int)MathF.Floor(Pattern(RoadModel.MiddleOf(swatch - Swatch.FirstFacet))) % 2 == 0 ? Light : Dark,
    };
}
