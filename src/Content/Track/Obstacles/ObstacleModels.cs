using static Critterfold.Content.Shapes;
using static Critterfold.Content.TrackColors;

namespace Critterfold.Content;

/// <summary>The six hazards, each as a base that stands still and a part that moves about its own origin.</summary>
internal static class ObstacleModels
{
    // Machines look right with visible facets, and several can be in view at once.
    private const double Coarse = .55;

    public static readonly Model SawSlot = new("Saw slot", () =>
    [
        Barrier(2.6, .3, .24).Copies((0, .13, -.24), (0, .13, .24)),
        Box(.26, .36, .8, round: .08).At(1.27, .15, 0).Mirror().Paint(Iron),
        Box(2.4, .06, .4).At(0, .02, 0).Paint(Navy).NoOutline(),
    ], Coarse);

    public static readonly Model SawBlade = new("Saw blade", () =>
    [
        Slab(Teeth(12, 1.15, .88), .1, bevel: .04).Paint(Steel).Gloss(),
        Wheel(.7, .14).Paint(DarkSteel).Gloss(.5),
        Slab(Teeth(4, .66, .3), .2, bevel: .03).Paint(Red),
        Wheel(.17, .34).Paint(Steel).Gloss(),
    ], Coarse);

    public static readonly Model Plinth = new("Plinth", () =>
        [Turned(.05, (0, 0), (.8, 0), (.8, .12), (.62, .26), (0, .26)).Paint(Iron), Bolts(6, .7, .17)]);

    public static readonly Model SpikedRoller = new("Spiked roller", () =>
    [
        Cylinder(.43, 2.05, bevel: .06).At(0, .25, 0).Paint(DarkRed, Red).Gloss(.5),
        Cylinder(.5, .17, bevel: .05).Copies((0, .25, 0), (0, 2.2, 0)).Paint(DarkSteel).Gloss(),
        Spike(.26, .5).At(0, 2.38, 0).Paint(Steel).Gloss(),
        Repeat(4, row => Spike(.15, .42).Turn(x: 90).At(0, .66 + .43 * row, .42).Ring(5).Turn(y: 36 * row)).Paint(Steel).Gloss(),
    ], Coarse);

    public static readonly Model Rail = new("Rail", () =>
    [
        Groove(6.2, .36),
        Box(.22, .3, .8, round: .08).At(3.2, .13, 0).Mirror().Paint(Red),
    ], Coarse);

    /// <summary>A stack of level blades on a spindle.</summary>
    public static readonly Model Shredder = new("Shredder", () =>
    [
        Turned(.05, (0, .06), (.5, .06), (.5, .22), (.24, .4), (.2, 2), (0, 2)).Paint(Iron),
        Repeat(3, level => Group(
            Slab(Teeth(5, .88, .42), .09, bevel: .035).Turn(x: 90).Paint(Steel).Gloss(),
            Cylinder(.34, .28, bevel: .08).At(0, -.14, 0).Paint(Red).Gloss(.5)).Turn(y: 24 * level).At(0, .62 + .56 * level, 0)),
        Sphere(.22).At(0, 2.1, 0).Paint(Red).Glow(.5).Gloss(),
    ], Coarse);

    public static readonly Model AxePost = new("Axe post", () =>
        [Turned(.05, (0, 0), (.58, 0), (.58, .14), (.3, .36), (.26, .7), (0, .7)).Paint(Iron), Bolts(6, .48, .2)]);

    /// <summary>A level arm along x that ends in a crescent, so that it cuts whichever way it sweeps.</summary>
    public static readonly Model AxeArm = new("Axe arm", () =>
    [
        Cylinder(.38, .5, bevel: .1).At(0, -.25, 0).Paint(Red).Gloss(.5),
        Spike(.24, .5).At(0, .26, 0).Paint(Steel).Gloss(),
        Group(Shaft(2.2), Bit(1.1).At(0, 1.75, 0)).Turn(x: 90).Turn(y: 90),
    ], Coarse);

    public static readonly Model ChopperBed = new("Chopper bed", () =>
    [
        Groove(6.1, .28),
        Slab(Outline.Symmetric((0, 0), (.62, 0), (.62, 0), (.38, .66), (0, .92)), .16, bevel: .05)
            .Copies((0, 0, -.28), (0, 0, .28)).Paint(Iron),
        Wheel(.2, .86).At(0, .5, 0).Paint(Red).Gloss(),
    ], Coarse);

