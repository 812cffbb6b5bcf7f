using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A skull in a floppy hood, the keeper of an hourglass, a tall robe that tolls a bell.</summary>
internal static class Death
{
    // Bone on a near-black robe: a violet one would read as the ink-blue Shade.
    private static readonly Color Bone = Color.Hex(0xFBF3DC), Robe = Color.Hex(0x3A3641), Fold = Color.Hex(0x625D6C),
        Brass = Color.Hex(0xE8B043), Sand = Color.Hex(0x8FF5D2), Glass = Color.Hex(0xE0F7FF);

    private static readonly Face Sockets = new(.08, .105, .015, Color.Hex(0x4FF0C0)) { Whites = Ink, Mouth = Lips.None };

    public static Monster Small() => new(Rig.Floater, 1.15,
        Head(Hooded(Sockets with { Cheeks = Blush }, Cowl())).Scale(.92).At(0, .72, 0),
        Stalk((-.2, -.36, -.12),
            Tube((0, 0, 0, .17), (.02, -.2, -.02, .12), (-.1, -.36, -.07, .065), (-.3, -.33, -.12, .012)).Paint(Fold, Robe)
                .Band(-.2, -.16, Sand)).At(0, .48, -.02),
        RaisedArm(Tatters(), Sphere(.055).At(.43, .1, .02).Paint(Bone).Detail(.5)).At(.1, .46, 0).Mirror());

    public static Monster Medium() => new(Rig.Floater, 1.55,
        Head(Hooded(Sockets with { Glare = .3 }, Peak())).Scale(1.05).At(0, 1.08, .02),
        Cloak(.34, .72).At(0, .2, -.02),
        Collar(.3).At(0, .8, -.02),
        RaisedArm(Sleeve(.36), Hourglass().At(.4, .06, .2)).At(.16, .72, .02).Flip(),
        Arm(Sleeve(.32)).At(.16, .72, .02));

    public static Monster Large() => new(Rig.Floater, 2.5,
        Head(Hooded(Sockets with { Glare = .85, Size = .076 }, Peak())).Scale(1.3).At(0, 1.88, .1),
        Cloak(.5, 1.5).At(0, .22, -.04),
        Collar(.56).At(0, 1.5, -.02),
        RaisedArm(
            Sleeve(.55),
            Tube((.48, -1.05, .3, .04), (.48, .4, .3, .04), (.52, .86, .3, .04), (.72, 1, .3, .04), (.9, .84, .3, .035))
                .Paint(Bone).Detail(.7),
            Ear(Bell()).At(.9, .84, .3)).At(.2, 1.36, 0).Flip(),
        Arm(Sleeve(.62)).At(.26, 1.36, .02));

    /// <param name="tip">The hood's point: a young one's droops soft, a grown one's rises and curls back.</param>
    private static Part Hooded(Face face, Shape tip)
    {
        var skull = Sphere(.235, .2, .2).Detail(1.3).Paint(Bone);
        return Parts(
            Parts(
                face.On(skull),
                skull.OnFront(Flat(Outline.Heart(.045)).Turn(z: 180).Paint(Ink), 0, -.085),
                Box(.056, .08, .07, .02).Row(3, (.06, 0, 0)).At(0, -.17, .115).Paint(Bone).Detail(.25)).At(0, 0, .1),
            Sphere(.31, .3, .27).Paint(Robe).Stick(Sandglass(.3), 180, 5).At(0, 0, -.05),
            // A sea-green rim round the face: far off, a plain black hood round a pale face is the same blob as any dark species.
            Torus(.255, .045).Turn(x: 90).At(0, -.01, .13).Paint(Sand).Glow(.2).Detail(.8),
            Ear(tip).At(0, .15, -.06));
    }

    private static Shape Peak() =>
        Tube((0, 0, 0, .18), (0, .18, -.05, .1), (-.12, .3, -.12, .05), (-.28, .24, -.18, .015)).Paint(Robe, Fold);

    // Slumped down the back of the head, with no bobble: a cap flopped to the side is the werewolf pup's outline.
    private static Shape Cowl() =>
        Tube((0, 0, 0, .2), (0, .15, -.1, .14), (0, .12, -.26, .08), (0, -.04, -.34, .04), (0, -.16, -.32, .015))
            .Paint(Robe, Fold);

    private static Shape Sandglass(double size) =>
        Flat(Outline.Polygon((0, 0), (.22, .3), (-.22, .3))).Fan(2, 180).Turn(z: 90).Scale(size).At(0, 0, .01).Paint(Bone);

    private static Shape Cloak(double hem, double height) =>
        Ribbed(6, .12, (0, .14), (1, 0), (.85, .25), (.62, .65), (.5, .9), (0, 1)).Scale(hem, height, hem)
            .Warp(p => p with
            {
                Y = p.Y
                + (p.Y < height * .05 ? (float)height * .075f * MathF.Cos(6 * MathF.Atan2(p.X, p.Z)) : 0)
            })
            .Paint(Fold, Robe).Band(height * .18, height * .22, Sand);

    private static Shape Collar(double radius) =>
        Puff(Outline.Star(8, radius, radius * .7), radius * .5).Turn(x: 90).Paint(Bone)
        + Sphere(radius * .16).At(0, -radius * .16, radius * .72).Paint(Sand).Glow().Detail(.5);

    private static Shape Sleeve(double length) =>
        (Cone(.14, .8, .3).Aim((.75, -.35, .45)).Paint(Robe, Fold) + Sphere(.2).At(.8, -.36, .5).Paint(Bone)).Scale(length)
        .Detail(.7);

    /// <summary>A sleeve far too big for its wearer, held out along +x.</summary>
    private static Shape Tatters() =>
        Puff(Outline.Polygon((0, .06), (.4, .15), (.44, -.24), (.33, -.11), (.27, -.26), (.19, -.1), (.12, -.19), (0, -.08)), .13)
            .Paint(Fold, Robe).Band(.35, .385, Sand, (1, 0, 0));

    private static Shape Hourglass() => Group(
        Lathe((0, -.2), (.13, -.19), (.11, -.09), (.03, 0), (.11, .09), (.13, .19), (0, .2)).Paint(Glass).Below(-.1, Sand)
            .Band(0, .08, Sand).Glow(.6).Gloss(),
        Cylinder(.16, .045).Copies((0, -.235, 0), (0, .19, 0)).Paint(Brass).Gloss().Detail(.6));

    private static Shape Bell() =>
        Lathe((0, -.4), (.27, -.46), (.25, -.4), (.17, -.28), (.14, -.1), (0, -.02)).Paint(Brass).Gloss()
        + Sphere(.07).At(0, -.48, 0).Paint(Sand).Glow().Detail(.5);
}
