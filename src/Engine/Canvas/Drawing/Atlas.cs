using System.Runtime.InteropServices;
using SkiaSharp;

namespace Critterfold.Engine;

/// <summary>
/// Premultiplied RGBA pixels, top row first, for a place on a page of the atlas. They are kept off the collected heap, where
/// a pool would hold a large picture's megabytes for a minute after it was uploaded: whoever takes the patch frees them.
/// </summary>
public readonly unsafe record struct AtlasPatch(int Page, int X, int Y, int Width, int Height, nint Pixels)
{
    public Span<byte> Texels => new((void*)Pixels, Width * Height * 4);

    public void Free() => NativeMemory.Free((void*)Pixels);
}

/// <summary>
/// Paints sprites and glyphs on first use and packs them into the free rectangles of each page. It keeps no pixels: the
/// renderer takes each patch once. In the texture rectangles it gives out, the minimum is the picture's bottom left.
/// </summary>
public sealed class Atlas
{
    public const int PageSize = 2048;

    /// <summary>The texels over which a glyph's distance field runs from 0 to 1.</summary>
    public const int FieldSpan = 2 * DistanceField.Reach;

    private const int PagesBeforeStartingAfresh = 4;
    private const int Gutter = 1;
    private const int LevelsPerOctave = 2;

    private readonly Dictionary<(Sprite, int Level), (int Page, Rect Uv)> _sprites = [];
    private readonly Dictionary<Glyph, (int Page, Rect Uv, Rect Bounds)> _glyphs = [];
    // For each page, the largest empty rectangles, which may overlap one another.
    private readonly List<List<Area>> _free = [];
    private readonly List<(Sprite Sprite, AtlasPatch Patch)> _ordered = [];

    /// <summary>What has been painted and not yet taken.</summary>
    public Queue<AtlasPatch> Patches { get; } = new();

    /// <summary>Starts afresh once resizing the window has left too many sizes behind. Not while a mesh is being built.</summary>
    internal void Trim()
    {
        if (_free.Count <= PagesBeforeStartingAfresh)
            return;

        _sprites.Clear();
        _glyphs.Clear();
        _free.Clear();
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
        var texels = MemoryMarshal.Cast<byte, uint>(patch.Texels);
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

    private static void Paint(Sprite sprite, AtlasPatch patch)
    {
        var (width, height) = (patch.Width - 2 * Gutter, patch.Height - 2 * Gutter);
        var info = new SKImageInfo(patch.Width, patch.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, patch.Pixels, info.RowBytes))
        {
            surface.Canvas.Translate(Gutter, Gutter);
            surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.Paint(surface.Canvas);
        }

        FillGutter(MemoryMarshal.Cast<byte, uint>(patch.Texels), patch.Width);
    }

    /// <summary>Repeats the edge pixels outwards, so that a stretched sprite stays solid up to its rim.</summary>
    private static void FillGutter(Span<uint> texels, int width)
    {
        for (var row = 0; row < texels.Length; row += width)
            (texels[row], texels[row + width - 1]) = (texels[row + 1], texels[row + width - 2]);
        texels.Slice(width, width).CopyTo(texels);
        texels[^(2 * width)..^width].CopyTo(texels[^width..]);
    }

    private unsafe (AtlasPatch Patch, Rect Uv) Reserve(int innerWidth, int innerHeight)
    {
        var (width, height) = (innerWidth + 2 * Gutter, innerHeight + 2 * Gutter);
        var (page, x, y) = Place(width, height);
        // Not on the collected heap either, where a new road's sprites would allocate a megabyte in the frames that show them.
        var patch = new AtlasPatch(page, x, y, width, height, (nint)NativeMemory.AllocZeroed((nuint)(width * height * 4)));
        Patches.Enqueue(patch);
        var bottomLeft = new Vector2(x + Gutter, y + Gutter + innerHeight);
        return (patch, new Rect(bottomLeft / PageSize, new Vector2(innerWidth, -innerHeight) / PageSize));
    }

    // Shelves, or a skyline, leave a third of a page empty beside pictures of mixed sizes, and open a page of 16 MB for the
    // next tall one. Leftmost first keeps a strip of the page's full height free on the right.
    private (int Page, int X, int Y) Place(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), PageSize);
        for (var page = 0; ; page++)
        {
            if (page == _free.Count)
                _free.Add([new Area(0, 0, PageSize, PageSize)]);

            var free = _free[page];
            var (best, bestFit) = (-1, (Right: int.MaxValue, Top: int.MaxValue));
            for (var i = 0; i < free.Count; i++)
            {
                var fit = (free[i].X + width, free[i].Y);
                if (free[i].Width >= width && free[i].Height >= height && fit.CompareTo(bestFit) < 0)
                    (best, bestFit) = (i, fit);
            }

            if (best < 0)
                continue;

            var placed = free[best] with { Width = width, Height = height };
            Split(free, placed);
            return (page, placed.X, placed.Y);
        }
    }

    /// <summary>Cuts the placed rectangle out of every free one that it overlaps, and drops those that another holds.</summary>
    private static void Split(List<Area> free, Area placed)
    {
        var count = free.Count;
        for (var i = count - 1; i >= 0; i--)
        {
            var area = free[i];
            if (!area.Overlaps(placed))
                continue;

            free.RemoveAt(i);
            count--;
            if (placed.X > area.X)
                free.Add(area with { Width = placed.X - area.X });
            if (placed.Right < area.Right)
                free.Add(area with { X = placed.Right, Width = area.Right - placed.Right });
            if (placed.Y > area.Y)
                free.Add(area with { Height = placed.Y - area.Y });
            if (placed.Bottom < area.Bottom)
                free.Add(area with { Y = placed.Bottom, Height = area.Bottom - placed.Bottom });
        }

        // Only a piece just cut can lie inside another: the older ones never do.
        for (var i = free.Count - 1; i >= count; i--)
        {
            for (var j = 0; j < free.Count; j++)
            {
                if (j != i && free[j].Holds(free[i]))
                {
                    free.RemoveAt(i);
                    break;
                }
            }
        }
    }

    private readonly record struct Area(int X, int Y, int Width, int Height)
    {
        public int Right => X + Width;
        public int Bottom => Y + Height;

        public bool Overlaps(Area other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

        public bool Holds(Area other) => X <= other.X && Y <= other.Y && Right >= other.Right && Bottom >= other.Bottom;
    }
}
