using SkiaSharp;

namespace Critterfold.Content;

/// <summary>The gates' materials, and the see-through sheets that they are painted on: lanes and fields.</summary>
internal static class GateLooks
{
    public const float LaneLength = 9;

    private const float LaneWidth = 2.9f;
    private const float AboveRoad = .025f;

    // Both textures are masks: red takes a material's first colour, green its second, and blue adds white.
    private static readonly Texture Chevrons = Tile("Lane", new SKColor(255, 0, 0, 205), canvas =>
    {
        Draw(canvas, "M38 84L64 44L90 84", new SKColor(0, 255, 0), width: 13);
        Draw(canvas, "M3-9V137M125-9V137", new SKColor(0, 255, 0), width: 10);
    });

    // A thin ground between the chevrons: the hero is watched through the field as he runs into it.
    private static readonly Texture Ripples = Tile("Field", new SKColor(255, 0, 0, 110), canvas =>
        Draw(canvas, "M-9 104L64 34L137 104", new SKColor(170, 0, 130), width: 16));

    /// <summary>Lies on the road before a gate and fades in from its near end.</summary>
    public static readonly Mesh Lane = Sheet("Gate lane", LaneWidth,
        (new(0, AboveRoad, -LaneLength), 0, 0), (new(0, AboveRoad, .8f - LaneLength), -.45f, 1), (new(0, AboveRoad, 0), -5, 1));

    /// <summary>Fills a portal, and spills its light on the road before it.</summary>
    public static readonly Mesh Field = Sheet("Gate field", 2.35f,
        (new(0, 2 * AboveRoad, -3), 2, 0), (new(0, 2 * AboveRoad, 0), 0, 1), (new(0, 2.8f, 0), -3, 1));

    /// <summary>
    /// What to throw, painted flat midway down a dark lane. Seen from behind or half folded away, such a lane is a strip
    /// that says nothing of itself; the icon ties it to its gate and its counter. Faint, so that it reads as paint and
    /// not as a pick-up lying there.
    /// </summary>
    public static SceneObject LaneMark(Sprite icon) =>
        Ui.WorldCanvas("Mark", Ui.Picture(icon, 210).Tinted(Color.White.WithAlpha(.6f)))
            .Turned(90, 0, 0)
            .At(0, 2 * AboveRoad, -LaneLength / 2);

    /// <summary>For a model painted in masks: red takes the colour, green a deeper shade of it, and blue is white.</summary>
    public static Material TwoTone(Color color, Color shade) => Masked(new Material(), color, shade);

    public static Material LaneOf(Color ground, Color marks) => Masked(Glass(Chevrons, new(1, 1), flow: 1.2f), ground, marks);

    /// <summary>Its chevrons point and flow upwards, or both downwards.</summary>
    public static Material FieldOf(Color color, bool isRising) =>
        Masked(Glass(Ripples, new(1, isRising ? 1 : -1), flow: 1), color, color);

    private static Material Glass(Texture texture, Vector2 tiling, float flow) =>
        new() { Texture = texture, Tiling = tiling, Scroll = new(0, flow), Blend = Blend.Alpha, Lit = false, DoubleSided = true };

    private static Material Masked(Material material, Color red, Color green)
    {
        material.SetColor(ShaderProperty.ColorR, red);
        material.SetColor(ShaderProperty.ColorG, green);
        return material;
    }

    private static Texture Tile(string name, SKColor ground, Action<SKCanvas> paint) => new(name, 128, 128, canvas =>
    {
        canvas.Clear(ground);
        paint(canvas);
    })
    { Repeats = true };

    private static void Draw(SKCanvas canvas, string line, SKColor color, float width)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var pen = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, pen);
    }

    /// <summary>A strip through the rows, each with its place down the texture and its opacity.</summary>
    private static Mesh Sheet(string name, float width, params (Vector3 Middle, float V, float Alpha)[] rows) => new(name, () =>
    {
        var sheet = new MeshData();
        foreach (var (middle, v, alpha) in rows)
        {
            var (half, color) = (Vector3.UnitX * width / 2, Color.White.WithAlpha(alpha));
            var left = sheet.Add(new(middle - half, Vector3.UnitY, color, new(0, v)));
            var right = sheet.Add(new(middle + half, Vector3.UnitY, color, new(1, v)));
            if (left > 0)
                sheet.AddQuad(left - 2, left, right, right - 2);
        }

        return sheet;
    });
}
