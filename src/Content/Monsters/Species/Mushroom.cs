using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A button cap, a glowing parasol, a whole cluster of caps.</summary>
internal static class Mushroom
{
    private static readonly Color Indigo = Color.Hex(0x4B3FD1), Violet = Color.Hex(0x7C6BFF), Cyan = Color.Hex(0x5FF5F0),
        Flesh = Color.Hex(0xF4EEFF), Gills = Color.Hex(0xB9F4F5);

    // The top of a cap is what the camera sees from behind: lit pale enough that it never reads as a hole in the road.
    private static readonly Color Lid = Violet.Lighter(.42f);

    private static readonly Face Button = new(.066, .1, 0, Color.Hex(0x22C7E0)) { Cheeks = Blush };

    public static Monster Small() => new(Rig.TwoLegs, .92,
        Button.On(Egg(.24, .27, .1).Detail(1.3).Paint(Flesh)).At(0, .37, 0),
        // Caps have glowing rims, so that seen from behind on the road they are creatures and not boulders.
        Head(Cap(.38, .34, 12).Band(.01, .11, Cyan), Torus(.385, .045).At(0, .05, 0).Paint(Cyan).Glow(.6).Detail(.6))
            .Turn(x: -27).At(0, .55, -.06),
        Hands(.13, .045).At(.2, .29, .02).Mirror(),
        Leg(Paw(.15, .062, Flesh, Violet)).At(.1, .15, 0).Mirror());

    public static Monster Medium() => new(Rig.TwoLegs, 1.45,
        (Button with { Size = .072, Gap = .105, Lashes = true }).On(Sphere(.25, .25, .24).Detail(1.3).Paint(Flesh))
            .At(0, .84, .04),
        // A slim stalk that swells into a bulb at its foot, so that it stands top-heavy under its parasol.
        Lathe((0, .2), (.25, .22), (.31, .36), (.23, .5), (.14, .62), (.12, .72), (0, .74)).Paint(Flesh, Violet.Lighter(.55f))
            .Spots(5, .035, Gills, -40, 20),
        // Tipped back a little, so that from in front and above the eyes show under the brim; any further, and from behind
        // the cap is a flat disc with nothing under it.
        Head(
            Ribbed(8, .08, (0, -.02), (.4, -.02), (.66, -.04), (.62, .05), (.4, .2), (.14, .29), (.05, .35), (0, .42))
                .Paint(Indigo, Lid).Band(-.01, .07, Cyan).Below(-.005, Gills)
                .Glow(.4).Stick(Glowing(.065),
                    [.. Enumerable.Range(0, 7).Select(i => (Point)(Curves.Direction(i * 51.4, 19) * .45f))])
                .Stick(Glowing(.05), [.. Enumerable.Range(0, 4).Select(i => (Point)(Curves.Direction(25 + i * 90, 52) * .3f))]),
            Drifter(Egg(.042, .065, .4).At(0, -.13, .58).Turn(y: 45).Ring(4).Paint(Cyan).Glow())).Turn(x: -16).At(0, 1.1, -.1),
        // Two young caps sprout from its side, halfway from one cap to the large one's cluster.
        Sprig(.16).Turn(0, 0, -64).At(.26, .5, .02),
        Sprig(.12).Turn(0, 0, 60).At(-.24, .36, .04),
        Hands(.3, .055).Turn(z: 14).At(.13, .63, 0).Mirror(),
        Leg(Paw(.32, .085, Flesh, Indigo)).At(.12, .32, 0).Mirror());

    public static Monster Large() => new(Rig.TwoLegs, 2.25,
        (Button with
        {
            Size = .1,
            Gap = .165,
            Y = .24,
            Glare = .7,
            Cheeks = null,
            Mouth = Lips.Grin,
            MouthY = .04,
            MouthSize = .15
        })
            .On(Egg(.5, .66, .16).Detail(1.2).Paint(Violet.Lighter(.5f), Flesh)).At(0, .92, 0),
        // Caps of many heights and leans grow together out of its crown, none much bigger than the next, so that the top
        // is a bunch and not one dome with a few buttons on it.
        Head(Cap(.44, .38, 7), Sprig(.15).Turn(10, 0, -34).At(.28, .26, .06)).Turn(-20, 0, -10).At(.08, 1.46, -.04),
        Ear(Stalked(.78, .38)).Turn(-16, 0, 24).At(-.2, 1.24, -.24),
        Ear(Stalked(.66, .32)).Turn(-22, 0, -30).At(.3, 1.22, -.3),
        Ear(Stalked(.5, .26)).Turn(-40, 0, 6).At(-.02, 1.26, -.4),
        Ear(Stalked(.36, .2)).Turn(-6, 0, 56).At(-.38, 1.18, -.06),
        Sprig(.24).Turn(z: -30).At(.4, .8, -.12),
        Sprig(.2).Turn(-30, 0, 34).At(-.36, .62, -.3),
        Arm(Limb((0, 0, 0), (.26, -.28, .1), .11, .13).Paint(Flesh),
            Sphere(.15).At(.3, -.36, .13).Paint(Flesh, Violet.Lighter(.5f)))
            .At(.42, .94, .05).Mirror(),
        Leg(Paw(.42, .16, Flesh, Indigo)).At(.24, .42, 0).Mirror());

    private static Shape Cap(double radius, double height, int spots) =>
        Lathe((0, 0), (radius * .75, -height * .06), (radius, height * .16), (radius * .72, height * .76), (0, height))
            .Paint(Indigo, Lid).Below(0, Gills).Gloss(.5).Spots(spots, radius * .2, Cyan, -22, 80);

    private static Shape Glowing(double radius) => Disc(radius).Paint(Cyan).Glow();

    private static Part Sprig(double radius) => Ear(Stalked(radius * 1.7, radius));

    private static Shape Stalked(double height, double radius) =>
        Limb((0, 0, 0), (0, height, 0), radius * .36, radius * .28).Paint(Flesh).Detail(.6)
        + Cap(radius, radius * .8, 4).At(0, height - radius * .2, 0).Detail(.7);

    private static Part Hands(double length, double radius) =>
        Arm(Limb((0, 0, 0), (length * .8, -length * .5, .03), radius * .85, radius * 1.1).Paint(Flesh));
}
