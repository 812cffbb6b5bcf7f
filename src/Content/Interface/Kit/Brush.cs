using SkiaSharp;

namespace Critterfold.Content;

/// <summary>Paints SVG path data in the interface's manner: a navy outline, a lit top and a shaded underside.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    /// <summary>How far an outline reaches outside its shape.</summary>
    public float Edge { get; set; } = 4.5f;

    /// <summary>The thickness of the shade along a shape's underside.</summary>
    public float Depth { get; set; } = 6;

    /// <summary>An outlined and shaded shape, grown by <paramref name="round"/> to blunt its corners.</summary>
    public Brush Solid(string path, Tone tone, float round = 0) =>
        Model(round > 0 ? Widen(path, round * 2, SKPaintStyle.StrokeAndFill) : Parse(path), tone, Edge);

    /// <summary>An outlined and shaded line with round ends.</summary>
    public Brush Rod(string path, Tone tone, float width) => Model(Widen(path, width, SKPaintStyle.Stroke), tone, Edge);

    /// <summary>A shaded shape with a finer outline, to lie on another.</summary>
    public Brush Inlay(string path, Tone tone) => Model(Parse(path), tone, Edge * 0.6f);

    public Brush Flat(string path, Color color, float round = 0) =>
        Draw(path, Pen(color, round * 2, round > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill));

    public Brush Line(string path, Color color, float width) => Draw(path, Pen(color, width, SKPaintStyle.Stroke));

    /// <summary>A glint of light.</summary>
    public Brush Shine(string path, float width = 4) => Line(path, Color.White.WithAlpha(0.85f), width);

    /// <summary>A shape whose colour changes from its top to its bottom.</summary>
    public Brush Fade(string path, Color top, Color bottom)
    {
        using var shape = Parse(path);
        Fade(shape, top, bottom);
        return this;
    }

    /// <summary>A shape whose colour changes, in even steps, outwards from a point.</summary>
    public Brush Radiate(string path, float x, float y, float radius, params Color[] colors)
    {
        SKColor[] rings = [.. colors.Select(color => color.ToSkia())];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, rings, SKShaderTileMode.Clamp);
        return Draw(path, new SKPaint { IsAntialias = true, Shader = shader });
    }

    public Brush Within(string path, Action<Brush> paint)
    {
        using var shape = Parse(path);
        return Apart(() => canvas.ClipPath(shape, antialias: true), paint);
    }

    /// <summary>Paints turned clockwise, scaled and moved, about the middle of an icon's 100-unit square.</summary>
    public Brush Moved(Action<Brush> paint, float x = 0, float y = 0, float scale = 1, float degrees = 0) => Apart(
        () =>
        {
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees, 50, 50);
            canvas.Scale(scale, scale, 50, 50);
            Edge /= MathF.Sqrt(scale);
        },
        paint);

    /// <summary>Paints as given, and again mirrored about an upright line.</summary>
    public Brush Mirrored(float x, Action<Brush> paint)
    {
        paint(this);
        return Apart(() => canvas.Scale(-1, 1, x, 0), paint);
    }

    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    private static SKPaint Pen(Color color, float width, SKPaintStyle style) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        Style = style,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKPath Widen(string path, float width, SKPaintStyle style)
    {
        using var line = Parse(path);
        using var pen = Pen(Color.White, width, style);
        return pen.GetFillPath(line, resScale: 8);
    }

    private Brush Apart(Action prepare, Action<Brush> paint)
    {
        var (edge, depth) = (Edge, Depth);
        canvas.Save();
        prepare();
        paint(this);
        canvas.Restore();
        (Edge, Depth) = (edge, depth);
        return this;
    }

    private Brush Draw(string path, SKPaint paint)
    {
        using var shape = Parse(path);
        using (paint)
            canvas.DrawPath(shape, paint);
        return this;
    }

    private void Fade(SKPath shape, Color top, Color bottom)
    {
        var bounds = shape.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    private Brush Model(SKPath shape, Tone tone, float edge)
    {
        using (shape)
        {
            using var outline = Pen(Palette.Navy, edge * 2, SKPaintStyle.Stroke);
            canvas.DrawPath(shape, outline);
            Fade(shape, tone.Light, tone.Main);
            Rim(shape, -Depth, tone.Dark);
            Rim(shape, Depth * 0.45f, tone.Light.Lighter(0.55f));
        }

        return this;
    }

    /// <summary>Colours what a shape uncovers when it is moved down by <paramref name="shift"/>.</summary>
    private void Rim(SKPath shape, float shift, Color color)
    {
        canvas.Save();
        canvas.Translate(0, shift);
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, -shift);
        using var paint = Pen(color, 0, SKPaintStyle.Fill);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }
}
