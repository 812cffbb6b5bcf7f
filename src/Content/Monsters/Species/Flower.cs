/*
 * Builds rooted flowers from a soil mound, a curved stem and a face ringed by petals. Small
 * assembles its head directly, while the larger two go through Sun, and Large adds side heads
 * through Side. Stem and head are placed separately inside one Neck, so a change to a stem's top
 * must be matched in the head's position. The helpers keep no state; faces derive from Daisy.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A daisy, a sunflower with leaves for fists, and a sunflower with three heads.</summary>
internal static class Flower
{
    private static readonly Color Yellow = Color.Hex(0xFFD52E), Marigold = Color.Hex(0xFFA41F), Seed = Color.Hex(0xC98544),
        Soil = Color.Hex(0x7A4E32), Green = Color.Hex(0x4DB84F), Fresh = Color.Hex(0x93E05C);

    private static readonly Face Daisy = new(.068, .1, .02, Color.Hex(0x58B84A)) { Cheeks = Color.Hex(0xFF8A5C) };

    public static Monster Small() => new(Rig.Rooted, .98,
        Mound(.2),
        Neck((0, .36, 0), Stem((0, .4, -.06), .04),
            Head(Daisy.On(Sphere(.22, .21, .14).Detail(1.3).Paint(Yellow)),
                Petals(Plume(.24, .17).Detail(1.6).Paint(Ivory).Glow(.3), 10, .14), Calyx()).At(0, .52, .02))
            .At(0, .06, 0),
        Arm(Leaf(.26, .15).Paint(Green, Fresh)).Turn(z: -68).At(.02, .14, 0).Mirror());

    public static Monster Medium() => new(Rig.Rooted, 1.5,
        Mound(.28),
        // A long bare stem under a smaller head: a round head on its own reads as the hedgehog beside it.
        Neck((0, .86, 0), Stem((0, .96, -.08), .075),
            Sun(Daisy with { Glare = .5, Mouth = Lips.Grin, Cheeks = null }, 12).Scale(1.15).At(0, 1.0, .04))
            .At(0, .08, 0),
        Fist(1).At(.04, .36, 0).Mirror());

    /// <summary>
    /// The side heads wear different faces, so the second is flipped and not mirrored from the
    /// first. Only the smiling one keeps Daisy's cheeks.
    /// </summary>
    public static Monster Large() => new(Rig.Rooted, 2.3,
        Mound(.46),
        Neck((0, 1.4, 0), Stem((0, 1.5, -.1), .1),
            Sun(Daisy with { Glare = .9, Mouth = Lips.Grin, Cheeks = null }, 12).Scale(1.7).At(0, 1.52, .04))
            .At(0, .14, 0),
        Side(Daisy with { Mouth = Lips.Smile }),
        Side(Daisy with { Glare = .4, Mouth = Lips.Frown, Cheeks = null }).Flip(),
        Arm(Leaf(.7, .38, 40).Paint(Green, Fresh)).Turn(0, -20, -75).At(.06, .26, .08).Mirror());

    /// <summary>
    /// The head sits .14 in front of the stem's tip, about the disc's half depth of .13 * 1.1 =
    /// .143, so the stem meets its back and stays out of the face.
    /// </summary>
    private static Part Side(Face face) =>
        Neck((.55, .7, 0), Stem((.64, .68, .02), .07), Sun(face, 9).Scale(1.1).Turn(0, 8, -16).At(.68, .72, .16)).At(.04, .3, 0);

    /// <summary>
    /// Petals start .15 from the centre, inside a disc about .22 in radius, so their roots are
    /// covered and no gap shows.
    /// </summary>
    private static Part Sun(Face face, int petals) => Head(
        face.On(Sphere(.23, .22, .13).Detail(1.2).Paint(Seed, Seed.Lighter(.25f))),
        Petals(Leaf(.25, .19, 0).Paint(Marigold, Yellow), petals, .15),
        Calyx());

    /// <summary>
    /// The outward move must precede the fan, or the petals would spin about their own roots.
    /// Dividing 360.0 keeps fractions: 7 petals would get 51.43 degrees, where integer division
    /// would give 51 and leave the ring uneven.
    /// </summary>
    private static Shape Petals(Shape petal, int count, double from) => petal.At(0, from, -.02).Fan(count, 360.0 / count);

    private static Shape Calyx() => Puff(Outline.Star(6, .25, .16), .16).At(0, 0, -.1).Paint(Green);

    /// <summary>
    /// The middle point covers 65% of the sideways distance but 45% of the height, so a side stem
    /// swings out before it climbs. For a top of (.64, .68, .02) and girth .07 it is (.416, .306,
    /// -.07).
    /// </summary>
    private static Shape Stem(Point top, double girth) =>
        Tube((0, 0, 0, girth * 1.2), (top.X * .65, top.Y * .45, -girth, girth), (top.X, top.Y, top.Z, girth)).Paint(Green);

    private static Shape Mound(double radius) =>
        Dome(radius, radius * .55).Paint(Soil, Seed).Studs(4, Leaf(radius * .5, radius * .25).Paint(Fresh), 0, 35);

    private static Part Fist(double scale) => RaisedArm(
        Tube((0, 0, 0, .04), (.2, -.07, .02, .036), (.36, .02, .1, .036)).Paint(Green),
        Ribbed(4, .2, (0, -.12), (.13, -.05), (.13, .06), (0, .14)).Paint(Green, Fresh).Aim((1, 1, .6)).At(.42, .09, .14),
        Leaf(.2, .12).Turn(z: 130).At(.36, .02, .1).Paint(Fresh)).Scale(scale);
}
