/*
 * Composes three floating models of rising size: 1.02, 1.62 and 2.5. `Small` and `Large` hang four
 * turned copies of one blade (`Vane` or `Sweep`) on `Wheel`, which makes them spin, while `Medium`
 * stretches `Sail` over a wooden cross and trails `Ribbon` and `Bow` shapes. The larger two put
 * altered copies of the `Breeze` face on their bodies.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A pinwheel, a kite with ribbons, a windmill on a cloud.</summary>
internal static class Wind
{
    private static readonly Color Mint = Color.Hex(0x6FE8BE), Deep = Color.Hex(0x25B99A), Canvas = Color.Hex(0xFAFFFC),
        Lemon = Color.Hex(0xFFE27A), Wood = Color.Hex(0xD9A566), Mist = Color.Hex(0xCFEFF5);

    private static readonly Face Breeze = new(.07, .1, .015, Color.Hex(0x22A8C9)) { Cheeks = Blush };

    /// <summary>
    /// The blades stand at 48, 138, 228 and 318 degrees, and even and odd ones alternate in colour.
    /// The wheel sits behind the face at z -.08, with its hub further back at -.17.
    /// </summary>
    public static Monster Small() => new(Rig.Floater, 1.02,
        Head(
            Breeze.On(Sphere(.22, .21, .17).Detail(1.3).Paint(Canvas)),
            Wheel(Repeat(4, i => Vane().Paint(i % 2 == 0 ? Mint : Lemon).Turn(z: i * 90 + 48))).At(0, 0, -.08),
            Sphere(.07).At(0, 0, -.17).Paint(Deep).Detail(.6)).At(0, .6, .04),
        Stalk((0, -.5, 0), Limb((0, 0, 0), (0, -.48, 0), .03).Paint(Canvas).Stripes(3, -.46, -.16, Deep, (.5, 1, 0)))
            .At(0, .6, -.15));

    /// <summary>
    /// The spars bow back to z -.14 in the middle and end close to the corners of `Sail`, so a new
    /// sail outline needs new spar ends and beads. The bows likewise repeat points of the string's
    /// tube, or nearly so, and come loose if the tube alone is moved.
    /// </summary>
    public static Monster Medium() => new(Rig.Floater, 1.62,
        Head(
            (Breeze with { Size = .088, Gap = .135, Y = .05, Glare = .3, Cheeks = null, Mouth = Lips.Grin, MouthSize = .08 })
                .On(Sail()),
            (Tube((0, -.56, -.03, .024), (0, 0, -.14, .024), (0, .52, -.03, .024))
                + Tube((-.54, .08, -.03, .024), (0, .08, -.14, .024), (.54, .08, -.03, .024))).Paint(Wood),
            Sphere(.05).Copies((0, .53, -.03), (.55, .08, -.03), (-.55, .08, -.03)).Paint(Lemon).Detail(.5),
            Stalk((.12, -.5, -.1), Ribbon(.55)).At(.54, .06, -.03).Mirror()).At(0, 1.05, 0),
        Stalk((-.2, -.3, -.4),
            Tube((0, 0, 0, .016), (.04, -.18, -.06, .016), (-.14, -.3, -.24, .016), (-.34, -.2, -.44, .016)).Paint(Deep)
                .Detail(.5),
            Bow().At(.04, -.16, -.05).Paint(Lemon), Bow().Turn(z: -40).At(-.14, -.3, -.24).Paint(Mint),
            Bow().Turn(z: -100).At(-.34, -.2, -.44).Paint(Lemon)).At(0, .5, -.02));

    /// <summary>
    /// The roof starts at .36, below the tower's top at .44, so the two overlap without a gap. The
    /// axle ends at z -.56 and the wheel turns at -.55, both at height .5.
    /// </summary>
    public static Monster Large() => new(Rig.Floater, 2.5,
        Drifter((Sphere(.5, .22, .46) + Sphere(.25).At(0, 0, .46).Ring(5).Scale(1.2, 1, .9)).Paint(Mist, Color.White)
            .Detail(.5)).At(0, .36, 0),
        Head(
            (Breeze with { Size = .115, Gap = .17, Y = .1, Glare = .75, Cheeks = null, Mouth = Lips.Grin, MouthSize = .13 })
                .On(Lathe((0, -.55), (.5, -.52), (.46, -.1), (.37, .42), (0, .44)).Paint(Canvas).Below(-.28, Mint)),
            Lathe((0, .36), (.48, .37), (.4, .52), (.2, .72), (0, .82)).Paint(Deep, Mint),
            Ear(Limb((0, 0, 0), (0, .26, 0), .018).Paint(Wood).Detail(.4),
                Puff(Outline.Leaf(.26, .13), .04).Turn(z: 90).At(0, .2, 0).Paint(Lemon)).At(0, .78, 0),
            Limb((0, .5, -.2), (0, .5, -.56), .1).Paint(Wood).Detail(.6),
            Wheel(Repeat(4, i => Sweep().Turn(z: i * 90 + 45))).At(0, .5, -.55)).At(0, 1.04, .04),
        Drifter((Sphere(.15) + Sphere(.1).Copies((.13, .03, 0), (-.05, .1, .06))).Paint(Mist, Color.White).Detail(.5))
            .At(.72, .86, .26).Mirror());

    /// <summary>Turns the blades, drawn in the xy plane, about the z axis.</summary>
    private static Part Wheel(Shape blades) => Spinner(blades.Turn(x: -90)).Turn(x: 90);

    /// <summary>
    /// The outline lies wholly on one side of the y axis, so turned copies lean the same way round,
    /// as on a pinwheel.
    /// </summary>
    private static Shape Vane() =>
        Puff(Outline.Smooth((0, 0), (0, 0), (0, .52), (0, .52), (.2, .38), (.26, .2), (.14, .05)), .09).Detail(2);

    /// <summary>
    /// The expression is negative inside a diamond reaching .4 from (0, .04). Behind z = 0 the last
    /// term adds 9 per unit of depth, so at z -.05 the diamond's reach is down to .22, and beyond
    /// about -.11 it is gone.
    /// </summary>
    private static Shape Sail() => Puff(Outline.Polygon((0, .52), (.54, .08), (0, -.58), (-.54, .08)), .24).Detail(1.5)
        .Paint(Mint).Where(Canvas, p => MathF.Abs(p.X) / .4f + MathF.Abs(p.Y - .04f) / .4f - 1 - MathF.Min(p.Z, 0) * 9);

    /// <summary>
    /// At t = 1 the ribbon has dropped by `length`. The two sines sway it sideways and vary its
    /// radius between .004 and .04, which therefore stays positive.
    /// </summary>
    private static Shape Ribbon(double length) => Tube(t =>
        (t * .12 + .04 * Math.Sin(t * 9), -t * length, -t * .1, .022 + .018 * Math.Sin(t * 3))).Paint(Lemon).Detail(1.5);

    /// <summary>
    /// The triangle's point is at the origin, so mirroring makes two wings that meet there, and
    /// `At` places the knot.
    /// </summary>
    private static Shape Bow() => Puff(Outline.Polygon((0, 0), (.12, .07), (.12, -.07)), .06).Mirror();

    /// <summary>
    /// The 1.1 long beam is raised by half its length to put its foot on the turning centre. The
    /// canvas begins at .3, leaving the beam bare near the hub.
    /// </summary>
    private static Shape Sweep() =>
        Box(.06, 1.1, .06, .01).At(0, .55, 0).Paint(Wood).Detail(.3)
        + Slab(Outline.Polygon((0, .3), (.26, .3), (.36, 1.08), (0, 1.08)), .04, .01).Paint(Canvas).Stripes(2, .48, .96, Mint);
}
