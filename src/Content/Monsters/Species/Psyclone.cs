/*
 * Builds three floating jellyfish around the same glowing bell, hung with loose tendrils, a
 * twisting funnel or tilted rings. The public methods place the parts; the private ones compute
 * curves from a parameter t running from 0 to 1, returning a centre point and a radius. Heights
 * are tied together by hand, so moving or rescaling a head means moving what hangs from it.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A jellyfish, one whose tendrils wind into spirals, one at the centre of orbiting rings.</summary>
internal static class Psyclone
{
    private static readonly Color Magenta = Color.Hex(0xF05CD0), Orchid = Color.Hex(0xFFA8EC), Aqua = Color.Hex(0x4FF0E6),
        Foam = Color.Hex(0xD6FFFA);

    private static readonly Face Dreamer = new(.078, .125, .02, Color.Hex(0x22CFD6)) { Cheeks = Foam, MouthY = -.085 };

    /// <summary>
    /// The inner ring is turned 36 degrees, half the 72 between five strands, so it fills the gaps
    /// of the outer one. The turn follows the offset, so it carries the strand around the axis.
    /// </summary>
    public static Monster Small() => new(Rig.Floater, .9,
        Head(Bell(Dreamer)).Scale(.9).At(0, .66, 0),
        // Long, thin, wavering tendrils that trail almost to the ground: under a short fringe it would read as a mushroom.
        Stalk((0, -.46, .1), Tube(t => (.045 * Math.Sin(t * 10), -t * .48, t * .1, .03 - t * .016)).Paint(Foam, Aqua).Glow(.4))
            .At(0, .54, .2).Ring(5),
        Stalk((0, -.3, .04), Tube(t => (.03 * Math.Sin(t * 8 + 1), -t * .32, t * .04, .026 - t * .012)).Paint(Aqua).Glow(.4))
            .At(0, .54, .08).Turn(y: 36).Ring(5));

    /// <summary>
    /// The funnel starts where the bell's skirt sits: 1 - .16 * 1.25 = .8. The large one keeps the
    /// same rule, with 1.5 - .16 * 1.75 = 1.22.
    /// </summary>
    public static Monster Medium() => new(Rig.Floater, 1.55,
        Head(Bell(Dreamer with { Glare = .3, Cheeks = null }), Beacon(.14)).Scale(1.25).At(0, 1, 0),
        Spinner(Funnel(.2, .66, .042, 2)).At(0, .8, 0),
        Arm(Spiral(.22).At(.34, -.22, 0)).At(.26, .8, .04).Mirror());

    public static Monster Large() => new(Rig.Floater, 2.35,
        Head(Bell(Dreamer with { Glare = .8, Size = .074, Cheeks = null, Mouth = Lips.Frown }), Beacon(.2)).Scale(1.75)
            .At(0, 1.5, 0),
        Spinner(Funnel(.36, 1.08, .065, 3)).At(0, 1.22, 0),
        Orbit(.98).Turn(-6, 0, 17).At(0, 1.08, 0),
        Orbit(.72).Turn(8, 0, -20).At(0, .72, 0));

    private static Part Bell(Face face) => Parts(
        face.On(Lathe((0, -.15), (.29, -.15), (.32, -.02), (.24, .2), (0, .3)).Detail(1.4).Paint(Magenta, Orchid).Gloss(.7)
            .Stick(Swirl(), 180, 12)),
        Puff(Outline.Scallop(9, .39, .31), .11).Turn(x: 90).At(0, -.16, 0).Paint(Aqua).Glow(.3).Detail(.7));

    /// <summary>
    /// The base at .32 leaves a gap of .02 above the bell's top at .3, so the crystal hovers.
    /// </summary>
    private static Part Beacon(double height) =>
        Drifter(Prism(4, (0, 0), (height * .36, height * .5), (0, height)).Paint(Aqua, Foam).Glow(.7)).At(0, .32, 0);

    private static Shape Swirl() =>
        Stroke(.026, [.. Enumerable.Range(1, 9).Select(i => (.014 * i * Math.Cos(i * 1.1), .014 * i * Math.Sin(i * 1.1)))])
            .At(0, 0, .004).Paint(Foam).Glow(.6);

    /// <summary>
    /// The curve begins far from its own centre and winds inwards. For radius .22 it begins near
    /// (-.37, .22), which the caller's offset of (.34, -.22) brings back almost to the arm's
    /// origin; changing the angle or reach here detaches it.
    /// </summary>
    private static Shape Spiral(double radius) => Tube(t =>
    {
        // Reach falls from 2.33 to .16 times the radius. With t above 1 the fractional power would
        // give NaN.
        var (angle, reach) = (2.6 - t * 9.5, radius * (1.75 * Math.Pow(1 - t, 2.2) + .42 * (1 - t) + .16));
        return (reach * Math.Cos(angle) * .85, reach * Math.Sin(angle) * .85, 0, radius * (.2 - t * .08));
    }).Paint(Aqua).Glow(.4);

    private static Shape Funnel(double radius, double depth, double girth, int strands) => Repeat(strands, i => Tube(t =>
    {
        // Strands are spaced evenly by phase: three start at 0, 120 and 240 degrees, then wind
        // nearly one and a half turns.
        var (sin, cos) = Math.SinCos(t * 9 + Math.Tau * i / strands);
        return (radius * (1 - t * .85) * sin, -t * depth, radius * (1 - t * .85) * cos, girth * (1.3 - t * .7));
    }).Paint(i == 0 ? Orchid : i == 1 ? Aqua : Magenta).Glow(.3).Detail(.7));

    /// <summary>
    /// The balls are offset by the ring's own radius, so they sit on it at opposite sides, and they
    /// share its Spinner so that they turn with it.
    /// </summary>
    private static Part Orbit(double radius) => Spinner(
        Torus(radius, .035).Paint(Aqua).Glow(.7).Detail(.7),
        Sphere(radius * .12).At(radius, 0, 0).Ring(2).Paint(Magenta, Orchid).Gloss().Detail(.6));
}
