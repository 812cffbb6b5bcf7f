using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>
/// The hats, modelled about the centre of the hero's head. Most are built standing on the origin, round the cropped hair,
/// which keeps within 0.39 of the centre, and then <see cref="Seated"/>.
/// </summary>
internal static partial class Hats
{
    private const int IconSize = 384;

    private static readonly Color Cream = Color.Hex(0xFFF6E2);
    private static readonly Color Gold = Color.Hex(0xFFC62E);
    private static readonly Color Red = Color.Hex(0xF03A47);
    private static readonly Color Pink = Color.Hex(0xFF8CC6);
    private static readonly Color Sky = Color.Hex(0x35B6FF);
    private static readonly Color Lime = Color.Hex(0x74D83C);
    private static readonly Color Violet = Color.Hex(0x7B4BE8);
    private static readonly Color Steel = Color.Hex(0xB9C8E8);
    private static readonly Color Night = Color.Hex(0x3B3670);

    /// <summary>In the order in which they unlock: homely first, grand last. Saved games refer to a hat by its place.</summary>
    public static readonly SkinShopSkinSettingsData[] All =
    [
        Hat("Knitted cap", KnittedCap),
        Hat("Propeller cap", PropellerCap, extra: Propeller),
        Hat("Rancher's hat", RancherHat),
        Hat("Headphones", Headphones, SkinHairStyle.Headphones),
        Hat("Frog hat", FrogHat),
        Hat("Party hat", PartyHat, SkinHairStyle.Full),
        Hat("Pirate's hat", PirateHat),
        Hat("Chef's hat", ChefHat),
        Hat("Rabbit ears", RabbitEars, SkinHairStyle.Headphones),
        Hat("Horned helmet", HornedHelmet),
        Hat("Sombrero", Sombrero),
        Hat("Top hat", TopHat),
        Hat("Jester's cap", JesterCap),
        Hat("Wizard's hat", WizardHat),
        Hat("Knight's helm", KnightHelm, SkinHairStyle.Hidden),
        Hat("Crown", Crown),
    ];

    /// <param name="extra">Builds a part that moves by itself.</param>
    private static SkinShopSkinSettingsData Hat(
        string name, Func<Shape> shape, SkinHairStyle hair = SkinHairStyle.Cropped, Func<SceneObject>? extra = null)
    {
        var model = new Model(name, () => [shape()], detail: 2);
        var template = new Template<MeshRenderer>(
            name, () => model.Node().Holding(extra == null ? [] : [extra()]).Require<MeshRenderer>());
        var icon = new Photo(name, IconSize, IconSize, () => template.Build().SceneObject) { Yaw = -18, Pitch = 26 };
        return new(new Sprite(icon), template, hair);
    }

    /// <summary>On the head and pushed back, so that the fringe and the eyebrows show.</summary>
    private static Shape Seated(this Shape hat, double tilt = 0) => hat.Turn(x: -14, z: tilt).At(0, .17, -.03);

    private static Shape Pompom(double radius) =>
        Sphere(radius * .85).Studs(16, Sphere(radius * .36).At(0, -radius * .12, 0).NoOutline().Detail(.4), -70, 85);

    /// <summary>A thin round brim, whose height at each point is given by a function of x and z.</summary>
    private static Shape Brim(double radius, Func<float, float, double> lift) =>
        Lathe((0, -.02), (radius * .5, -.02), (radius * .96, -.018), (radius, 0),
            (radius * .96, .022), (radius * .5, .024), (0, .024))
            .Sliced(12, -radius, radius, axis: (1, 0, 0))
            .Warp(p => p with { Y = p.Y + (float)lift(p.X, p.Z) });

    private static Shape Star(double radius) => Puff(Outline.Star(5, radius, radius * .52), radius * .5);

    private static Shape Jewel(double radius, Color color) =>
        Prism(6, (0, 0), (radius, 0), (radius * .6, radius * .55), (0, radius * .55)).Turn(x: 90).Paint(color).Gloss().Glow(.3);
}
