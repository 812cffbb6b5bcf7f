using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

internal enum Lips
{
    None,
    Smile,
    Feline,
    Fangs,
    Grin,
    Frown,
}

/// <summary>Eyes that blink, brows, cheeks and a mouth, drawn on a skull. Places are as seen from the front.</summary>
/// <param name="Size">Half the width of an eye, which also sets the weight of every line.</param>
/// <param name="Gap">From the middle of the face to the middle of an eye; 0 gives a single eye.</param>
internal sealed record Face(double Size, double Gap, double Y, Color Iris)
{
    private const double Tall = 1.18;
    private const double Layer = .003;

    private static readonly Color Throat = Color.Hex(0x6B1F45);

    /// <summary>From 0, wide-eyed, to 1, glaring from under heavy brows.</summary>
    public double Glare { get; init; }

    /// <summary>Small raised brows, for a face that does not glare.</summary>
    public Color? Brows { get; init; }

    public bool Lashes { get; init; }

    public Color? Cheeks { get; init; }

    public Color Whites { get; init; } = Color.White;

    public Lips Mouth { get; init; } = Lips.Smile;

    public double MouthY { get; init; } = Y - Size * 1.45;

    /// <summary>Half the mouth's width.</summary>
    public double MouthSize { get; init; } = Size * .7;

    private double Line => Size * .2;

    /// <summary>The skull with this face on it. The skull is to be the same left and right.</summary>
    public Part On(Shape skull) => Parts(
        skull,
        Marks(skull),
        Feature(Role.OpenEyes, Y, Eyes(skull)),
        Feature(Role.HappyEyes, Y,
            Both(skull, Stroke(Line * 1.5, (-Size * .85, -Size * .3), (0, Size * .35), (Size * .85, -Size * .3)).Paint(Ink))),
        Feature(Role.CrossedEyes, Y,
            Both(skull, Stroke(Line * 1.5, (-Size * .6, -Size * .6), (Size * .6, Size * .6)).Mirror().Paint(Ink))),
        Mouth == Lips.None ? Parts() : Feature(Role.OpenMouth, MouthY, skull.OnFront(Shout(), 0, MouthY)),

        // A toothy grin is a mouth open wide already, and would leave a fallen monster laughing: it shuts as it wails.
        Mouth == Lips.Grin ? Feature(Role.Grin, MouthY, skull.OnFront(ClosedMouth().At(0, 0, Layer), 0, MouthY)) : Parts());

    /// <summary>Just the open eyes, as they lie on the skull.</summary>
    public Shape Eyes(Shape skull) => Both(skull, Eye());

    /// <summary>All that never moves: cheeks, brows and the closed mouth, unless it is a grin.</summary>
    public Shape Marks(Shape skull) => Group(
        Cheeks is { } cheeks
            ? skull.OnFront(Disc(Size * .55, Size * .34).Paint(cheeks), Gap + Size * .6, Y - Size * 1.55).Mirror()
            : Group(),
        Brows is { } brows
            ? skull.OnFront(Stroke(Line * 1.4, (-Size * .4, 0), (0, Size * .1), (Size * .45, -Size * .06)).Paint(brows), Gap,
                Y + Size * 1.65).Mirror()
            : Group(),
        Mouth == Lips.Grin ? Group() : skull.OnFront(ClosedMouth().At(0, 0, Layer), 0, MouthY));

    private static Part Feature(Role role, double y, Shape shape) => new(role, shape) { Pivot = (0, y, 0) };

    private Shape Both(Shape skull, Shape eye) => Gap == 0 ? skull.OnFront(eye, 0, Y) : skull.OnFront(eye, Gap, Y).Mirror();

    private Shape Eye()
    {
        // The skull turns each eye outwards, so the iris leans towards the nose to look ahead.
        var (inward, size) = (Gap == 0 ? 0 : -Size * .13, Size);
        var ball = Group(
            Disc(size * .9, size * (Tall - .13)).At(0, -size * .04, Layer).Paint(Whites).Glow(.7),
            Disc(size * .75, size * .93).At(inward, -size * .02, Layer * 2)
                .Paint(Iris.Lighter(.2f), Iris * Iris.Darker(.4f)).Glow(.7),
            Disc(size * .48, size * .62).At(inward, size * .08, Layer * 3).Paint(Ink).Glow()).Detail(1.5);
        var lights = (Disc(size * .26).At(inward + size * .24, size * (.4 - Glare * .42), Layer * 4)
            + Disc(size * .12).At(inward - size * .27, -size * .45, Layer * 4)).Paint(Color.White).Glow();
        var rim = Disc(size, size * Tall).Paint(Ink).Detail(1.5);
        if (Lashes)
            rim += Flat(Outline.Polygon((.5, .95), (1.45, 1), (.95, .3)).Scale(size)).Paint(Ink);
        if (Glare == 0)
            return Group(rim, ball, lights);

        var (lid, slope) = (size * (1.05 - Glare * .55), Gap == 0 ? 0 : .15 + Glare * .3);
        var brow = Stroke(Line * 1.7, (-size * 1.0, lid - size * slope), (size * 1.05, lid + size * slope * 1.05));
        return Group((rim + ball).Keep(p => (float)(p.Y - lid - p.X * slope)), lights, brow.At(0, 0, Layer * 5).Paint(Ink));
    }

    private Shape ClosedMouth()
    {
        var w = MouthSize;
        var smile = Stroke(Line, (-w, w * .22), (-w * .5, -w * .1), (0, -w * .2), (w * .5, -w * .1), (w, w * .22)).Paint(Ink);
        return Mouth switch
        {
            Lips.Smile => smile,
            Lips.Frown => smile.Turn(z: 180),
            Lips.Feline => Stroke(Line, (0, w * .25), (w * .2, -w * .1), (w * .62, -w * .18), (w, w * .15)).Mirror().Paint(Ink),
            Lips.Fangs => smile.At(0, 0, Layer * 4) + Fang(w * .55, -w * .08).Mirror(),
            Lips.Grin => Maw(w, w * .8) + Fang(w * .55, w * .1).Mirror(),
            _ => Group(),
        };
    }

    private Shape Fang(double x, double y) =>
        Flat(Outline.Polygon((-.36, 0), (.36, .1), (.04, -.8)).Scale(Math.Min(Size * .62, MouthSize * .55)))
            .At(x, y, Layer * 3.5).Paint(Color.White).Glow(.5);

    private Shape Shout() => Maw(MouthSize * 1.05, Math.Min(MouthSize * 1.5, Size * 1.2)).At(0, 0, Layer * 2.4);

    private static Shape Maw(double width, double depth) =>
        Flat(Outline.Symmetric((0, depth * .08), (width, depth * .2), (width, depth * .2), (width * .68, -depth * .65),
            (0, -depth)))
            .Paint(Throat)
        + Disc(width * .46, depth * .27).At(0, -depth * .64, Layer).Paint(Blush);
}
