/*
 * Composes three two-legged models of rising size (1.05, 1.5 and 2.1) from shapes and parts.
 * `Small`, `Medium` and `Large` share `Skull`, `Ears` and `Brush`, and the two larger ones also
 * use `Forearm`, so a change to a helper shows in several sizes. Shapes are placed inside a part
 * first, and the part is then turned, scaled or moved as a whole.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A pup in a nightcap, a youth who has torn his shirt, a hunched beast with a moon on its chest.</summary>
internal static class Werewolf
{
    private static readonly Color Fur = Color.Hex(0x97A9C2), Dusk = Color.Hex(0x617190), Pale = Color.Hex(0xFFE89A),
        Moon = Color.Hex(0xFFCC2E);

    /// <summary>
    /// The larger forms take `with` copies of this face, so a value changed here reaches whatever
    /// they don't override: `MouthY` holds for all three sizes, while `MouthSize` is replaced in
    /// `Large`.
    /// </summary>
    private static readonly Face Pup = new(.078, .135, .045, Color.Hex(0xFFC21F))
    {
        Mouth = Lips.Fangs,
        MouthY = -.135,
        MouthSize = .06,
        Cheeks = Blush
    };

    public static Monster Small() => new(Rig.TwoLegs, 1.05,
        // Big ears splayed wide of the nightcap: they, not a hood, give the outline.
        Head(Skull(Pup, .13), Ears(.46, .24, 46), Ear(Nightcap()).At(0, .19, .02)).At(0, .52, .02),
        Egg(.18, .19).Paint(Fur).Patch((0, -.03, .18), .14, Pale).At(0, .23, 0),
        Arm(Limb((0, 0, 0), (.09, -.06, .05), .048).Paint(Fur).Detail(.6)).At(.14, .29, .03).Mirror(),
        Brush(.56).Turn(y: 62).At(-.06, .12, -.1),
        Leg(Paw(.12, .06, Fur, Pale).Detail(.6)).At(.09, .12, .01).Mirror());

    /// <summary>
    /// The warp cuts the shirt's hem into nine waves: points below .53 move by .06 times the cosine
    /// of nine times their angle. The rim at .48 thus rises to .54 at angle 0 and drops to .42 at
    /// 20 degrees.
    /// </summary>
    public static Monster Medium() => new(Rig.TwoLegs, 1.5,
        Head(Skull(Pup with { Glare = .45, Cheeks = null }, .18), Ears(.32),
            Leaf(.2, .1, 30).Fan(3, 32).At(0, .19, .04).Paint(Dusk)).Scale(1.1).At(0, 1.04, .07),
        Egg(.19, .28, -.1).Paint(Fur).At(0, .56, 0),
        Ribbed(6, 0, (0, .52), (.25, .48), (.245, .62), (.23, .76), (0, .86))
            .Warp(p => p with { Y = p.Y + (p.Y < .53f ? .06f * MathF.Cos(9 * MathF.Atan2(p.X, p.Z)) : 0) })
            .Paint(Moon).Band(.64, .7, Pale),
        Arm(Limb((0, 0, 0), (.08, -.05, .02), .095).Paint(Moon).Detail(.6), Forearm(.38)).At(.22, .74, .02).Mirror(),
        Brush(.56).At(0, .42, -.13),
        Leg(Paw(.38, .09, Dusk, Pale).Detail(.7)).At(.13, .38, 0).Mirror());

    public static Monster Large() => new(Rig.TwoLegs, 2.1,
        Head(Skull(Pup with { Glare = .95, Size = .072, Cheeks = null, Mouth = Lips.Grin, MouthSize = .08 }, .2), Ears(.3))
            .Scale(1.35).At(0, 1.55, .42),
        Egg(.52, .58, -.36).Scale(1, 1, .86).Paint(Fur).Patch((0, -.1, .46), .4, Dusk)
            .Stick(Flat(Outline.Crescent(.19)).Turn(z: -50).Paint(Moon).Glow(), 0, -18).Turn(x: 14).At(0, 1.04, 0),
        Puff(Outline.Star(11, .68, .5), .5).Turn(x: -20).At(0, 1.42, -.06).Paint(Dusk),
        Puff(Outline.Star(7, .46, .32), .36).Turn(x: 10).At(0, 1.26, -.3).Paint(Fur.Lighter(.3f)),
        Arm(Sphere(.22).Paint(Fur).Detail(.7), Forearm(.84).Turn(z: -22)).At(.54, 1.28, .1).Mirror(),
        Brush(.85).At(0, .66, -.3),
        Leg(Paw(.58, .145, Dusk, Pale).Detail(.7), Sphere(.19, .24, .22).At(0, -.02, .02).Paint(Dusk).Detail(.6))
            .At(.25, .58, -.08).Mirror());

    /// <summary>
    /// The nose is placed from `snout` so that it moves with the muzzle: .13 puts it at z .27, .2
    /// at .34.
    /// </summary>
    private static Part Skull(Face face, double snout) => Parts(
        face.On(Sphere(.28, .245, .24).Detail(1.2).Paint(Fur) + Sphere(.13, .09, snout).At(0, -.1, .16).Paint(Pale)),
        Sphere(.045, .032, .032).At(0, -.055, .14 + snout).Paint(Ink).Gloss().Detail(.5),
        Leaf(.2, .13, 0).Fan(2, 40).Turn(z: -108).At(.2, -.07, .02).Paint(Pale).Detail(.6).Mirror());

    private static Part Ears(double length, double width = .18, double splay = 28) =>
        Ear(Pricked(length, width, Dusk, Pale)).Turn(z: -splay).At(.17, .12, .03).Mirror();

    /// <summary>
    /// The tube narrows from .14 to .02 and ends at (.54, -.02), inside the bobble of radius .08,
    /// so move both together.
    /// </summary>
    private static Shape Nightcap() => Group(
        Tube((0, .03, 0, .14), (.05, .2, -.02, .095), (.26, .31, -.02, .055), (.48, .2, 0, .032), (.54, -.02, .02, .02))
            .Paint(Moon).Stripes(2, .14, .36, Pale, (.8, 1, 0)).Detail(.8),
        Torus(.14, .04).At(0, .03, 0).Paint(Pale).Detail(.6),
        Sphere(.08).At(.54, -.08, .02).Paint(Pale).Detail(.6));

    /// <summary>
    /// Drawn at one size and then scaled, so thickness follows length: the .2 wrist becomes .076 at
    /// .38. Hand and claws share one centre and must move together.
    /// </summary>
    private static Shape Forearm(double length) => Group(
        Tube((0, 0, 0, .17), (.45, -.25, .02, .16), (.62, -.6, .25, .2)).Paint(Fur),
        Sphere(.25).At(.64, -.68, .3).Paint(Dusk),
        Spike(.07, .24).At(0, .2, 0).Fan(3, 32).Turn(x: 150).At(.64, -.68, .3).Paint(Ivory)).Scale(length).Detail(.7);

    /// <summary>
    /// The tail's point follows the flame's lean: up turned by -58 about x is roughly (0, .53,
    /// -.85), close to the .5 and -.8 used. The pale tip is cut before that turn, so its height is
    /// measured along the upright flame.
    /// </summary>
    private static Part Brush(double length) =>
        Tail((0, length * .5, -length * .8), Fire(length, Dusk, Dusk).Glow(0).Detail(.6).Above(length * .62, Pale).Turn(x: -58));
}
