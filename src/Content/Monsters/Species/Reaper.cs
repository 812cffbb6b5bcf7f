/*
 * Builds three straw figures on stilts from a small kit of wisps, stalks, patches, sleeves and
 * hats. The public methods vary the Gleaner face and fix straw and patches to the body, while the
 * private helpers return pieces sized by their arguments. Tools are passed into the same arm as
 * the sleeve that holds them, so they move with it. Several helpers put their origin at the point
 * of attachment, which is what callers position.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A tuft of straw, a scarecrow with a sickle, a haystack with two scythes.</summary>
internal static class Reaper
{
    private static readonly Color Wheat = Color.Hex(0xFFD466), Straw = Color.Hex(0xE8A63C), Sack = Color.Hex(0xF2DDB0),
        Steel = Color.Hex(0xC9D8EE), Denim = Color.Hex(0x6683B8), Wood = Color.Hex(0x9A6238);

    private static readonly Face Gleaner = new(.078, .115, 0, Color.Hex(0x5C8FD6)) { Cheeks = Color.Hex(0xFF9A6B) };

    public static Monster Small() => new(Rig.TwoLegs, 1.15,
        Head(
            Gleaner.On(Ribbed(5, 0, (0, -.25), (.24, -.2), (.29, 0), (.2, .18), (.08, .28), (0, .3)).Paint(Wheat)
                .Stick(Stalks(.2), 180, 0).Stick(Stalks(.16), 110, 0).Stick(Stalks(.16), -110, 0)),
            Wisp(.22).Turn(x: 132).At(0, -.14, .19).Ring(9),
            Torus(.09, .035).At(0, .26, 0).Paint(Denim).Detail(.6),
            Ear(Wisp(.2).Turn(x: 40).Ring(5), Grain().Fan(3, 56)).At(0, .25, 0)).Scale(.88).At(0, .5, 0),
        Arm(Limb((0, 0, 0), (.2, 0, 0), .022).Paint(Wood).Detail(.4), Hand(.15).Turn(z: -90).At(.18, 0, 0))
            .At(.22, .44, .02).Mirror(),
        Stilts(.32, .032, .1));

    /// <summary>
    /// The sickle's handle stands at x = .5, between the sleeve's end at .42 and the straw
    /// fingertips near .59, so it passes through the hand. A longer or shorter sleeve needs the
    /// handle and blade moved too.
    /// </summary>
    public static Monster Medium() => new(Rig.TwoLegs, 1.6,
        Head(
            (Gleaner with { Glare = .4, Cheeks = null, Y = -.01 }).On(Sphere(.26, .24, .24).Detail(1.3).Paint(Sack)),
            Wisp(.2).Fan(3, 26).Turn(z: -105).At(.2, .06, -.03).Mirror(),
            Ear(Hat(.44)).Turn(-12, 0, 6).At(0, .16, 0)).At(0, 1.08, .02),
        Cone(.26, .46, .14).Paint(Denim).Stick(Mend(.12), 20, -10).Stick(Mend(.14), 180, 0).At(0, .42, 0),
        Wisp(.2).Turn(x: 150).At(0, .46, .18).Ring(7),
        RaisedArm(Sleeve(.42), Limb((0, -.14, 0), (0, .16, 0), .028).At(.5, 0, .04).Paint(Wood).Detail(.5),
            Slab(Outline.Crescent(.2), .035).Turn(z: 75).At(.5, .33, .04).Paint(Steel).Gloss()).At(.1, .78, 0).Flip(),
        Arm(Sleeve(.42)).Turn(z: -8).At(.1, .78, 0),
        Stilts(.42, .045, .12));

    /// <summary>
    /// The head is the upper haystack: its underside at 1.22 - .42 = .8 sinks into the lower tier,
    /// whose top is at .92, so no gap shows between them.
    /// </summary>
    public static Monster Large() => new(Rig.TwoLegs, 2.15,
        Tier(.76, .62).At(0, .3, 0).Paint(Straw, Wheat),
        Head(
            (Gleaner with { Size = .115, Gap = .18, Y = .06, Glare = .9, Cheeks = null, Mouth = Lips.Grin, MouthSize = .15 })
                .On(Lathe((0, -.42), (.6, -.4), (.58, -.05), (.46, .3), (0, .52)).Detail(1.2).Paint(Wheat)
                    .Stick(Mend(.26), 180, 0).Stick(Stalks(.3), 125, 0).Stick(Stalks(.3), -125, 0).Stick(Stalks(.3), 68, 0)
                    .Stick(Stalks(.3), -68, 0)),
            Wisp(.42).Turn(x: 136).At(0, -.3, .52).Ring(12),
            Ear(Hat(.62)).Turn(-10, 0, -5).At(0, .36, 0)).At(0, 1.22, 0),
        RaisedArm(Sleeve(.44).Turn(0, -25, -10), Scythe().Turn(z: -8).At(.42, -.06, .2)).At(.5, 1, .08).Mirror(),
        Stilts(.36, .1, .3));

    /// <summary>
    /// It points up from its base, so callers turn it past 90 degrees about x to make a drooping
    /// fringe.
    /// </summary>
    private static Shape Wisp(double length) => Spike(length * .2, length).Paint(Straw, Wheat);

    /// <summary>
    /// Lowered by half its length to centre it on the spot where it is stuck, and lifted .006 to
    /// stay clear of the surface.
    /// </summary>
    private static Shape Stalks(double length) =>
        Flat(Outline.Leaf(length, length * .12)).At(0, -length / 2, .006).Row(3, (length * .3, length * .1, 0)).Paint(Straw);

    private static Shape Hand(double length) => Wisp(length).Fan(3, 30);

    /// <summary>
    /// The ear starts at .22 on a stem .3 long, so the two overlap. The outline lists its right
    /// side and then the same points mirrored; edit both halves alike.
    /// </summary>
    private static Shape Grain() =>
        Limb((0, 0, 0), (0, .3, 0), .014).Paint(Straw).Detail(.3)
        + Puff(Outline.Polygon((0, 0), (.085, .08), (.045, .09), (.085, .16), (.04, .165), (.06, .23), (.025, .225), (0, .3),
            (-.025, .225), (-.06, .23), (-.04, .165), (-.085, .16), (-.045, .09), (-.085, .08)), .08)
            .At(0, .22, 0).Paint(Straw, Wheat).Detail(.5);

    /// <summary>
    /// The warp waves the hem by up to .09 up and down, seven times round to match the seven ribs.
    /// Points at .05 or higher stay put. It returns unpainted, so the caller must colour it.
    /// </summary>
    private static Shape Tier(double radius, double height) =>
        Ribbed(7, .1, (0, .12), (radius, 0), (radius * .92, height * .45), (radius * .7, height), (0, height))
            .Warp(p => p with { Y = p.Y + (p.Y < .05f ? .09f * MathF.Cos(7 * MathF.Atan2(p.X, p.Z)) : 0) });

    /// <summary>
    /// Drawn for a brim of radius 1 and then scaled. Keep retains what lies above .02, because the
    /// crown's wide lower end would otherwise bulge through the brim. The denim band is applied to
    /// the crown alone, before the two are joined.
    /// </summary>
    private static Shape Hat(double brim) => (
        Lathe((0, 0), (1, -.04), (.96, .04), (.52, .12), (0, .12)).Paint(Wood)
        + Tube((0, .2, 0, .44), (0, .5, 0, .3), (-.16, .76, -.06, .16), (-.44, .78, -.1, .05)).Keep(p => .02f - p.Y).Paint(Wood)
            .Below(.28, Denim)).Scale(brim);

    /// <summary>
    /// The lift grows with the patch, from about .007 at size .12 to .016 at .26, since a wider
    /// flat square needs more room over a curved body.
    /// </summary>
    private static Shape Mend(double size) =>
        Flat(Outline.Rectangle(size, size)).Turn(z: 14).At(0, 0, size * .06).Paint(Steel);

    /// <summary>
    /// Built upright and then laid along positive x, with the shoulder at the origin and the hand
    /// at x = length.
    /// </summary>
    private static Shape Sleeve(double length) =>
        Cone(length * .17, length, length * .24).Turn(z: -90).Paint(Denim).Detail(.7)
        + Hand(length * .4).Turn(z: -90).At(length, 0, 0);

    /// <summary>
    /// The grip is at the origin, with the pole running from -.6 to 1.16. The blade's broad end
    /// spans .96 to 1.18 and so covers the pole's top. Points given twice make sharp corners in the
    /// smoothed outline.
    /// </summary>
    private static Shape Scythe() =>
        Limb((0, -.6, 0), (0, 1.16, 0), .04).Paint(Wood).Detail(.6)
        + Slab(Outline.Smooth((-.06, .12), (-.06, .12), (.3, .1), (.55, -.14), (.62, -.5), (.62, -.5), (.36, -.2), (-.06, -.1),
            (-.06, -.1)), .06).Paint(Steel).Gloss().Turn(y: 15).At(0, 1.06, 0);

    /// <summary>
    /// The origin is the hip. The pole stops one girth short because its rounded end adds that
    /// much: with hip .42 and girth .045 it ends at -.375 and its tip touches -.42, ground level
    /// once raised by hip. Hip must exceed girth, or the pole would point upwards.
    /// </summary>
    private static Part Stilts(double hip, double girth, double apart) =>
        Leg(Limb((0, 0, 0), (0, girth - hip, 0), girth).Paint(Wood).Detail(.5),
            Sphere(1.7, 1.2, 2.3).Scale(girth).At(0, girth * 1.1 - hip, girth).Paint(Denim).Detail(.7))
                .At(apart, hip, 0).Mirror();
}
