using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A woolly grub, a moth with feather feelers, a great moth with wings of stained glass.</summary>
internal static class Emberwing
{
    private static readonly Color Rust = Color.Hex(0xC9622E), Bark = Color.Hex(0x7D3B2E), Wool = Color.Hex(0xFFE2B0),
        Yellow = Color.Hex(0xFFE04D), Amber = Color.Hex(0xFF9F2E), Rose = Color.Hex(0xFF7FA0), Aqua = Color.Hex(0x6FE3D6);

    private static readonly Face Grub = new(.08, .118, 0, Color.Hex(0xFF9F2E)) { Cheeks = Rose };

    public static Monster Small() => new(Rig.Flyer, .95,
        Head(Skull(Grub), Flicker(Fire(.2, Yellow, Amber)).At(0, .19, 0), Bobbles(.3)).At(.05, .58, .16),
        Fleece(.27).Turn(x: 55).At(.04, .4, .08).Paint(Rust),
        // Segments spaced out along the curl, so the grub's body reads as beads and not a lump.
        Tail((-.6, .3, -.34),
            Fleece(.19).Turn(-10, 40).At(-.1, -.08, -.1).Paint(Wool),
            Fleece(.17).Turn(0, 65).At(-.3, -.1, -.2).Paint(Rust),
            Fleece(.15).Turn(40, 70).At(-.48, -.02, -.28).Paint(Wool),
            Fleece(.13).Turn(75, 70).At(-.58, .14, -.32).Paint(Rust),
            Sphere(.09).At(-.6, .3, -.34).Paint(Amber, Yellow).Glow()).At(.04, .36, .04),
        Wing(Plume(.18, .14).Turn(z: -80).Paint(Amber, Yellow).Glow(.6)).At(.2, .42, -.02).Mirror().At(.04, 0, 0));

    public static Monster Medium() => new(Rig.Flyer, 1.6,
        Head(Skull(Grub with { Glare = .3, Cheeks = null }), Feelers(.46)).Scale(1.05).At(0, .98, .08),
        Thorax(.27).At(0, .74, 0),
        Wing(Sail(Forewing().Scale(.74), Rust, Disc(.11).Paint(Yellow) + Disc(.05).At(0, 0, .005).Paint(Bark), (.46, .16)),
            Sail(Hindwing().Scale(.6), Amber, Disc(.06).Paint(Yellow), (.28, -.24)).At(0, 0, -.03)).At(.1, .74, -.14).Mirror());

    public static Monster Large() => new(Rig.Flyer, 2.35,
        Head(Skull(Grub with { Glare = .75, Size = .074, Cheeks = null, Mouth = Lips.Fangs }), Whips()).Scale(1.35)
            .At(0, 1.5, .16),
        Thorax(.4).At(0, 1.18, .04),
        Wing(
            Window(Spire().Scale(1.2), 15,
                [(32, .98, Rose), (47, 1.08, Amber), (62, 1.12, Yellow), (77, 1.04, Rose), (92, .94, Amber), (107, .74, Yellow)])
                .Turn(z: 14),
            Window(Swallowtail(), 16, [(113, .54, Aqua), (129, .6, Yellow), (146, .98, Aqua)]).At(0, -.06, -.04),
            Limb((.46, -.7, -.04), (.56, -.98, -.04), .035, .07).Paint(Bark, Amber).Detail(.6)).At(.14, 1.24, -.2).Mirror());

    private static Part Skull(Face face) => face.On(Sphere(.26, .225, .22).Detail(1.3).Paint(Wool).Above(.06, Rust, (0, .7, -1)));

    private static Shape Fleece(double radius) => Puff(Outline.Star(10, radius, radius * .8), radius * 1.1);

    /// <summary>Stubby feelers with a lit knob, splayed wide so the grub's head is not a plain ball.</summary>
    private static Part Bobbles(double length) => Ear(
        Tube((0, 0, 0, .03), (.05, length * .6, .02, .024), (.12, length, .05, .02)).Paint(Bark).Detail(.5),
        Sphere(.06).At(.12, length, .05).Paint(Amber, Yellow).Glow().Detail(.5)).Turn(z: -42).At(.1, .15, .04).Mirror();

