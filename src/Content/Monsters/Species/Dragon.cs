/*
 * Builds the dragon's three sizes as monsters on the serpent rig, all from one set of private part
 * builders in four main colours. Each size stands a throat with a head on the first knot of a body
 * tube, then hangs a tail on the last knot. The joints are matched by hand: the neck and tail
 * positions repeat the coordinates of those end knots, so moving an end knot means moving the part
 * that sits on it.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A whiskered noodle, an antlered serpent, and great coils that ride a cloud.</summary>
internal static class Dragon
{
    private static readonly Color Jade = Color.Hex(0x2FCB9A), Deep = Color.Hex(0x15987F), Gold = Color.Hex(0xFFCB3D),
        Cream = Color.Hex(0xFFF3C9), Mist = Color.Hex(0xCFE3FF);

    /// <summary>
    /// The larger sizes copy this face using "with", so a value changed here reaches them unless
    /// they override it. The mouth height falls on the cream muzzle, which spans -.205 to .005.
    /// </summary>
    private static readonly Face Noodle = new(.078, .135, .06, Color.Hex(0xFFB01F))
    {
        MouthY = -.135,
        MouthSize = .08,
        Cheeks = Blush
    };

    public static Monster Small() => new(Rig.Serpent, .92,
        Neck((0, .4, 0), Throat(.4, .115),
            Head(Skull(Noodle), Limb((.11, .18, -.02), (.14, .29, -.05), .04, .03).Paint(Gold).Mirror()).At(0, .48, .05))
            .At(0, .12, .1),
        Back((0, .12, .1, .115), (.03, .11, -.12, .11), (0, .2, -.3, .09)),
        Tail((0, .24, -.25), Tip(.09)).At(0, .2, -.3),
        Claw(.13).At(.09, .28, .17).Mirror());

    /// <summary>
    /// The tail is turned before it is placed, so it swings about its own root and stays joined to
    /// the last knot.
    /// </summary>
    public static Monster Medium() => new(Rig.Serpent, 1.55,
        Neck((0, .8, 0), Throat(.8, .15), Head(Skull(Noodle with { Glare = .4, Cheeks = null, Mouth = Lips.Fangs }), Antlers(.4),
            Mane(.36)).Scale(1.1).At(0, .86, .08))
            .At(0, .16, .2),
        // The body leaves the neck in two humps along the ground, halfway from the upright noodle to the coils.
        Back((0, .16, .2, .15), (-.24, .16, .1, .15), (-.42, .68, 0, .14), (-.6, .16, -.06, .13), (-.74, .46, -.1, .12),
            (-.82, .24, -.12, .11)),
        Tail((0, .35, -.35), Tip(.12)).Turn(y: 70).At(-.82, .24, -.12),
        Claw(.22).At(.12, .56, .27).Mirror());

    public static Monster Large() => new(Rig.Serpent, 2.45,
        Drifter((Sphere(.5, .26, .5) + Sphere(.27).At(0, -.02, .52).Ring(6)).Paint(Mist, Color.White).Detail(.6))
            .At(0, .32, -.05),
        Neck((0, 1, 0),
            Throat(1, .22),
            Head(Skull(Noodle with { Size = .072, Glare = .85, Cheeks = null, Mouth = Lips.Fangs, MouthSize = .11 }),
                Antlers(.48), Mane(.44)).Scale(1.45).At(0, 1.02, .14))
            .At(0, .6, .22),
        Back((0, .6, .22, .22), (.45, .66, .02, .21), (.56, 1.1, -.3, .2), (.1, 1.02, -.52, .19), (-.26, .66, -.45, .18),
            (-.58, .82, -.2, .16)),
        Tail((0, .5, -.45), Tip(.16)).Turn(30, 80).At(-.58, .82, -.2),
        Claw(.34).At(.18, 1.08, .3).Mirror(),
        Drifter(Sphere(.14).Paint(Gold, Cream).Glow(.6).Gloss()).At(0, .98, .72));

    private static Part Skull(Face face) => Parts(
        face.On(Sphere(.27, .23, .23).Detail(1.2).Paint(Jade).Stud(Fin(.13), 180, 50).Stud(Fin(.13), 180, 15)
            + Sphere(.165, .105, .15).At(0, -.1, .16).Paint(Cream)),
        Sphere(.016).At(.055, -.05, .285).Paint(Deep).NoOutline().Detail(.3).Mirror(),
        Ear(Tube((0, 0, 0, .018), (.12, .02, 0, .016), (.22, -.05, 0, .013), (.3, 0, 0, .008)).Paint(Gold))
            .At(.13, -.1, .22).Mirror(),
        Leaf(.19, .11, -20).Turn(z: -65).At(.22, .06, -.05).Paint(Jade, Gold).Mirror());

    private static Shape Antlers(double length) =>
        (Horn(1, .11, -.3) + Horn(.42, .075, .05).Turn(z: -50).At(0, .35, -.03) + Horn(.3, .06).Turn(z: 40).At(0, .58, -.08))
        .Scale(length).Turn(z: -18).At(.1, .16, -.03).Paint(Gold).Gloss(.6).Mirror();

    /// <summary>
    /// The notches reach .72 of the radius: at .36 that is about .26, just inside the skull's
    /// half-width of .27, so mainly the points show around the head.
    /// </summary>
    private static Shape Mane(double radius) => Puff(Outline.Star(9, radius, radius * .72), .16).At(0, -.03, -.08).Paint(Gold);

    private static Shape Throat(double length, double girth)
    {
        var throat = Tube((0, 0, 0, girth * 1.1), (0, length * .4, girth * .5, girth * 1.05),
            (0, length, -girth * .2, girth * .9));
        // The cream test runs almost straight forward, which colours the front of the throat, not
        // its top. The lower fin starts .4 girth behind the axis, inside the tube's back surface
        // at .55, so no gap shows.
        return throat.Paint(Jade).Above(girth * .6, Cream, (0, .06, 1))
            + Fin(girth).Turn(x: -90).Copies((0, length * .4, -girth * .4), (0, length * .68, -girth * .65));
    }

    /// <summary>
    /// The first knot gets no fin because the neck rises there. Each fin starts at .8 of the radius
    /// above its knot, sunk into the tube. At least one knot is required, since slicing an empty
    /// array throws.
    /// </summary>
    private static Shape Back(params (double X, double Y, double Z, double Radius)[] knots) =>
        Tube(knots).Paint(Deep, Jade) + Group(knots[1..].Select(k => Fin(k.Radius).At(k.X, k.Y + k.Radius * .8, k.Z)));

    private static Shape Fin(double girth) => Spike(girth * .5, girth * .95).Scale(.6, 1, 1).Paint(Gold);

    /// <summary>
    /// Modelled with a root radius of 1 and scaled last, so girth is the root's real radius and
    /// should roughly match the last body knot.
    /// </summary>
    private static Shape Tip(double girth) => (
        Tube((0, 0, 0, 1), (0, .4, -1.6, .75), (0, 1.8, -2.4, .45)).Paint(Jade)
        + Fire(2.6, Gold, Cream).Glow(0).Scale(1.2, 1, 1.2).At(0, 1.6, -2.35)).Scale(girth);

    private static Part Claw(double length) =>
        Arm((Limb((0, 0, 0), (.6, -.3, .6), .3, .26).Paint(Jade) + Sphere(.32).At(.68, -.3, .75).Paint(Gold)).Scale(length));
}
