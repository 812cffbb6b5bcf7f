using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A winged puff, a harpist with a halo, a guardian with six wings.</summary>
internal static class Angel
{
    private static readonly Color Down = Color.Hex(0xFFFBEF), Cream = Color.Hex(0xFFE9B8), Gold = Color.Hex(0xFFC93A),
        Light = Color.Hex(0xFFE873);

    private static readonly Face Cherub = new(.078, .12, -.01, Color.Hex(0x4FA8F0)) { Cheeks = Blush, Lashes = true };

    public static Monster Small() => new(Rig.Flyer, .9,
        Head(Skull(Cherub), Ear(Curl()).At(0, .28, .04)).At(0, .52, 0),
        // The puff is a cloud under its chin, wider than the head, and the wings spread wide of both.
        Puff(Outline.Scallop(7, .44, .34), .4).Scale(1, .5, 1).Detail(.7).At(0, .26, -.04).Paint(Cream, Down),
        Wing(Pinion(.56, Down, Gold)).Turn(z: 22).At(.22, .56, -.12).Mirror(),
        Drifter(Puff(Outline.Star(5, .12, .06), .06).Paint(Light).Glow(.6)).At(0, .46, -.3));

    public static Monster Medium() => new(Rig.Flyer, 1.56,
        Head(Skull(Cherub with { Glare = .15 }), Locks(),
            Drifter(Torus(.21, .035).Turn(x: -14).Paint(Light).Glow()).At(0, .43, -.03))
            .At(0, 1.04, .02),
        Gown(.3, .62).At(0, .24, 0),
        Wing(Pinion(.62, Down, Gold)).Turn(0, 14, 10).At(.08, .74, -.15).Mirror(),
        RaisedArm(Sleeve(.26), Harp().Turn(y: -20).At(.26, -.12, .2)).At(.12, .72, .04),
        Arm(Sleeve(.26)).At(.12, .72, .04).Flip());

    public static Monster Large() => new(Rig.Flyer, 2.4,
        Head(
            Skull(Cherub with { Glare = .6, Size = .072, Cheeks = null, Iris = Gold }),
            Locks(),
            Spinner((Torus(.4, .026) + Spike(.045, .13).Turn(x: 90).At(0, 0, .41).Ring(8)).Paint(Gold).Glow().Detail(.7))
                .Turn(x: 90).At(0, .08, -.2)).Scale(1.25).At(0, 1.62, .06),
        Gown(.42, 1.15).At(0, .24, 0),
        Dome(.15, .12).Turn(z: -30).At(.2, 1.2, .02).Paint(Gold).Gloss().Detail(.6).Mirror(),
        Arm(Sleeve(.42)).At(.2, 1.16, .06).Mirror(),
        // Three pairs fanned far enough apart that all six wings show, not two pairs and a hint. They are white to the
        // tips, so the guardian reads pale beside the gilt phantom, and the fan of six is a star rather than a block.
        Wing(Pinion(1.1, Down, Cream)).Turn(0, 10, 62).At(.16, 1.4, -.26).Mirror(),
        Wing(Pinion(1.05, Down, Cream)).Turn(0, 0, 8).At(.2, 1.16, -.18).Mirror(),
        Wing(Pinion(.9, Down, Cream)).Turn(0, 10, -44).At(.24, .84, -.24).Mirror());

    private static Part Skull(Face face) => face.On(Sphere(.27, .245, .25).Detail(1.3).Paint(Down));

    private static Shape Curl() =>
        Tube((0, 0, 0, .05), (.02, .11, 0, .04), (-.06, .17, 0, .03), (-.11, .11, 0, .018)).Paint(Gold).Gloss();

    private static Shape Locks() => (Sphere(.28, .25, .24).At(0, .04, -.06)
        + Sphere(.095).At(0, .23, 0).Fan(5, 34).Turn(x: 24).Detail(.7)).Paint(Gold).Detail(.6);

    private static Shape Gown(double hem, double height) =>
        Lathe((0, .03), (hem, 0), (hem * .85, height * .25), (hem * .55, height * .6), (hem * .45, height * .9), (0, height))
            .Paint(Down).Below(height * .1, Gold).Band(height * .56, height * .64, Gold);

    private static Shape Sleeve(double length) =>
        (Limb((0, 0, 0), (.6, -.4, .45), .16, .24).Paint(Down) + Sphere(.17).At(.78, -.48, .6).Paint(Cream)).Scale(length)
        .Detail(.6);

    private static Shape Harp() =>
        (Tube((0, -.1, 0, .035), (.14, .02, 0, .03), (.1, .22, 0, .024), (.17, .33, 0, .03)).Mirror()
            + Limb((-.11, .24, 0), (.11, .24, 0), .016)).Paint(Gold).Gloss().Detail(.6)
        + Box(.012, .32, .012, .002).At(0, .08, 0).Row(3, (.05, 0, 0)).Paint(Color.White).NoOutline().Detail(.1);
}
