/*
 * Builds ten of the hats, each in a method without parameters that the table All hands to Hat,
 * which makes a model, a template and an icon from it. Coordinates are about the centre of the
 * head, with y up and z towards the face. Seven hats are modelled about y 0 and end in Seated; the
 * headphones, party hat and rabbit ears are placed round the head directly. The propeller is a
 * scene object apart, since it spins while its cap keeps still, so the places of the two must be
 * kept in step by hand.
 */
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

// Hats that one might meet in the street.
internal static partial class Hats
{
    /// <summary>
    /// The petal is pitched about its length and then laid flat before Ring copies it, so both
    /// blades share one pitch about the y axle.
    /// </summary>
    private static readonly Model Blades = new("Propeller", () =>
    [
        Puff(Outline.Petal(.3, .15), .035).Turn(y: 70).Turn(z: 90).Paint(Gold).Gloss().Ring(2),
        Sphere(.05).Paint(Red).Gloss(),
    ], detail: 2);

    /// <summary>
    /// The cuff is wider than the cap and reaches up to .12, so the stripes between .17 and .29
    /// stay clear of it.
    /// </summary>
    private static Shape KnittedCap() => Group(
        Ribbed(14, .05, (0, 0), (.39, .02), (.395, .16), (.31, .33), (.14, .43), (0, .44)).Paint(Red).Stripes(2, .17, .29, Cream),
        Ribbed(22, .05, (.3, -.04), (.42, -.04), (.44, .03), (.425, .115), (.3, .12)).Paint(Red.Darker(.1f)),
        Pompom(.14).At(0, .52, -.02).Paint(Cream)).Seated(-4);

    /// <summary>
    /// Propeller's position follows from this cap and Seated: a point .49 up the axis lands at y =
    /// .17 + .49 cos 14° = .645 and z = -.03 - .49 sin 14° = -.149. If the cone or Seated changes,
    /// work it out again.
    /// </summary>
    private static Shape PropellerCap() => Group(
        Dome(.41, .36).At(0, -.03, 0).Paint(Gold).Wedges(3, Sky),
        Torus(.395, .028).At(0, .005, 0).Paint(Cream),
        Sphere(.3, .035, .27).Turn(x: 8).At(0, .005, .37).Paint(Red),
        Cone(.05, .17, .02).At(0, .31, 0).Paint(Cream)).Seated();

    // The hub spins about its own z. The blades lie a quarter turn over onto that z, and the mast stands it back up, leaning
    // back by the 14 degrees that Seated gives every hat.
    private static SceneObject Propeller() =>
        Node("Mast", Node("Hub", Blades.Node().Turned(90, 0, 0)).Spinning(540)).Turned(-104, 0, 0).At(0, 0.645f, -0.149f);

    private static Shape RancherHat()
    {
        var leather = Color.Hex(0xD9913F);
        // The warp pinches a crease from front to back, as only x counts. At x 0 the top sinks
        // from .43 to about .335, at x .17 only to about .418, and the foot at y 0 stays put.
        var crown = Lathe((0, 0), (.385, .01), (.37, .2), (.31, .38), (.17, .43), (0, .43))
            .Warp(p => p with { Y = p.Y * (1 - .22f * MathF.Exp(-p.X * p.X * 70)) });
        // The sides of the brim curl up by about .22 at x .68, while front and back dip by about
        // .05. Abs keeps the cube positive, so that both sides rise.
        return Group(
            Brim(.68, (x, z) => .55 * Math.Pow(Math.Abs(x), 3) + .1 * x * x - .1 * z * z).Paint(leather),
            crown.Paint(leather, leather.Lighter(.15f)),
            Turned(.015, (.3, .02), (.43, .02), (.418, .13), (.3, .13)).Paint(Color.Hex(0x7A3F22)),
            Star(.1).At(0, .12, .43).Paint(Gold).Gloss().Glow(.2)).Seated(3);
    }

    private static Shape Headphones()
    {
        var teal = Palette.Teal.Main;
        // Modelled facing up, cushion at the bottom and star on top; the turn of -90 about z below
        // points it outwards along x, and Mirror adds the other ear.
        var cup = Group(
            Torus(.115, .06).Paint(Night),
            Turned(.04, (0, .02), (.185, .02), (.165, .15), (0, .15)).Paint(teal).Gloss(),
            Cylinder(.115, .02, bevel: .008).At(0, .145, 0).Paint(Cream).NoOutline(),
            Star(.085).Turn(y: 90).Turn(z: 90).At(0, .17, 0).Paint(Pink).NoOutline());
        return Group(
            Arc(.46, .05, 170).Scale(1, 1, 1.7).Paint(teal).Gloss(),
            Arc(.46, .07, 74).Scale(1, 1, 1.5).Paint(Pink),
            cup.Turn(z: -90).At(.36, -.03, 0).Mirror()).Turn(x: -6);
    }

