/*
 * Builds the three growth stages of a flying bird, each call returning a new Monster made of posed
 * and coloured parts. The stages share the palette, the base face and the Skull, Crest and Feet
 * helpers, which take the lengths that differ from stage to stage. Zigzag cuts the chick's shell,
 * Streamer makes the medium tail and Eyespot the large one.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A chick in half a shell, a crested bird with a long tail, a great bird with a fan of plumes.</summary>
internal static class Bird
{
    private static readonly Color Sky = Color.Hex(0x5CC4FF), Deep = Color.Hex(0x2F7FE8), Down = Color.Hex(0xE8F8FF),
        Orange = Color.Hex(0xFF9A2B), Gold = Color.Hex(0xFFD447), Teal = Color.Hex(0x3FE0E0);

    /// <summary>
    /// Lips.None leaves the mouth to the beak that Skull adds. Medium and Large copy this face
    /// using "with", so whatever they don't override, such as the missing mouth, carries over.
    /// </summary>
    private static readonly Face Chick = new(.082, .13, .02, Color.Hex(0x3A66E0)) { Mouth = Lips.None, Cheeks = Blush };

    // Both halves of the shell have deep teeth and flare past the body, so the zigzag shows in the outline.
    public static Monster Small() => new(Rig.Flyer, .98,
        Head(Skull(Chick, .1), Crest(.2, Gold),
            Zigzag(Ribbed(12, 0, (.23, 0), (.26, .05), (.2, .13), (0, .17)), .03, -.09).Paint(Ivory).Spots(3, .035, Sky, 20, 60)
                .Scale(.85).Turn(z: 32, x: -10).At(.1, .2, -.04)).At(0, .58, 0),
        Zigzag(Ribbed(12, 0, (0, .13), (.19, .18), (.3, .28), (.33, .36), (.24, .33)), .3, .11)
            .Paint(Ivory).Spots(6, .04, Sky, -50, -5),
        Wing(Pinion(.27, Sky, Deep)).At(.24, .5, -.04).Mirror(),
        Tail((0, .12, -.16), Plume(.26, .12).Fan(3, 30).Turn(x: -40).Paint(Deep)).At(0, .44, -.22),
        Feet(.12).At(0, .17, .03));

    public static Monster Medium() => new(Rig.Flyer, 1.5,
        Head(Skull(Chick with { Glare = .25, Size = .076, Cheeks = null }, .15), Crest(.32, Gold)).Scale(1.1).At(0, 1.02, .1),
        Egg(.25, .32).Paint(Sky).Patch((0, -.04, .27), .25, Down).Turn(x: 18).At(0, .62, 0),
        Wing(Pinion(.66, Sky, Deep)).Turn(y: 12).At(.17, .72, -.06).Mirror(),
        Tail((0, -.12, -.8),
            Streamer(.85).Turn(x: -118),
            Streamer(.62).Turn(z: 24).Turn(x: -112).Mirror()).At(0, .5, -.18),
        Feet(.19).At(0, .35, 0));

    public static Monster Large() => new(Rig.Flyer, 2.25,
        Head(Skull(Chick with { Glare = .65, Size = .072, Cheeks = null, Iris = Gold }, .2), Crest(.34, Gold)).Scale(1.3)
            .At(0, 1.54, .26),
        Egg(.36, .5, .25).Paint(Sky).Patch((0, -.06, .38), .36, Down).Turn(x: 16).At(0, .9, .08),
        Leaf(.3, .2, 25).Turn(x: 150).At(0, 1.34, .17).Ring(7).At(0, 0, .2).Paint(Orange).Detail(.6),
        Wing(Pinion(.95, Sky, Deep)).Turn(0, -8, -14).At(.26, 1, .1).Mirror(),
        Stalk((0, 1.2, -.4), Eyespot().Fan(7, 24).Turn(x: -16)).At(0, .78, -.26),
        Feet(.3).At(0, .48, .05));

    private static Part Skull(Face face, double beak) => Parts(
        face.On(Sphere(.28, .26, .26).Detail(1.3).Paint(Sky).Patch((0, -.3, .22), .24, Down)),
        Horn(beak, .062, beak * .2).Scale(1.15, 1, .75).Turn(x: 90).At(0, -.06, .23).Paint(Orange).Gloss(),
        Jaw(Spike(.048, beak * .8).Scale(1, 1, .6).Turn(x: 98).Paint(Orange.Darker(.15f))).At(0, -.095, .22));

    private static Part Crest(double length, Color color) =>
        Ear(Plume(length, length * .38).Bend(-40).Fan(3, 30).Paint(Orange, color)).At(0, .21, .02);

    /// <summary>
    /// Teeth on the rim beyond <paramref name="from"/>, raised by up to <paramref name="depth"/> (lowered if negative) and
    /// splayed outwards, so that they break the outline.
    /// </summary>
    private static Shape Zigzag(Shape shell, double from, double depth) => shell.Warp(p =>
    {
        // The sign of depth picks the side that moves: the lower shell (.3, .11) changes points
        // above .3, the cap (.03, -.09) those below .03. The rest of the shell keeps its shape.
        if (depth > 0 ? p.Y <= from : p.Y >= from)
            return p;
        // The absolute sine repeats every 60 degrees, which gives six teeth: 1 at 0, 60 and so on,
        // 0 halfway between. Its sharp turn at zero makes the tips pointed.
        var tooth = 1 - MathF.Abs(MathF.Sin(3 * MathF.Atan2(p.X, p.Z)));
        // At a tip of the lower shell (0, .36, .33) becomes (0, .47, .429), up by .11 and out by
        // 30 percent; at 30 degrees tooth is 0 and the point stays put.
        return new Vector3(p.X * (1 + .3f * tooth), p.Y + (float)depth * tooth, p.Z * (1 + .3f * tooth));
    });

    private static Shape Streamer(double length) => Plume(length, .26).Bend(35).Paint(Deep).Above(length * .7, Orange);

    private static Shape Eyespot()
    {
        var spot = Disc(.14, .17).Paint(Orange) + Disc(.075, .1).At(0, 0, .006).Paint(Gold);
        // One spot goes on each face of the plume, at z .05 and -.05, so the eye shows from behind
        // too.
        return Plume(1.45, .52).Scale(1, 1, .6).Paint(Deep, Teal).Stick(spot, (0, 1.08, .05), (0, 1.08, -.05));
    }

    /// <summary>
    /// The foot is modelled at unit size and then scaled, so a length of .12 puts the legs .084 to
    /// each side and the toes .108 below them.
    /// </summary>
    private static Part Feet(double length) => Leg(
        (Limb((0, 0, 0), (0, -.8, 0), .16) + Puff(Outline.Scallop(3, .5, .22), .26).Turn(x: 115).At(0, -.9, .2))
        .Scale(length).Paint(Orange)).At(length * .7, 0, 0).Mirror();
}
