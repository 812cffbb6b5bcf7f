using static Critterfold.Content.Shapes;
using static Critterfold.Content.TrackColors;

namespace Critterfold.Content;

/// <summary>The pick-ups, each centred on the origin. Dozens are in view at once, so they are kept to few triangles.</summary>
internal static class PickUpModels
{
    public static readonly Model Egg = new("Egg", () =>
        [Shapes.Egg(.28, .36).Paint(Cream, Cream.Lighter(.4f)).Gloss(.6).Spots(16, .058, Teal, -40, 80).Glow(.3)
            .Turn(z: 14)], detail: .45);

    /// <summary>An acorn whose cap is hinged at the back and shut with a teal clasp.</summary>
    public static readonly Model Snarecap = new("Snarecap", () =>
    [
        Lathe((0, -.36), (.09, -.3), (.24, -.12), (.26, .08), (0, .12)).Paint(Amber, Cream).Gloss(.6),
        Ribbed(7, .08, (0, .04), (.3, .05), (.3, .17), (.17, .28), (0, .3)).Paint(Wood),
        Tube((0, .27, 0, .045), (.02, .38, 0, .035), (.08, .44, 0, .04)).Paint(Wood.Darker(.3f)),
        Limb((-.09, .05, .3), (.09, .05, .3), .045).Paint(Gold).Gloss(),
        Box(.13, .17, .08, round: .03).At(0, .03, -.29).Paint(Teal).Gloss(),
    ], detail: .45);

    /// <summary>Thick and leaning, so that it keeps a shape while its edge is towards the camera.</summary>
    public static readonly Model Bolt = new("Bolt", () =>
        [Slab(Outline.Bolt(.9), .32, bevel: .07).Scale(1.25, 1, 1).Turn(x: 18).Paint(Gold, Energy.Lighter(.2f)).Gloss()
            .Glow(.55)]);

    public static readonly Model Gem = new("Gem", () =>
    [
        Prism(6, (0, -.34), (.35, .08)).Paint(Violet, Pink).Wedges(3, Violet).Gloss().Glow(.25),
        Prism(6, (.35, .08), (.2, .27)).Paint(Pink).Wedges(3, Color.Lerp(Pink, Violet, .6f)).Gloss().Glow(.25),
        Prism(6, (.2, .27), (0, .27)).Paint(Pink.Lighter(.55f)).Glow(.4),
    ]);

    public static readonly Model Key = new("Key", () =>
    [
        Group(
            Torus(.17, .075).Turn(x: 90).At(0, .27, 0),
            Limb((0, .1, 0), (0, -.44, 0), .065),
            Box(.24, .07, .15, round: .03).At(0, .02, 0),
            Box(.22, .1, .1, round: .03).Copies((.12, -.38, 0), (.1, -.22, 0))).Paint(Amber.Darker(.08f), Gold).Gloss(.5)
            .Scale(1.5, 1.35, 1.7).Turn(z: -18),
    ], detail: .6);

    /// <summary>A fat arrow that points up.</summary>
    public static readonly Model Upgrader = new("Upgrader", () =>
        [Arrow.Paint(Green, Lime).Gloss().Glow(.35)]);

    /// <summary>A thorny arrow that points down. It harms, so it wears the colours of a hazard.</summary>
    public static readonly Model Downgrader = new("Downgrader", () =>
    [
        Arrow.Scale(1.15).Paint(DarkRed, Red).Gloss().Glow(.35).Turn(z: 180),
        Spike(.08, .22).Turn(z: -60).At(.22, .3, 0).Mirror().Paint(Steel),
        Spike(.09, .2).At(0, .43, 0).Paint(Steel),
    ]);

    private static Shape Arrow => Slab(
        Outline.Polygon((0, .46), (-.43, -.02), (-.19, -.02), (-.19, -.4), (.19, -.4), (.19, -.02), (.43, -.02)),
        depth: .28, bevel: .09);
}
