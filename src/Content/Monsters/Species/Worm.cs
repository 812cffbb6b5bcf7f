/*
 * Composes three models on the serpent rig, of sizes 1.06, 1.55 and 2.3. A raised neck carries the
 * head and a tail closes the body; `Medium` and `Large` build both from overlapping spheres
 * through `Rings`. `Small` and `Medium` share `Skull`, while `Large` has a wider head of its own
 * with `Maw` in place of the face's mouth. Neck, middle and tail are placed separately, so their
 * ends must be kept overlapping by hand.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A grub that peeks from an apple, a longer one that crawls through the core, a ringed giant with a round
/// maw.</summary>
internal static class Worm
{
    private static readonly Color Pink = Color.Hex(0xFF9FBE), Rose = Color.Hex(0xF0709F), Peel = Color.Hex(0x8EDB3F),
        Green = Color.Hex(0x4CB244), Flesh = Color.Hex(0xFFF6CF), Pip = Color.Hex(0x7A4A32), Gullet = Color.Hex(0x6B1F45);

    /// <summary>
    /// `Medium` and `Large` use altered copies, so a change here reaches them except where they
    /// override it.
    /// </summary>
    private static readonly Face Grub = new(.076, .11, .02, Color.Hex(0x58B83A)) { Cheeks = Rose };

    /// <summary>
    /// The flesh-coloured ring is the rim of the hole the grub looks out of. It lies within .01 of
    /// the neck's own position, so the two must move together.
    /// </summary>
    public static Monster Small() => new(Rig.Serpent, 1.06,
        Lathe((0, .04), (.15, 0), (.29, .14), (.33, .33), (.22, .49), (.08, .49), (0, .44)).Paint(Green, Peel).Gloss()
            .At(0, 0, -.08),
        Ear(Sprig(.24)).Turn(-25, 0, 28).At(-.14, .46, -.17),
        Torus(.12, .035).Turn(x: 30).At(.03, .46, .08).Paint(Flesh).Detail(.6),
        Neck((.04, .22, .06), Limb((0, -.06, -.03), (.04, .16, .05), .11).Paint(Rose).Detail(.7),
            Head(Skull(Grub)).Turn(z: -8).At(.05, .28, .07)).At(.03, .45, .07),
        Tail((0, .14, -.2), Tube((0, 0, 0, .07), (0, 0, -.13, .06), (0, .12, -.2, .04)).Paint(Pink)).At(0, .2, -.34));

    // The core is worn lying down, as a sleeve round the middle, so that it crawls long and low with only its head raised,
    // nothing like the upright worker bee.
    public static Monster Medium() => new(Rig.Serpent, 1.55,
        Turned(.03, (0, .14), (.24, .14), (.34, .24), (.33, .32), (.2, .39), (.16, .5), (.2, .61), (.33, .68), (.32, .76),
                (.2, .84), (0, .84)).Paint(Flesh).Below(.3, Peel).Above(.69, Peel)
            .Stick(Flat(Outline.Drop(.11, .06)).At(0, -.05, .008).Paint(Pip), (.08, .5, .14), (-.08, .5, .14), (0, .5, -.16))
            .At(0, -.49, 0).Turn(x: 90).At(0, .36, -.12),
        Neck((0, .72, .16),
            Rings((0, 0, 0, .17), (0, .22, .06, .16), (0, .44, .1, .15)),
            Head(Skull(Grub with { Glare = .35, Cheeks = null })).Scale(1.2).At(0, .72, .16)).At(0, .34, .34),
        Tail((-.16, .3, -.5), Rings((0, 0, 0, .16), (-.06, -.02, -.24, .14), (-.14, .08, -.44, .11), (-.16, .24, -.54, .08)))
            .At(0, .17, -.56));

    /// <summary>
    /// The hoops sit at heights .19, .52 and .84, in the creases between the neck's spheres at 0,
    /// .34, .68 and .98. The middle rings are given in the body's own space, and the tail is set at
    /// (-.3, .26, -.72), almost on the last of them, so moving one end calls for moving the other.
    /// </summary>
    public static Monster Large() => new(Rig.Serpent, 2.3,
        Neck((0, 1.2, .1),
            Rings((0, 0, 0, .42), (.16, .34, -.12, .37), (.2, .68, -.2, .35), (.06, .98, -.1, .34)),
            Hoop(.37).Turn(-14, 0, -20).At(.08, .19, -.06),
            Hoop(.33).Turn(-8, 0, 0).At(.18, .52, -.16),
            Hoop(.32).Turn(14, 0, 20).At(.14, .84, -.15),
            Head(
                (Grub with { Size = .066, Gap = .15, Y = .115, Glare = .8, Cheeks = null, Mouth = Lips.None })
                    .On(Sphere(.33, .28, .25).Detail(1.3).Paint(Pink)),
                Leaf(.3, .24, 40).At(0, .22, -.1).Fan(7, 42).Paint(Peel).Detail(.7),
                Maw().Turn(x: 100).At(0, -.085, .225)).Scale(1.55).At(0, 1.2, .2)).At(0, .38, .26),
        Rings((.14, .32, -.2, .34), (0, .5, -.56, .31), (-.3, .28, -.72, .28)),
        Tail((-.4, .6, .1), Rings((-.3, 0, 0, .24), (-.5, .2, .06, .19), (-.54, .46, .08, .14)),
            Thorn(.36).At(-.54, .52, .08)).At(-.3, .26, -.72));

    /// <summary>
    /// The bead stands at .14, the length passed to the horn, so it caps the tip. Both are turned
    /// together and then mirrored into a pair of feelers.
    /// </summary>
    private static Part Skull(Face face) => Parts(
        face.On(Sphere(.25, .225, .225).Detail(1.3).Paint(Pink)),
        Ear(Horn(.14, .022).Paint(Rose).Detail(.5), Sphere(.04).At(0, .14, 0).Paint(Peel).Detail(.6)).Turn(z: -28)
            .At(.11, .18, 0).Mirror());

    /// <summary>
    /// Each tuple is a sphere's centre and radius, and neighbours must lie closer than their radii
    /// combined or the body breaks into beads. Colours alternate by index and start at `Rose` again
    /// in each call.
    /// </summary>
    private static Shape Rings(params (double X, double Y, double Z, double Radius)[] rings) =>
        Group(rings.Select((r, i) => Sphere(r.Radius).At(r.X, r.Y, r.Z).Paint(i % 2 == 0 ? Rose : Pink).Detail(.85)));

    /// <summary>
    /// Stem and leaf scale from one length: .24 gives a stem of .168 with the leaf attached at .06.
    /// </summary>
    private static Shape Sprig(double length) =>
        Horn(length * .7, length * .1, -.03).Paint(Pip).Detail(.5)
        + Leaf(length, length * .55).Turn(z: 55).At(0, length * .25, 0).Paint(Green, Peel);

    private static Shape Thorn(double length) => Leaf(length, length * .6, 0).Paint(Green, Peel).Detail(.6);

    private static Shape Hoop(double radius) => Torus(radius, .07).Paint(Peel).Detail(.6);

    /// <summary>
    /// Built lying flat and facing up; `Large` turns it by 100 degrees about x, so it looks forward
    /// and slightly down. One tooth stands at .105 from the centre, inside the .135 lip, and points
    /// inward before `Ring` repeats it eight times.
    /// </summary>
    private static Shape Maw() => Group(
        Torus(.135, .04).Paint(Rose),
        Disc(.135).Turn(x: -90).At(0, .02, 0).Paint(Gullet),
        Spike(.026, .065).Turn(x: -85).At(0, .025, .105).Ring(8).Paint(Ivory).NoOutline());
}
