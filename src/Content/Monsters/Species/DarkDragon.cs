using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A whelp with stubby horns, a drake with crystal spines, a terror with two heads and torn wings.</summary>
internal static class DarkDragon
{
    // Near-black charcoal with cold, electric violet crystals, horns and membranes: the bat's purple is warm plum and
    // pink, and a charcoal body with no bright accent reads, at the far side of the arena, as Death's hooded blob.
    private static readonly Color Hide = Color.Hex(0x2A2831), Belly = Color.Hex(0x4C4860), Violet = Color.Hex(0x8C4BFF),
        Shine = Color.Hex(0xD2B8FF), Web = Color.Hex(0x4A2DB4);

    private static readonly Face Whelp = new(.08, .135, .055, Violet) { Mouth = Lips.Fangs, MouthY = -.11, MouthSize = .11 };

    public static Monster Small() => new(Rig.FourLegs, .95,
        // Horns that clear the crown and small wings held high in a V: spread flat at its sides, a wing reads as the
        // fawn's leaf ears.
        Head(Skull(Whelp, .2, .075)).At(0, .54, .12),
        Trunk(.19, .18).At(0, .27, -.08),
        Wing(Membrane(.6, Hide, Web)).Turn(0, 20, 58).At(.14, .46, -.14).Mirror(),
        Legs(.18, .065, .13, .06, -.2),
        Lash(.11).Turn(x: -20).At(0, .25, -.3));

    public static Monster Medium() => new(Rig.FourLegs, 1.45,
        Head(Skull(Whelp with { Glare = .6 }, .3), Crystal(.2).At(0, .18, .05)).Scale(1.12).At(0, .96, .42),
        Limb((0, .55, .18), (0, .85, .34), .19, .14).Paint(Hide),
        Trunk(.27, .48).At(0, .5, -.06),
        Repeat(4, i => Crystal(.52 - Math.Abs(i - 1) * .1).Turn(x: -12 - i * 14).At(0, .7 - i * i * .012, .06 - i * .17)),
        Crystal(.62).Turn(-10, 0, -56).Copies((.17, .64, .04), (.16, .52, -.28)).Mirror(),
        Wing(Membrane(.54, Hide, Web)).Turn(0, 24, 22).At(.16, .7, -.22).Mirror(),
        Legs(.42, .1, .21, .18, -.3),
        Lash(.13).At(0, .46, -.52));

    public static Monster Large() => new(Rig.FourLegs, 2.2,
        Neck((.24, .58, .16),
            Limb((0, 0, 0), (.24, .56, .14), .22, .16).Paint(Hide),
            Head(Skull(Whelp with { Size = .074, Glare = 1 }, .34)).Scale(1.2).Turn(y: 10).At(.27, .68, .24))
                .At(.15, .95, .3).Mirror(),
        Trunk(.42, .66).At(0, .74, -.1),
        Repeat(3, i => Crystal(.5 - i * .08).Turn(x: -20 - i * 18).At(0, 1.08 - i * i * .03, -.1 - i * .24)),
        Wing(TornWing()).Turn(0, 24, 20).At(.26, 1.04, -.16).Mirror(),
        Legs(.6, .15, .33, .26, -.46),
        Lash(.19).At(0, .68, -.76));

    private static Part Skull(Face face, double horns, double girth = .06) => Parts(
        face.On(Sphere(.27, .23, .24).Detail(1.1).Paint(Hide) + Sphere(.19, .11, .17).At(0, -.1, .14).Paint(Belly)),
        Horn(.09, .032, -.03).At(0, -.03, .255).Paint(Violet, Shine),
        Spike(.05, .1).Scale(.5, 1, 1).At(0, .225, 0).Fan(3, 32).Turn(y: 90).Turn(x: -62).Paint(Violet),
        Horn(horns, girth, -horns * .5).Turn(z: -24).At(.14, .16, -.02).Paint(Violet, Shine).Gloss().Mirror(),
        Spike(.05, .12).Turn(-20, 0, -80).At(.24, -.02, -.04).Paint(Violet).Mirror());

    private static Shape Trunk(double radius, double length) =>
        Limb((0, 0, length / 2), (0, 0, -length / 2), radius, radius * .88).Paint(Hide)
            .Below(-radius * .62, Belly, (0, 1, -.7));

    private static Part Legs(double hip, double girth, double apart, double front, double hind)
    {
        var leg = Leg(Paw(hip, girth, Hide, Belly).Detail(.8));
        return Parts(leg.At(apart, hip, front), leg.At(apart, hip, hind)).Mirror();
    }

    private static Part Lash(double girth) => Tail((0, girth * 1.5, -girth * 3.6),
        Tube((0, 0, 0, 1), (0, 0, -2, .7), (0, 1.2, -3.4, .35)).Scale(girth).Paint(Hide),
        Crystal(girth * 2.4).Turn(x: -35).At(0, girth, -girth * 3.3));

    private static Shape Crystal(double height) =>
        Prism(5, (.13, -.1), (.22, .58), (0, 1)).Scale(height).Paint(Violet, Shine).Glow(.75).Gloss();

    private static Shape TornWing() =>
        Slab(Outline.Polygon(
            (0, 0), (.45, .6), (1.1, .3), (.86, .24), (.7, .36), (.78, .12), (.8, -.16), (.6, -.02), (.48, .2),
            (.46, -.08), (.38, -.3),
            (.22, -.12), (0, -.2)), .04).Paint(Web, Hide)
        + Tube((0, 0, 0, .07), (.22, .36, 0, .055), (.46, .6, 0, .06), (.82, .52, 0, .04), (1.12, .3, 0, .02))
            .Paint(Hide).Detail(.6);
}
