/*
 * Builds the three stages of a potted cactus. Each stands in a Pot, with a Stem that carries the
 * face and forms the head; Small adds Paddle ears, Medium a pair of Boxer arms and Large its own
 * raised arms. Pot and Stem are sized by the caller and placed separately, so the stage itself has
 * to make them meet.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A barrel in a pot, a boxer with two arms, a tall champion with a crown of flowers.</summary>
internal static class Cactus
{
    private static readonly Color Green = Color.Hex(0x43B85C), Lime = Color.Hex(0x9BE564), Magenta = Color.Hex(0xF23FA6),
        Clay = Color.Hex(0xE58A55), Pollen = Color.Hex(0xFFE066);

    private static readonly Face Sprout = new(.08, .125, .01, Color.Hex(0xC2408F)) { Cheeks = Blush };

    public static Monster Small() => new(Rig.Rooted, 1.1,
        Pot(.25, .28),
        Head(Stem(Sprout, .3, .27, .27),
            Ear(Paddle(.34), Bloom(.14, Magenta, Pollen).Turn(x: -20).At(0, .36, .03)).Turn(z: -32).At(.12, .18, 0),
            Ear(Paddle(.32), Paddle(.2).Turn(z: -48).At(.03, .25, 0)).Turn(z: 56).At(-.2, .1, 0))
            .At(0, .52, 0),
        Arm(Tube((0, 0, 0, .04), (.13, 0, 0, .045), (.17, .11, 0, .05)).Paint(Green, Lime).Detail(.5))
            .At(.25, .38, .03).Mirror());

    public static Monster Medium() => new(Rig.Rooted, 1.45,
        Pot(.3, .34),
        Head(
            Stem(Sprout with { Glare = .5, Cheeks = null, Mouth = Lips.Grin, MouthSize = .085, MouthY = -.15 }, .34, .68, .33),
            Torus(.285, .04).Scale(1, 1.3, 1).At(0, .18, 0).Paint(Magenta).Detail(.7),
            Ear(Leaf(.26, .12).Fan(2, 50).Turn(x: -115).Paint(Magenta)).At(0, .18, -.29),
            Spike(.025, .14).Fan(3, 35).At(0, .32, 0).Paint(Ivory)).At(0, .98, 0),
        Boxer(1).At(.25, .66, 0).Mirror());

    // A slim saguaro column half again the medium's height, its fists raised high on upturned arms under a crown of blooms:
    // a bigger barrel with the same fists at its sides would be the medium again.
    public static Monster Large() => new(Rig.Rooted, 2.25,
        Pot(.36, .4),
        Head(
            Stem(Sprout with
            {
                Size = .1,
                Gap = .16,
                Glare = .85,
                Cheeks = null,
                Mouth = Lips.Grin,
                MouthSize = .12,
                MouthY = -.2
            }, .34, 1.45, .36),
            Bloom(.24, Magenta, Pollen).Turn(x: -24).At(0, .22, .3).Ring(6).Turn(y: 30),
            Ear(Plume(.5, .2).Turn(x: 48).Ring(7).Paint(Magenta, Blush), Bloom(.18, Pollen, Magenta).Turn(x: -90).At(0, .12, 0))
                .At(0, .3, 0)).At(0, 1.82, 0),
        RaisedArm(Tube((0, 0, 0, .1), (.3, .02, 0, .11), (.38, .42, 0, .11), (.36, .72, 0, .1)).Paint(Green, Lime).Detail(.7),
            (Sphere(.15).At(.36, .84, .04) + Sphere(.06).At(.26, .8, .1)).Paint(Magenta).Gloss())
            .At(.3, 1.02, 0).Mirror());

    /// <summary>
    /// The origin is the widest height, with below reaching down and above reaching up. Each stage
    /// sets its head so that the foot ends just inside the pot: in Medium .98 - .68 = .3, under a
    /// rim at .34. Change one of these numbers and the others must follow.
    /// </summary>
    private static Part Stem(Face face, double radius, double below, double above)
    {
        (double, double)[] profile = [(radius * .65, -below), (radius * .93, -below * .55), (radius, 0),
            (radius * .72, above * .72), (0, above)];
        // The shading repeats eight times round, like the ribs, and comes before the turn, so both
        // shift together by 22.5 degrees, half the 45 between ribs.
        var skin = Ribbed(8, .07, profile).Paint(Green, Lime)
            .Tint(Green.Darker(.25f), p => .75f * MathF.Cos(8 * MathF.Atan2(p.X, p.Z))).Turn(y: 22.5);
        var spine = Spike(.017, .085).Scale(radius / .3).Paint(Ivory).NoOutline().Detail(.3);
        // Spines 0 to 4 stand at 42, 5 to 9 alternate between -20 and 2, and 10 and 11 stand at
        // -45. The other angle runs from 90 to 270 in steps of 45, so none comes at 315, 0 or 45.
        return Parts(
            face.On(skin),
            Repeat(12, i => skin.Standing(spine, 90 + 45 * (i % 5), i < 5 ? 42 : i < 10 ? 2 - i % 2 * 22 : -45)));
    }

    /// <summary>
    /// The egg spans -.05 to .95 of length, so its foot sinks a little into whatever it grows from
    /// and leaves no gap.
    /// </summary>
    private static Shape Paddle(double length) =>
        Egg(length * .36, length * .5, -.2).Scale(1, 1, .5).At(0, length * .45, 0).Paint(Green, Lime).Detail(.6)
        + Spike(.014, length * .22).At(0, length * .34, 0).Fan(4, 52).At(0, length * .55, 0).Paint(Ivory).Detail(.3);

    /// <summary>
    /// The wall steps out from .95 to 1.1 of radius at .7 of the height to form the rim. The
    /// lighter colour starts at .69, a touch lower, so the underside of the rim takes it too.
    /// </summary>
    private static Shape Pot(double radius, double height) =>
        Turned(.02, (0, 0), (radius * .72, 0), (radius * .95, height * .7), (radius * 1.1, height * .7),
            (radius * 1.1, height), (0, height))
            .Paint(Clay).Above(height * .69, Clay.Lighter(.25f)).Band(height * .28, height * .42, Ivory).Detail(.8);

    /// <summary>
    /// The glove's centre lies about .143 from the end of the arm and its radius is .145, so it
    /// just covers that end; moving either one can expose it.
    /// </summary>
    private static Part Boxer(double scale) => RaisedArm(
        Tube((0, 0, 0, .085), (.2, -.03, .03, .085), (.28, .14, .13, .08)).Paint(Green),
        Cylinder(.1, .06).Aim((.1, 1, .5)).At(.275, .1, .11).Paint(Ivory),
        (Sphere(.145).At(.29, .27, .19) + Sphere(.06).At(.17, .23, .24)).Paint(Magenta).Gloss()).Scale(scale);
}
