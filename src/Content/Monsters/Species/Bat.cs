using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A pup that is all ears, a fanged flyer in cape wings, a four-winged lord under a crescent.</summary>
internal static class Bat
{
    private static readonly Color Plum = Color.Hex(0xA15CCB), Dusk = Color.Hex(0x5F348F), Pink = Color.Hex(0xFF9CCB),
        Moon = Color.Hex(0xFFE58A);

    private static readonly Face Pup = new(.08, .12, 0, Color.Hex(0xFF6FB0)) { Mouth = Lips.Fangs, Cheeks = Pink };

    // A round head under two ears as tall as itself, with wings no more than nubs: ears, not wings, are its outline.
    public static Monster Small() => new(Rig.Flyer, 1.05,
        Head(Skull(Pup), Ears(.68, .5, 26)).Scale(1.12).At(0, .38, 0),
        Wing(Membrane(.14, Dusk, Pink)).Turn(z: -10).At(.27, .34, -.1).Mirror(),
        Feet(.08).At(0, .08, 0));

    public static Monster Medium() => new(Rig.Flyer, 1.5,
        Head(Skull(Pup with { Glare = .5, Cheeks = null, MouthSize = .085 }), Ears(.36, .23, 16)).Scale(1.1).At(0, 1, .05),
        Chest(.2, .28).At(0, .56, 0),
        Wing(Membrane(.72, Dusk, Pink).Scale(1, 1.5, 1)).Turn(0, 10, -14).At(.12, .68, -.08).Mirror(),
        Feet(.15).At(0, .33, 0));

    public static Monster Large() => new(Rig.Flyer, 2.3,
        Head(
            Skull(Pup with { Size = .074, Glare = .9, Cheeks = null, Mouth = Lips.Grin, MouthSize = .1, Iris = Moon }),
            Ears(.42, .23, 42),
            Slab(Outline.Crescent(.2), .07, .025).At(0, .4, .04).Paint(Moon).Glow(.6)).Scale(1.45).At(0, 1.48, .1),
        Chest(.34, .46).At(0, .82, 0),
        Wing(Membrane(1.05, Dusk, Pink)).Turn(0, 12, 16).At(.2, 1.16, -.14).Mirror(),
        Wing(Membrane(.78, Dusk, Plum.Lighter(.3f))).Turn(0, 16, -30).At(.2, .78, -.14).Mirror(),
        Tail((0, -.2, -.5), Horn(.55, .07, -.2).Turn(x: -100).Paint(Dusk)).At(0, .55, -.2),
        Feet(.24).At(0, .44, 0));

    private static Part Skull(Face face) => Parts(
        face.On(Sphere(.26, .23, .24).Detail(1.3).Paint(Plum.Lighter(.12f))
            .Stick(Flat(Outline.Crescent(.085)).Paint(Moon), 180, 15)),
        Sphere(.03, .02, .02).At(0, -.06, .235).Paint(Pink).NoOutline(),
        Leaf(.13, .06, -30).Fan(3, 30).At(0, .19, .06).Paint(Dusk));

    private static Part Ears(double length, double width, double spread) =>
        Ear(Pricked(length, width, Plum, Pink).Above(length * .74, Dusk)).Turn(z: -spread).At(.12, .09, -.02).Mirror();

    private static Shape Chest(double radius, double halfHeight) =>
        Egg(radius, halfHeight, -.15).Paint(Dusk, Plum).Patch((0, -halfHeight * .1, radius * 1.1), radius * .9, Pink)
        + Ruff(radius).Turn(x: 15).At(0, halfHeight * .66, .03).Paint(Pink.Lighter(.6f));

    // Tufts round the neck rather than a flat collar, which seen edge on, as a beaten bat lies, would read as a board.
    private static Shape Ruff(double radius) =>
        Repeat(9, i => Sphere(radius * .44, radius * .3, radius * .44).At(0, 0, radius * 1.02).Turn(y: 40 * i));

    private static Part Feet(double length) =>
        Leg(Sphere(.5, .7, .55).At(0, -.4, 0).Paint(Dusk).Below(-.7, Pink).Scale(length)).At(length * .7, 0, 0).Mirror();
}
