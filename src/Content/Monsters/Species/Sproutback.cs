/*
 * Grows a hedgehog at three sizes, each a skull, a spiny coat and four legs with a different crop
 * on its back. Small, Medium and Large hold the layout, while the helpers model a sprig, a carrot
 * or a beanpole standing on its own origin, ready to be tilted and then planted. Crop positions
 * are plain numbers and are not worked out from the coat, so a change to the coat's size or height
 * means moving the crop too.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A hedgehog that grows cress, then carrots, then a whole vegetable bed.</summary>
internal static class Sproutback
{
    private static readonly Color Soil = Color.Hex(0x8F5E3F), Loam = Color.Hex(0xB98253), Fawn = Color.Hex(0xFFE3BD),
        Spring = Color.Hex(0xA2EB52), Green = Color.Hex(0x4FBF4A), Carrot = Color.Hex(0xFF8F2B), Radish = Color.Hex(0xF06AA8),
        Plank = Color.Hex(0xE8BC7A);

    /// <summary>
    /// MouthY keeps the mouth under the snout that Skull adds. The larger sizes copy this face
    /// using with, and clear its cheeks.
    /// </summary>
    private static readonly Face Hoglet = new(.076, .12, .03, Color.Hex(0x5CB83A))
    {
        Cheeks = Blush,
        MouthY = -.14,
        MouthSize = .045
    };

    public static Monster Small() => new(Rig.FourLegs, 1.02,
        Head(Skull(Hoglet)).At(0, .31, .18),
        // Few long spines and a clump of sprigs: short ones would leave a round ball with one stalk.
        Coat(.31, 14, 60, 1.7).At(0, .35, -.1),
        Ear(Cress(.52)).At(0, .56, -.04),
        Ear(Cress(.4)).Turn(-25, 0, 18).At(-.08, .56, -.16),
        Ear(Cress(.3)).Turn(-15, 0, -42).At(.2, .5, -.14).Mirror(),
        Legs(.12, .055, .15, .14));

    // Long, and high enough on its legs to show daylight under its belly, with three bushy carrot tops fanning out of its
    // back: a loaf on legs where the small one is a round ball of cress.
    public static Monster Medium() => new(Rig.FourLegs, 1.55,
        Head(Skull(Hoglet with { Glare = .3, Cheeks = null })).Scale(1.2).At(0, .6, .66),
        Coat(.44, 22, 30, .8).Scale(1, .78, 1.55).At(0, .62, -.14),
        Root(.9).Turn(x: 22).At(0, .88, .26),
        Root(.85).At(0, .92, -.18),
        Root(.75).Turn(x: -30).At(0, .86, -.6),
        Root(.55).Turn(z: -52).At(.32, .8, -.2).Mirror(),
        Legs(.34, .085, .24, .3));

    /// <summary>
    /// The posts stand .7 in front of and behind the crate's centre at z = -.1: the first pair at
    /// .6, its copy at -.8. The soil is .08 narrower on each side, which leaves a rim. Crops are
    /// planted at 1.38 or 1.4, so they must rise or fall with the crate.
    /// </summary>
    public static Monster Large() => new(Rig.FourLegs, 2.4,
        Head(Skull(Hoglet with { Glare = .75, Size = .072, Cheeks = null })).Scale(1.6).At(0, .7, .72),
        Coat(.66, 20, 15).At(0, .76, -.08),
        // A crate wider than the spines, with posts at its corners: a straight edge across a bumpy back.
        Box(2.1, .24, 1.5, .03).Paint(Plank).Detail(.5).At(0, 1.24, -.1),
        Box(1.94, .14, 1.34, .06).Paint(Soil).Detail(.5).At(0, 1.35, -.1),
        Box(.12, .44, .12, .02).Paint(Plank.Darker(.15f)).Detail(.4).At(1, 1.3, .6).Mirror().Copies((0, 0, 0), (0, 0, -1.4)),
        Parts(
            Ribbed(6, .14, (0, 0), (.24, .04), (.3, .18), (.22, .34), (0, .33)).Paint(Carrot),
            Horn(.14, .04, .05).At(0, .31, 0).Paint(Green).Detail(.5)).At(-.42, 1.38, .16),
        Parts(Sphere(.18).At(0, .16, 0).Paint(Spring).Detail(.7),
            Plume(.34, .28).Bend(30).Turn(x: 18).At(0, 0, .1).Ring(5).Paint(Green).Detail(.5)).At(.46, 1.38, .18),
        Root(.75).Turn(-8, 0, -22).At(.5, 1.38, -.4),
        Beanpole().At(0, 1.38, -.24),
        Ear(Sphere(.17).At(0, .1, 0).Paint(Radish).Detail(.6), Leaf(.56, .22).Fan(3, 26).At(0, .2, 0).Paint(Green, Spring))
            .Turn(z: 26).At(-.52, 1.4, -.4),
        Legs(.36, .15, .38, .38));

    /// <summary>
    /// The soil colour's direction leans back, so its edge sits higher at the front and leaves the
    /// face fawn.
    /// </summary>
    private static Part Skull(Face face) => Parts(
        face.On(Sphere(.26, .22, .22).Detail(1.2).Paint(Fawn).Above(.13, Soil, (0, 1, -.6))),
        Spike(.045, .13).At(0, .2, 0).Fan(3, 26).Turn(x: 10).Paint(Loam),
        Limb((0, -.06, .16), (0, -.04, .27), .07, .04).Paint(Fawn).Detail(.5),
        Sphere(.04).At(0, -.025, .305).Paint(Ink).Gloss().Detail(.5),
        Sphere(.06, .06, .035).At(.21, .15, .04).Paint(Loam).Detail(.5).Mirror());

    /// <summary>
    /// Spines start at .88 of the radius, inside the body, and lean 18 degrees below straight out.
    /// Every third one repeats an elevation: -12, halfway, then upTo, so Small's 60 gives -12, 24
    /// and 60. Round the body they run from 55 to 305 degrees, leaving a gap of 110 at the front
    /// for the head. The step divides by spines - 1, so at least two are needed.
    /// </summary>
    private static Shape Coat(double radius, int spines, double upTo = 45, double length = 1) =>
        Sphere(radius, radius * .9, radius * 1.05).Paint(Soil)
        + Repeat(spines, i => Spike(radius * .2, radius * .58 * length).Turn(x: 18).At(0, radius * .88, 0)
            .Turn(x: 90 - double.Lerp(-12, upTo, i % 3 / 2.0)).Turn(y: 55 + 250.0 * i / (spines - 1))).Paint(Loam);

    /// <summary>
    /// The plumes fan out about their own base before being lifted to .62 of the height, just below
    /// the stem's end at .66.
    /// </summary>
    private static Shape Cress(double height) =>
        Limb((0, 0, 0), (0, height * .66, 0), .016).Paint(Fawn, Spring).Detail(.3)
        + Plume(height * .58, height * .34).Fan(2, 130).At(0, height * .62, 0).Paint(Green, Spring).Detail(.8);

    /// <summary>
    /// The profile begins at radius .1, not at a point, and .06 of the height below the origin, so
    /// the root has to be sunk into a surface. The greens start at .26, inside the carrot's top at
    /// .31.
    /// </summary>
    private static Part Root(double height) => Parts(
        Lathe((.1, -.06), (.18, .14), (.16, .27), (0, .31)).Scale(height).Paint(Carrot).Detail(.8),
        Ear(Puff(Outline.Symmetric((0, 0), (.04, .2), (.13, .34), (.06, .4), (.06, .4), (.11, .52), (0, .66)), .07)
            .Fan(3, 30).Scale(height).Paint(Green, Spring).Detail(.7)).At(0, height * .26, 0));

    /// <summary>
    /// Each pole passes x = 0 on its way up, so the mirrored pair crosses at about y = .81. The
    /// leaf positions follow the pole: at y = .36 its x is about .11, at .72 about .02.
    /// </summary>
    private static Shape Beanpole() =>
        Limb((.2, 0, 0), (-.06, 1.05, 0), .028).Mirror().Paint(Plank).Detail(.4)
        + Leaf(.24, .17, 0).Turn(z: -65).Copies((.1, .36, .03), (.02, .72, .03)).Mirror().Paint(Green, Spring).Detail(.6);

    private static Part Legs(double hip, double girth, double apart, double spread) => Parts(
        Leg(Paw(hip, girth, Loam, Fawn).Detail(.4)).At(apart, hip, spread - .04).Mirror(),
        Leg(Paw(hip, girth, Loam, Fawn).Detail(.4)).At(apart, hip, -spread - .08).Mirror());
}