    private static Part Feelers(double length) => Ear(
        Puff(Outline.Symmetric((0, 0), (.04, .22), (.04, .22), (.2, .42), (.2, .42), (.1, .46), (.1, .46), (.22, .68), (.22, .68),
            (.09, .68), (.09, .68), (.12, .9), (0, 1)), .08).Scale(length).Paint(Amber, Yellow).Glow(.5).Detail(1.5))
        .Turn(z: -26).At(.08, .17, .02).Mirror();

    /// <summary>Long curling feelers with a lit bud at each tip, so the great moth's head is not the moth's.</summary>
    private static Part Whips() => Ear(
        Tube((0, 0, 0, .035), (.08, .36, -.04, .03), (.3, .66, -.12, .025), (.56, .7, -.18, .02), (.64, .52, -.2, .018))
            .Paint(Bark).Detail(.7),
        Sphere(.075).At(.63, .47, -.2).Paint(Amber, Yellow).Glow().Detail(.6)).Turn(z: -10).At(.08, .17, .02).Mirror();

    private static Part Thorax(double radius) => Parts(
        Fleece(radius * 1.1).Turn(x: 95).Paint(Ivory),
        Tail((0, -radius * 1.8, -radius * .6),
            Egg(radius * .72, radius * 1.1, -.15).Paint(Rust).Band(-radius * .05, radius * .2, Wool)
                .Below(-radius * .4, Yellow).Glow(.35).At(0, -radius * .95, 0).Turn(x: 16)),
        Arm(Limb((0, 0, 0), (.3, -.35, .4), .13).Scale(radius).Paint(Bark).Detail(.5))
            .At(radius * .4, -radius * .4, radius * .4).Mirror());

    private static Outline Forewing() =>
        Outline.Smooth((0, .04), (.36, .42), (.92, .6), (1, .26), (.84, -.2), (.4, -.2), (0, -.08));

    private static Outline Hindwing() => Outline.Smooth((0, 0), (.5, -.14), (.72, -.42), (.48, -.74), (.14, -.54));

    /// <summary>A forewing drawn up to a point like a chapel window, not the moth's rounded lobe.</summary>
    private static Outline Spire() =>
        Outline.Smooth((0, .06), (.26, .5), (.6, .94), (.6, .94), (.92, .58), (1.06, .16), (.86, -.18), (.4, -.22), (0, -.08));

    /// <summary>A hindwing that runs out into a long tail.</summary>
    private static Outline Swallowtail() =>
        Outline.Smooth((0, 0), (.46, -.1), (.68, -.36), (.56, -.6), (.7, -1.06), (.7, -1.06), (.4, -.7), (.12, -.5));

    private static Shape Sail(Outline outline, Color color, Shape mark, (double X, double Y) place) =>
        Slab(outline, .04).Paint(color) + BothSides(mark.At(place.X, place.Y, 0).Glow());

    /// <summary>
    /// A leaded wing: each lancet pane fans out from the shoulder at its own angle from the vertical, narrower than its
    /// share of the fan so the dark wing between the panes reads as lead.
    /// </summary>
    private static Shape Window(Outline lead, double spread, (double Angle, double Length, Color Color)[] panes) =>
        Slab(lead, .04).Paint(Bark) + BothSides(Group(panes.Select(pane =>
            Flat(Lancet(pane.Length, (.2 + pane.Length * .55) * spread / 57 * .86)).Detail(.4).Paint(Yellow, pane.Color).Glow()
                .At(0, .2, 0).Turn(z: -pane.Angle))));

    private static Outline Lancet(double length, double width) => Outline.Symmetric(
        (0, 0), (width * .16, 0), (width * .16, 0), (width / 2, length * .55), (width * .38, length * .84),
        (0, length), (0, length));

    private static Shape BothSides(Shape decal) => decal.At(0, 0, .026) + decal.At(0, 0, .026).Flip().Turn(y: 180);
}
