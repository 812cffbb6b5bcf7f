using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A drop of ink, a bottle that spills it, a breaking wave with quills for arms.</summary>
internal static class Shade
{
    // A blue-black ink leaning to teal, away from the violet navy of the toucan, and a bright silver: near-black ink would read,
    // at the far side of the arena, as the same blob as Death.
    private static readonly Color Deep = Color.Hex(0x163F75), Wash = Color.Hex(0x2C73B0), Silver = Color.Hex(0xD8E0EC),
        Glass = Color.Hex(0x8E99AD);

    private static readonly Face Blot = new(.08, .118, -.02, Color.Hex(0x8A93A6)) { Cheeks = Color.Hex(0xB3A7C2) };

    public static Monster Small() => new(Rig.Floater, 1.1,
        Head(Drop(Blot)).At(0, .58, 0),
        Splat().At(0, .5, -.1),
        Drifter(Drip(.05)).At(.36, 1, -.06).Mirror());

    public static Monster Medium() => new(Rig.Floater, 1.55,
        Parts(
            Turned(.04, (0, 0), (.38, 0), (.4, .36), (.17, .5), (.17, .62), (0, .62)).Paint(Glass).Below(.2, Deep).Gloss()
                .Stick(Label(), 0, -5).Stick(Label(), 180, -5),
            Torus(.18, .045).At(0, .6, 0).Paint(Silver).Gloss().Detail(.7)).Turn(z: 22).At(.22, .24, 0),
        Stalk((-.14, -.5, 0),
            Tube((0, 0, 0, .1), (-.22, -.04, .03, .08), (-.33, -.26, .04, .05), (-.34, -.48, .04, .085)).Paint(Deep, Wash)
                .Gloss()).At(-.08, .86, .02),
        Head(Blob(Blot with { Glare = .4, Cheeks = null, Mouth = Lips.Grin, MouthSize = .07 }, .29)).Scale(.92).Turn(z: 8)
            .At(-.06, 1.05, .02),
        Drifter(Quill(.62).Turn(z: -25)).At(.42, .86, .04));

    public static Monster Large() => new(Rig.Floater, 2.3,
        Splash(.46).At(0, .3, 0),
        Stalk((.68, 1.22, 0), Wave()).At(0, .3, -.36),
        Head(Blob(Blot with { Glare = .9, Size = .074, Cheeks = null, Mouth = Lips.Grin, MouthSize = .1 }, .3)).Scale(1.5)
            .At(0, 1.14, .06),
        RaisedArm(Tube((0, 0, 0, .17), (.26, -.16, .06, .11), (.48, -.08, .12, .1)).Paint(Deep).Gloss().Detail(.7),
            Quill(1.45).Turn(z: -24).At(.34, -.42, .16)).At(.4, .86, 0).Mirror());

    private static Part Drop(Face face) => Parts(
        face.On(Masked(Lathe((0, -.28), (.2, -.22), (.29, -.02), (.23, .17), (.1, .3), (0, .32)).Detail(1.4))
            .Stick(Glint(), 180, 5)),
        Ear(Nib()).Turn(z: -10).At(0, .26, 0));

    /// <summary>
    /// A squat, lumpy blot of ink for the bigger sizes: a pointed dark head round a wide pale face reads as a hood, so the crown
    /// is bumpy and the silver stays a small mask about the eyes.
    /// </summary>
    private static Part Blob(Face face, double radius)
    {
        // One soft swell off to the side, and a bead running down: a pair of lumps would read as ears.
        var lumps = Group(Sphere(.2, .17, .18).At(.07, .12, -.05), Egg(.06, .08, -.3).Turn(z: 180).At(-.27, -.13, .06))
            .Scale(radius / .3);
        var head = (Sphere(radius, radius * .86, radius * .86).Detail(1.3) + lumps).Paint(Deep, Wash).Gloss(.5)
            .Patch((0, -.05, radius * .86), radius * .5, Silver);
        return face.On(head.Stick(Glint(), 180, 5));
    }

    private static Shape Masked(Shape skull) => skull.Paint(Deep, Wash).Gloss(.5).Patch((0, -.04, .26), .26, Silver);

    private static Shape Nib() =>
        Puff(Outline.Polygon((-.06, 0), (.06, 0), (.11, .12), (0, .3), (-.11, .12)), .1).Paint(Silver).Gloss()
            .Stick(Disc(.022).Paint(Ink) + Stroke(.012, (0, 0), (0, .12)).Paint(Ink), (0, .12, .05), (0, .12, -.05));

    private static Shape Splash(double radius) => (Sphere(1, .4, 1)
        + Limb((0, 0, .7), (0, .2, 1.45), .16, .24).Ring(7)).Scale(radius).Paint(Deep).Gloss();

    /// <summary>Ink flung out to the sides and below, in streaks of uneven length.</summary>
    private static Shape Splat() => Group(
        Streak(68, .5, .085), Streak(112, .38, .055), Streak(158, .36, .075), Streak(222, .43, .09), Streak(262, .37, .05),
        Streak(296, .52, .07));

    private static Shape Streak(double angle, double reach, double blob) =>
        (Limb((0, .14, 0), (0, reach - blob * 1.6, 0), .11, blob * .42).Detail(.5)
            + Egg(blob, blob * 1.35, -.3).At(0, reach - blob * .4, 0)).Paint(Deep, Wash).Gloss().Turn(z: angle);

    /// <summary>A wave that rises behind the head and curls over to one side, foam along its lip: never a hat.</summary>
    private static Shape Wave()
    {
        (double X, double Y, double Radius)[] foam =
            [(-.38, 1.29, .16), (-.22, 1.6, .18), (.08, 1.79, .2), (.44, 1.84, .19), (.8, 1.7, .16), (.96, 1.46, .12)];
        return Tube((.1, .1, .26, .5), (0, .6, 0, .42), (-.08, 1.12, 0, .34), (.1, 1.51, 0, .26), (.46, 1.63, 0, .2),
                (.74, 1.46, 0, .14), (.68, 1.22, 0, .07))
            .Keep(p => -p.Y).Paint(Deep, Wash).Gloss(.6).Stick(Glint().Scale(1.8), 180, 0)
            + Group(foam.Select(f => Sphere(f.Radius).At(f.X, f.Y, .08))).Paint(Silver).Detail(.6);
    }

    private static Shape Drip(double radius) => Fire(radius * 3, Deep, Wash).Glow(0).Gloss().Detail(.6).At(0, -radius, 0);

    private static Shape Glint() => Flat(Outline.Star(4, .11, .035)).At(0, 0, .004).Paint(Silver).Glow(.6);

    private static Shape Label() =>
        Disc(.19, .1).At(0, 0, .004).Paint(Ivory) + Flat(Outline.Drop(.13, .09)).At(0, -.06, .01).Paint(Deep);

    private static Shape Quill(double length) => Group(
        Puff(Outline.Smooth((0, .28), (0, .28), (.12, .42), (.15, .58), (.15, .58), (.08, .6), (.08, .6), (.14, .7), (.04, 1),
            (.04, 1), (-.12, .7), (-.1, .42)), .06).Paint(Glass, Color.White),
        Limb((0, .1, 0), (0, .75, .012), .024, .018).Paint(Silver).Detail(.4),
        Spike(.04, .15).Turn(z: 180).At(0, .13, 0).Paint(Deep)).Scale(length);
}
