/*
 * Gathers drawing callbacks while the static fields initialise, and paints them into one square
 * sheet. Each picture field goes through Add, directly or by way of Shape or Radial, which stores
 * a painter and returns the part of the sheet it will fill. PaintSheet, given to the texture,
 * walks the same list and draws each painter into its cell. An effect takes Paint or Light as its
 * material and one of these Rects as its picture.
 */
using SkiaSharp;

namespace Critterfold.Content;

/// <summary>The white pictures that particles are made of, in one texture so that all effects share a draw.</summary>
internal static class Motes
{
    private const int Cell = 128;

    // The sheet is square, so it has room for Columns by Columns pictures; Add does not check.
    private const int Columns = 5;

    /// <summary>
    /// Static fields initialise in the order written, so this list must stay above the pictures,
    /// which add to it, and Sheet above the materials that hold it. The sheet must not be painted
    /// until the last picture has been added.
    /// </summary>
    private static readonly List<Action<SKCanvas, SKPaint>> Painters = [];
    private static readonly Texture Sheet = new("Motes", Cell * Columns, Cell * Columns, PaintSheet);

    /// <summary>Covers what is behind it: keeps its colour against the bright sky and road.</summary>
    public static readonly Material Paint = new() { Texture = Sheet, Blend = Blend.Alpha };

    /// <summary>Adds light: for flashes and cores.</summary>
    public static readonly Material Light = new() { Texture = Sheet, Blend = Blend.Additive };

    // Each is drawn in a square from -50 to 50, y down.
    public static readonly Rect Glow = Radial((0, 1), (0.3f, 0.7f), (0.65f, 0.2f), (1, 0));
    public static readonly Rect Dot = Radial((0, 1), (0.88f, 1), (1, 0));
    /// <summary>
    /// Clear out to half the radius, then a faint inner glow, then a solid band from .86 to .96,
    /// which is 43 to 48 of the 50 units.
    /// </summary>
    public static readonly Rect Ring = Radial((0.5f, 0), (0.8f, 0.45f), (0.86f, 1), (0.96f, 1), (1, 0));
    public static readonly Rect Sparkle = Shape("M0-50Q6-6 50 0Q6 6 0 50Q-6 6-50 0Q-6-6 0-50Z");
    public static readonly Rect Star = Shape("M0-45L14-17L44-12L22 10L27 41L0 26L-27 41L-22 10L-44-12L-14-17Z", rounding: 9);
    public static readonly Rect Streak = Shape("M0-50Q22-25 0 50Q-22-25 0-50Z");
    public static readonly Rect Paper = Shape("M-40-24H40V24H-40Z", rounding: 8);
    public static readonly Rect Shard = Shape("M0-50L26-8L6 50L-24 12Z");
    public static readonly Rect Leaf = Shape("M0-50C42-22 34 28 0 50C-34 28-42-22 0-50Z");
    public static readonly Rect Drop = Shape("M0-50C10-22 32-6 32 18A32 32 0 0 1-32 18C-32-6-10-22 0-50Z");
    public static readonly Rect Bolt = Shape("M14-50L-30 8H-4L-14 50L30-10H4Z");
    public static readonly Rect Arrow = Shape("M0-42L38 2H15V42H-15V2H-38Z", rounding: 10);
    public static readonly Rect Heart = Shape("M0 44C-70-6-34-62 0-24C34-62 70-6 0 44Z");

    public static readonly Rect Swirl = Shape(
        "M0 0C14-6 20 12 4 19C-20 27-32-4-16-22C6-46 46-22 40 12"
        + "C34 40 6 50-20 44C6 42 26 30 29 8C31-18 4-29-9-14C-18-2-10 12 1 10Z");

    public static readonly Rect Impact = Shape(
        "M0-50L10-22L33-36L24-11L50-6L27 8L41 32L14 24L6 50L-7 26L-30 41L-23 14L-50 8L-26-7L-40-31L-13-23Z");

    /// <summary>
    /// The lobes are x, y and radius. One gradient spans them all, so that they merge into a single
    /// cloud, white above and shaded below.
    /// </summary>
    public static readonly Rect Puff = Add((canvas, paint) =>
    {
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, -10), new(0, 45), [SKColors.White, new(208, 212, 232)], SKShaderTileMode.Clamp);
        (int, int, int)[] lobes = [(0, 4, 32), (-26, 8, 22), (27, 8, 21), (-10, -20, 24), (16, -17, 20), (2, 24, 20)];
        foreach (var (x, y, radius) in lobes)
            canvas.DrawCircle(x, y, radius, paint);
    });

    /// <summary>
    /// Order matters: the first facet is the whole outline in the darkest grey, and the lighter
    /// ones are laid over it.
    /// </summary>
    public static readonly Rect Gem = Add((canvas, paint) =>
    {
        (string, byte)[] facets = [("M-26-36H26L48-8L0 46L-48-8Z", 190), ("M-48-8H20L0 46Z", 222), ("M-26-36H18L20-8H-48Z", 255)];
        foreach (var (facet, shade) in facets)
        {
            using var outline = SKPath.ParseSvgPathData(facet);
            paint.Color = new(shade, shade, shade);
            canvas.DrawPath(outline, paint);
        }
    });

    /// <summary>
    /// Rounding is a stroke width, so half of it is added outside the path: Star's top at -45 with
    /// 9 reaches -49.5, just within the square.
    /// </summary>
    private static Rect Shape(string path, float rounding = 0) => Add((canvas, paint) =>
    {
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, rounding, SKStrokeJoin.Round);
        using var outline = SKPath.ParseSvgPathData(path);
        canvas.DrawPath(outline, paint);
    });

    /// <summary>
    /// Stops are fractions of the radius and must rise; alpha runs from 0 to 1. Only alpha varies,
    /// so a fading edge stays white.
    /// </summary>
    private static Rect Radial(params (float At, float Alpha)[] stops) => Add((canvas, paint) =>
    {
        SKColor[] colors = [.. stops.Select(stop => SKColors.White.WithAlpha((byte)(stop.Alpha * 255)))];
        paint.Shader = SKShader.CreateRadialGradient(
            default, 50, colors, [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, 50, paint);
    });

    /// <summary>
    /// A picture's place in the list decides its cell, so this must agree with PaintSheet. The
    /// eighth has index 7: row 1, column 2, so its Rect starts at (.4, .2) and is .2 wide, and
    /// PaintSheet centres it at pixel (320, 192).
    /// </summary>
    private static Rect Add(Action<SKCanvas, SKPaint> painter)
    {
        var (row, column) = Math.DivRem(Painters.Count, Columns);
        Painters.Add(painter);
        return new(new Vector2(column, row) / Columns, Vector2.One / Columns);
    }

    private static void PaintSheet(SKCanvas canvas)
    {
        for (var i = 0; i < Painters.Count; i++)
        {
            // A fresh paint for each picture, since painters leave their own shader, style or
            // colour on it.
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Save();
            canvas.Translate((i % Columns + 0.5f) * Cell, (i / Columns + 0.5f) * Cell);

            // The margin keeps neighbours from bleeding in when the sheet is shrunk.
            canvas.Scale(Cell / 110f);
            Painters[i](canvas, paint);
            canvas.Restore();
        }
    }
}
