using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>An armadillo rolled into a ball, one in slab plates, one with a mesa on its back and a club for a tail.</summary>
internal static class Shellquake
{
    private static readonly Color Ochre = Color.Hex(0xE8A548), Clay = Color.Hex(0xC9743A), Hide = Color.Hex(0xFAD9A0),
        Granite = Color.Hex(0x9A9AB5), Scrub = Color.Hex(0x7FC456);

    // Armour is stone-tan with dark seams: in ginger and stripes it would read as a tabby cat.
    private static readonly Color Armour = Color.Hex(0xC4AE8C), Seam = Color.Hex(0x7E6F62);

    private static readonly Face Pup = new(.074, .125, .03, Color.Hex(0x9A5A2E))
    {
        Cheeks = Blush,
        MouthY = -.15,
        MouthSize = .045
    };

    // Rolled up, with only its face, feet and tail outside the bands.
    public static Monster Small() => new(Rig.FourLegs, .92,
        // The ends of the bands face half towards the front, so their scallops show in the outline; the ringed tail
        // stands up behind like a handle.
        Rolled(.42, 7, .24).Detail(.5).Turn(y: -35).At(0, .44, -.04),
        // The face peeks out from between the bands, low on the front of the ball, and the tail's tip curls up over it.
        Head(Skull(Pup)).Scale(.78).At(0, .3, .24),
        Leg(Paw(.06, .05, Hide, Clay).Detail(.4)).At(.13, .06, .16).Mirror(),
        // Its tip hooks up past the top of the ball, so the outline is no plain round like the spider's button.
        Tail((.02, .36, .14),
            Tube((0, 0, 0, .07), (.02, .16, .02, .06), (.04, .3, .04, .045), (.03, .38, .14, .02)).Paint(Hide)
                .Stripes(2, .06, .28, Granite).Detail(.5)).At(.2, .58, .22));

    public static Monster Medium() => new(Rig.FourLegs, 1.3,
        Head(Skull(Pup with { Glare = .4, Cheeks = null })).Scale(1.15).At(0, .6, .62),
        Shell(.42, .72).At(0, .32, -.12),
        // Tall slabs along the spine, splayed left and right in turn: a crest of flat-topped stones stands out from the
        // hippo's reeds and from any spines.
        Repeat(4, i => Plate(.82 - Math.Abs(i - 1.2) * .14).Scale(.6, 1, 1).Turn(y: 90).Turn(z: i % 2 == 0 ? 16 : -16)
            .At(0, .4, .34 - i * .32)),
        Legs(.36, .11, .27, .36),
        Tail((0, .1, -.66), Horn(.7, .13, .24).Turn(x: -84).Paint(Hide).Stripes(3, -.56, -.14, Granite, (0, 0, 1)))
            .At(0, .4, -.74));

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
        // Small round ears set low, where a cat's stand tall and pointed.
        Ear(Puff(Outline.Oval(.07, .085), .05).Paint(Hide.Darker(.12f)).Above(.012, Clay, (0, 0, 1)).Detail(.4))
            .Turn(z: -50).At(.19, .1, -.02).Mirror());

    /// <summary>A dome of bands, each with a raised seam across the back, so that it reads as plates and not as fur.</summary>
    private static Shape Shell(double radius, double length) =>
        Dome(1, 1).Scale(radius, radius * 1.15, length).Paint(Armour).Stripes(3, -length * .6, length * .6, Seam, (0, 0, 1))
        + Repeat(4, i =>
        {
            var z = (i - 1.5) * length * .36;
            return Arc(radius * Math.Sqrt(1 - z * z / (length * length)), radius * .045).Scale(1, 1.15, 1).At(0, 0, z);
        }).Paint(Seam).Detail(.25);

    /// <summary>A ball of bands that meet at its sides, as the back of a curled armadillo does.</summary>
    private static Shape Rolled(double radius, int bands, double depth) =>
        Ribbed(bands, depth, (0, -radius), (radius * .72, -radius * .7), (radius, 0), (radius * .72, radius * .7), (0, radius))
            .Paint(Armour).Where(Seam, p => MathF.Cos(bands * MathF.Atan2(p.X, p.Z)) + .45f).Turn(z: 90);

    /// <summary>A slab with a flat top: a row of points would read as a dragon's spines.</summary>
    private static Shape Plate(double height) =>
        Slab(Outline.Polygon((-.42, 0), (.42, 0), (.46, .72), (.36, .86), (-.36, .86), (-.46, .72)), .24, .05).Scale(height)
            .At(0, .3, 0).Paint(Granite, Granite.Lighter(.4f));

    private static Shape Butte(double radius, double height) =>
        Prism(7, (radius, 0), (radius * .72, height * .35), (radius * .68, height * .8), (radius * .8, height * .84),
                (radius * .8, height), (0, height))
            .Paint(Clay).Band(height * .42, height * .58, Hide).Above(height * .83, Ochre);

    private static Part Legs(double hip, double girth, double apart, double spread) => Parts(
        Leg(Paw(hip, girth, Hide, Granite).Detail(.6)).At(apart, hip, spread - .08).Mirror(),
        Leg(Paw(hip, girth, Hide, Granite).Detail(.6)).At(apart, hip, -spread - .08).Mirror());
}
