using System.Runtime.InteropServices;

namespace Critterfold.Engine;

/// <summary>The quads that graphics emit, four vertices each, gathered into as few batches as their order allows.</summary>
public sealed class CanvasMesh
{
    // A plain rectangle this large is worth a draw call of its own, with a shader that reads no texture.
    private const float LargeArea = Screen.Width * Screen.Height / 8f;

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private int? _page;
    private Texture? _texture;

    public Atlas Atlas { get; } = new();
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    // The state that the next quads are emitted with.
    internal float PixelsPerUnit { get; private set; }
    internal Matrix4x4 ToWorld { get; set; }
    internal Rect Clip { get; set; }
    internal float Alpha { get; set; }
    internal Shading Shading { get; set; }

    internal void Clear(float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        _vertices.Clear();
        _batches.Clear();
        Atlas.Trim();
    }

    /// <summary>
    /// Selects a sprite that is drawn at <paramref name="scale"/> times its size, and gives its texture rectangle.
    /// </summary>
    internal Rect Use(Sprite sprite, float scale)
    {
        if (sprite.Texture != null)
            return Use(sprite.Texture);

        (_page, var uv) = Atlas.Find(sprite, scale * PixelsPerUnit);
        _texture = null;
        return uv;
    }

    internal Rect Use(Texture texture)
    {
        (_page, _texture) = (null, texture);
        return new Rect(0, 1, 1, -1);
    }

    /// <summary>Selects a glyph; its bounds are in ems from the pen.</summary>
    internal Rect Use(Glyph glyph, out Rect bounds)
    {
        (_page, var uv, bounds) = Atlas.Find(glyph);
        _texture = null;
        return uv;
    }

    internal void Solid(Rect area, Color color)
    {
        if (area.IsEmpty)
            return;

        // Every texel lies above a negative edge, so whatever is selected will do.
        Shading = Shading with { Flat = 1, Edge = -1 };
        if (area.Width * area.Height >= LargeArea || _batches.Count == 0)
            (_page, _texture) = (null, null);
        Quad(area, default, color);
    }

    internal void Quad(Rect area, Rect uv, Color color) => Add(
        color,
        [
            new(area.Min, uv.Min),
            new(area.PointAt(Vector2.UnitY), uv.PointAt(Vector2.UnitY)),
            new(area.Max, uv.Max),
            new(area.PointAt(Vector2.UnitX), uv.PointAt(Vector2.UnitX)),
        ]);

    internal void Triangle(Corner a, Corner b, Corner c, Color color) => Add(color, [a, b, c, c]);

    internal void Models(SceneObject root) => _batches.Add(new CanvasBatch(0, 0, Clip, null, null, root));

    private void Add(Color color, ReadOnlySpan<Corner> corners)
    {
        if (_batches is [.., { Models: null } last] && last.Page == _page && last.Texture == _texture && last.Clip == Clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new CanvasBatch(_vertices.Count / 4, 1, Clip, _page, _texture, null));

        var packed = color.WithAlpha(color.A * Alpha).Pack();
        foreach (var corner in corners)
            _vertices.Add(new CanvasVertex(Vector3.Transform(corner.Position.WithZ(), ToWorld), corner.Uv, packed, Shading));
    }
}
