/*
 * Draws the gradient-filled, ink-edged shapes that PageLook's sprites are made of. Path, Rounded
 * and Circle make outlines, while Fill and Stroke paint them; Shape, Mark and Block combine the
 * two in a fixed order, ink first and colour over it.
 */
using SkiaSharp;

namespace Critterfold.Device;

/// <summary>Toy-like shapes: a fill that is lighter at the top, inside an ink outline.</summary>
internal static class PagePaint
{
    public static SKPath Path(string outline) => SKPath.ParseSvgPathData(outline);

    public static SKPath Rounded(float x, float y, float width, float height, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return builder.Detach();
    }

    /// <summary>
    /// A rounded square whose corner radius is half its side has no straight edge left.
    /// </summary>
    public static SKPath Circle(float x, float y, float radius) =>
        Rounded(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    public static void Shape(this SKCanvas canvas, SKPath path, Color color, float outline = 8)
    {
        // The fill hides the inner half of the stroke, so twice the width is needed: an outline of
        // 8 is stroked 16 wide.
        canvas.Stroke(path, PageLook.Ink, 2 * outline);
        canvas.Fill(path, color.Lighter(0.25f), color);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, Color top, Color? bottom = null)
    {
        // The gradient fits the path's own height, wherever it lies. Bounds counts the control
        // points of curves too, so it may begin a little above the visible shape.
        SKPoint from = new(0, path.Bounds.Top), to = new(0, path.Bounds.Bottom);
        SKColor[] colors = [top.ToSkia(), (bottom ?? top).ToSkia()];
        using var shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, Color color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = color.ToSkia(),
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A thick line with an ink edge.</summary>
    public static void Mark(this SKCanvas canvas, string line, Color color, float width, float outline = 6)
    {
        // An open line has no inside to fill, so the edge is added to the width: 15 with an
        // outline of 5 gives 25 of ink.
        canvas.Stroke(Path(line), PageLook.Ink, width + 2 * outline);
        canvas.Stroke(Path(line), color, width);
    }

    /// <summary>A rounded block that fills the given size, with a darker lower lip.</summary>
    public static void Block(
        this SKCanvas canvas, float width, float height, float radius, Color color, float lip, Color? lipColor = null)
    {
        const float edge = 8;
        var body = Rounded(edge, edge, width - 2 * edge, height - 2 * edge, radius);
        // Reaches 7 units outwards from a body inset by 8, which leaves one unit free inside the
        // picture.
        canvas.Stroke(body, PageLook.Ink, 2 * edge - 2);
        canvas.Fill(body, lipColor ?? color.Darker(0.28f));
        canvas.Fill(Rounded(edge, edge, width - 2 * edge, height - 2 * edge - lip, radius), color.Lighter(0.22f), color);
    }
}
