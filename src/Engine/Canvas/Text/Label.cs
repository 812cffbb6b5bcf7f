namespace Critterfold.Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

public enum VerticalAlignment
{
    Top,
    Middle,
}

/// <summary>
/// Text, on the screen or in the world, with the tags of <see cref="Markup"/>. It may spill out of its rectangle.
/// Its measurements are always those of the current text, active or not.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.25f;
    private const float ShrinkStep = 0.95f;
    private const float SoftEdgePixels = 1.5f;

    private readonly TextLayout _layout = new();
    private bool _isRead;
    private (float FontSize, Vector2 Room, bool Wraps, bool Shrinks)? _laidOutFor;
    private float _em;

    public string Text { get; set => Change(ref field, value); } = "";
    public bool HasTags { get; set => Change(ref field, value); } = true;

    /// <summary>What <c>&lt;sprite=n&gt;</c> refers to.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Change(ref field, value); } = [];

    /// <summary>Canvas units to an em; capitals are about 0.7 of it tall.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;
    public bool Wraps { get; set; }

    /// <summary>
    /// Whether the text gets smaller to stay within the rectangle's width and, if it wraps, its height; never below a
    /// quarter of <see cref="FontSize"/>.
    /// </summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>In ems, up to 0.2.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems. The shadow has the shape of the outline.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>The width of the longest line as it is drawn, without the outline.</summary>
    public float RenderedWidth => LaidOut().Width * _em;

    public float RenderedHeight => LaidOut().Height * _em;

    /// <summary>The rendered width before any shrinking.</summary>
    public float NaturalWidth => LaidOut().Width * FontSize;

    /// <summary>The identifier of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = RectTransform.ScreenToLocal(screenPoint);
        foreach (var item in LaidOut().Items)
        {
            var size = new Vector2(item.Advance + TextLayout.Tracking, TextLayout.LineHeight) * _em;
            if (item.Link is { } link && new Rect(MiddleLeftOf(item) - Vector2.UnitY * size / 2, size).Contains(point))
                return Text[link].Trim('"');
        }

        return null;
    }

    internal override void Draw(CanvasMesh mesh)
    {
        LaidOut();
        var shading = mesh.Shading;
        mesh.Shading = shading with { Flat = 1, Edge = DistanceField.LevelAt(OutlineWidth) };
        if (ShadowColor.A > 0)
            DrawGlyphs(mesh, OutlineWidth, ShadowOffset * _em, ShadowColor);
        if (OutlineWidth > 0)
            DrawGlyphs(mesh, OutlineWidth, Vector2.Zero, OutlineColor);

        mesh.Shading = mesh.Shading with { Edge = DistanceField.LevelAt(0) };
        DrawGlyphs(mesh, 0, Vector2.Zero, null);
        mesh.Shading = shading;
        DrawSprites(mesh);
    }

    private void DrawGlyphs(CanvasMesh mesh, float growth, Vector2 offset, Color? color)
    {
        // The field reaches further than this layer shows; leaving the rest out saves filling it.
        var shown = growth + SoftEdgePixels / (_em * mesh.PixelsPerUnit);
        var unused = new Vector2(Math.Max(0, DistanceField.Reach / DistanceField.TexelsPerEm - shown));
        foreach (ref readonly var item in _layout.Items)
        {
            if (item.Glyph == null)
                continue;

            var uv = mesh.Use(item.Glyph, out var bounds);
            var trim = unused * uv.Size / bounds.Size;
            var pen = MiddleLeftOf(item) + offset - Vector2.UnitY * (Fonts.CapHeight / 2 * _em);
            mesh.Quad(
                Rect.Between(pen + (bounds.Min + unused) * _em, pen + (bounds.Max - unused) * _em),
                Rect.Between(uv.Min + trim, uv.Max - trim),
                (color ?? item.Color) is { } own ? own.WithAlpha(own.A * Alpha) : Color);
        }
    }

    private void DrawSprites(CanvasMesh mesh)
    {
        foreach (ref readonly var item in _layout.Items)
        {
            if (item.Sprite is not { } sprite)
                continue;

            var size = new Vector2(item.Advance, Markup.SpriteHeight) * _em;
            var uv = mesh.Use(sprite, Math.Max(1, size.Y / sprite.Size.Y));
            mesh.Quad(new Rect(MiddleLeftOf(item) - Vector2.UnitY * size / 2, size), uv, Color.White.WithAlpha(Alpha));
        }
    }

    private Vector2 MiddleLeftOf(in TextItem item)
    {
        var rect = RectTransform.Rect;
        var left = rect.X + (rect.Width - _layout.WidthOfLine(item.Line) * _em) * (int)Alignment / 2;
        var top = rect.Max.Y - (rect.Height - _layout.Height * _em) * (int)VerticalAlignment / 2;
        return new Vector2(left + item.X * _em, top - (item.Line + 0.5f) * TextLayout.LineHeight * _em);
    }

    private void Change<T>(ref T stored, T value)
    {
        _isRead &= EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }

    private TextLayout LaidOut()
    {
        var room = Wraps || ShrinksToFit ? RectTransform.Size : default;
        var conditions = (FontSize, room, Wraps, ShrinksToFit);
        if (_isRead && _laidOutFor == conditions)
            return _layout;

        if (!_isRead)
            _layout.Read(Text, HasTags, Sprites);
        (_isRead, _laidOutFor, _em) = (true, conditions, FontSize);

        _layout.Break(Wraps ? room.X / _em : float.MaxValue);
        if (ShrinksToFit && !Wraps && _layout.Width * _em > room.X)
            _em = Math.Max(room.X / _layout.Width, FontSize * SmallestShare);
        while (ShrinksToFit && Wraps && _layout.Height * _em > room.Y && _em > FontSize * SmallestShare)
        {
            _em = Math.Max(_em * ShrinkStep, FontSize * SmallestShare);
            _layout.Break(room.X / _em);
        }

        return _layout;
    }
}
