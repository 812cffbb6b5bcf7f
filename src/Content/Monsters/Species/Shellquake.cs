using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>An armadillo rolled into a ball, one in slab plates, one with a mesa on its back and a club for a tail.</summary>
internal static class Shellquake
{
    private static readonly Color Ochre = Color.Hex(0xE8A548), Clay = Color.Hex(0xC9743A), Hide = Color.Hex(0xFAD9A0),
        Granite = Color.Hex(0x9A9AB5), Scrub = Color.Hex(0x7FC456);

    private static readonly Face Pup = new(.074, .125, .03, Color.Hex(0x9A5A2E))
    {
        Cheeks = Blush,
        MouthY = -.15,
        MouthSize = .045
    };

    public static Monster Small() => new(Rig.FourLegs, 1,
        Parts(
            Sphere(.29, .36, .36).Paint(Ochre).Turn(z: 90).Wedges(5, Clay).Turn(z: -90),
            Prism(4, (.13, 0), (.055, .23), (0, .25)).Turn(y: 45).Scale(.75, 1, 1.25).At(0, .31, 0).Fan(5, 42)
                .Turn(y: 90).Turn(x: -24).Paint(Granite, Granite.Lighter(.3f))).At(0, .48, -.12),
        Head(Skull(Pup)).Scale(.92).At(0, .32, .34),
        Leg(Paw(.2, .06, Hide, Clay).Detail(.4)).At(.15, .2, .08).Mirror(),
        Leg(Paw(.2, .06, Hide, Clay).Detail(.4)).At(.15, .2, -.26).Mirror(),
        Tail((-.14, .06, -.42),
            Tube((0, 0, 0, .075), (-.05, -.1, -.2, .055), (-.12, -.06, -.38, .035), (-.15, .08, -.44, .014)).Paint(Hide)
                .Stripes(2, -.36, -.14, Granite, (0, 0, 1)).Detail(.6)).At(0, .22, -.34));

    public static Monster Medium() => new(Rig.FourLegs, 1.3,
        Head(Skull(Pup with { Glare = .4, Cheeks = null })).Scale(1.15).At(0, .6, .56),
        Shell(.44, .6).At(0, .32, -.1),
        Repeat(3, i => Plate(.52 - i * .08).Fan(3, 48).Turn(x: 10 - i * 30).At(0, .46, .08 - i * .14)),
        Legs(.36, .11, .27, .32),
        Tail((0, .1, -.5), Horn(.56, .13, .2).Turn(x: -105).Paint(Hide).Stripes(2, -.38, -.14, Granite, (0, 0, 1)))
            .At(0, .42, -.6));

    public static Monster Large() => new(Rig.FourLegs, 2.1,
        Head(Skull(Pup with { Glare = .85, Size = .07, Cheeks = null, Mouth = Lips.Frown }),
            Horn(.18, .045, -.04).At(0, -.02, .31).Paint(Granite)).Scale(1.5).At(0, .82, .86),
        Shell(.7, .86).At(0, .46, -.1),
        Prism(4, (.2, 0), (0, .32)).Turn(x: 78).At(0, .62, .66).Ring(8).Turn(y: 22.5).Scale(1, 1, 1.15).At(0, 0, -.1)
            .Paint(Granite),
        Butte(.6, .9).At(.06, 1.08, -.14),
        Butte(.24, .62).At(-.52, .94, .08),
        Sphere(.1, .08, .1).Copies((.22, 2.02, -.1), (.1, 2, -.26)).Paint(Scrub).Detail(.4),
        Legs(.52, .19, .44, .48),
        Tail((-.2, .45, -.55), Tube((0, 0, 0, .17), (0, .05, -.34, .11), (-.16, .38, -.54, .09)).Paint(Hide).Detail(.7),
            Sphere(.26).Detail(.3).Faceted().Paint(Granite).Studs(6, Spike(.08, .16).Paint(Ochre), -30, 80).At(-.2, .52, -.56))
            .At(0, .6, -.84));

    private static Part Skull(Face face) => Parts(
        face.On(Sphere(.26, .22, .23).Detail(1.2).Paint(Hide).Above(.135, Granite, (0, 1, -.15))),
        Limb((0, -.05, .16), (0, -.065, .32), .075, .042).Paint(Hide).Detail(.6),
        Sphere(.04, .032, .03).At(0, -.055, .355).Paint(Clay).Gloss().Detail(.5),
        Ear(Pricked(.22, .13, Ochre, Blush)).Turn(z: -36).At(.17, .12, .03).Mirror());

    private static Shape Shell(double radius, double length) =>
        Dome(1, 1).Scale(radius, radius * 1.15, length).Paint(Ochre).Stripes(3, -length * .6, length * .6, Clay, (0, 0, 1));

    private static Shape Plate(double height) =>
        Slab(Outline.Polygon((-.3, 0), (.3, 0), (.38, .7), (.16, 1), (-.26, .94), (-.38, .6)), .24, .05).Scale(height)
            .At(0, .3, 0).Paint(Granite, Granite.Lighter(.4f));

    private static Shape Butte(double radius, double height) =>
        Prism(7, (radius, 0), (radius * .72, height * .35), (radius * .68, height * .8), (radius * .8, height * .84),
                (radius * .8, height), (0, height))
            .Paint(Clay).Band(height * .42, height * .58, Hide).Above(height * .83, Ochre);

    private static Part Legs(double hip, double girth, double apart, double spread) => Parts(
        Leg(Paw(hip, girth, Hide, Granite).Detail(.6)).At(apart, hip, spread - .08).Mirror(),
        Leg(Paw(hip, girth, Hide, Granite).Detail(.6)).At(apart, hip, -spread - .08).Mirror());
}
