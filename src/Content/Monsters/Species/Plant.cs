using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A little pitcher, a tall one with a lid and tendrils, a giant in a ring of pitchers.</summary>
internal static class Plant
{
    private static readonly Color Lime = Color.Hex(0xB6EA45), Green = Color.Hex(0x5DBE3F), Purple = Color.Hex(0xA04FDB),
        Well = Color.Hex(0x52287F), Nectar = Color.Hex(0xF0FF8A);

    private static readonly Face Sipper = new(.078, .12, -.07, Color.Hex(0xA04FDB)) { Cheeks = Blush };

    public static Monster Small() => new(Rig.Rooted, 1,
        Head(Sipper.On(Pitcher()), Lip(), Lid(.34, -10)).Turn(z: -12).At(.04, .4, 0),
        Rosette(.42, 5),
        Tail((-.4, .4, 0), Tendril(.6).Flip()).At(-.04, .1, -.1));

    public static Monster Medium() => new(Rig.Rooted, 1.9,
        // A tall urn, where the small is a squat jug, so that the step is more than a rescale.
        Head((Sipper with { Glare = .4, Cheeks = null, Mouth = Lips.Fangs }).On(Pitcher(1.6)), Lip(), Teeth(), Lid(.46, 38))
            .Scale(1.2).At(0, 1.08, .03),
        Tube((0, 0, 0, .1), (0, .22, -.06, .07), (0, .46, 0, .09)).Paint(Green),
        // Leaves held out level, tendrils coiling up from their tips like springs: a flat curl at each side would
        // read as a floater's.
        Arm(Frond()).At(.06, .46, .04).Mirror(),
        Rosette(.5, 6));

    public static Monster Large() => new(Rig.Rooted, 2.45,
        Head((Sipper with { Glare = .85, Size = .072, Cheeks = null, Mouth = Lips.Grin, MouthSize = .1 }).On(Pitcher()), Lip(),
            Teeth(), Lid(.48, 32)).Scale(1.65).At(0, 1.34, .04),
        Tube((0, 0, 0, .2), (0, .45, -.08, .13), (0, .9, 0, .15)).Paint(Green),
        Offshoot(.74, .62).Turn(y: -32).Mirror(),
        Offshoot(.82, 1.1).Turn(y: 30).Mirror(),
        Offshoot(.62, .56).Turn(y: 90),
        Rosette(.7, 6));

    // Stretched below its waist only, so the lip, lid and teeth stay where they sit on the squat one.
    private static Shape Pitcher(double belly = 1) =>
        Lathe((0, -.33 * belly), (.2, -.28 * belly), (.29, -.1 * belly), (.25, .08), (.19, .2), (.22, .29), (0, .29)).Detail(1.2)
            .Paint(Lime)
            .Above(.13, Purple.Lighter(.25f)).Stick(Freckles(), 180, -10);

    private static Shape Freckles() =>
        Disc(.045).Copies((0, .06, .004), (.12, -.05, .004), (-.11, -.06, .004)).Paint(Purple).Detail(.5);

    private static Shape Lip() =>
        (Torus(.21, .05).Paint(Purple).Gloss().Detail(.8) + Disc(.2).Turn(x: -90).At(0, .02, 0).Paint(Well)).At(0, .29, 0);

    private static Shape Teeth() => Spike(.03, .09).At(0, .32, .2).Ring(7).Paint(Nectar);

    private static Part Lid(double length, double tilt) =>
        Ear(Puff(Outline.Drop(length, length * 1.05), .07).Detail(2.5).Paint(Green, Lime).Above(.022, Purple, (0, 0, 1)).Bend(35)
            .Turn(x: tilt * .4)).At(0, .3, -.2);

    private static Shape Rosette(double length, int leaves) =>
        Leaf(length, length * .55, 30).Turn(x: 58).At(0, .02, .04).Ring(leaves).Paint(Green).Detail(.7);

    private static Shape Tendril(double size) => Tube(
        (0, 0, 0, .07), (.4, .05, 0, .06), (.8, .35, 0, .055), (.85, .75, 0, .05), (.62, .85, 0, .045), (.56, .62, 0, .04),
        (.7, .58, 0, .03)).Paint(Green, Lime).Scale(size);

    private static Shape Frond() =>
        Leaf(.62, .3, 15).Turn(z: -78).Paint(Green, Lime).Detail(.7)
        + Tube(t => (.56 + .08 * (1 - t * .5) * Math.Cos(t * 15), .1 + t * .62, .08 * (1 - t * .5) * Math.Sin(t * 15),
            .032 - t * .018)).Paint(Green, Lime).Detail(.6);

    private static Part Offshoot(double reach, double rise) => Stalk((reach, rise, 0),
        Tube((0, .1, 0, .06), (reach * .65, rise * .3, 0, .045), (reach, rise - .2, 0, .05)).Paint(Green).Detail(.5),
        (Lathe((0, -.24), (.17, -.16), (.18, 0), (.12, .14), (.19, .24), (.15, .27), (0, .2)).Paint(Lime).Above(.12, Purple)
            + Leaf(.26, .22, 60).At(0, .22, -.13).Paint(Green)).Detail(.7).Turn(z: -14).At(reach + .04, rise, 0));
}
