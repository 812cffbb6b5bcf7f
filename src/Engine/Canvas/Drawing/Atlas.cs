using System.Runtime.InteropServices;
using SkiaSharp;

namespace Critterfold.Engine;

/// <summary>Premultiplied RGBA pixels, top row first, for a place on a page of the atlas.</summary>
public readonly record struct AtlasPatch(int Page, int X, int Y, int Width, int Height, byte[] Pixels);

/// <summary>
/// Paints sprites and glyphs on first use and packs them under a skyline on each page. It keeps no pixels: the renderer
/// takes each patch once. In the texture rectangles it gives out, the minimum is the picture's bottom left.
/// </summary>
public sealed class Atlas
{
    public const int PageSize = 2048;

    /// <summary>The texels over which a glyph's distance field runs from 0 to 1.</summary>
    public const int FieldSpan = 2 * DistanceField.Reach;

    private const int MaxPages = 4;
    private const int Gutter = 1;
    private const int LevelsPerOctave = 2;

    private readonly Dictionary<(Sprite, int Level), (int Page, Rect Uv)> _sprites = [];
    private readonly Dictionary<Glyph, (int Page, Rect Uv, Rect Bounds)> _glyphs = [];
    // For each page, the lowest free row at every column, as runs from left to right.
    private readonly List<List<(int X, int Y, int Width)>> _skylines = [];
    private readonly List<(Sprite Sprite, AtlasPatch Patch)> _ordered = [];

    /// <summary>What has been painted and not yet taken.</summary>
    public Queue<AtlasPatch> Patches { get; } = new();

    /// <summary>Starts afresh once resizing the window has left too many sizes behind. Not while a mesh is being built.</summary>
    internal void Trim()
    {
        if (_skylines.Count <= MaxPages)
            return;

        _sprites.Clear();
        _glyphs.Clear();
        _skylines.Clear();
    }

    internal (int Page, Rect Uv) Find(Sprite sprite, float pixelsPerUnit)
    {
        var finest = sprite.MaxPixels / Math.Max(sprite.Size.X, sprite.Size.Y);
        var level = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixelsPerUnit, 0.01f, finest)) * LevelsPerOctave - 0.01f);
        if (!_sprites.TryGetValue((sprite, level), out var entry))
            _sprites[(sprite, level)] = entry = Order(sprite, Math.Min(MathF.Pow(2, level / (float)LevelsPerOctave), finest));
        return entry;
    }

    internal (int Page, Rect Uv, Rect Bounds) Find(Glyph glyph)
    {
        if (_glyphs.TryGetValue(glyph, out var entry))
            return entry;

        var field = DistanceField.Of(glyph);
        var (patch, uv) = Reserve(field.Width, field.Height);
        var texels = MemoryMarshal.Cast<byte, uint>(patch.Pixels.AsSpan());
        for (var i = 0; i < field.Values.Length; i++)
            texels[(i / field.Width + Gutter) * patch.Width + i % field.Width + Gutter] = field.Values[i] * 0x01010101u;
        return _glyphs[glyph] = (patch.Page, uv, field.Bounds);
    }

    /// <summary>
    /// Paints the sprites found since the last call, side by side: a new screen's would take several frames in turn.
    /// </summary>
    internal void PaintOrdered()
    {
        if (_ordered.Count == 0)
            return;

        var orders = _ordered.ToArray();
        _ordered.Clear();
        Parallel.ForEach(orders, order => Paint(order.Sprite, order.Patch));
    }

    private (int Page, Rect Uv) Order(Sprite sprite, float pixelsPerUnit)
    {
        var size = Vector2.Round(sprite.Size * pixelsPerUnit, MidpointRounding.ToPositiveInfinity);
        var (patch, uv) = Reserve((int)size.X, (int)size.Y);
        _ordered.Add((sprite, patch));
        return (patch.Page, uv);
    }

    private static unsafe void Paint(Sprite sprite, AtlasPatch patch)
    {
        var (width, height) = (patch.Width - 2 * Gutter, patch.Height - 2 * Gutter);
        fixed (byte* pixels = patch.Pixels)
        {
            var info = new SKImageInfo(patch.Width, patch.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)pixels, info.RowBytes);
            surface.Canvas.Translate(Gutter, Gutter);
            surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.Paint(surface.Canvas);
        }

        FillGutter(MemoryMarshal.Cast<byte, uint>(patch.Pixels.AsSpan()), patch.Width);
    }

    /// <summary>Repeats the edge pixels outwards, so that a stretched sprite stays solid up to its rim.</summary>
    private static void FillGutter(Span<uint> texels, int width)
    {
        for (var row = 0; row < texels.Length; row += width)
            (texels[row], texels[row + width - 1]) = (texels[row + 1], texels[row + width - 2]);
        texels.Slice(width, width).CopyTo(texels);
        texels[^(2 * width)..^width].CopyTo(texels[^width..]);
    }

    private (AtlasPatch Patch, Rect Uv) Reserve(int innerWidth, int innerHeight)
    {
        var (width, height) = (innerWidth + 2 * Gutter, innerHeight + 2 * Gutter);
        var (page, x, y) = Place(width, height);
        var patch = new AtlasPatch(page, x, y, width, height, new byte[width * height * 4]);
        Patches.Enqueue(patch);
        var bottomLeft = new Vector2(x + Gutter, y + Gutter + innerHeight);
        return (patch, new Rect(bottomLeft / PageSize, new Vector2(innerWidth, -innerHeight) / PageSize));
    }

    // Shelves of mixed heights left most of each page empty; a skyline fills the gaps beside the tall pictures.
    private (int Page, int X, int Y) Place(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), PageSize);
        for (var page = 0; ; page++)
        {
            if (page == _skylines.Count)
                _skylines.Add([(0, 0, PageSize)]);

            var skyline = _skylines[page];
            var (best, bestY, bestWidth) = (-1, int.MaxValue, int.MaxValue);
            for (var i = 0; i < skyline.Count; i++)
            {
                if (Rests(skyline, i, width) is { } top && top + height <= PageSize
                    && (top < bestY || top == bestY && skyline[i].Width < bestWidth))
                    (best, bestY, bestWidth) = (i, top, skyline[i].Width);
            }

            if (best < 0)
                continue;

            var x = skyline[best].X;
            Raise(skyline, best, width, bestY + height);
            return (page, x, bestY);
        }
    }

    /// <summary>The row that a picture starting at run <paramref name="first"/> would rest on; null if it runs off the page.</summary>
    private static int? Rests(List<(int X, int Y, int Width)> skyline, int first, int width)
    {
        var (end, top) = (skyline[first].X + width, 0);
        if (end > PageSize)
            return null;

        for (var i = first; i < skyline.Count && skyline[i].X < end; i++)
            top = Math.Max(top, skyline[i].Y);
        return top;
    }

    private static void Raise(List<(int X, int Y, int Width)> skyline, int first, int width, int y)
    {
        var (x, end) = (skyline[first].X, skyline[first].X + width);
        while (first < skyline.Count && skyline[first].X < end)
        {
            var run = skyline[first];
            if (run.X + run.Width <= end)
            {
                skyline.RemoveAt(first);
                continue;
            }

            skyline[first] = (end, run.Y, run.X + run.Width - end);
            break;
        }

        skyline.Insert(first, (x, y, width));
        if (first > 0 && skyline[first - 1].Y == y)
        {
            skyline[first - 1] = skyline[first - 1] with { Width = skyline[first - 1].Width + width };
            skyline.RemoveAt(first);
        }
    }
}
