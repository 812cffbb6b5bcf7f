namespace Critterfold.Engine;

/// <summary>A sprite laid over an area as up to nine pieces, so that its border is not stretched.</summary>
internal readonly struct Slices(Sprite sprite, Rect area)
{
    /// <summary>
    /// How much the sprite is enlarged: without a border, enough to cover the area; with one, not at all, except that the
    /// border shrinks, evenly, where the area has no room for it.
    /// </summary>
    public float Scale { get; } = sprite.Border == default
        ? Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y)
        : Math.Min(1, Math.Min(area.Width / sprite.Border.Total.X, area.Height / sprite.Border.Total.Y));

    /// <summary>Draws what lies inside <paramref name="shown"/>.</summary>
    public void Draw(CanvasMesh mesh, Rect shown, Rect uv, Color color)
    {
        var (low, high) = (sprite.Border.Min, sprite.Border.Max);
        var perUnit = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * Scale, area.Max - high * Scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * perUnit, uv.Max - high * perUnit, uv.Max];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = Cell(cuts, column, row);
                var visible = piece.Intersection(shown);
                if (visible.IsEmpty)
                    continue;

                var source = Cell(uvCuts, column, row);
                var ratio = source.Size / piece.Size;
                mesh.Quad(visible, new Rect(source.Min + (visible.Min - piece.Min) * ratio, visible.Size * ratio), color);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
