namespace Critterfold.Engine;

/// <summary>
/// Beams that fan out from the pivot to the rectangle's width. Only the beams are filled, not the gaps between.
/// </summary>
public sealed class Rays : Graphic
{
    // The share of the circle that the beams cover.
    private const float Coverage = 0.55f;

    /// <summary>One beam, within the triangle from the middle of its bottom to its top corners.</summary>
    public required Sprite Beam { get; init; }

    public int Count { get; init; } = 12;

    internal override void Draw(CanvasMesh mesh)
    {
        var radius = RectTransform.Rect.Width / 2;
        var uv = mesh.Use(Beam, radius / Beam.Size.Y);
        var step = MathF.Tau / Count;
        for (var i = 0; i < Count; i++)
        {
            mesh.Triangle(
                new Corner(Vector2.Zero, uv.PointAt(new Vector2(0.5f, 0))),
                new Corner(Direction((i - Coverage / 2) * step) * radius, uv.PointAt(Vector2.UnitY)),
                new Corner(Direction((i + Coverage / 2) * step) * radius, uv.Max),
                Color);
        }
    }

    private static Vector2 Direction(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));
}