    /// <summary>Upright, with a bit on either side.</summary>
    public static readonly Model Chopper = new("Chopper", () =>
    [
        Shaft(2.6),
        Bit(.95).At(0, .08, 0).Turn(z: 90).At(0, 2.2, 0).Mirror(),
        Box(.42, .6, .36, round: .1).At(0, 2.2, 0).Paint(Iron),
        Spike(.15, .42).At(0, 2.62, 0).Paint(Steel).Gloss(),
    ], Coarse);

    /// <summary>The mark where the head lands, at the origin, and the bearing to its right.</summary>
    public static readonly Model HammerBed = new("Hammer bed", () =>
    [
        Group(
            Cylinder(.88, .04, bevel: 0).Paint(Red),
            Cylinder(.64, .05, bevel: 0).Paint(Navy),
            Cylinder(.36, .06, bevel: 0).Paint(Red)).Detail(2.5).NoOutline(),
        Group(
            Barrier(1.3, .5, 1.2).At(0, -.03, 0),
            Slab(Outline.Symmetric((0, .1), (.5, .1), (.5, .1), (.36, .85), (0, 1.12)), .2, bevel: .06)
                .Copies((0, 0, -.32), (0, 0, .32)).Paint(Iron),
            Wheel(.2, 1).At(0, .78, 0).Paint(Steel).Gloss()).At(2.2, 0, 0),
    ], Coarse);

    public static readonly Model Hammer = new("Hammer", () =>
    [
        Shaft(2),
        Group(
            Cylinder(.55, 1.1, bevel: .05).At(0, -.55, 0).Paint(Red).Gloss(.5),
            Cylinder(.65, .3, bevel: .09).Copies((0, -.74, 0), (0, .44, 0)).Paint(Steel).Gloss(),
            Spike(.13, .26).Turn(x: 90).At(0, 0, .54).Ring(6).Paint(Steel).Gloss()).Turn(z: 90).At(0, 2.2, 0),
    ], Coarse);

    /// <summary>Teeth that lean the way a positive turn about z carries them.</summary>
    private static Outline Teeth(int count, double outer, double inner) => Outline.Polygon(
    [.. Enumerable.Range(0, 3 * count).Select(i =>
    {
        var (along, radius) = (i % 3) switch { 0 => (0, inner), 1 => (.5, double.Lerp(inner, outer, .72)), _ => (1.08, outer) };
        var (sin, cos) = Math.SinCos(Math.Tau * (i / 3 + along) / count);
        return (radius * cos, radius * sin);
    })]);

    /// <summary>A fan-shaped blade that grows from the origin up the y axis.</summary>
    private static Shape Bit(double size) => Group(
        Slab(Outline.Symmetric((0, .3), (.45, .36), (.98, .06), (.98, .06), (.68, .72), (0, 1)), .11, bevel: .05).Paint(Steel)
            .Gloss(),
        Slab(Outline.Symmetric((0, -.1), (.2, -.1), (.2, -.1), (.26, .26), (.62, .32), (.62, .32), (.38, .6), (0, .7)), .22,
            bevel: .04)
            .Paint(Red).Gloss(.5)).Scale(size);

    private static Shape Shaft(double length) =>
        Cylinder(.14, length, bevel: .03).Paint(Iron)
        + Cylinder(.19, .16, bevel: .04).Copies((0, .75, 0), (0, 1.15, 0)).Paint(Red);

    private static Shape Wheel(double radius, double width) =>
        Cylinder(radius, width, bevel: .04).At(0, -width / 2, 0).Turn(x: 90);

    private static Shape Bolts(int count, double radius, double y) =>
        Prism(4, (.08, -.04), (0, .1)).At(0, y, radius).Ring(count).Paint(Steel).NoOutline();

    /// <summary>Flush with the road and never red, as the hero may run across it.</summary>
    private static Shape Groove(double length, double width) => Group(
        Box(length + .2, .06, width + .24).At(0, .01, 0).Paint(Steel).Gloss(.5),
        Box(length, .06, width).At(0, .02, 0).Paint(Iron).NoOutline());

    /// <summary>A red bar with slanting dark stripes: red and white stripes are the gates' candy, not a warning.</summary>
    private static Shape Barrier(double length, double height, double depth) =>
        Box(length, height, depth, round: .03).Paint(Red)
        + Slab(Outline.Rectangle(.2, height + .01), depth + .01, bevel: 0).Warp(p => p with { X = p.X + p.Y / 2 })
            .Row((int)(length / .48), (.48, 0, 0)).Paint(Navy).NoOutline();
}
