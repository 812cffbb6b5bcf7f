/*
 * Assembles a scorpion at three sizes from one base face, three colours and private helpers for
 * skull, body, claws, tail and legs. Small, Medium and Large pick the sizes and the points where
 * the pieces meet, then return a new Monster. The helpers keep no state and work out their inner
 * proportions from their arguments, so one size can be changed at its call without touching the
 * others.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A hatchling with a curled tail, a bruiser with heavy claws, a dune king with three tails.</summary>
internal static class Scorpion
{
    private static readonly Color Sand = Color.Hex(0xF5CE85), Dune = Color.Hex(0xD99E52), Turquoise = Color.Hex(0x2FD6CE);

    private static readonly Face Nymph = new(.078, .12, .025, Color.Hex(0x1FBDB8)) { Cheeks = Color.Hex(0xFF9A7A) };

    public static Monster Small() => new(Rig.Crawler, .92,
        Head(Skull(Nymph)).At(0, .29, .14),
        Carapace(.19).At(0, .22, -.14),
        Claws(.095).At(0, .2, .18),
        Sting(.68, .085).Turn(y: 20).At(0, .24, -.28),
        Legs(2, .2));

    // Higher on its legs than the hatchling, and its pincers, not its tail, are its outline: held up above its head like
    // a boxer's fists, where the hatchling is a low body under a curl.
    public static Monster Medium() => new(Rig.Crawler, 1.65,
        Head(Skull(Nymph with { Glare = .5, Cheeks = null, Mouth = Lips.Fangs })).Scale(1.45).At(0, .62, .3),
        Carapace(.36).At(0, .5, -.18),
        Claws(.34, lift: .4, heft: 1.55).At(0, .47, .26),
        Sting(1.1, .13).At(0, .5, -.46),
        Legs(3, .44));

    /// <summary>
    /// The side tails tilt 34 degrees about their own roots before At moves them off centre. Mirror
    /// comes last, so it copies the tail as placed and makes three with the middle one.
    /// </summary>
    public static Monster Large() => new(Rig.Crawler, 2.2,
        Head(Skull(Nymph with { Glare = .9, Size = .072, Cheeks = null, Mouth = Lips.Grin, MouthSize = .085 }),
            Leaf(.2, .11, -20).At(0, .15, 0).Fan(5, 30).Paint(Turquoise).Gloss().Detail(.6)).Scale(1.6).At(0, .7, .38),
        Carapace(.44).At(0, .56, -.2),
        Claws(.29).At(0, .5, .36),
        Sting(1.6, .17).At(0, .6, -.6),
        Sting(1.36, .14).Turn(z: -34).At(.18, .56, -.54).Mirror(),
        Legs(3, .5));

    private static Part Skull(Face face) => Parts(
        face.On(Sphere(.27, .21, .22).Detail(1.2).Paint(Sand)),
        Prism(4, (0, -.05), (.045, 0), (0, .06)).Turn(x: -40).At(0, .155, .15).Paint(Turquoise).Gloss().NoOutline());

    private static Shape Carapace(double radius) =>
        Sphere(radius, radius * .75, radius * 1.25).Paint(Dune).Stripes(2, -radius * .7, radius * .2, Turquoise, (0, 0, 1));

    /// <summary>
    /// The elbow rises by .6 of lift, the wrist and hand by all of it; heft thickens the outer arm
    /// and pincers but not the shoulder end. With Medium's size .34 and lift .4 the arm ends at
    /// (.458, .4, .204) and the hand sits at (.475, .434, .306), near enough to cover the joint.
    /// </summary>
    private static Part Claws(double size, double lift = 0, double heft = 1) => Arm(
        Tube(
                (0, 0, 0, size * .3),
                (size * .9 + .04, lift * .6, 0, size * .3 * heft),
                (size * 1.2 + .05, lift, size * .6, size * .3 * heft))
            .Paint(Dune).Detail(.6),
        Group(
            Sphere(.8 * heft, .8, .66 * heft).Paint(Sand).Detail(.8),
            Tube((.36, .3, 0, .48 * heft), (.68, 1.1, 0, .36 * heft), (.24, 1.9, 0, .07)).Paint(Sand).Above(1.05, Turquoise)
                .Detail(.7),
            Tube((-.4, .3, 0, .34 * heft), (-.7, .95, 0, .24 * heft), (-.44, 1.5, 0, .06)).Paint(Turquoise).Detail(.7))
            .Scale(size).Turn(22, 0, -14).At(size * 1.25 + .05, size * .1 + lift, size * .9)).At(.14 + size * .6, 0, 0).Mirror();

    private static Part Sting(double height, double girth)
    {
        // Fractions of the height: the tail leans back to z = -.26, then comes forward again.
        Point[] joints = [(0, .03, -.08), (0, .22, -.22), (0, .44, -.26), (0, .66, -.19)];
        // Segments tilt from -48 to 36 degrees in steps of 28, following that curl, and narrow
        // from 1.12 to .94 of girth.
        return Stalk((0, height * .8, -height * .05),
            Repeat(joints.Length, i =>
                Sphere(girth * (1.12 - i * .06), height * .15, girth * (1.12 - i * .06)).Detail(.55)
                    .Paint(i % 2 == 0 ? Sand : Dune).Turn(x: i * 28 - 48).At(joints[i] * height)),
            Tube((0, 0, 0, girth * 1.25), (0, girth * .5, girth * 1.1, girth * .85), (0, 0, girth * 2.3, girth * .35),
                (0, -girth, girth * 2.8, girth * .06)).Paint(Turquoise).Gloss().Detail(.7).At(0, height * .83, -height * .04));
    }

    /// <summary>
    /// Three pairs are turned 10, 34 and 58 degrees, each half a hip behind the last. A foot
    /// reaches .92 + .07 = .99 of hip below its joint, just meeting the ground.
    /// </summary>
    private static Part Legs(int pairs, double hip) => Parts([.. Enumerable.Range(0, pairs).Select(i =>
        Leg(Tube((0, 0, 0, .2), (.8, .15, 0, .19), (1.2, -.92, 0, .07)).Scale(hip).Paint(Dune).Detail(.45))
            .Turn(y: 10 + i * 24).At(hip * .6, hip, -hip * (.1 + i * .5)).Mirror())]);
}
