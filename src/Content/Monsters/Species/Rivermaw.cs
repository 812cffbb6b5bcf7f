/*
 * Builds one hippo at three sizes as trees of coloured shapes, with y up and z towards the face.
 * Small, Medium and Large return a new Monster and differ in the numbers they give the private
 * helpers and in what grows on the back. A helper models its piece about its own origin and the
 * caller places it, so order matters: Turn before At pivots the piece on itself, Turn after At
 * swings it round the parent's origin.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A hippo calf under a lily pad, one with tusks and reeds, a giant with a waterfall in its jaws.</summary>
internal static class Rivermaw
{
    private static readonly Color Mud = Color.Hex(0x7C5878), Muzzle = Color.Hex(0xBE98B2), Lily = Color.Hex(0x62D06B),
        Reed = Color.Hex(0x3FA85C), Bulrush = Color.Hex(0x8F5A3A), Water = Color.Hex(0x5CCBFF), Petal = Color.Hex(0xFFB3D6),
        Gullet = Color.Hex(0x8F2F5C), Pollen = Color.Hex(0xFFDE59);

    /// <summary>
    /// No drawn mouth, since the jaw is modelled: by Chin in the smaller two, by hand in Large.
    /// </summary>
    private static readonly Face Calf = new(.068, .115, .075, Color.Hex(0x45B86B)) { Mouth = Lips.None };

    /// <summary>
    /// The point (0, .42, .06) is the stalk's first argument, the end of its tube and the pad's
    /// place; move all three together or the pad leaves its stem.
    /// </summary>
    public static Monster Small() => new(Rig.FourLegs, 1.06,
        Head(Skull(Calf), Chin(0)).At(0, .4, .2),
        Trunk(.24).At(0, .29, -.16),
        Stalk((0, .42, .06), Tube((0, 0, 0, .024), (0, .22, -.06, .02), (0, .42, .06, .02)).Paint(Reed).Detail(.4),
            Ear(Pad(.42).Scale(1, .8, 1), Lotus(.14).At(0, .02, 0)).Turn(16, 0, 6).At(0, .42, .06)).At(0, .5, -.16),
        Legs(.15, .075, .14, .13));

    public static Monster Medium() => new(Rig.FourLegs, 1.5,
        // It yawns, as hippos do: the gape and tusks set its head apart from every other low, round back.
        Head(Skull(Calf with { Glare = .35 }), Chin(62, Tusks(.3)), Ear(Pad(.13)).At(0, .235, 0)).Turn(x: -30).Scale(1.5)
            .At(0, .8, .46),
        Trunk(.4).At(0, .54, -.18),
        Pad(.3).At(0, .9, -.26),
        Reeds(.66).At(0, .88, -.28),
        Legs(.3, .13, .25, .26));

    /// <summary>
    /// The falls' .526 cancels the head's 1.9, so Falls is drawn at the monster's own scale. Its
    /// origin lands at y = 1.46 - .295 * 1.9 = .9 and its foam .88 lower, near the ground; moving
    /// or scaling the head breaks this.
    /// </summary>
    public static Monster Large() => new(Rig.FourLegs, 2.15,
        Head(
            Parts(Skull(Calf with { Glare = .85 })).Turn(x: -8),
            Falls().Scale(.526).At(0, -.295, .274),
            Sphere(.2, .16, .16).At(0, -.2, .08).Paint(Gullet).Detail(.6),
            Parts(Sphere(.27, .085, .26).Paint(Muzzle).Above(.055, Water), Tusks(.26).At(0, 0, -.06).Scale(1.1)).At(0, -.36, .16),
            Ear(Pad(.16), Lotus(.12)).Turn(x: -10).At(0, .235, -.03)).Scale(1.9).At(0, 1.46, .5),
        Trunk(.64).At(0, .86, -.3),
        Pad(.4).At(.1, 1.45, -.5),
        Reeds(.85).Turn(z: 24).At(-.36, 1.28, -.5),
        Legs(.46, .21, .4, .42));

    private static Part Skull(Face face) => Parts(
        face.On(Sphere(.25, .23, .22).Detail(1.2).Paint(Mud)),
        Sphere(.25, .125, .19).Paint(Muzzle).Stick(Disc(.026, .034).Paint(Gullet).Detail(.5), (.09, .08, .13), (-.09, .08, .13))
            .At(0, -.11, .18),
        Ear(Sphere(.055, .07, .035).At(0, .05, 0).Paint(Mud).Above(.02, Petal, (0, 0, 1)).Detail(.5)).Turn(z: -45)
            .At(.19, .13, 0).Mirror());

    /// <summary>
    /// The jaw lies forward of its origin, so Turn opens it about a hinge at the back and the teeth
    /// swing with it. In Medium, 62 degrees less the head's upward 30 leave it 32 below level.
    /// </summary>
    private static Part Chin(double gape, params Part[] teeth) =>
        Jaw([Sphere(.2, .065, .18).At(0, -.03, .14).Paint(Mud).Above(.01, Gullet).Detail(.7), .. teeth]).Turn(x: gape)
            .At(0, -.18, .02);

    private static Shape Tusks(double length) =>
        Horn(length, .04, -.02).Turn(z: -24).At(.18, -.02, .24).Paint(Ivory).Gloss().Detail(.6).Mirror();

    private static Part Trunk(double radius) => Parts(
        Sphere(radius, radius * .92, radius * 1.2).Paint(Mud).Spots(5, radius * .16, Muzzle, 5, 50),
        Ear(Horn(radius * .5, radius * .12).Turn(x: -130).Paint(Muzzle).Detail(.5)).At(0, radius * .15, -radius * 1.14));

    private static Shape Pad(double radius) =>
        Puff(Outline.Smooth((0, .3), (0, .3), (.26, .96), (.26, .96), (.86, .5), (.92, -.4), (0, -1), (-.92, -.4), (-.86, .5),
            (-.26, .96), (-.26, .96)), .2).Turn(90, 40).Scale(radius).Paint(Lily).Detail(1.4);

    private static Shape Lotus(double size) =>
        Bloom(size, Petal, Pollen).Scale(1, 1, 1.6).Turn(x: -65).At(0, size * .5, 0);

    /// <summary>
    /// The stem runs to .7 of the height and the bulrush starts at .66, so the overlap hides the
    /// joint.
    /// </summary>
    private static Part Reeds(double height) => Stalk((0, height, 0),
        (Limb((0, 0, 0), (0, height * .7, 0), .016).Paint(Reed)
            + Limb((0, height * .66, 0), (0, height * .92, 0), .05).Paint(Bulrush))
            .Detail(.4).Fan(2, 26),
        Leaf(height * .75, .1, -20).Fan(3, 36).Paint(Reed, Lily).Detail(.6));

    private static Part Falls() => Parts(
        Tube((0, -.02, 0, .08), (0, -.05, .26, .08), (0, -.3, .38, .075), (0, -.78, .4, .08)).Scale(3.2, 1, 1).Paint(Water)
            .Band(-.14, -.09, Color.White, (1, 0, 0)).Band(.05, .1, Color.White, (1, 0, 0)).Glow(.5).Gloss(),
        Flicker(Sphere(.14).Copies((-.22, .1, 0), (0, .12, .06), (.22, .1, 0)).Paint(Color.White).Detail(.5)).At(0, -.88, .42));

    /// <summary>
    /// The paw's length and its mounting height are both hip, which keeps the soles near y = 0.
    /// </summary>
    private static Part Legs(double hip, double girth, double apart, double spread) => Parts(
        Leg(Foot(hip, girth)).At(apart, hip, spread - .06).Mirror(),
        Leg(Foot(hip, girth)).At(apart, hip, -spread * 1.5 - .06).Mirror());

    private static Shape Foot(double hip, double girth) =>
        Paw(hip, girth, Mud, Muzzle).Detail(.45);
}
