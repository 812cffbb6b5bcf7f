using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A kit whose ears reach the ground, a sprinter with a scarf and big feet, a knight with a carrot lance.</summary>
internal static class Rabbit
{
    private static readonly Color Fur = Color.Hex(0xFFFDFA), Mint = Color.Hex(0x7FE8C4), Scarf = Color.Hex(0x2FC9A0),
        Carrot = Color.Hex(0xFF8F2B), Greens = Color.Hex(0x5CCB4A);

    private static readonly Face Kit = new(.082, .13, .01, Color.Hex(0x21B893))
    {
        Mouth = Lips.Feline,
        MouthY = -.115,
        Cheeks = Blush
    };

    public static Monster Small() => new(Rig.TwoLegs, .99,
        Head(Skull(Kit), Ear(Lop()).Turn(0, 12, -6).At(.17, .19, -.03).Mirror()).At(0, .53, .02),
        Lance().Detail(.5).Scale(.24).Turn(z: 115).At(.13, .26, .2),
        // A big tail: from behind, on the road, it is what tells a kit from a snowball.
        Trunk(.18, .18, .72).At(0, .21, 0),
        Arm(Limb((0, 0, 0), (.03, -.05, .08), .048).Paint(Fur).Detail(.6)).At(.12, .27, .08).Mirror(),
        Leg(Foot(.1, .13)).At(.1, .1, 0).Mirror());

    public static Monster Medium() => new(Rig.TwoLegs, 1.66,
        Head(
            Skull(Kit with { Glare = .3, Size = .076, Cheeks = null }),
            Ear(Upright(.62, -15)).Turn(z: 12).At(-.11, .16, -.02),
            Ear(Upright(.36, 0), Ear(Upright(.36, 0).Turn(z: -100)).At(-.03, .3, .02)).Turn(z: -16).At(.11, .16, -.02))
            .Scale(1.1).At(0, .88, .03),
        Trunk(.23, .28).At(0, .45, 0),
        // Oversized feet splayed wide and a scarf streaming well clear of the body: the sprinter, not the kit grown tall.
        Muffler(.19, 4.4).At(0, .66, 0),
        Arm(Forepaw(.26)).At(.18, .56, .03).Mirror(),
        Leg(Foot(.3, .4)).Turn(y: 26).At(.17, .3, -.02).Mirror());

    public static Monster Large() => new(Rig.TwoLegs, 2.35,
        Head(
            Skull(Kit with { Glare = .75, Size = .072, Cheeks = null }),
            Leaf(.16, .11, 0).Fan(2, 40).Turn(z: -105).At(.23, -.07, 0).Paint(Fur).Mirror(),
            Ear(Upright(.62, -45)).Turn(z: -10).At(.11, .16, -.02).Mirror()).Scale(1.4).At(0, 1.37, .06),
        Trunk(.34, .42).At(0, .74, 0),
        Muffler(.27).At(0, 1.07, .01),
        Dome(.19, .14).Turn(z: -35).At(.29, .92, 0).Paint(Scarf).Gloss().Mirror(),
        // The lance stands short and upright by the body: in a packed squad a longer or leaning one spears a neighbour.
        RaisedArm(Forepaw(.36), Lance().Scale(.78).Turn(4, 0, -4).At(.3, -.16, .2)).At(.3, .9, .03).Flip(),
        RaisedArm(Forepaw(.32), Buckler().Turn(y: 25).At(.3, -.14, .3)).At(.3, .9, .03),
        Leg(Foot(.48, .34), Sphere(.17, .21, .21).At(0, -.04, 0).Paint(Fur)).Turn(y: 16).At(.23, .48, -.02).Mirror());

    private static Part Skull(Face face) => Parts(
        face.On(Sphere(.28, .245, .25).Taper(1.14, .86).Detail(1.3).Paint(Fur)),
        Sphere(.028, .02, .02).At(0, -.065, .25).Paint(Blush).NoOutline().Detail(.5));

    // Each ear rises in an arch over the crown before it falls: from behind, ears that only hang read as arms.
    private static Shape Lop() =>
        Puff(Outline.Smooth(
            (-.02, .02), (.02, .2), (.14, .3), (.28, .24), (.37, 0), (.42, -.3), (.41, -.53), (.32, -.7), (.2, -.6), (.22, -.3),
            (.24, -.02), (.2, .13), (.13, .16), (.09, .06), (.06, -.08)), .14)
            // Mint on the back too: from behind, on the road, white ears vanish against a white kit.
            .Detail(1.5).Paint(Fur).Tint(Mint.Lighter(.2f), p => p.Z < -.015f ? 1 : 0).Below(-.4, Mint)
            .Stick(Flat(Outline.Petal(.42, .11)).At(0, -.21, .004).Turn(z: 196).Paint(Mint), (.25, -.41, .07));

    private static Shape Upright(double length, double sweep) =>
        Puff(Outline.Petal(length, .21), .1).Paint(Fur).Above(.034, Mint, (0, 0, 1)).Bend(sweep);

    private static Part Trunk(double radius, double halfHeight, double tail = .48) => Parts(
        Egg(radius, halfHeight).Paint(Fur).Patch((0, -halfHeight * .15, radius), radius * .72, Mint.Lighter(.35f)),
        Ear(Sphere(radius * tail).At(0, 0, -radius * tail * .5).Paint(Mint).Detail(.7)).At(0, -halfHeight * .35, -radius * .95));

    private static Shape Forepaw(double length) =>
        (Limb((0, 0, 0), (.7, -.5, .45), .24, .22) + Sphere(.3).At(.8, -.55, .55)).Scale(length).Paint(Fur).Detail(.7);

    private static Shape Foot(double hip, double length) =>
        Limb((0, 0, 0), (0, length * .3 - hip - .01, 0), length * .26).Paint(Fur).Detail(.6)
        + Sphere(.52, .33, 1).Scale(length).Paint(Fur).Above(length * .55, Mint, (0, 0, 1))
            .At(0, length * .31 - hip, length * .5);

    private static Part Muffler(double radius, double trail = 3) => Parts(
        Torus(radius, radius * .38).Paint(Scarf).Detail(.8),
        Tail((-radius * trail * .87, radius * .5, -radius * .5),
            Plume(radius * trail, radius).Paint(Scarf).Band(radius * trail * .7, radius * trail * .8, Fur).Scale(1, 1, 1.6)
                .Fan(2, 30).Turn(-40, 0, 75))
            .At(0, 0, -radius));

    private static Shape Lance() => Group(
        Limb((0, -.3, 0), (0, .2, 0), .04).Paint(Greens).Detail(.5),
        Leaf(.36, .18, -30).Turn(x: 160).At(0, -.16, 0).Ring(3).Paint(Greens).Detail(.6),
        Lathe((0, .1), (.17, .16), (.19, .34), (.11, .9), (0, 1.5)).Paint(Carrot).Band(.4, .44, Carrot.Darker(.25f))
            .Band(.7, .74, Carrot.Darker(.25f)));

    private static Shape Buckler() =>
        Puff(Outline.Scallop(7, .29, .24), .12).Paint(Greens) + Sphere(.15, .15, .08).At(0, 0, .04).Paint(Mint).Detail(.6);
}
