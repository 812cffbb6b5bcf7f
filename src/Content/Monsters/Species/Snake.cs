using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A hatchling in one coil, a rattler, a cobra with a patterned hood.</summary>
internal static class Snake
{
    private static readonly Color Orange = Color.Hex(0xFF8A2E), Navy = Color.Hex(0x2F3A8F), Belly = Color.Hex(0xFFE3A3);

    private static readonly Face Hatchling = new(.08, .14, .04, Color.Hex(0x4D8DFF))
    {
        MouthY = -.085,
        MouthSize = .085,
        Cheeks = Blush
    };

    public static Monster Small() => new(Rig.Serpent, .88,
        // The neck leans out of the coil: a head straight above it reads as a cap on a stalk.
        Coil(1, .24, .1).At(-.06, 0, 0),
        Neck((.2, .34, 0), Throat(.36, .1, .2), Head(Skull(Hatchling)).Turn(z: -12).At(.22, .44, .08)).At(0, .14, .08),
        // The tail's tip flicks up at the side, kept low: a raised hook would read as a scorpion's.
        Tail((-.2, .2, 0),
            Tube((0, 0, 0, .08), (-.14, .06, 0, .06), (-.24, .16, 0, .042), (-.2, .25, 0, .02))
                .Paint(Orange).Stripes(2, -.22, -.06, Navy, (1, 0, 0)).Detail(.35))
            .Turn(y: 20).At(-.22, .08, -.06));

    public static Monster Medium() => new(Rig.Serpent, 1.45,
        Coil(1.7, .31, .125),
        Neck((0, .75, 0), Throat(.75, .13),
            Head(Skull(Hatchling with { Glare = .5, Mouth = Lips.Fangs, Cheeks = null })).Scale(1.12).At(0, .86, .13))
            .At(0, .3, .08),
        Tail((.2, .6, -.1),
            Tube((0, 0, 0, .1), (.16, .2, -.1, .08), (.18, .45, -.1, .055)).Paint(Orange),
            Repeat(4, i => Sphere(.13 - i * .02, .075, .13 - i * .02).At(.18, .48 + i * .1, -.1)
                .Paint(i % 2 == 0 ? Belly : Navy)))
            .Turn(y: -35).At(.34, .14, -.1).Flip());

    public static Monster Large() => new(Rig.Serpent, 2.2,
        Coil(1.8, .5, .19),
        Neck((0, 1.2, 0),
            Throat(1.2, .2),
            Hood().At(0, .94, -.14),
            Head(Skull(Hatchling with
            {
                Size = .072,
                Glare = .95,
                Mouth = Lips.Fangs,
                MouthSize = .12,
                Cheeks = null,
                Iris = Color.Hex(0xFFD23F)
            }))
                .Scale(1.45).At(0, 1.28, .24)).At(0, .45, .1),
        Tail((.2, .7, -.2), Horn(.75, .15, -.3).Turn(z: -18).Paint(Orange).Stripes(2, .3, .8, Navy)).Turn(y: -70)
            .At(.55, .2, -.2).Flip());

    private static Part Skull(Face face)
    {
        var skull = Sphere(.29, .22, .27).Detail(1.3).Paint(Orange).Below(-.09, Belly);
        return Parts(
            face.On(skull),
            skull.Wrapped(Diamond(.085), pitch: 58) + skull.Wrapped(Diamond(.11), 180, 35),
            Flicker(Slab(Outline.Polygon((.018, 0), (.018, .08), (.05, .15), (0, .11), (-.05, .15), (-.018, .08), (-.018, 0)),
                .016).Paint(Blush))
                .Turn(x: 125).At(0, -.105, .22));
    }

    private static Shape Coil(double turns, double radius, double girth) => Tube(t =>
    {
        var (sin, cos) = Math.SinCos(Math.Tau * turns * (t - 1));
        var reach = radius * (1 - .5 * t * t);
        return (sin * reach, girth + t * t * girth * (turns * 1.7 - 1), cos * reach, girth);
    }).Paint(Orange).Where(Navy, p => MathF.Cos(4 * MathF.Atan2(p.X, p.Z)) + .75f).Detail(.8);

    /// <summary>Rises from the origin, and leans that far to the right by its end.</summary>
    private static Shape Throat(double length, double girth, double lean = 0) =>
        Tube((0, 0, 0, girth), (lean * .5, length * .3, girth * .5, girth * 1.05), (lean * .9, length * .7, -girth * .2, girth),
            (lean, length, 0, girth))
            .Paint(Orange).Stripes(2, length * .25, length * .7, Navy).Above(girth * .55, Belly, (0, .04, 1));

    private static Shape Hood()
    {
        var eye = Disc(.14, .18).Paint(Navy) + Disc(.075, .11).At(0, 0, .006).Paint(Belly);
        // Widest below the head, and lower than its crown, so that the head stands clear of it.
        // Orange with a navy rim: a navy hood would make the cobra as dark as the night birds.
        return Puff(Outline.Symmetric((0, -.8), (.28, -.58), (.66, -.22), (.8, .08), (.62, .34), (.3, .44), (0, .38)), .3)
            .Paint(Navy)
            .Where(Orange, p => new Vector2(p.X * .84f, p.Y * .92f - .04f).Length() - .62f)
            .Stick(eye, (.44, -.1, .15), (-.44, -.1, .15), (.3, .12, -.15), (-.3, .12, -.15));
    }

    private static Shape Diamond(double size) => Flat(Outline.Star(2, size, size * .7)).Paint(Navy);
}
