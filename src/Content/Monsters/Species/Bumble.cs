/*
 * Builds the three stages of a flying, honey-making insect from shared Feelers, Wings, Sting and
 * Legs, the last used by the first two stages only. Small is a single striped ball that is head
 * and body at once, so it puts the face on directly, while Medium and Large use Skull and add a
 * separate body. Shield, with its Hexagon outline, and Dipper are what the large one holds.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A fuzzy ball, a worker with a honey pot for a belly, a crowned queen with a shield of comb.</summary>
internal static class Bumble
{
    private static readonly Color Amber = Color.Hex(0xFFC22E), Soot = Color.Hex(0x3B3350), Honey = Color.Hex(0xFF9718),
        Fluff = Color.Hex(0xFFF3CF), Gauze = Color.Hex(0xDDF5FF), Clay = Color.Hex(0xC9773C);

    private static readonly Face Grub = new(.08, .125, .01, Color.Hex(0xC97A1E)) { Cheeks = Color.Hex(0xFF8A5C) };

    public static Monster Small() => new(Rig.Flyer, .98,
        Head(
            Grub.On(Sphere(.29, .28, .32).Detail(1.3).Paint(Amber).Stripes(2, -.22, .12, Soot, (0, 0, 1))),
            Puff(Outline.Star(14, .335, .27), .14).At(0, 0, .06).Paint(Soot),
            Leaf(.14, .08, -30).Fan(3, 32).At(0, .21, .16).Paint(Fluff),
            Feelers().At(0, 0, .1),
            Sting(.13).Turn(x: -100).At(0, -.04, -.3)).At(0, .48, 0),
        Wings(.34).At(0, .66, -.12),
        Legs(.1).At(0, .24, .04));

    /// <summary>
    /// The five honey drips alternate: even ones end at height .68 and .32 out, odd ones at .58 and
    /// .35 out. The pot widens below its neck, so a long drip kept at .32 would sink into it.
    /// </summary>
    public static Monster Medium() => new(Rig.Flyer, 1.55,
        Head(Skull(Grub with { Brows = Soot, Mouth = Lips.Smile, MouthSize = .075 }), Feelers()).Scale(1.12).At(0, 1.09, .05),
        Lathe((0, .22), (.2, .24), (.36, .5), (.28, .74), (.2, .8), (0, .8)).Paint(Clay).Stripes(2, .34, .58, Soot).Gloss(.5),
        (Torus(.22, .075).At(0, .8, 0)
            + Repeat(5, i => Limb((0, .78, .26), (0, .68 - i % 2 * .1, .32 + i % 2 * .03), .045).Turn(y: i * 72 - 20)))
            .Paint(Honey).Gloss().Detail(.7),
        Sting(.2).Turn(x: -140).At(0, .3, -.2),
        // Big enough to show either side of the head: the worker's outline is a flyer's, not a grub's in a barrel.
        Wings(.82).At(0, .9, -.2),
        Arm(Limb((0, 0, 0), (.17, -.06, .1), .04, .05).Paint(Soot)).At(.24, .8, .08).Mirror(),
        Legs(.15).At(0, .28, .08));

    /// <summary>
    /// Egg and sting are joined before the turn, so the point stays on the tip of the abdomen
    /// however the tail is aimed. Flip moves the shield arm across without leaving a copy, which
    /// keeps the other side free for the dipper.
    /// </summary>
    public static Monster Large() => new(Rig.Flyer, 2.3,
        Head(Skull(Grub with { Size = .074, Glare = .6, Lashes = true, Cheeks = null }), Feelers(),
            Crown(.15, Color.Hex(0xFFE26B)).At(0, .21, .02))
            .Scale(1.4).At(0, 1.62, .12),
        Puff(Outline.Scallop(9, .48, .38), .3).Turn(x: 100).At(0, 1.26, .05).Paint(Fluff),
        Sphere(.26).At(0, 1.06, .06).Paint(Soot),
        Tail((0, -.5, -.4), (Egg(.38, .5).Paint(Amber).Stripes(3, -.28, .38, Soot) + Sting(.3).At(0, .46, 0)).Turn(x: -145)
            .At(0, -.26, -.2)).At(0, .96, 0),
        Wings(1).At(0, 1.3, -.2),
        RaisedArm(Limb((0, 0, 0), (.24, -.14, .2), .06).Paint(Soot), Shield().Turn(y: 25).At(.3, -.16, .3))
            .At(.22, 1.12, .08).Flip(),
        RaisedArm(Limb((0, 0, 0), (.3, -.14, .2), .06, .075).Paint(Soot), Dipper().At(.34, -.14, .24)).At(.22, 1.12, .08));

    private static Part Skull(Face face) =>
        face.On(Sphere(.28, .25, .25).Detail(1.3).Paint(Amber).Above(.13, Soot, (0, 1, -.55)));

    private static Part Feelers() =>
        Ear(Tube((0, 0, 0, .016), (.03, .12, .01, .015), (.1, .19, .05, .015)).Paint(Soot),
            Sphere(.045).At(.11, .2, .05).Paint(Honey))
            .At(.12, .21, .03).Mirror();

    private static Part Wings(double span) => Wing(
        (Plume(span, span * .55).Turn(z: -52) + Plume(span * .68, span * .4).Turn(z: -98)).Scale(1, 1, .4).Paint(Gauze)
            .Gloss().Glow(.4))
        .Turn(y: 18).At(span * .2, 0, 0).Mirror();

    private static Part Legs(double length) =>
        Leg(Limb((0, 0, 0), (0, -length, .02), length * .3, length * .4).Paint(Soot)).At(length, 0, 0).Mirror();

    private static Shape Sting(double length) => Spike(length * .35, length).Paint(Ivory);

    /// <summary>
    /// Cells 0 to 5 sit .2 out at steps of 60 degrees and cell 6 fills the centre. Cells 0, 3 and 6
    /// are amber, a straight line across the shield.
    /// </summary>
    private static Shape Shield() => Slab(Hexagon(.38), .09, .03).Paint(Fluff)
        + Repeat(7, i => Flat(Hexagon(.1)).At(i == 6 ? 0 : .2, 0, .05).Turn(z: i * 60).Paint(i % 3 == 0 ? Amber : Honey));

    /// <summary>
    /// A three-pointed star whose inner and outer radii are equal has six corners at one distance,
    /// hence a hexagon; unequal radii would bring the star back.
    /// </summary>
    private static Outline Hexagon(double radius) => Outline.Star(3, radius, radius);

    /// <summary>
    /// The handle runs from .3 below the origin to .4 above it, so placing the shape by its origin
    /// puts the grip, not the end, at the hand.
    /// </summary>
    private static Shape Dipper() =>
        Limb((0, -.3, 0), (.06, .4, .05), .03).Paint(Clay)
            + Egg(.12, .17, 0).Paint(Honey).Stripes(2, -.08, .08, Amber).Gloss().At(.07, .5, .06);
}
