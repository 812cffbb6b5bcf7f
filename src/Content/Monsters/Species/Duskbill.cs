using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A beak with feet, a toucan, a hornbill with a starry train.</summary>
internal static class Duskbill
{
    private static readonly Color Midnight = Color.Hex(0x3D4499), Twilight = Color.Hex(0x7460D6), Bib = Color.Hex(0xFFF0C9),
        Sun = Color.Hex(0xFFD447), Orange = Color.Hex(0xFF9238), Pink = Color.Hex(0xF5589F);

    private static readonly Face Squab = new(.076, .145, .08, Color.Hex(0xFF9238)) { Mouth = Lips.None };

    public static Monster Small() => new(Rig.Flyer, .82,
        // The bill outweighs the rest and is held high: tucked down, it would leave a ball much like the rolled armadillo.
        // A bill longer than the body and a tuft behind: the outline is a wedge with a tail, not a round head.
        Head(Skull(Squab, 1.2), Ear(Leaf(.2, .09, -30).Fan(3, 30).Turn(x: -60).Paint(Twilight)).At(0, .16, -.16))
            .Turn(x: -22).At(0, .42, -.16),
        Wing(Plume(.2, .13).Turn(z: -100).Paint(Twilight)).At(.26, .44, -.16).Mirror(),
        Tail((0, .06, -.16), Streamer(.3).Fan(2, 30).Turn(x: -40)).At(0, .38, -.33),
        Feet(.2).At(0, .28, -.08));

    public static Monster Medium() => new(Rig.Flyer, 1.42,
        Head(Skull(Squab with { Glare = .3 }, .84)).Scale(1.1).Turn(x: -13).At(0, 1.12, .02),
        Trunk(.25, .36).At(0, .68, -.08),
        Wing(Pinion(.52, Midnight, Twilight)).Turn(0, 20, -38).At(.18, .84, -.1).Mirror(),
        Tail((0, -.3, -.3), Streamer(.56).Fan(2, 18).Turn(x: -138)).At(0, .54, -.22),
        Feet(.2).At(0, .38, -.02));

    public static Monster Large() => new(Rig.Flyer, 2.3,
        Head(
            Skull(Squab with { Glare = .8, Size = .072 }, .8),
            // A hornbill's casque: a tall helmet along the top of the bill that sweeps up and back over the crown.
            Tube((0, .12, .06, .12), (0, .3, .34, .18), (0, .5, .56, .14), (0, .66, .42, .1), (0, .7, .12, .04))
                .Scale(.7, .8, 1).Paint(Orange, Sun).Gloss()).Scale(1.3).Turn(x: -5).At(0, 1.62, .5),
        // Leaning forward on a long neck, where the toucan stands upright: the grown bird has a new stance, not only extras.
        Limb((0, 1.02, .1), (0, 1.48, .42), .25, .15).Paint(Midnight).Above(1.26, Bib, (0, .5, 1)),
        Trunk(.36, .5).Turn(x: 46).At(0, .98, -.14),
        // Wings raised in a V, where the toucan's droop at its sides: the grown bird has a display, not just a longer tail.
        Wing(Pinion(.85, Midnight, Twilight)).Turn(0, 10, 38).At(.26, 1.14, -.14).Mirror(),
        // Three long streamers fanned upright, face to the side, and swept aside so that the spread shows from the front.
        Tail((-1.2, -.2, -1.4), Repeat(3, i => Train().Turn(y: 90).Turn(x: -62 - i * 26)).Turn(y: 40)).At(-.05, .92, -.5),
        Feet(.3).At(0, .62, .02));

    private static Part Skull(Face face, double bill) => Parts(
        face.On(Sphere(.27, .26, .25).Detail(1.2).Paint(Midnight).Patch((0, .02, .24), .28, Bib)
            .Stick(Star(.09), 180, 20)),
        Sunset(Tube((0, 0, 0, .15), (0, .02, .38, .18), (0, -.04, .74, .13), (0, -.22, 1, .025)).Scale(.72, 1, 1)).Scale(bill)
            .At(0, -.03 - bill * .09, .25),
        Jaw(Tube((0, 0, 0, .12), (0, -.02, .42, .1), (0, -.04, .8, .03)).Paint(Midnight, Pink, (0, 0, 1)).Detail(.7).Scale(bill))
            .At(0, -.03 - bill * .23, .19));

    private static Shape Sunset(Shape bill) =>
        // Night with thin bands of sunset, so that the bill is not a block of orange like a snake's.
        bill.Paint(Twilight).Band(.14, .26, Sun, (0, 0, 1)).Band(.4, .52, Orange, (0, 0, 1)).Band(.66, .76, Pink, (0, 0, 1))
            .Gloss();

    private static Shape Trunk(double radius, double halfHeight) =>
        Egg(radius, halfHeight).Paint(Midnight).Patch((0, halfHeight * .6, radius), radius * .85, Bib)
            .Band(halfHeight * -.05, halfHeight * .05, Pink).Turn(x: 14);

    private static Shape Streamer(double length) =>
        Plume(length, length * .42).Paint(Midnight).Above(length * .55, Pink).Above(length * .78, Sun);

    private static Shape Star(double radius) => Flat(Outline.Star(4, radius, radius * .38)).At(0, 0, .006).Paint(Sun).Glow();

    /// <summary>A long starred streamer that rises from the origin.</summary>
    private static Shape Train() => Plume(1.9, .36).Scale(1, 1, .4).Paint(Midnight, Twilight).Above(1.7, Pink)
        .Stick(Star(.1), (0, 1.35, -.04), (0, 1.35, .04)).Stick(Star(.07), (0, .85, -.04), (0, .85, .04)).Detail(.7);

    private static Part Feet(double length) => Leg(
        (Limb((0, 0, 0), (0, -.8, 0), .14) + Puff(Outline.Scallop(3, .6, .28), .26).Turn(x: 108).At(0, -.9, .25))
        .Scale(length).Paint(Orange)).At(length * .6, 0, 0).Mirror();
}