    private static Shape FrogHat()
    {
        var dome = Lathe((0, 0), (.4, .01), (.4, .15), (.32, .3), (0, .37)).Paint(Lime);
        var eyeball = Sphere(.105).Paint(Color.White)
            .Stick(Disc(.056, .064).Paint(Palette.Navy) + Disc(.018).At(.02, .026, .004).Paint(Color.White));
        var eye = Sphere(.135).Paint(Lime) + eyeball.At(0, 0, .05).Gloss().NoOutline();
        // Stick keeps the dome and adds the mouth, while Wrapped gives only the patch, so the dome
        // enters the group once. The four spots shrink from .075 to .039 round the back, at yaw
        // 135, 167, 199 and 231, with pitch alternating between 8 and 34.
        return Group(
            Turned(.015, (.3, 0), (.53, -.11), (.545, -.08), (.38, .05), (.3, .05)).Paint(Lime.Darker(.14f)),
            dome.Stick(Stroke(.026, (-.15, .03), (-.07, -.02), (.07, -.02), (.15, .03)).Paint(Palette.Navy)),
            dome.Wrapped(Disc(.05, .036).Paint(Pink), yaw: 36).Mirror(),
            Repeat(4, i =>
                dome.Wrapped(Disc(.075 - .012 * i).Paint(Lime.Darker(.25f)), yaw: 135 + 32 * i, pitch: 8 + i % 2 * 26)),
            eye.At(.19, .36, .14).Mirror()).Turn(x: -5).At(0, .02, 0).Seated();
    }

    /// <summary>
    /// The twelve bobbles stand about .115 apart and are .124 wide, so they close into a ring round
    /// the foot.
    /// </summary>
    private static Shape PartyHat() => Group(
        Cone(.23, .58).Paint(Violet).Stripes(3, .08, .5, Gold, axis: (.35, 1, 0)).Gloss(.5),
        Sphere(.062).Detail(.5).At(0, .01, .22).Paint(Pink).Ring(12),
        Pompom(.095).At(0, .62, 0).Paint(Sky)).Turn(x: -6, z: 20).At(-.13, .37, 0);

    private static Shape ChefHat() => Group(
        Ribbed(16, .03, (0, 0), (.39, 0), (.385, .15), (.39, .36), (0, .38)).Paint(Color.White),
        Torus(.385, .04).At(0, .02, 0).Paint(Sky),
        Sphere(.21, .2, .23).At(0, .46, .27).Paint(Color.White).Ring(7),
        Sphere(.32, .22, .32).At(0, .55, 0).Paint(Color.White)).Seated(-6);

    private static Shape RabbitEars()
    {
        // Where paints pink where its function is negative: inside an ellipse about (0, .35), on
        // the front only, since the back gets 1. It is laid out for the straight ear, so it comes
        // before Bend.
        var ear = Egg(.135, .34, taper: -.15).Scale(1, 1, .5).Detail(2).At(0, .32, 0).Paint(Color.White)
            .Where(Pink, p => p.Z > 0 ? new Vector2(p.X / .075f, (p.Y - .35f) / .22f).Length() - 1 : 1);
        var loop = Puff(Outline.Petal(.17, .17), .08).Turn(z: 90).Paint(Red);
        return Group(
            Arc(.405, .036, 175).Scale(1, 1, 1.5).Paint(Pink),
            ear.Bend(-15).Turn(z: 12).At(-.15, .35, 0),
            ear.Bend(62).Turn(y: 30, z: -14).At(.15, .35, 0),
            (loop.Mirror() + Sphere(.045).Paint(Gold)).Turn(z: 38).At(-.27, .35, .06));
    }

    private static Shape Sombrero()
    {
        var straw = Color.Hex(0xFFD873);
        // Each bobble is moved out to .8 before it is turned, so it travels round the rim. An even
        // count keeps the two colours alternating where the ring closes.
        return Group(
            Lathe((0, -.02), (.45, -.02), (.68, .01), (.8, .13), (.77, .14), (.66, .05), (.45, .025), (0, .025)).Paint(straw),
            Torus(.785, .032).At(0, .135, 0).Paint(Red),
            Lathe((0, 0), (.39, .02), (.35, .2), (.24, .42), (.13, .57), (0, .6)).Paint(straw)
                .Band(.04, .13, Red).Band(.13, .17, Cream).Band(.17, .24, Palette.Teal.Main),
            Repeat(12, i => Sphere(.042).Detail(.4).At(0, .04, .8).Turn(y: 30 * i).Paint(i % 2 == 0 ? Palette.Teal.Main : Pink)))
            .Turn(x: -4).Seated();
    }

    /// <summary>
    /// The rosette is set at the front first, and the turn of -35 then carries it round the crown
    /// towards -x.
    /// </summary>
    private static Shape TopHat() => Group(
        Brim(.56, (x, z) => .3 * x * x - .06 * z * z).Paint(Night).Gloss(.4),
        Turned(.04, (0, 0), (.375, 0), (.36, .25), (.42, .64), (0, .64)).Paint(Night, Night.Lighter(.12f)).Gloss(.6),
        Turned(.012, (.3, .03), (.39, .03), (.38, .19), (.3, .19)).Paint(Palette.Pink.Main),
        (Puff(Outline.Scallop(6, .13, .08), .05).Paint(Cream) + Sphere(.045).At(0, 0, .025).Paint(Gold))
            .At(0, .15, .4).Turn(y: -35))
        .Seated(-7);
}
