using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>
/// The moving parts that monsters are made of, and the shapes that many of them share. Model the right side (+x).
/// </summary>
internal static class Anatomy
{
    public static readonly Color Ink = Color.Hex(0x23204A), Ivory = Color.Hex(0xFFF8E6), Blush = Color.Hex(0xFF8FA3);

    /// <summary>Several parts to be placed as one.</summary>
    public static Part Parts(params Part[] parts) => new(Role.Still, parts);

    /// <summary>Turns about its middle. Battle shots leave from and aim at a monster's first head.</summary>
    public static Part Head(params Part[] parts) => new(Role.Head, parts);

    /// <summary>Points forwards from its hinge, and drops when the monster cries out.</summary>
    public static Part Jaw(params Part[] parts) => new(Role.Jaw, parts);

    /// <summary>Twitches and flops about its root: also leaves, feelers and hats.</summary>
    public static Part Ear(params Part[] parts) => new(Role.Ear, parts);

    public static Part Arm(params Part[] parts) => new(Role.Arm, parts);

    /// <summary>An arm that is held up already: it jabs and pumps, where a hanging one would swing into the head.</summary>
    public static Part RaisedArm(params Part[] parts) => new(Role.RaisedArm, parts);

    public static Part Wing(params Part[] parts) => new(Role.Wing, parts);

    /// <summary>Hangs from its hip, and stays on the ground while the body breathes.</summary>
    public static Part Leg(params Part[] parts) => new(Role.Leg, parts);

    /// <summary>Wags, bending all the way to its tip.</summary>
    public static Part Tail(Point tip, params Part[] parts) => new(Role.Tail, parts) { Tip = tip };

    /// <summary>Sways and trails behind a movement: plumes, tentacles, branches. Moving parts in it ride on its tip.</summary>
    public static Part Stalk(Point tip, params Part[] parts) => new(Role.Stalk, parts) { Tip = tip };

    /// <summary>Weaves, rears and strikes. The head in it rides on its tip.</summary>
    public static Part Neck(Point tip, params Part[] parts) => new(Role.Neck, parts) { Tip = tip };

    /// <summary>Turns for ever about its own y axis; every other spinner of a monster turns the other way.</summary>
    public static Part Spinner(params Part[] parts) => new(Role.Spinner, parts);

    /// <summary>Bobs in the air, attached to nothing.</summary>
    public static Part Drifter(params Part[] parts) => new(Role.Drifter, parts);

    /// <summary>Flickers upwards from its base.</summary>
    public static Part Flicker(params Part[] parts) => new(Role.Flame, parts);

    /// <summary>A leg that reaches the ground from a hip at this height, ending in a round foot.</summary>
    public static Shape Paw(double height, double radius, Color fur, Color foot) =>
        Limb((0, 0, 0), (0, radius - height, 0), radius * 1.15, radius * .85).Paint(fur)
        + Sphere(radius * 1.1, radius * .8, radius * 1.35).At(0, radius * .75 - height, radius * .35).Paint(foot);

    /// <summary>A standing ear, its front face in the inside colour.</summary>
    public static Shape Pricked(double length, double width, Color fur, Color inside) =>
        Puff(Outline.Drop(length, width), width * .45).Paint(fur).Above(width * .12, inside, (0, 0, 1));

    /// <summary>Rises from the origin and curves by <paramref name="sweep"/> along z.</summary>
    public static Shape Horn(double length, double radius, double sweep = 0) => Tube(
        (0, 0, 0, radius), (0, length * .55, sweep * .25, radius * .7), (0, length, sweep, radius * .14));

    /// <summary>Rises from the origin and arches forwards.</summary>
    public static Shape Leaf(double length, double width, double arch = 30) =>
        Puff(Outline.Leaf(length, width), width * .25).Bend(arch);

    /// <summary>A round-ended feather or petal that rises from the origin.</summary>
    public static Shape Plume(double length, double width) => Puff(Outline.Petal(length, width), width * .32);

    /// <summary>A flat-faced flower that looks along +z.</summary>
    public static Shape Bloom(double radius, Color petals, Color heart) =>
        Puff(Outline.Scallop(5, radius, radius * .55), radius * .35).Paint(petals).Detail(.6)
        + Sphere(radius * .3).At(0, 0, radius * .12).Paint(heart).NoOutline().Detail(.5);

    /// <summary>A glowing drop that stands on the origin.</summary>
    public static Shape Fire(double height, Color core, Color tip) =>
        Lathe((0, 0), (.22, .08), (.31, .3), (.22, .55), (.08, .78), (0, 1))
            .Warp(p => p with { X = p.X + .1f * p.Y * MathF.Sin(p.Y * 7) }).Detail(1.5).Scale(height).Paint(core, tip).Glow();

    /// <summary>Skin between fingers, spread along +x from the shoulder.</summary>
    public static Shape Membrane(double span, Color bone, Color skin) => (
        Puff(Outline.Smooth(
            (0, 0), (0, 0), (.42, .5), (.42, .5), (.78, .42), (1, .08), (1, .08), (.76, .06), (.66, -.2), (.66, -.2),
            (.46, -.1), (.3, -.3), (.3, -.3), (.16, -.16), (0, -.2), (0, -.2)), .06).Paint(skin)
        + Tube((0, 0, 0, .06), (.2, .3, 0, .05), (.44, .5, 0, .055), (.78, .42, 0, .04), (1, .08, 0, .02)).Paint(bone).Detail(.6))
        .Scale(span);

    /// <summary>A feathered wing, spread along +x from the shoulder.</summary>
    public static Shape Pinion(double span, Color root, Color tips) => Puff(Outline.Smooth(
            (0, .1), (.35, .36), (.88, .5), (1, .36), (.8, .16), (.8, .16), (.88, .02), (.6, -.08), (.6, -.08), (.6, -.22),
            (.34, -.2), (.34, -.2), (.2, -.26), (0, -.14)), .17)
        .Paint(tips).Patch((0, .15, 0), .55, root).Scale(span);

    /// <summary>A five-pointed band that stands on the origin.</summary>
    public static Shape Crown(double radius, Color gold) =>
        (Cone(radius * .85, radius * .55, radius)
            + Spike(radius * .32, radius * .7).Turn(x: 15).At(0, radius * .5, radius * .7).Ring(5))
        .Paint(gold).Gloss();
}
