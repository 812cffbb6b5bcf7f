/*
 * Builds the three stages of a rooted, blossoming creature. Small and Medium stand on a shared
 * Trunk with the face on a separate head, while Large wears its face on the trunk itself and uses
 * the head for the crown made by Boughs, Canopy and Cherries. Heights are plain numbers in each
 * stage, so a part that rests on another has to be moved along with it.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A bud on a twig, a dancer in a petal skirt, a walking cherry tree.</summary>
internal static class Blossom
{
    private static readonly Color Pink = Color.Hex(0xFF8FBF), Pale = Color.Hex(0xFFE0EC), Rose = Color.Hex(0xF2589B),
        Bark = Color.Hex(0x9A6142), Sapwood = Color.Hex(0xD9A273), Green = Color.Hex(0x74CF5B), Cherry = Color.Hex(0xD92568);

    /// <summary>
    /// Has to follow the colours, because static fields are set in textual order and this one reads
    /// Pink and Rose.
    /// </summary>
    private static readonly Face Bud = new(.074, .115, -.02, Rose) { Cheeks = Pink.Darker(.05f), Lashes = true };

    /// <summary>
    /// The bud's lowest point is .22 under the head's .56, which is exactly the trunk's height of
    /// .34, so these numbers change together. The three plumes stand at 95, 180 and 265 degrees and
    /// leave the front open for the face.
    /// </summary>
    public static Monster Small() => new(Rig.Rooted, .98,
        Trunk(.06, .34),
        Head(
            Bud.On(Lathe((0, -.22), (.2, -.16), (.26, 0), (.17, .2), (.05, .31), (0, .4)).Detail(1.2).Paint(Pale, Pink)),
            Repeat(3, i => Plume(.52, .34).Scale(1, 1, .6).Bend(-95).Turn(x: 52).At(0, -.2, .12).Turn(y: 95 + i * 85))
                .Paint(Rose, Pink),
            Leaf(.2, .15, -50).Turn(x: 95).At(0, -.22, .03).Ring(5).Turn(y: 36).Paint(Green)).At(0, .56, 0),
        Arm(Horn(.16, .03).Paint(Bark), Leaf(.16, .1).At(0, .12, 0).Paint(Green)).Turn(z: -70).At(.03, .17, 0).Mirror());

    /// <summary>
    /// The pale petals are turned by 30 degrees, half the 60 between six, so they show in the gaps
    /// between the rose ones.
    /// </summary>
    public static Monster Medium() => new(Rig.Rooted, 1.45,
        Trunk(.085, .82),
        Spinner(
            Plume(.5, .34).Bend(-45).Turn(x: 140).At(0, 0, .05).Ring(6).Paint(Rose, Pink),
            Plume(.34, .26).Bend(-35).Turn(x: 122).At(0, .05, .04).Ring(6).Turn(y: 30).Paint(Pale)).At(0, .62, 0),
        Head(
            (Bud with { Y = -.01 }).On(Sphere(.26, .24, .24).Detail(1.3).Paint(Pale)),
            Sphere(.29, .25, .25).At(0, .05, -.06).Paint(Rose, Pink),
            Ear(Bloom(.16, Pink, Ivory).Turn(-25, 25).At(0, .08, 0)).Turn(z: -35).At(.17, .2, .02).Mirror()).At(0, 1.02, 0),
        Arm(Horn(.34, .04, .1).Paint(Bark), Bloom(.09, Pale, Rose).At(0, .35, .1)).Turn(z: -72).At(.05, .72, 0).Mirror());

    public static Monster Large() => new(Rig.Rooted, 2.3,
        new Face(.13, .19, .95, Rose) { Glare = .45, Mouth = Lips.Grin, MouthSize = .13, MouthY = .7 }
            .On(Lathe((0, .22), (.44, .3), (.43, .6), (.44, 1.05), (.38, 1.45), (0, 1.6)).Paint(Bark.Lighter(.1f), Sapwood)),
        // Boughs fork from the trunk into a broad crown of many puffs: a lumpy cloud of blossom, not a smooth cap.
        Head(
            Boughs(),
            Repeat(8, i => Canopy(.34 - i % 2 * .05).At(0, .42 + i % 2 * .06, .62).Turn(y: 22.5 + i * 45)),
            Repeat(3, i => Canopy(.34).At(0, .7, .3).Turn(y: 60 + i * 120)),
            Ear(Cherries()).At(.62, .14, .12).Mirror()).At(0, 1.46, 0),
        Arm(Tube((0, 0, 0, .11), (.26, -.14, .06, .09), (.46, -.1, .2, .06)).Paint(Bark),
            Bloom(.15, Pale, Rose).At(.5, -.07, .26)).At(.38, .8, 0).Mirror(),
        Leg(Tube((0, 0, 0, .18), (.06, -.22, .02, .16), (.14, -.33, .2, .07)).Paint(Bark)).At(.2, .4, 0).Mirror());

    private static Shape Trunk(double girth, double height) => (
        Tube((0, girth, 0, girth * 1.3), (girth * .3, height * .5, 0, girth), (0, height, 0, girth * .9))
        + Horn(girth * 3.2, girth * .9, girth).Turn(x: 88).At(0, girth * 1.2, 0).Ring(3).Turn(y: 60)).Paint(Bark);

    /// <summary>
    /// The boughs leave at 90, 210 and 330 degrees and end .6 out and .38 up, inside the outer ring
    /// of puffs in Large, so no bare tip shows.
    /// </summary>
    private static Shape Boughs() => Repeat(3, i =>
        Tube((0, -.1, 0, .2), (0, .2, .3, .1), (0, .38, .6, .06)).Turn(y: 90 + i * 120)).Paint(Bark).Detail(.6);

    private static Shape Canopy(double radius) => Sphere(radius, radius * .86, radius).Detail(.7).Paint(Rose, Pink.Lighter(.35f))
        .Studs(2, Flat(Outline.Scallop(5, .095, .05)).Turn(x: -90).At(0, .025, 0).Paint(Color.White).Detail(.25), 0, 70);

    /// <summary>
    /// Mirror makes the pair, and the Ear in Large is mirrored again, so the tree carries four
    /// cherries. Each stalk ends inside its cherry, which hides the join.
    /// </summary>
    private static Shape Cherries() =>
        (Limb((0, 0, 0), (.06, -.17, 0), .012).Paint(Green).Detail(.3)
            + Sphere(.075).At(.075, -.22, 0).Paint(Cherry).Gloss()).Mirror();
}
