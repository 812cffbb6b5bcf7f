/*
 * Assembles three floating monsters from masks, cloth and gloves. The three public methods build a
 * fresh Monster from nested parts, and their masked heads go through Mask, which takes a variation
 * of the shared Player face. The private helpers depend only on their arguments and the fixed
 * colours, so they can be called in any order. Sizes inside a Head are multiplied by the scale
 * that follows it, so a change to a helper shows up differently at each size.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A carnival mask, a mask with conjurer's gloves, a cloak that wears three masks.</summary>
internal static class Phantom
{
    // Gilt masks and a gold cloak, with the porcelain kept to the face and gloves: a premium phantom, not a pale one.
    private static readonly Color Porcelain = Color.Hex(0xFFFDF8), Gold = Color.Hex(0xFFC93A), Gilt = Color.Hex(0xFFE27A),
        Bronze = Color.Hex(0xE3962A), Velvet = Color.Hex(0x7A58D6), Silk = Color.Hex(0xDCD2FA);

    /// <summary>
    /// The with expressions copy this face, so a change made for one mask never reaches another.
    /// Lashes stay on unless a copy turns them off, as the two side masks of the large one do.
    /// </summary>
    private static readonly Face Player = new(.074, .125, .04, Color.Hex(0x9A62F0)) { Lashes = true, MouthY = -.14 };

    public static Monster Small() => new(Rig.Floater, 1,
        Head(Mask(Player with { Cheeks = Blush }), Plumes(.3, 3), Ties(.34)).Scale(1.05).At(0, .48, 0));

    public static Monster Medium() => new(Rig.Floater, 1.6,
        Head(Mask(Player with { Glare = .35, Mouth = Lips.Grin, MouthSize = .07 }), Jester(), Ties(.5)).Scale(1.2)
            .At(0, 1.02, 0),
        Drifter(Ruff(.28), Prism(4, (0, -.34), (.11, -.14), (0, -.03)).Paint(Gold).Gloss()).At(0, .58, -.02),
        Drifter(Glove(.15).Turn(z: -25)).At(.52, .58, .14).Mirror());

    /// <summary>
    /// The side masks are written out separately because their expressions differ, so their
    /// positions and turns must be kept opposite by hand. On the cloak, the larger of the two terms
    /// must be negative for velvet: the panel lies in front of z = .03 and widens downwards, from
    /// .2 each side at y = 0 to .7 at y = -1.
    /// </summary>
    public static Monster Large() => new(Rig.Floater, 2.4,
        Head(Mask(Player with { Glare = .85, Mouth = Lips.Fangs, MouthSize = .08 }), Plumes(.42, 5)).Scale(1.3)
            .At(0, 1.62, .14),
        Head(Mask(Player with { Mouth = Lips.Grin, MouthSize = .09, Lashes = false })).Scale(.85).Turn(0, 18, -20)
            .At(.68, 1.46, .08),
        Head(Mask(Player with { Mouth = Lips.Frown, Lashes = false, Glare = .2 })).Scale(.85).Turn(0, -18, 20)
            .At(-.68, 1.46, .08),
        Ruff(.36).At(0, 1.2, .08),
        Stalk((0, -1, -.1),
            // Shoulders drawn up into points over a hem that narrows to a tatter: a wedge that stands on its tip, where
            // the angel is a bell under a fan of wings. The open front shows a broad panel of velvet lining.
            Puff(Outline.Symmetric((0, .1), (.5, .1), (1.12, .42), (1.12, .42), (.86, -.36), (.86, -.36), (.56, -.34),
                    (.46, -.8), (.46, -.8), (.2, -.66), (0, -1.12), (0, -1.12)), .46)
                .Paint(Bronze, Gilt).Gloss(.6).Where(Velvet, p => MathF.Max(MathF.Abs(p.X) + p.Y * .5f - .2f, .03f - p.Z))
                .Stick(Diamond(.2, Velvet).Row(3, (.32, 0, 0)), 180, 15)).At(0, 1.2, -.08),
        Drifter(Glove(.17).Turn(z: -40)).At(.6, .82, .42).Mirror());

    private static Part Mask(Face face)
    {
        // Kept in a local because the face and both diamonds have to be fitted to the same
        // surface.
        var mask = Sphere(.28, .3, .15).Taper(.78, 1.2).Detail(1.2).Paint(Gold, Gilt).Patch((0, -.04, .15), .19, Porcelain)
            .Gloss(.8).Below(-.05, Velvet, (0, 0, 1));
        return Parts(
            face.On(mask),
            mask.Wrapped(Diamond(.1, Velvet), 180, 0),
            mask.OnFront(Diamond(.05, Velvet), 0, .2),
            Puff(Outline.Symmetric((0, -.33), (.2, -.2), (.31, .04), (.44, .32), (.44, .32), (.2, .3), (0, .36), (0, .36)), .09)
                .At(0, 0, -.02).Paint(Bronze, Gold).Gloss());
    }

    /// <summary>
    /// Size is half the height: .1 gives a diamond .2 tall and .124 wide. The .004 lift keeps it
    /// from coinciding with the surface beneath.
    /// </summary>
    private static Shape Diamond(double size, Color color) =>
        Flat(Outline.Polygon((0, 1), (.62, 0), (0, -1), (-.62, 0)).Scale(size)).At(0, 0, .004).Paint(color);

    private static Part Plumes(double length, int count) =>
        Ear(Plume(length, length * .42).Bend(-25).Fan(count, 28).Paint(Velvet, Silk)).At(0, .22, -.06);

    /// <summary>
    /// The tube function gives x, y, z and radius. The sine sways the ribbon through just over one
    /// full wave while its radius doubles from .018 to .036. The drop of the Stalk's first point
    /// equals the tube's, so change both together.
    /// </summary>
    private static Part Ties(double length) =>
        Stalk((length * .3, -length, -.1),
            Tube(t => (length * (t * .35 + .1 * Math.Sin(t * 7)), -t * length, -t * .12, .018 + t * .018)).Paint(Velvet))
        .At(.27, .04, -.05).Mirror();

    /// <summary>
    /// The gold ball's top, at y = .1, meets the tip of the horn at (.42, .1); move them together.
    /// </summary>
    private static Part Jester() =>
        Ear(Tube((0, 0, 0, .11), (.12, .2, 0, .085), (.3, .24, 0, .05), (.42, .1, 0, .02)).Paint(Velvet),
            Sphere(.05).At(.43, .05, 0).Paint(Gold).Gloss().Detail(.6)).At(.08, .2, -.08).Mirror();

    private static Shape Ruff(double radius) =>
        Puff(Outline.Scallop(9, radius, radius * .76), radius * .5).Turn(x: 105).Paint(Gilt).Gloss(.5).Detail(.6);

    /// <summary>
    /// Drawn in units of its own and scaled last, so .15 puts the fingertip about .21 above the
    /// origin. The thumb lies on the negative x side, and callers mirror the glove for the other
    /// hand.
    /// </summary>
    private static Shape Glove(double size) => Group(
        Puff(Outline.Symmetric((0, -.6), (.7, -.3), (.95, .8), (.66, 1.1), (.36, .6), (.36, .6), (.26, 1.2), (0, 1.38)), .7)
            .Paint(Porcelain),
        Limb((-.4, -.2, .1), (-1.05, .1, .2), .26).Paint(Porcelain).Detail(.5),
        Cone(.62, .4, .42).At(0, -.9, 0).Paint(Gold).Detail(.5)).Scale(size);
}
