namespace Critterfold.Engine;

/// <summary>How an image's fill amount reveals it. The round ones start at the top.</summary>
public enum ImageMode
{
    Whole,
    FillFromLeft,
    FillFromRight,
    FillFromBottom,
    FillClockwise,
    FillAnticlockwise,
}

/// <summary>A tinted sprite, sliced if it has a border; without a sprite, a plain rectangle of colour.</summary>
public sealed class Image : Graphic
{
    private static readonly Color Silhouette = Color.Hex(0x23204A);

    public Sprite? Sprite { get; set; }
    public ImageMode Mode { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the sprite is fitted inside the rectangle instead of stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    public void SetNativeSize()
    {
        if (Sprite != null)
            RectTransform.Size = Sprite.Size;
    }

    /// <summary>The part of the screen that it hides wholly, unless a canvas group fades it; empty if none.</summary>
    internal Rect Hidden()
    {
        var within = Sprite switch
        {
            null or { IsOpaque: true } => 0,
            { OpaqueWithin: { } distance } => distance,
            _ => -1,
        };
        if (within < 0 || Alpha < 1 || KeepsAspect || (Mode != ImageMode.Whole && FillAmount < 1)
            || AssignedMaterial?.GetFloat(ShaderProperty.Fill) < 1)
            return default;

        // Turned, its upright box would claim corners that it leaves bare.
        var toWorld = Transform.LocalToWorld;
        var (area, bounds) = (RectTransform.Rect, RectTransform.WorldBounds);
        if (toWorld.M12 != 0 || toWorld.M21 != 0 || area.IsEmpty)
            return default;

        // A border keeps its size as the sprite stretches; without one, the opaque part's edge stretches with it.
        var inset = Sprite is { } sprite && sprite.Border == default ? within * area.Size / sprite.Size : new Vector2(within);
        inset *= bounds.Size / area.Size;
        return inset.X * 2 < bounds.Width && inset.Y * 2 < bounds.Height
            ? Rect.Between(bounds.Min + inset, bounds.Max - inset)
            : default;
    }

    internal override void Draw(CanvasMesh mesh)
    {
        var area = RectTransform.Rect;
        if (Sprite is not { } sprite)
        {
            mesh.Solid(Revealed(area), Color);
            return;
        }

        if (KeepsAspect)
        {
            var size = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        var slices = new Slices(sprite, area);
        var uv = mesh.Use(sprite, slices.Scale);
        if (Mode is ImageMode.FillClockwise or ImageMode.FillAnticlockwise)
        {
            DrawSweep(mesh, area, uv);
            return;
        }

        // The material's fill is a level: the picture shows below it, and only its silhouette above, which gives nothing
        // of the unearned part away.
        var shown = Revealed(area);
        var level = Maths.Clamp01(AssignedMaterial?.GetFloat(ShaderProperty.Fill) ?? 1);
        var coloured = area with { Height = area.Height * level };
        slices.Draw(mesh, shown.Intersection(coloured), uv, Color);
        if (level == 1)
            return;

        mesh.Shading = Shading.Silhouette;
        slices.Draw(mesh, shown.Intersection(area with { Y = coloured.Max.Y }), uv, Silhouette.WithAlpha(Alpha));
    }

    private Rect Revealed(Rect area) => Mode switch
    {
        ImageMode.FillFromLeft => area with { Width = area.Width * FillAmount },
        ImageMode.FillFromRight => area with { X = area.X + area.Width * (1 - FillAmount), Width = area.Width * FillAmount },
        ImageMode.FillFromBottom => area with { Height = area.Height * FillAmount },
        _ => area,
    };

    /// <summary>A fan in eighths of a turn, so that no triangle cuts a corner.</summary>
    private void DrawSweep(CanvasMesh mesh, Rect area, Rect uv)
    {
        const float eighth = 1f / 8;
        for (var turn = 0f; turn < FillAmount; turn += eighth)
            mesh.Triangle(new Corner(area.Center, uv.Center), Rim(turn), Rim(Math.Min(turn + eighth, FillAmount)), Color);

        Corner Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * (Mode == ImageMode.FillClockwise ? MathF.Tau : -MathF.Tau));
            var shares = new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
            return new Corner(area.PointAt(shares), uv.PointAt(shares));
        }
    }
}
