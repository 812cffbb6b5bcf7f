/*
 * Makes three spiders whose bodies are sewing things, all sharing one skull and one leg layout.
 * Small, Medium and Large each build a body in place or through a helper, and pass Legs a function
 * that draws a single leg. Legs works out the knee and foot, calls that function for each pair and
 * places the result, so the look of a leg and its stance can be changed apart.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A spider from the sewing box: a button, a bobbin, a pincushion on needle legs.</summary>
internal static class Spider
{
    private static readonly Color Lilac = Color.Hex(0xC9A3F5), Violet = Color.Hex(0x8E62D6), Thread = Color.Hex(0xFFFBFF),
        Needle = Color.Hex(0xCFD9F0), Rose = Color.Hex(0xFF8FC4), Lemon = Color.Hex(0xFFDE6B);

    private static readonly Face Spinster = new(.078, .11, 0, Color.Hex(0x9A55E8)) { Cheeks = Rose, Lashes = true };

    public static Monster Small() => new(Rig.Crawler, .86,
        Head(Skull(Spinster)).At(0, .34, .14),
        Ear(Button(.34).Turn(x: 18).At(0, .2, -.05)).At(0, .33, -.14),
        Legs(3, .26, .4, (knee, foot) => Strand(knee, foot, .028)));

    /// <summary>
    /// The barrel spans y = .05 to .65 and so runs into both flanges, which start at 0 and .62.
    /// </summary>
    public static Monster Medium() => new(Rig.Crawler, 1.4,
        Head(Skull(Spinster with { Glare = .35, Cheeks = null, Mouth = Lips.Fangs })).Scale(1.15).At(0, .56, .3),
        Parts(
            Cylinder(.38, .08, .03).Copies((0, 0, 0), (0, .62, 0)).Paint(Violet).Detail(.8),
            Cylinder(.28, .6).At(0, .05, 0).Paint(Thread).Stripes(3, .16, .54, Lilac, (.15, 1, 0)),
            Cylinder(.09, .03).At(0, .69, 0).Paint(Ink).Detail(.5),
            Stalk((-.3, .2, 0), Tube((0, 0, 0, .02), (-.06, .18, 0, .02), (-.22, .24, 0, .02), (-.3, .1, 0, .02)).Paint(Thread))
                .At(0, .7, 0)).Turn(x: -16).At(0, .46, -.12),
        Legs(4, .46, .68, (knee, foot) => Strand(knee, foot, .038)));

    /// <summary>
    /// Pins are raised .4 before they turn, so they tilt about the cushion's centre and start
    /// inside it; the cushion and the ring of pins must keep the same At. The tilt alternates
    /// between 38 and 50 degrees, in step with the bead colour.
    /// </summary>
    public static Monster Large() => new(Rig.Crawler, 2.25,
        Head(Skull(Spinster with { Glare = .85, Size = .074, Cheeks = null, Mouth = Lips.Grin, MouthSize = .08 }),
            Ear(Thimble()).Turn(z: 10).At(-.02, .18, 0)).Scale(1.5).At(0, 1, .52),
        Ribbed(8, .12, (0, -.4), (.48, -.32), (.66, 0), (.48, .34), (0, .38)).Paint(Violet).Wedges(4, Lilac)
            .At(0, 1.3, -.22),
        Repeat(5, i => Pin(i % 2 == 0 ? Rose : Lemon).At(0, .4, 0).Turn(x: 38 + i % 2 * 12).Turn(y: 36 + i * 72))
            .At(0, 1.3, -.22),
        Pin(Thread).At(0, 1.66, -.22),
        Legs(4, .92, 1.05, (knee, foot) => Group(
            Limb((0, 0, 0), knee, .055).Paint(Violet).Detail(.4),
            Limb(knee, foot, .06, .012).Paint(Needle).Gloss().Detail(.4),
            Sphere(.09).At(knee).Paint(Thread).Detail(.4))));

    private static Part Skull(Face face)
    {
        // Both the face and the two ink dots are fitted to this one shape, so resizing it moves
        // them together.
        var skull = Sphere(.25, .215, .21).Detail(1.3).Paint(Lilac);
        return Parts(face.On(skull), skull.OnFront(Disc(.02).Paint(Ink).Detail(.5), .04, .135).Mirror());
    }

    private static Shape Button(double radius)
    {
        var holes = Disc(.11).At(.2, .2, 0).Fan(4, 90).Paint(Ink).Detail(.5)
            + Stroke(.09, (-.2, -.2), (.2, .2)).Mirror().At(0, 0, .02).Paint(Thread);
        // The faces lie at .14 and the holes at .15, just clear of them, while the rim at .22
        // still stands above the thread at .17. The half turn repeats the stitching on the back.
        return (Turned(.04, (0, -.14), (.72, -.14), (.78, -.22), (1, -.18), (1, .18), (.78, .22), (.72, .14), (0, .14))
                .Turn(x: 90).Paint(Violet).Patch((0, 0, 0), .75, Rose).Gloss()
            + holes.At(0, 0, .15) + holes.At(0, 0, .15).Turn(y: 180)).Scale(radius);
    }

    private static Shape Thimble() => Lathe((0, 0), (.13, 0), (.11, .04), (.09, .16), (0, .2)).Paint(Needle).Gloss();

    private static Shape Pin(Color bead) =>
        Limb((0, 0, 0), (0, .42, 0), .02).Paint(Needle).Detail(.3) + Sphere(.095).At(0, .46, 0).Paint(bead).Gloss().Detail(.5);

    /// <summary>
    /// Reads just X and Y of the joints, so they must lie in the plane z = 0. The end is raised by
    /// girth to rest on the ground, not sink into it.
    /// </summary>
    private static Shape Strand(Point knee, Point foot, double girth) =>
        Tube((0, 0, 0, girth), (knee.X, knee.Y, 0, girth), (foot.X, foot.Y + girth, 0, girth)).Paint(Thread).Detail(.5)
        + Sphere(girth * 1.8).At(foot.X, foot.Y + girth * 1.6, 0).Paint(Violet).Detail(.3);

    /// <summary>
    /// Needs at least two pairs, as the 88 degree sweep is divided by pairs - 1: three pairs stand
    /// at -30, 14 and 58. The foot is hip below a joint at height hip, so it lands at y = 0.
    /// </summary>
    private static Part Legs(int pairs, double hip, double reach, Func<Point, Point, Shape> leg) =>
        Parts([.. Enumerable.Range(0, pairs).Select(i =>
            Leg(leg((reach * .62, hip * .34, 0), (reach * .9, -hip, 0))).Turn(y: -30 + i * 88.0 / (pairs - 1))
                .At(reach * .22, hip, reach * (.12 - i * .1)).Mirror())]);
}
