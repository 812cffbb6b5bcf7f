/*
 * Defines the rival's body: a skeleton of named bones and a model whose shapes are each bound to
 * one of them. Pivots and shapes share one space, with the ground at y = 0 and his face towards
 * +z, so a shape is placed where it is seen and not relative to its bone. The clips turn, move and
 * resize these bones, and the ragdoll hangs its colliders and joints on them, so moving a pivot
 * affects all three.
 */
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>The boss of regular levels: a stout braggart in a tin helmet.</summary>
internal static class Rival
{
    /// <summary>
    /// Static fields are set from top to bottom, so the skeleton must come before its bones and
    /// each parent before its children.
    /// </summary>
    public static readonly Skeleton Skeleton = new();
    public static readonly Bone Hips = Skeleton.Add("Hips", Skeleton.Root, (0, .85, 0));
    public static readonly Bone Chest = Skeleton.Add("Chest", Hips, (0, 1.15, 0));
    public static readonly Bone Head = Skeleton.Add("Head", Chest, (0, 1.58, 0));
    public static readonly Bone Helmet = Skeleton.Add("Helmet", Head, (0, 2, 0));
    /// <summary>
    /// One bone carries both eyes, so a single resize blinks the pair.
    /// </summary>
    public static readonly Bone Eyes = Skeleton.Add("Eyes", Head, (0, 1.9, .3));
    /// <summary>
    /// Sits near the top of the mouth, whose shape spans 1.57 to 1.67, so stretching it drops the
    /// jaw: at twice the height the lower edge falls to 1.48 while the upper rises only to 1.68.
    /// </summary>
    public static readonly Bone Mouth = Skeleton.Add("Mouth", Head, (0, 1.66, .35));
    public static readonly Bone Arm = Skeleton.Pair("Arm", Chest, (.5, 1.44, 0));
    public static readonly Bone Forearm = Skeleton.Pair("Forearm", Arm, (.72, 1.16, 0));
    public static readonly Bone Leg = Skeleton.Pair("Leg", Hips, (.26, .66, 0));
    public static readonly Bone Shin = Skeleton.Pair("Shin", Leg, (.27, .36, 0));

    private static readonly Color Skin = Color.Hex(0xFFC59C);
    private static readonly Color Tunic = Color.Hex(0x7B45D6);
    private static readonly Color Trousers = Color.Hex(0x39357E);
    private static readonly Color Leather = Color.Hex(0x7A4528);
    private static readonly Color Whiskers = Color.Hex(0xE8772A);
    private static readonly Color Tin = Color.Hex(0xC9DCE6);
    private static readonly Color Brass = Palette.Gold.Main;

    public static readonly Model Model = new("Rival", () => [Body(), Face(), TinHelmet().On(Helmet), Limbs().Mirror()]);

    /// <summary>
    /// The belt's band starts at .76, where the trousers end, and the buckle sits at its middle,
    /// .84. The button centres lie on the belly's surface: at y = 1.28 it reaches z = .04 + .56 *
    /// .886 = .536. Reshape the belly and they must move too.
    /// </summary>
    private static Shape Body() => Group(
        Sphere(.62, .56, .56).At(0, 1.02, .04).Paint(Tunic).Below(.76, Trousers).Band(.76, .92, Leather).On(Hips),
        Box(.3, .22, .08, round: .04).Paint(Brass).Gloss().Turn(x: 18).At(0, .84, .57).On(Hips),
        Sphere(.53, .36, .44).At(0, 1.32, 0).Paint(Tunic).On(Chest),
        Sphere(.045).Paint(Brass).Gloss().Copies((0, 1.1, .595), (0, 1.28, .535)).On(Hips),
        Puff(Outline.Scallop(10, .46, .39), .16).Turn(x: 90).At(0, 1.56, 0).Paint(Palette.Cream.Main).On(Chest));

    private static Shape Face() => Group(
        Group(
            Sphere(.39, .36, .37).At(0, 1.84, .02).Paint(Skin),
            Sphere(.07, .1, .06).At(.39, 1.82, 0).Paint(Skin).Mirror(),
            Sphere(.115, .1, .11).At(0, 1.82, .41).Paint(Color.Hex(0xFF9382)).Gloss(.6),
            Tube((0, 1.73, .4, .05), (.14, 1.7, .39, .085), (.3, 1.7, .33, .06), (.43, 1.79, .28, .03), (.41, 1.88, .28, .012))
                .Paint(Whiskers).Mirror(),
            Limb((.06, 1.965, .375), (.26, 2.03, .3), .032, .045).Paint(Whiskers).Mirror()).On(Head),
        Group(
            Sphere(.085, .08, .04).Paint(Color.White).Glow(.6),
            Sphere(.04, .046, .02).At(-.012, -.004, .03).Paint(Palette.Navy).Gloss())
            .NoOutline().Turn(y: 22).At(.155, 1.905, .34).Mirror().On(Eyes),
        Sphere(.11, .05, .05).At(0, 1.62, .29).Paint(Color.Hex(0x6A2140)).NoOutline().On(Mouth));

    /// <summary>
    /// Modelled round its own origin and tilted before it is lifted to the head; tilted afterwards,
    /// it would swing about the feet.
    /// </summary>
    private static Shape TinHelmet() => Group(
        Dome(.39, .3).Paint(Tin).Gloss().Studs(8, Sphere(.025).Paint(Brass).NoOutline(), 14, 16),
        Turned(.015, (0, -.02), (.52, -.04), (.53, 0), (.36, .05), (0, .05)).Paint(Tin).Gloss(),
        Cone(.07, .1, topRadius: .04).At(0, .28, 0).Paint(Brass).Gloss(),
        Tube((0, .36, 0, .03), (0, .5, -.06, .085), (0, .52, -.24, .07), (0, .4, -.36, .02)).Paint(Palette.Teal.Main))
        .Turn(x: -12, z: 5).At(0, 2.04, -.02);

    /// <summary>
    /// Only the +x side is modelled, and the mirror in Model supplies the other. Limbs run from
    /// pivot to pivot, so they follow when a bone is moved.
    /// </summary>
    private static Shape Limbs() => Group(
        Sphere(.22, .17, .22).At(.52, 1.47, 0).Paint(Tin).Gloss().On(Arm),
        Limb(Arm.Pivot, Forearm.Pivot, .16, .14).Paint(Tunic).On(Arm),
        Limb(Forearm.Pivot, (.8, .96, .04), .125, .135).Paint(Skin).On(Forearm),
        (Sphere(.18) + Sphere(.075).At(-.1, .04, .13)).At(.83, .85, .06).Paint(Leather).On(Forearm),
        Limb(Leg.Pivot, Shin.Pivot, .2, .16).Paint(Trousers).On(Leg),
        Group(Cylinder(.18, .26, bevel: .04).At(0, .08, 0), Sphere(.2, .13, .29).At(0, .12, .09))
            .At(.27, 0, 0).Paint(Leather).On(Shin));
}
