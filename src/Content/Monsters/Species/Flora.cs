/*
 * Assembles deer-like creatures in three sizes from a shared skull, trunk, legs and tail, then
 * sets them apart with ears, antlers and foliage. Each public method picks proportions and passes
 * a variant of the base face Fawn to Skull, so a change to a helper shows up in more than one
 * animal. Legs are given a hip height that lies inside the trunk, which hides the joints; raise
 * the two together. Nothing is stored between calls except read-only colours and the face.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A fawn with leaves for ears, a deer with vine antlers and a leafy ruff, a stag with a hedge for a mane.</summary>
internal static class Flora
{
    private static readonly Color Moss = Color.Hex(0x8CC455), Hedge = Color.Hex(0x2F9A52), Shoot = Color.Hex(0x5FD66E),
        Snow = Color.Hex(0xFFFDF2), Wood = Color.Hex(0x8A6240), Pollen = Color.Hex(0xFFD447);

    private static readonly Face Fawn = new(.078, .125, .03, Color.Hex(0xD98A2B))
    {
        Lashes = true,
        MouthY = -.14,
        MouthSize = .045,
        Cheeks = Blush
    };

    public static Monster Small() => new(Rig.FourLegs, .98,
        // A baby's big head, but pushed forward of a long little body on legs, with broad leaves held out sideways:
        // a round head with upright pointed ears is the bat pup's outline, and drooping ones the puppy's.
        Head(
                Skull(Fawn with { Size = .09 }, .36, 96, .75),
                Ear(Bloom(.08, Snow, Pollen).Turn(x: -50).At(0, .04, 0)).At(0, .22, .04))
            .Scale(1.15).At(0, .6, .24),
        Trunk(.15, .4).At(0, .34, -.1),
        Legs(.3, .05, .08, .04, -.24),
        Scut(.22).At(0, .42, -.3));

    /// <summary>
    /// The neck is painted before any move, so its Snow limit is a body coordinate: whatever lies
    /// forward of z .3 turns white. Its front surface runs from about .33 at the base to .36 at the
    /// top, giving a thin bib.
    /// </summary>
    public static Monster Medium() => new(Rig.FourLegs, 1.7,
        Head(
                Skull(Fawn with { Size = .074, Cheeks = null }, .3),
                Ear(Vine().Scale(1.5).Turn(z: -22)).At(.1, .18, 0).Mirror())
            .Scale(1.15).At(0, 1.02, .32),
        Limb((0, .66, .18), (0, .96, .26), .15, .1).Paint(Moss).Above(.3, Snow, (0, 0, 1)),
        Trunk(.2, .44).At(0, .62, -.04),

        // A ruff of leaves at the neck and a tuft on the rump: the first of the hedge that the stag will wear.
        Bush(.23).Scale(1.3, .75, 1).At(0, .86, .22),
        Bush(.21).At(0, .84, -.24),
        Legs(.56, .062, .12, .18, -.27),
        Scut(.28).At(0, .72, -.4));

    /// <summary>
    /// There is no separate neck here. The largest bush reaches forward to z .2 + .48 = .68, the
    /// centre of the head, and fills the space between head and trunk; moving the head away would
    /// open a gap.
    /// </summary>
    public static Monster Large() => new(Rig.FourLegs, 2.45,
        Head(Skull(Fawn with { Size = .07, Glare = .55, Lashes = false, Cheeks = null }, .28), Antler().At(.1, .17, 0).Mirror())
            .Scale(1.45).At(0, 1.44, .68),
        Bush(.48).At(0, 1.34, .2),
        Bush(.32).At(.33, 1.12, .36).Mirror(),
        Bush(.3).Copies((0, .9, .52), (0, 1.26, -.18)),
        Trunk(.33, .72).At(0, .92, -.1),
        Legs(.82, .105, .21, .26, -.48),
        Scut(.44).At(0, 1.08, -.72));

    /// <summary>
    /// The second sphere only gives the white spots a surface to wrap around, so its radii must
    /// match the head's or they would float or sink. Droop is measured from upright: 62 leaves the
    /// ears rising, while 96 takes them just past level.
    /// </summary>
    private static Part Skull(Face face, double ears, double droop = 62, double breadth = .55) => Parts(
        face.On(Sphere(.25, .23, .23).Detail(1.2).Paint(Moss).Below(-.08, Snow, (0, 1, -.15))
            + Sphere(.1, .08, .13).At(0, -.1, .16).Paint(Snow)),
        Sphere(.25, .23, .23).Wrapped(Disc(.04).Copies((0, .05, 0), (-.08, -.03, 0), (.08, -.03, 0)).At(0, 0, .003)
            .Paint(Snow), 180, 20),
        Sphere(.034, .024, .024).At(0, -.07, .28).Paint(Ink).Gloss(),
        Ear(Leaf(ears, ears * breadth, -20).Paint(Hedge, Shoot)).Turn(z: -droop).At(.18, .1, -.02).Mirror());

    private static Shape Trunk(double radius, double length) =>
        Limb((0, 0, length / 2), (0, 0, -length / 2), radius, radius * .95).Paint(Moss).Below(-radius * .4, Snow)
            .Spots(8, radius * .27, Snow, 12, 70);

    /// <summary>
    /// Hip is the height of the joint above the ground, and the parts hang down from there. With
    /// hip .56 and girth .062 the limb's end point is at -.498, while the hoof runs from -.56 up to
    /// about -.461, so the two overlap and the sole lands at zero.
    /// </summary>
    private static Part Legs(double hip, double girth, double apart, double front, double hind)
    {
        var leg = Leg(Limb((0, 0, 0), (0, girth - hip, 0), girth * 1.45, girth * .8).Paint(Moss),
            Cone(girth * 1.2, girth * 1.6, girth * .85).At(0, -hip, 0).Paint(Wood).Detail(.5));
        return Parts(leg.At(apart, hip, front), leg.At(apart, hip, hind)).Mirror();
    }

    private static Part Scut(double length) => Ear(Leaf(length, length * .55).Fan(2, 45).Turn(x: -50).Paint(Hedge, Shoot));

    private static Shape Vine() => Group(
        Tube((0, 0, 0, .03), (.06, .18, 0, .028), (.2, .3, 0, .026), (.24, .42, 0, .022), (.14, .46, 0, .02),
            (.13, .38, 0, .015)).Paint(Hedge),
        Leaf(.16, .1).Turn(z: 20).At(.06, .18, 0).Paint(Shoot),
        Bloom(.07, Snow, Pollen).At(.22, .28, .03));

    /// <summary>
    /// The tines are rooted on the beam: (.28, .22, -.04) lies between its points at (.16, .16) and
    /// (.38, .26). Reshaping the beam means moving the tines and leaves by hand.
    /// </summary>
    private static Shape Antler() => Group(
        (Tube((0, 0, 0, .04), (.16, .16, -.03, .036), (.38, .26, -.05, .03), (.46, .46, -.05, .014))
            + Horn(.28, .03).Copies((.12, .13, -.02), (.28, .22, -.04))).Paint(Wood),
        Leaf(.14, .09).Turn(z: -20).Copies((.12, .37, -.02), (.45, .43, -.05)).Paint(Shoot));

    /// <summary>
    /// Leaves and spots keep one size whatever the radius, so a small bush looks shaggier: a .16
    /// leaf is three quarters of a .21 radius but a third of .48.
    /// </summary>
    private static Shape Bush(double radius) => Sphere(radius).Detail(.65).Paint(Hedge, Shoot)
        .Studs(5, Leaf(.16, .13, 60).Paint(Shoot).Detail(.3), -30).Spots(3, .05, Snow, -10, 50);
}
