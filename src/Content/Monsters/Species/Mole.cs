using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A pup under a pebble, a miner with a lamp, a digger with drills for claws.</summary>
internal static class Mole
{
    // A warm slate and a pink hat: a cool grey with yellow on top would pass for a werewolf.
    private static readonly Color Slate = Color.Hex(0x857980), Belly = Color.Hex(0xE3CDCB), Pink = Color.Hex(0xFF9DB5),
        Stone = Color.Hex(0xCDBFA8), Helmet = Color.Hex(0xF2668F), Lamp = Color.Hex(0xFFFBD0), Bronze = Color.Hex(0xE39A4A);

    private static readonly Face Pup = new(.07, .125, .05, Color.Hex(0x8A5A3C)) { MouthY = -.135, Cheeks = Pink };

    public static Monster Small() => new(Rig.TwoLegs, 1,
        Head(
            Skull(Pup),
            Ear(Sphere(.25, .065, .19).Paint(Stone).Detail(.6),
                Sphere(.14, .055, .12).Turn(z: -16).At(.03, .11, 0).Paint(Belly).Detail(.5),
                Leaf(.14, .09).Fan(2, 90).At(.04, .15, 0).Paint(Color.Hex(0x74CF5B)).Detail(.5))
                .Turn(z: 10).At(-.02, .28, 0)).At(0, .46, .02),
        Trunk(.25, .2).At(0, .27, 0),
        Spade(.2, girth: .3).Turn(0, 8, 20).At(.17, .24, .04).Mirror(),
        Legs(.11, .065, .12));

    public static Monster Medium() => new(Rig.TwoLegs, 1.6,
        Head(Skull(Pup with { Glare = .3, Cheeks = null }), HardHat()).Scale(1.12).At(0, 1.12, .04),
        // Stood up tall in a pear of a body, a pick over its shoulder: the small's outline is a round pebble.
        Trunk(.34, .5).At(0, .6, 0),
        Cylinder(.35, .05).At(0, .5, 0).Paint(Bronze.Darker(.2f)),
        // The pick stands upright in its right fist, so it swings with the arm and never floats free of the body.
        Arm(SpadeShape(.17), Pick().At(.22, -.04, .09)).At(.3, .7, .06),
        Spade(.17).At(.3, .7, .06).Flip(),
        Legs(.22, .1, .17));

    public static Monster Large() => new(Rig.TwoLegs, 2.1,
        Head(Skull(Pup with { Glare = .9, Cheeks = null, Mouth = Lips.Frown }), HardHat()).Scale(1.65).At(0, 1.46, .24),
        Trunk(.6, .6).Turn(x: 10).At(0, .86, -.04),
        Repeat(5, i => Prism(5, (.17, -.1), (.15, .16), (0, .34)).Paint(Stone).Aim((i % 3 - 1, i < 3 ? 1.2 : .2, -1.4))
            .At((i % 3 - 1) * .26 + i / 3 * .13, i < 3 ? 1.22 : .86, i < 3 ? -.36 : -.58)),
        Arm(Limb((0, 0, 0), (.26, -.2, .12), .19, .17).Paint(Slate), Drill().Turn(62, 22).At(.28, -.2, .16))
            .At(.48, 1.12, .05).Mirror(),
        Legs(.36, .17, .3));

    private static Part Skull(Face face) => Parts(
        face.On(Sphere(.27, .24, .25).Detail(1.3).Paint(Slate).Patch((0, -.13, .25), .15, Belly)),
        Limb((0, -.04, .2), (0, -.025, .31), .07, .045).Paint(Belly),
        Sphere(.058, .046, .046).At(0, -.012, .345).Paint(Pink).Gloss(),
        Limb((.05, -.04, .28), (.2, -.01, .28), .007).Paint(Ivory).NoOutline().Detail(.2).Mirror());

    private static Shape HardHat() => Group(
        Lathe((0, 0), (.31, 0), (.26, .04), (.235, .11), (.14, .195), (0, .22)).Paint(Helmet).Gloss(),
        Cylinder(.08, .09).Turn(x: 85).At(0, .11, .19).Paint(Bronze),
        Sphere(.066, .066, .03).At(0, .118, .28).Paint(Lamp).Glow()).Turn(x: -14).At(0, .16, 0);

    private static Shape Trunk(double radius, double halfHeight) =>
        Egg(radius, halfHeight, .1).Paint(Slate).Patch((0, -halfHeight * .15, radius), radius * .75, Belly)
        + Horn(radius * .6, radius * .16, radius * .2).Turn(x: -80).At(0, -halfHeight * .55, -radius * .8).Paint(Pink);

    private static Part Spade(double size, double girth = .5) => Arm(SpadeShape(size, girth));

    private static Shape SpadeShape(double size, double girth = .5) => Group(
        Limb((0, 0, 0), (.9, -.2, .3), girth, girth * .84).Paint(Slate),
        (Sphere(.62, .6, .3).Paint(Pink) + Spike(.18, .6).At(0, .48, 0).Fan(3, 34).Paint(Ivory)).Turn(0, -20, -80)
            .At(1.3, -.22, .45)).Scale(size);

    /// <summary>A handle rising from the grip at the origin, with the head across its top.</summary>
    private static Shape Pick() => Group(
        Limb((0, -.14, 0), (-.03, .56, 0), .032).Paint(Bronze.Darker(.3f)),
        Horn(.3, .065, -.06).Turn(y: 90).Turn(z: -90).At(-.03, .54, 0).Mirror().Paint(Stone));

    private static Part Drill() => Parts(
        Cylinder(.25, .14, .04).Paint(Helmet),
        Spinner(Ribbed(3, .3, (0, 0), (.25, .03), (.19, .24), (.13, .42), (.07, .58), (0, .74)).Paint(Bronze).Wedges(3, Ivory)
            .Warp(p => Quaternion.Euler(0, p.Y * 160, 0) * p).Gloss()).At(0, .13, 0));

    private static Part Legs(double hip, double girth, double apart) =>
        Leg(Paw(hip, girth, Slate, Pink)).At(apart, hip, .02).Mirror();
}
