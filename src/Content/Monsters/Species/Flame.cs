/*
 * Builds fire creatures of three sizes by nesting painted primitives into heads, bodies and limbs.
 * The public methods hold the layout, and the private helpers supply repeated pieces such as
 * flames, grates and chimneys. Shared state is limited to the read-only palette and the base face
 * Cinder, which the two larger monsters copy with changes. Turns come before At, so a piece pivots
 * on its own origin and not around the body.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A live coal, a pot-bellied stove, a furnace with two chimneys.</summary>
internal static class Flame
{
    // Fired brick and rusty iron: a coal-black body would read, at the far side of the arena, as the same blob as Death.
    private static readonly Color Brick = Color.Hex(0xA8443A), Iron = Color.Hex(0x6E3D3A), Ember = Color.Hex(0xFF7A24),
        Heat = Color.Hex(0xFFB13B), Spark = Color.Hex(0xFFE96B), Copper = Color.Hex(0xE8964A);

    private static readonly Face Cinder = new(.078, .115, .01, Color.Hex(0xE2571F)) { Cheeks = Ember };

    /// <summary>
    /// The glowing ball has to stand proud of the brick for the face to show: it reaches z .09 +
    /// .24 = .33, while the lump stops at -.05 + .34 = .29.
    /// </summary>
    public static Monster Small() => new(Rig.TwoLegs, 1.15,
        Head(
            Cinder.On(Sphere(.27, .24, .24).Detail(1.2).Paint(Heat, Spark).Glow(.5)).At(0, 0, .09),
            // A broad, craggy lump under one flame: side flames would make the same V as a bat's ears.
            Sphere(.5, .28, .34).Detail(.22).Faceted().Paint(Brick).Stick(Crack(.2), 170, 5).Stick(Crack(.16), -115, 0)
                .Stick(Crack(.16), 115, 10).At(0, -.01, -.05),
            Flicker(Fire(.66, Spark, Ember).Scale(1.35, 1, 1.3).Detail(1.2)).At(0, .16, -.06),
            // Lesser tongues of unequal height and lean, a ragged crown rather than a pair of ears.
            Flicker(Fire(.4, Spark, Ember).Detail(.8)).Turn(z: 38).At(-.24, .1, -.02),
            Flicker(Fire(.26, Spark, Ember).Detail(.7)).Turn(z: -50).At(.3, .04, .02),
            Flicker(Fire(.14, Spark, Ember).Detail(.5)).At(.12, .5, -.04),
            Lump(.14).Copies((.5, -.04, -.04), (-.46, -.1, -.06))).At(0, .39, 0),
        Arm(Lump(.08).At(.06, -.03, .03)).At(.36, .26, .08).Mirror(),
        Leg(Paw(.14, .07, Brick, Brick).Detail(.6)).At(.14, .14, .02).Mirror());

    public static Monster Medium() => new(Rig.TwoLegs, 1.7,
        Head(
            (Cinder with { Glare = .4, Cheeks = null, Y = 0 }).On(Hearth(Sphere(.3, .26, .28).Detail(1.3), .27)),
            Cylinder(.27, .06).At(0, .18, 0).Paint(Copper).Gloss(),
            Tube((0, .2, -.03, .09), (0, .36, -.03, .085), (-.1, .44, -.03, .085), (-.2, .5, -.03, .085)).Paint(Iron),
            Parts(Cone(.09, .1, .13).Paint(Copper).Detail(.6), Blaze(.28).At(0, .06, 0)).Turn(z: 35).At(-.2, .5, -.03))
            .At(0, .98, .02),
        Sphere(.42, .34, .39).Paint(Brick).Gloss(.5).Stick(Grate(.2, .15, 3), 0, 0).Stick(Grate(.16, .09, 3), 180, 15)
            .At(0, .5, 0),
        Torus(.24, .04).At(0, .78, .01).Paint(Copper).Detail(.5),
        Arm(Tube((0, 0, 0, .05), (.17, -.02, .02, .045), (.22, -.16, .08, .045)).Paint(Iron).Detail(.6),
            Lump(.11).At(.23, -.22, .1)).At(.33, .66, .02).Mirror(),
        Leg(Paw(.26, .085, Iron, Copper).Detail(.7)).At(.22, .26, .02).Mirror());

    /// <summary>
    /// The chimneys lean opposite ways but differ in height, so they are two calls and not one
    /// mirrored part. The copper bands at .42 and 1.22 cover the edges of a box spanning .36 to
    /// 1.28.
    /// </summary>
    public static Monster Large() => new(Rig.TwoLegs, 2.4,
        Head((Cinder with { Glare = .9, Cheeks = null, Size = .072, Y = .04, Mouth = Lips.Grin, MouthSize = .09 })
            .On(Hearth(Sphere(.3, .26, .26).Detail(1.3), .27)), Blaze(.3).At(0, .2, 0)).Scale(1.45).At(0, 1.6, .14),
        Box(1.12, .92, .86, .16).Paint(Brick).Gloss(.4).Stick(Grate(.36, .22, 4), 0, -4).Stick(Grate(.3, .16, 4), 180, 8)
            .At(0, .82, 0),
        Box(1.22, .13, .96, .05).Copies((0, 1.22, 0), (0, .42, 0)).Paint(Copper).Detail(.5),
        Chimney(.76).Turn(z: 20).At(-.44, 1.24, -.24),
        Chimney(.66).Turn(z: -20).At(.44, 1.24, -.24),
        Arm(Tube((0, 0, 0, .13), (.24, -.06, 0, .11), (.3, -.34, .08, .1)).Paint(Iron).Detail(.6),
            Torus(.13, .05).At(.3, -.3, .07).Paint(Ember).Glow().Detail(.5),
            Lump(.24).At(.31, -.52, .12)).At(.55, 1.04, .02).Mirror(),
        Leg(Paw(.4, .17, Iron, Brick).Detail(.7)).At(.32, .4, 0).Mirror());

    private static Part Blaze(double height) => Flicker(Fire(height, Spark, Ember).Scale(1.2, 1, 1.2).Detail(1.2));

    /// <summary>
    /// The field is positive within window of a point at the front of the skull and negative beyond
    /// it, so brick and glow divide at that rim. For a window of .27, the point (0, 0, .28) gives
    /// about .25 and (0, 0, -.28) about -.28. The centre is fixed, so a skull of very different
    /// depth needs a new one.
    /// </summary>
    private static Shape Hearth(Shape skull, double window) =>
        skull.Paint(Heat, Spark).Glow(.4).Where(Brick, p => (float)window - Vector3.Distance(p, new(0, -.02f, .27f)));

    private static Shape Lump(double radius) => Sphere(radius).Detail(.3).Faceted().Paint(Brick, Iron);

    private static Shape Crack(double height) => Flat(Outline.Bolt(height)).At(0, 0, .008).Paint(Ember).Glow();

    /// <summary>
    /// Slots are spaced halfWidth * 2 / slots apart and fill 70% of that pitch. With .2 and 3 slots
    /// the pitch is .133, the slot .093 wide and the gap .04. The slot count must be above zero
    /// because it divides.
    /// </summary>
    private static Shape Grate(double halfWidth, double halfHeight, int slots) =>
        Disc(halfWidth * .7 / slots, halfHeight).Paint(Spark, Ember).Glow().At(0, 0, .006)
            .Row(slots, (halfWidth * 2 / slots, 0, 0));

    /// <summary>
    /// The rim is a fixed .14 tall, so height must be well above that. At .76 the pipe narrows
    /// until .62, flares out by .64, and turns copper from .625; the flame starts .05 below the
    /// top, inside the rim.
    /// </summary>
    private static Part Chimney(double height) => Parts(
        Turned(.01, (0, 0), (.17, 0), (.14, height - .14), (.2, height - .12), (.2, height), (0, height)).Paint(Iron)
            .Above(height - .135, Copper).Detail(.6),
        Blaze(.48).At(0, height - .05, 0));
}
