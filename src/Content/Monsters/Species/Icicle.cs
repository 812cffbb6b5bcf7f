/*
 * Builds ice creatures in three sizes from faceted prisms and bevelled boxes. Small and Medium
 * share the Cube head, while Large has its own head with brows and a beard. Shard serves for hair,
 * shoulder spikes, forearms and beard, and Peak for the mountain behind Large. Block legs hang
 * from the hip, so the height passed to Block must equal the y at which it is placed. Colours and
 * the base face Chilly are read-only.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>An ice cube, a brawler with spiked shoulders, a glacier with a frozen beard.</summary>
internal static class Icicle
{
    private static readonly Color Ice = Color.Hex(0x9FE4FF), Deep = Color.Hex(0x4FAEF2), Snow = Color.Hex(0xFAFEFF);

    private static readonly Face Chilly = new(.082, .125, -.01, Color.Hex(0x2F6FE0)) { Cheeks = Color.Hex(0xFFB3CE) };

    public static Monster Small() => new(Rig.TwoLegs, .86,
        Head(Cube(Chilly), Shard(.2, .055).Turn(z: 20).At(-.12, .28, 0), Shard(.13, .045).Turn(z: -15).At(-.03, .29, 0))
            .Scale(1.08).At(0, .39, 0),
        Arm(Box(.13, .13, .13, .03).Turn(z: 25).At(.06, -.02, .02).Paint(Ice).Detail(.5)).At(.3, .3, .04).Mirror(),
        Block(.13, .16).At(.14, .13, .02).Mirror());

    /// <summary>
    /// The torso is flattened before the flakes are stuck on, so they meet its final surface. The
    /// arm's shard is turned by -165 degrees to point almost straight down.
    /// </summary>
    public static Monster Medium() => new(Rig.TwoLegs, 1.42,
        Head(Cube(Chilly with { Glare = .45, Size = .076, Cheeks = null })).At(0, 1.06, .05),
        Prism(6, (0, .24), (.18, .26), (.38, .68), (.26, .84), (0, .84)).Scale(1, 1, .72).Paint(Deep, Ice).Gloss()
            .Stick(Flake(.13), 0, 8).Stick(Flake(.15), 180, 8),
        Parts(Sphere(.17, .14, .17).Paint(Snow).Detail(.6), Shard(.5, .09).Turn(z: -28), Shard(.4, .08).Turn(z: -68),
            Shard(.36, .07).Turn(-40, 0, -40)).At(.42, .8, -.02).Mirror(),
        Arm(Shard(.5, .11).Turn(-12, 0, -165)).At(.41, .72, .02).Mirror(),
        Block(.32, .2).At(.15, .32, 0).Mirror());

    /// <summary>
    /// The beard is seven shards hung upside down, longest in the middle: .3, .4, .5, .6, .5, .4,
    /// .3. Outer ones sit higher and further back to follow the jaw, and odd ones come .03 forward
    /// to break up the row. For i = 1 that gives x -.17, y .04 and z .21.
    /// </summary>
    public static Monster Large() => new(Rig.TwoLegs, 2.35,
        Peak(.72, 2).At(0, .35, -.18),
        Peak(.4, 1.15).Turn(z: 16).At(-.42, .78, -.2),
        Peak(.38, .95).Turn(z: -18).At(.44, .78, -.2),
        Head(
            (Chilly with { Glare = .85, Size = .072, Y = .04, Cheeks = null, Mouth = Lips.Frown })
                .On(Box(.56, .46, .44, .1).Paint(Ice).Gloss(.3)),
            Limb((.04, .15, .22), (.27, .22, .2), .035, .055).Paint(Snow).Detail(.5).Mirror(),
            Jaw(Repeat(7, i => Shard(.6 - Math.Abs(i - 3) * .1, .062).Paint(Snow).Turn(z: 180)
                .At((i - 3) * .085, Math.Abs(i - 3) * .02, .22 - Math.Abs(i - 3) * .02 + i % 2 * .03))).At(0, -.15, 0))
            .Scale(1.4).At(0, 1.28, .38),
        Arm(Limb((0, 0, 0), (.24, -.3, .1), .17, .14).Detail(.3).Faceted().Paint(Deep),
            Box(.42, .5, .44, .07).Detail(.5).Paint(Deep, Ice).Above(.15, Snow).Gloss().Turn(z: 12).At(.32, -.52, .16))
            .At(.62, 1.12, 0).Mirror(),
        Block(.45, .36).At(.3, .45, -.04).Mirror());

    /// <summary>
    /// The snow cap is laid flat at .26, half the box's height, so it straddles the top face. The
    /// icicles are placed by hand near the edges at x .28 and z .26 and need moving if the box
    /// changes.
    /// </summary>
    private static Part Cube(Face face) => Parts(
        face.On(Box(.56, .52, .52, .07).Paint(Deep.Lighter(.35f), Ice.Lighter(.3f)).Gloss(.3).Stick(Flake(.13), 180, -5)),
        Puff(Outline.Scallop(8, .35, .29), .16).Turn(x: 90).At(0, .26, 0).Paint(Snow),
        Spike(.045, .18).Turn(z: 180).Copies((.28, .22, .12), (-.28, .24, 0), (-.27, .2, .2), (.18, .22, -.28)).Paint(Snow));

    /// <summary>
    /// The root starts at a tenth of the length below the origin, so a shard placed on a surface is
    /// sunk into it. One of length .5 runs from -.05 to .5.
    /// </summary>
    private static Shape Shard(double length, double radius) =>
        Prism(5, (0, -length * .1), (radius * .8, 0), (radius, length * .35), (0, length)).Paint(Deep, Snow).Gloss();

    /// <summary>
    /// Snow starts slightly below the upper shoulder, at .62 against .66 of the height, and its
    /// tilted direction keeps the snow line from being level.
    /// </summary>
    private static Shape Peak(double radius, double height) =>
        Prism(7, (0, 0), (radius * .8, 0), (radius, height * .3), (radius * .62, height * .66), (0, height)).Paint(Deep, Ice)
            .Above(height * .62, Snow, (.12, 1, .1)).Gloss(.6);

    private static Shape Flake(double radius) => Flat(Outline.Star(6, radius, radius * .4)).At(0, 0, .004).Paint(Snow).Glow(.5);

    /// <summary>
    /// The box is .04 taller than hip and shifted so that it spans from -hip to .04: the foot
    /// touches the ground and the top tucks into the body. With hip .32 the centre is -.14 and the
    /// height .36.
    /// </summary>
    private static Part Block(double hip, double width) =>
        Leg(Box(width, hip + .04, width * 1.25, width * .2).Detail(.5).Taper(1.1, .8).Paint(Ice, Deep).Gloss()
            .At(0, .02 - hip / 2, .02));
}
