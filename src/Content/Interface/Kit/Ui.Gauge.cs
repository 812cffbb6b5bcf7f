using static Critterfold.Content.Paths;

namespace Critterfold.Content;

// The dial with a swinging needle.
internal static partial class Ui
{
    private const float GaugeRadius = 250;
    private const float GaugeBand = 116;

    private static readonly Sprite Needle = new("Needle", 100, 260, canvas => new Brush(canvas) { Edge = 6, Depth = 8 }
        .Solid("M50 12L72 205H28Z", Palette.White, round: 4)
        .Solid(Circle(50, 210, 38), Palette.Blue)
        .Flat(Circle(50, 207, 14), Color.White));

    /// <summary>
    /// A dial 640 wide that rises 320 above its needle's hub, which is its position. The wedges are given from the middle
    /// outwards, each with the degrees (90 at most) it reaches to either side.
    /// </summary>
    public static SceneObject Gauge(IReadOnlyList<(string Caption, float Degrees, Tone Tone)> wedges, out RectTransform needle)
    {
        var face = new Sprite("Gauge", 640, 340, canvas => PaintGauge(new Brush(canvas), wedges));
        var captions = wedges.SelectMany((wedge, i) => i == 0
            ? [GaugeCaption(wedge.Caption, 0, wedge.Degrees * 2)]
            : ((int[])[-1, 1]).Select(side => GaugeCaption(
                wedge.Caption, side * (wedge.Degrees + wedges[i - 1].Degrees) / 2, wedge.Degrees - wedges[i - 1].Degrees)));

        return Element("Gauge", Surface(face, 640, 340).At(0, 150))
            .Holding(captions)
            .Holding(Surface(Needle, 100, 260).Pivoted(new(0.5f, 50 / 260f)).AsRect(out needle));
    }

    private static SceneObject GaugeCaption(string text, float degrees, float span)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        var room = span * Maths.DegToRad * GaugeRadius - 24;
        return Caption(text, 58, room).At(sin * GaugeRadius, cos * GaugeRadius).Tilted(-degrees);
    }

    private static void PaintGauge(Brush brush, IReadOnlyList<(string Caption, float Degrees, Tone Tone)> wedges)
    {
        (brush.Edge, brush.Depth) = (7, 12);
        foreach (var (_, degrees, tone) in wedges.Reverse())
            brush.Solid(Sector(320, 320, GaugeRadius - GaugeBand / 2, GaugeRadius + GaugeBand / 2, -degrees, degrees), tone);
    }
}
