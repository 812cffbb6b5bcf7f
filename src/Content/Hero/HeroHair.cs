using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>
/// The hero's four hair styles. They and the hats are modelled about the centre of the head, which is 0.35 in radius.
/// </summary>
internal static class HeroHair
{
    // Deep enough that from above the head is not taken for a lion's mane.
    public static readonly Color Brown = Color.Hex(0x5E3320);
    private static readonly Color Sunlit = Color.Hex(0x9A5834);

    /// <summary>A fringe and a nape under a smooth crown, within 0.39 of the centre: for hats that sit on the head.</summary>
    public static readonly Model Cropped = Style("Cropped hair", () => [Crown(), Fringe(), Nape()]);

    /// <summary>Bareheaded, and under the party hat, which perches to one side.</summary>
    public static readonly Model Full = Style("Full hair", () => [Crown(), Fringe(), Nape(), Quiff(), Tufts(), Cowlick()]);

    /// <summary>Flat from ear to ear, for a band.</summary>
    public static readonly Model Headphones = Style("Banded hair", () => [Crown(), Fringe(), Nape(), Quiff(), Tufts()]);

    /// <summary>Only the nape, for hats that cover the head.</summary>
    public static readonly Model Hidden = Style("Hidden hair", () => [Nape()]);

    /// <summary>In the order of the shop's hair styles.</summary>
    public static Mesh[] Styles => [Cropped, Full, Headphones, Hidden];

    private static Model Style(string name, Func<Shape[]> parts) =>
        new(name, () => [Group(parts()).Paint(Brown, Sunlit)], detail: .4);

    private static Shape Crown() => Sphere(.372, .33, .345).Detail(2.5).At(0, .05, -.04);

    private static Shape Fringe() => Group(
        Lock((.04, .31, .17), (-.06, .24, .29), (-.17, .15, .29), .085),
        Lock((.08, .3, .17), (.08, .23, .29), (.03, .14, .325), .075),
        Lock((.15, .27, .14), (.21, .2, .23), (.24, .1, .25), .07),
        Lock((.29, .17, .06), (.325, .07, .11), (.315, -.05, .13), .055).Mirror());

    private static Shape Nape() =>
        Repeat(5, i => Lock((0, .02, -.26), (0, -.13, -.285), (0, -.26, -.3), .095).Turn(y: 27 * (i - 2)));

    private static Shape Quiff() => Lock((0, .27, .1), (.02, .38, .22), (.1, .44, .33), .1);

    private static Shape Tufts() => Group(
        Repeat(4, i => Lock((0, .17, -.22), (0, .12, -.36), (0, .06, -.47), .11).Turn(y: 32 * (i - 1.5))),
        Repeat(3, i => Lock((0, .26, -.12), (0, .31, -.28), (0, .33, -.43), .11).Turn(y: 38 * (i - 1))));

    private static Shape Cowlick() => Group(
        Lock((0, .29, .04), (-.02, .42, -.03), (-.05, .5, -.17), .11),
        Lock((.15, .24, .04), (.27, .31, -.03), (.37, .33, -.14), .1).Mirror());

    private static Shape Lock(Point root, Point middle, Point tip, double radius) =>
        Tube((root.X, root.Y, root.Z, radius), (middle.X, middle.Y, middle.Z, radius * .8), (tip.X, tip.Y, tip.Z, .014));
}
