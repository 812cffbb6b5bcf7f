/*
 * Builds the gates' meshes from lists of simple shapes, which Gates and GateSign place in their
 * node trees. Chained calls apply in order: a pylon is moved out along x and only then mirrored.
 * Arch, Board and Arrow wear just the mask colours and need a two-tone material, while Portal,
 * ChestMat and Chest carry their real colours and are drawn without one.
 */
using static Critterfold.Content.Shapes;
using static Critterfold.Content.TrackColors;

namespace Critterfold.Content;

/// <summary>The solid parts of the gates. All face the oncoming hero, towards -z.</summary>
internal static class GateModels
{
    private const double Coarse = .6;

    // Masks for a material made by GateLooks.TwoTone: its main colour, its shade, and white.
    private static readonly Color Main = new(1, 0, 0);
    private static readonly Color Shade = new(0, 1, 0);
    private static readonly Color Pale = new(0, 0, 1);

    /// <summary>A candy-striped arch over the round mat on which the monster waits.</summary>
    public static readonly Model Arch = new("Monster arch", () =>
    [
        Arc(1.2, .18).Paint(Main).Where(Pale, p => MathF.Cos(10 * MathF.Atan2(p.X, p.Y)) + .35f).Gloss(.6).At(0, 1.65, 0),
        Group(
            Cylinder(.18, 1.5).Paint(Main).Band(.7, 1, Pale).Gloss(.6),
            Turned(.07, (0, 0), (.33, 0), (.33, .2), (.24, .42), (0, .42)).Paint(Shade),
            Cylinder(.27, .24, bevel: .09).At(0, 1.42, 0).Paint(Shade)).At(1.2, 0, 0).Mirror(),
        Cylinder(.9, .045, bevel: 0).Detail(2.5).Paint(Shade).NoOutline(),
        Cylinder(.78, .055, bevel: 0).Detail(2.5).Paint(Pale).NoOutline(),
    ], Coarse);

    /// <summary>
    /// The face's front lies .04 before the rim's, and still .02 behind z = 0, where GateSign has
    /// its text.
    /// </summary>
    public static readonly Model Board = new("Gate board", () =>
    [
        Slab(Plaque(1.16, .72), .2, bevel: .06).At(0, 0, .16).Paint(Pale).Glow(.4),
        Slab(Plaque(1.06, .62), .2, bevel: .02).At(0, 0, .12).Paint(Shade, Main).Glow(.6).NoOutline(),
    ]);

    /// <summary>Two pylons and a lintel, in no colour of their own: the field and the arrow say what the gate does.</summary>
    public static readonly Model Portal = new("Evolution portal", () =>
    [
        Group(
            Box(.28, 2.7, .34, round: .09).At(0, 1.45, 0).Paint(Color.White).Gloss(.5),
            Box(.44, .4, .56, round: .1).Taper(1.1, .85).At(0, .19, 0).Paint(Iron.Lighter(.1f)),
            Box(.42, .36, .48, round: .1).At(0, 2.85, 0).Paint(Iron.Lighter(.1f)),
            Prism(4, (0, 0), (.19, .2), (0, .55)).At(0, 3.02, 0).Paint(Gold).Gloss().Glow(.4)).At(1.3, 0, 0).Mirror(),
        Box(2.46, .22, .28, round: .08).At(0, 2.85, 0).Paint(Color.White).Gloss(.5),
    ], Coarse);

    public static readonly Model Arrow = new("Evolution arrow", () =>
    [
        Slab(Outline.Polygon((0, .8), (-.78, -.02), (-.34, -.02), (-.34, -.5), (.34, -.5), (.34, -.02), (.78, -.02)), .26,
            bevel: .09)
            .Paint(Shade, Main).Gloss().Glow(.5),
        Box(.68, .18, .26, round: .07).At(0, -.7, 0).Paint(Shade).Gloss().Glow(.5),
    ], Coarse);

    /// <summary>
    /// Each smaller layer tops the last by .01, so that they don't flicker and the lower ones show
    /// as rings.
    /// </summary>
    public static readonly Model ChestMat = new("Chest mat", () =>
    [
        Cylinder(1.3, .045, bevel: 0).Paint(Cream).NoOutline(),
        Cylinder(1.16, .055, bevel: 0).Paint(Violet).NoOutline(),
        Flat(Outline.Star(8, 1, .6)).Turn(x: -90).At(0, .065, 0).Paint(Pink),
    ], detail: 1.6);

    /// <summary>
    /// Trims are larger than the wood they wrap, .55 against .5 on the lid, or they would vanish in
    /// it. The lock plate's front is at -.57 - .07 = -.64, so the keyhole at -.645 just clears it.
    /// </summary>
    public static readonly Model Chest = new("Gate chest", () =>
    [
        Box(1.5, .7, 1, round: .07).Paint(Wood).Stripes(2, -.14, .14, Wood.Darker(.18f)).At(0, .4, 0),
        Lid(.5, 1.5).Paint(Wood.Lighter(.08f)).Stripes(2, -.26, .26, Wood.Darker(.12f), axis: (0, 0, 1)),
        Group(
            Lid(.55, .2).Copies((-.56, 0, 0), (.56, 0, 0)),
            Box(.2, .72, 1.09, round: .04).At(.56, .4, 0).Mirror(),
            Box(1.62, .15, 1.13, round: .05).Copies((0, .76, 0), (0, .12, 0)),
            Box(.46, .54, .14, round: .07).At(0, .7, -.57)).Paint(Amber, Gold.Lighter(.2f)).Gloss().Glow(.2),
        Group(Disc(.085).At(0, .06, 0), Flat(Outline.Polygon((0, .08), (-.08, -.16), (.08, -.16)))).Turn(y: 180).At(0, .7, -.645)
            .Paint(Navy),
    ], Coarse);

    /// <summary>
    /// Takes half sizes, and lists the right side from bottom to top. Both must exceed .25, or
    /// points would cross: 1.16 by .72 gives sides at x = 1.13 between y = -.47 and .47.
    /// </summary>
    private static Outline Plaque(double x, double y) =>
        Outline.Symmetric((0, -y), (x - .25, .04 - y), (x - .03, .25 - y), (x - .03, y - .25), (x - .25, y - .04), (0, y));

    /// <summary>
    /// Keep cuts by height about the cylinder's axis, so it has to follow the turn and precede the
    /// lift to .8.
    /// </summary>
    private static Shape Lid(double radius, double width) =>
        Cylinder(radius, width, bevel: .04).At(0, -width / 2, 0).Turn(z: 90).Keep(p => -p.Y).At(0, .8, 0);
}
