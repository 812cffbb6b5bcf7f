/*
 * Builds floating lights of three kinds, with brass holders around a pale teal flame. Small and
 * Large seat a Candle on a turned dish, Medium puts its face on a glowing globe inside a cage, and
 * Light supplies the flames for them all. Candle is centred on its own origin while the holders
 * are measured from the ground, so seating one means allowing for half its height. The base face
 * Wisp and the palette are the only shared data.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A candle stub, a lantern, a candelabra with arms: each alight with a cold flame.</summary>
internal static class Haunt
{
    private static readonly Color Teal = Color.Hex(0x1FC9C0), Glimmer = Color.Hex(0xC4FFF0), Wax = Color.Hex(0xE9FFF8),
        Brass = Color.Hex(0xE8B043), Tarnish = Color.Hex(0xB5772E);

    private static readonly Face Wisp = new(.072, .105, 0, Teal) { Cheeks = Blush };

    /// <summary>
    /// The candle's foot is at .43 - .52 / 2 = .17, just under the dish's centre at .19, so no gap
    /// shows. Changing its height calls for a new offset.
    /// </summary>
    public static Monster Small() => new(Rig.Floater, 1.1,
        Lathe((0, .08), (.24, .11), (.38, .2), (0, .19)).Paint(Tarnish, Brass),
        Torus(.38, .03).At(0, .2, 0).Paint(Brass).Gloss().Detail(.7),
        Torus(.125, .028).Turn(x: 90).At(-.47, .32, 0).Paint(Brass).Gloss().Detail(.7),
        Head(Candle(Wisp, .21, .52, wick: .09)).At(0, .43, 0),
        Arm(Limb((0, 0, 0), (.07, -.02, .04), .04, .045).Paint(Wax)).At(.19, .35, .04).Mirror());

    /// <summary>
    /// The cage bars stand at 65 degrees to either side and at the back, leaving the front open for
    /// the face. Their inner edge, .37 - .022 = .348, clears the .34 globe.
    /// </summary>
    public static Monster Medium() => new(Rig.Floater, 1.55,
        Head(
            (Wisp with { Size = .088, Gap = .13, Y = .02, Glare = .35, Mouth = Lips.Grin, MouthSize = .09, Cheeks = null })
                .On(Sphere(.34, .35, .34).Detail(1.2).Paint(Teal, Glimmer).Glow(.55)),
            (Lathe((0, .24), (.38, .24), (.36, .3), (.17, .42), (.08, .52), (0, .54))
                + Lathe((0, -.43), (.2, -.4), (.33, -.3), (.3, -.25), (0, -.25))
                + Tube((0, -.28, .27, .022), (0, 0, .37, .022), (0, .27, .3, .022)).Turn(y: 65).Mirror()
                + Tube((0, -.28, -.27, .022), (0, 0, -.37, .022), (0, .27, -.3, .022))).Paint(Brass).Gloss(),
            Ear(Torus(.11, .028).Turn(x: 90).At(0, .1, 0).Paint(Brass).Gloss()).At(0, .5, 0)).At(0, .82, 0),
        Stalk((0, -.3, -.2), Tube((0, 0, 0, .15), (0, -.16, -.06, .11), (0, -.22, -.24, .06), (0, -.12, -.38, .01)).Paint(Teal)
            .Glow(.7)).At(0, .42, 0),
        Drifter(Light(.3)).At(.52, .56, .12).Mirror());

    /// <summary>
    /// Scaling by 1.5 also stretches the candle's half height, to .345, so its foot lands at 1.47 -
    /// .345 = 1.125, just inside the dish.
    /// </summary>
    public static Monster Large() => new(Rig.Floater, 2.35,
        Lathe((0, .16), (.07, .26), (.3, .36), (.12, .48), (.09, .6), (.22, .76), (.1, .94), (.2, 1.04), (.43, 1.12),
            (.4, 1.15), (0, 1.13))
            .Paint(Tarnish, Brass).Gloss(),
        Head(Candle(Wisp with { Glare = .8, Mouth = Lips.Grin, MouthSize = .1, MouthY = -.115, Cheeks = null }, .22, .46))
            .Scale(1.5).At(0, 1.47, 0),
        RaisedArm(Branch(.62, .28, .26)).Turn(y: -12).At(.1, .78, 0).Mirror(),
        RaisedArm(Branch(.42, .72, .2)).Turn(y: 30).At(.1, .8, -.05).Mirror());

    /// <summary>
    /// Wax drips hang at 80, 146, 212 and 278 degrees, which keeps them off the face, and alternate
    /// between long and short. A positive wick pokes into the flame: for height .52 and wick .09 it
    /// ends at .369 and the flame begins at .34. At zero an empty group takes its place and the
    /// flame rests on the wax.
    /// </summary>
    private static Part Candle(Face face, double radius, double height, double wick = 0) => Parts(
        face.On(Lathe((0, -height / 2), (radius, -height * .47), (radius * 1.02, 0), (radius * .92, height * .44),
            (0, height * .46))
            .Paint(Teal.Lighter(.55f), Wax)),
        Torus(radius * .8, .05).At(0, height * .43, 0).Paint(Wax).Detail(.7),
        Repeat(4, i => Limb((0, height * .42, radius * .9), (0, height * (.18 - i % 2 * .2), radius * .97), .034, .04)
            .Turn(y: 80 + i * 66))
            .Paint(Wax).Detail(.6),
        wick > 0 ? Cylinder(.016, wick + .04, .004).At(0, height * .46, 0).Paint(Ink).Detail(.4) : Group(),
        Light(.36).At(0, height * .48 + wick, 0));

    /// <summary>
    /// The candle starts .05 above the arm's end, inside a .15 deep cup. Its top is then rise +
    /// candle + .05, exactly where the flame is set, so those terms must change together.
    /// </summary>
    private static Part Branch(double reach, double rise, double candle) => Parts(
        (Tube((0, 0, 0, .05), (reach * .5, -.14, 0, .045), (reach, 0, 0, .045), (reach, rise, 0, .04))
            + Cone(.05, .07, .15).At(reach, rise, 0).Detail(.6)).Paint(Brass).Gloss(),
        Cylinder(.085, candle).At(reach, rise + .05, 0).Paint(Wax).Detail(.6),
        Light(.3).At(reach, rise + candle + .05, 0));

    private static Part Light(double height) => Flicker(Fire(height, Glimmer, Teal));
}
