/*
 * Pairs one crab with three houses: Crab builds the animal, and each public method sets its
 * proportions and builds the house on its back. Houses are assembled upright around their own
 * origin, then leaned back and lifted as a whole, so inner offsets are not ground heights. Sprig
 * decorates the teacup and the teapot. Palette and base face are shared and read-only.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A crab that moves house as it grows: a teacup, a teapot, a lighthouse.</summary>
internal static class Hermit
{
    /// <summary>
    /// Coral paints the crab but also the lighthouse roof, and Porcelain covers the walls of all
    /// three houses, so a change to either spreads beyond one piece.
    /// </summary>
    private static readonly Color Coral = Color.Hex(0xFF8F70), Shell = Color.Hex(0xFFC2A6), Porcelain = Color.Hex(0xF7FAFF),
        Cobalt = Color.Hex(0x3F73E0), Gold = Color.Hex(0xFFCE4A), Rock = Color.Hex(0x8F9BC4);

    private static readonly Face Lodger = new(.078, .115, .035, Color.Hex(0x2FB5C9)) { Cheeks = Color.Hex(0xF2566E) };

    // Claws too big for it, held up beside the cup: without them it is one more low round baby.
    public static Monster Small() => new(Rig.Crawler, .85,
        Crab(Lodger, .15, 2, 30, .1),
        Ear((Lathe((0, 0), (.3, 0), (.29, .14), (.2, .3), (.12, .35), (.14, .39), (0, .39)).Paint(Porcelain)
            .Band(.04, .08, Cobalt).Below(.015, Gold)
                .Stick(Sprig(.06), 0, -2).Stick(Sprig(.07), 180, -2)
            + Arc(.1, .026, 220).Turn(z: -75).At(.27, .18, 0).Paint(Gold)).Gloss()).Turn(x: -24).At(0, .42, -.02));

    // A belly wider than the crab, a swan-necked spout rising past the lid and a big loop of handle: spiky at both
    // sides and tall on top, where the teacup is a plain round bowl.
    public static Monster Medium() => new(Rig.Crawler, 1.42,
        Crab(Lodger with { Glare = .4, Cheeks = null }, .13, 3, reach: .04).Scale(1.3).At(0, 0, .16),
        Sphere(.25, .2, .27).At(0, .42, -.04).Paint(Coral).Detail(.6),
        Parts(
            (Sphere(.5, .46, .48).Paint(Porcelain).Band(.3, .35, Cobalt).Band(-.3, -.25, Cobalt).Stick(Sprig(.14), 0, 5)
                .Stick(Sprig(.15), 180, 3)
                + Tube((-.42, -.12, 0, .12), (-.66, -.04, 0, .08), (-.76, .24, 0, .06), (-.94, .5, 0, .05)).Paint(Porcelain)
                    .Above(.44, Gold)
                + Arc(.27, .05, 250).Turn(z: -90).At(.54, .04, 0).Paint(Gold)).Gloss(),
            Ear((Dome(.27, .12).Paint(Cobalt) + Limb((0, .1, 0), (0, .16, 0), .03).Paint(Gold)
                + Sphere(.06).At(0, .2, 0).Paint(Gold)).Gloss()).At(0, .4, 0),
            Drifter(Sphere(.06) + Sphere(.085).At(-.03, .15, 0)).At(-.98, .44, 0)).Turn(x: -12).At(0, .86, -.16));

    /// <summary>
    /// The tower is stacked with small overlaps that prevent gaps: wall to .9, gallery from .88 to
    /// .95, lamp from .94 to 1.21, roof from 1.19. The beams turn at 1.07, near the middle of the
    /// lamp. The tower's base at .85 is buried in a rock whose top is 1.02.
    /// </summary>
    public static Monster Large() => new(Rig.Crawler, 2.35,
        Crab(Lodger with { Size = .07, Glare = .85, Cheeks = null, Mouth = Lips.Grin, MouthSize = .08 }, .15, 3).Scale(1.75)
            .At(0, 0, .22),
        Sphere(.62, .36, .6).Detail(.25).Faceted().At(0, .66, -.26).Paint(Rock),
        Parts(
            Cone(.43, .9, .29).Paint(Porcelain).Stripes(2, .2, .72, Cobalt)
                .Stick(Flat(Outline.Petal(.2, .14)).Paint(Gold).Glow(), (0, .36, .4), (0, .36, -.4)),
            Cylinder(.41, .07).At(0, .88, 0).Paint(Cobalt),
            Cylinder(.22, .27).At(0, .94, 0).Paint(Gold.Lighter(.4f)).Glow(),
            (Cone(.35, .27).At(0, 1.19, 0) + Sphere(.055).At(0, 1.48, 0)).Paint(Coral),
            Spinner(Cone(.07, .2, .12).Turn(z: -90).At(.2, 0, 0).Paint(Gold).Glow().Mirror()).At(0, 1.07, 0)).Turn(x: -5)
                .At(0, .85, -.24));

    /// <summary>
    /// Legs counts pairs, since each one is mirrored: 3 gives six legs, turned 8, 34 and 60 degrees
    /// and set further back each time. Zero yields none, and a negative count makes
    /// Enumerable.Range throw. Reach lengthens the arm and moves the claw by the same amount, so
    /// they stay joined, and raise then tilts both about the shoulder.
    /// </summary>
    private static Part Crab(Face face, double claw, int legs, double raise = 0, double reach = 0) => Parts([
        Head(face.On(Sphere(.26, .2, .22).Detail(1.2).Paint(Coral))).At(0, .29, .08),
        Arm(Limb((0, 0, 0), (.1 + reach, -.02, .1), .035).Paint(Coral), Pincer(claw).Turn(25, 0, -20).At(.13 + reach, -.03, .13))
            .Turn(z: raise).At(.2, .2, .12).Mirror(),
        .. Enumerable.Range(0, legs).Select(i =>
            Leg(Tube((0, 0, 0, .04), (.16, .03, 0, .04), (.25, -.17, 0, .015)).Paint(Shell, Coral).Detail(.6))
                .Turn(y: 8 + i * 26).At(.14, .19, .02 - i * .09).Mirror())]);

    /// <summary>
    /// The doubled points are the two fingertips and the notch between them, where the outline
    /// turns sharply; the single points shape the rounded palm. Scaling comes after the puffing, so
    /// thickness follows size: a .15 claw has its long tip at 1.8 * .15 = .27.
    /// </summary>
    private static Shape Pincer(double size) => Puff(Outline.Smooth(
            (0, -.5), (.85, .1), (.85, 1.1), (.15, 1.8), (.15, 1.8), (0, .75), (0, .75), (-.55, 1.4), (-.55, 1.4),
            (-.85, .3)), 1.15)
        .Scale(size).Paint(Coral, Shell).Gloss(.6);

    /// <summary>
    /// The gold centre is raised by .004 so that it does not lie in the same plane as the blue
    /// petals and flicker against them.
    /// </summary>
    private static Shape Sprig(double radius) =>
        Flat(Outline.Scallop(5, radius, radius * .5)).Paint(Cobalt).Detail(.5) + Disc(radius * .28).At(0, 0, .004).Paint(Gold);
}
