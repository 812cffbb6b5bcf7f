/*
 * Paints one texture that holds, for each building style, a wall tile and then a roof tile, side
 * by side. The painters draw from their own zero point, and the sheet moves the canvas one tile on
 * after each, so the order of those calls is the layout: style 2 has its wall at 256 and its roof
 * at 320.
 */
using SkiaSharp;

namespace Critterfold.Content;

/// <summary>The walls and roofs of the toy city, laid out as <see cref="CityMeshGenerator"/> expects.</summary>
internal static class Facades
{
    private const int Side = 64;
    private const int Height = (int)(Side / CityMeshGenerator.RoofShare);

    /// <summary>
    /// Indexed by style, so there must be at least as many entries as CityMeshGenerator.Styles.
    /// Keep it above Sheet, whose painting reads it.
    /// </summary>
    private static readonly (uint Wall, uint Trim, uint Roof)[] Paints =
    [
        (0xFFF6E4, 0xFF9F6B, 0x7EDB6E), (0xFFB3CE, 0xFFFFFF, 0xF57FB0),
        (0xFFDD70, 0xFFFFFF, 0xFFB340), (0x8FE3D0, 0xFFFFFF, 0x3FC4AE),
        (0xC3AEFF, 0xFFFFFF, 0x9A7DF5), (0xFFFFFF, 0x5FA8FF, 0x6FDBFF),
        (0xFFBC8C, 0xFFF6E4, 0x7EDB6E), (0x94C6FF, 0xFFFFFF, 0x5F97F5),
    ];

    public static readonly Texture Sheet = new("Facades", CityMeshGenerator.Styles * Side * 2, Height, canvas =>
    {
        for (var style = 0; style < CityMeshGenerator.Styles; style++)
        {
            PaintWall(canvas, style);
            canvas.Translate(Side, 0);
            PaintRoof(canvas, style);
            canvas.Translate(Side, 0);
        }
    });

    private static void PaintWall(SKCanvas canvas, int style)
    {
        const uint glass = 0x4A6FD1, lit = 0xFFF2A8;
        var (wall, trim, _) = Paints[style];
        Box(canvas, wall, 0, 0, Side, Height);
        Box(canvas, trim, 0, 0, Side, 11);

        // Styles 0, 1 and 2 get 3, 1 and 2 columns, and so on in turn. The windows share 52
        // pixels, which leaves a margin of 9 on both sides.
        var columns = 1 + (style + 2) % 3;
        var pitch = (Side - 12f) / columns;
        // Sixteen floors of 30 pixels reach down to 502; what falls below the sheet's edge is
        // clipped.
        for (var window = 0; window < columns * 16; window++)
        {
            var (floor, column) = Math.DivRem(window, columns);
            var (x, y) = (9 + column * pitch, 22 + floor * 30);
            // A fixed pattern that lights one window in five: in style 0, windows 0, 5, 10 and so
            // on. Walls with a single column stay unlit.
            var isLit = columns > 1 && (window * 7 + style * 3) % 5 == 0;
            Box(canvas, isLit ? lit : glass, x, y, pitch - 6, 17, style % 2 == 0 ? 3 : 6);
            Box(canvas, trim, x - 1, y + 16, pitch - 4, 3, 1);
        }
    }

    private static void PaintRoof(SKCanvas canvas, int style)
    {
        const uint white = 0xFFFFFF, tree = 0x38B05A;
        var (_, trim, roof) = Paints[style];
        // Trim fills the whole tile first, so it remains as a border of 6 and below the square
        // roof.
        Box(canvas, trim, 0, 0, Side, Height);
        Box(canvas, roof, 6, 6, Side - 12, Side - 12, 5);
        switch (style % 3)
        {
            case 0:
                Box(canvas, style == 3 ? white : tree, 12, 12, 22, 22, 11);
                Box(canvas, style == 3 ? white : tree, 35, 33, 17, 17, 9);
                break;
            case 1:
                for (var stripe = 0; stripe < 3; stripe++)
                    Box(canvas, white, 14, 15 + stripe * 13, 36, 7, 3);
                break;
            default:
                // A radius of half the width makes a disc; the smaller one in the roof's colour
                // leaves a white ring 6 wide.
                Box(canvas, white, 16, 16, 32, 32, 16);
                Box(canvas, roof, 22, 22, 20, 20, 10);
                break;
        }
    }

    private static void Box(SKCanvas canvas, uint rgb, float x, float y, float width, float height, float round = 0)
    {
        // SKColor reads the top byte as alpha, which is zero in the table's colours, so without
        // the OR nothing would show.
        using var paint = new SKPaint { Color = new SKColor(0xFF000000 | rgb), IsAntialias = true };
        canvas.DrawRoundRect(x, y, width, height, round, round, paint);
    }
}
