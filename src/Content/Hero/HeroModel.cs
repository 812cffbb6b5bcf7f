/*
 * Models the hero's body as one mesh in the rest pose, with the soles at y 0, the face towards z
 * and the back towards -z. On ties each part to a bone of HeroRig, and the clips move the parts by
 * turning or resizing those bones through HeroPoses. Arms and legs are modelled on the +x side and
 * mirrored. Places written as plain numbers must agree with the rig's pivots, or a joint will turn
 * about the wrong point.
 */
using static Critterfold.Content.HeroRig;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A young explorer in a jacket, shorts and boots, with a satchel and a scarf. The hair is apart.</summary>
internal static class HeroModel
{
    // The sun stands behind the hero, and skin left in its own shade looks ashen.
    private const double SkinLight = .5;

    private static readonly Color Skin = Color.Hex(0xFFC79B);
    private static readonly Color Blush = Color.Hex(0xFF9C8A);
    private static readonly Color Berry = Color.Hex(0x8A2F3C);
    private static readonly Color Jacket = Color.Hex(0x2F7DF0);
    private static readonly Color Cream = Color.Hex(0xFFF4DC);
    private static readonly Color Shorts = Color.Hex(0x39407E);
    private static readonly Color Leather = Color.Hex(0xB9703A);
    private static readonly Color DarkLeather = Color.Hex(0x84492A);
    private static readonly Color Brass = Color.Hex(0xFFD24A);
    private static readonly Color Wool = Color.Hex(0xFFB31F);

    /// <summary>
    /// Face is modelled about its own centre, as the hats and hair are, and so has to be moved to
    /// HeadCentre; the other parts are already in body coordinates.
    /// </summary>
    public static readonly Model Body = new(
        "Hero", () => [Face().At(HeadCentre).On(Head), Torso(), Sleeve().Mirror(), Leg().Mirror(), Bag(), Scarf()], detail: .55);

    /// <summary>
    /// The cheeks and nose have colours of their own and so repeat this Glow by hand; without it
    /// they would look dull beside the skin around them.
    /// </summary>
    private static Shape Bare(this Shape shape) => shape.Paint(Skin).Glow(SkinLight);

    private static Shape Face()
    {
        var skull = Sphere(.35, .325, .33).Detail(3).Bare();
        var eye = Sphere(.05, .072, .03).Paint(Palette.Navy) + Sphere(.02).At(.012, .028, .02).Paint(Color.White).Glow();
        var smile = Flat(Outline.Symmetric((0, .012), (.07, .022), (.07, .022), (.048, -.03), (0, -.048))).Paint(Berry)
            + Disc(.03, .016).At(0, -.028, .003).Paint(Blush);
        // Eyes and mouth get bones of their own because ShutEyes and OpenMouth resize them while
        // the skull keeps its size. The eyes are set almost on the skull's surface, which is at z
        // .306 there against their .295, so they bulge a little.
        return Group(
            skull,
            eye.NoOutline().Turn(y: 20).At(.128, -.02, .295).Mirror().On(Eyes),
            skull.Wrapped(smile, pitch: -27).On(Mouth),
            skull.Wrapped(Disc(.052, .034).Paint(Blush).Glow(SkinLight), yaw: 39, pitch: -20).Mirror(),
            skull.Wrapped(Stroke(.022, (-.05, -.008), (0, .01), (.05, 0)).Paint(HeroHair.Brown), yaw: 22, pitch: 16).Mirror(),
            Sphere(.032, .026, .03).At(0, -.075, .322).Paint(Skin.Darker(.1f)).Glow(SkinLight).NoOutline(),
            Sphere(.045, .075, .06).Turn(y: -25).At(.35, -.04, .01).Bare().Mirror());
    }

    /// <summary>
    /// The function is negative within .065 of the middle, which leaves a cream strip .13 wide down
    /// the front: x .03 gives -.035, cream, and x .1 gives .035, jacket. The back gets 1 and stays
    /// blue. The shorts reach up to .79 inside the jacket, which begins at .66, so no gap shows
    /// when Chest turns against Hips.
    /// </summary>
    private static Shape Torso() => Group(
        Lathe((0, .66), (.225, .68), (.235, .76), (.215, .95), (.17, 1.09), (0, 1.15)).Scale(1, 1, .82)
            .Paint(Jacket)
            .Where(Cream, p => p.Z > 0 ? MathF.Abs(p.X) - .065f : 1)
            .On(Chest),
        Torus(.215, .035).Scale(1, 1, .83).At(0, .7, 0).Paint(Jacket.Darker(.2f)).On(Chest),
        Sphere(.21, .14, .165).At(0, .65, 0).Paint(Shorts).On(Hips));

    /// <summary>
    /// Both limbs meet at Forearm.Pivot, so the elbow stays joined as it bends. Cuff, hand and
    /// thumb are placed by number and have to be moved along if that pivot moves.
    /// </summary>
    private static Shape Sleeve() => Group(
        Limb(Arm.Pivot, Forearm.Pivot, .085, .075).Paint(Jacket).On(Arm),
        Torus(.062, .03).Turn(z: 10).At(.274, .83, 0).Paint(Cream).On(Forearm),
        Limb(Forearm.Pivot, (.29, .7, 0), .055, .052).Bare().On(Forearm),
        Sphere(.078).At(.295, .65, .005).Bare().On(Forearm),
        Sphere(.032, .04, .036).At(.26, .675, .065).Bare().On(Forearm));

    // The running camera sees the legs from behind, where straight limbs on a pale sole read as pegs: so a cuffed
    // hem, a knee, a calf that swells and tapers, a folded sock and a boot with a heel and a turned-up toe.
    private static Shape Leg() => Group(
        Limb(Thigh.Pivot, (.135, .51, 0), .105, .112).Paint(Shorts).On(Thigh),
        Torus(.108, .026).At(.135, .5, 0).Paint(Shorts.Darker(.25f)).On(Thigh),
        Limb((.135, .5, 0), Shin.Pivot, .068, .062).Bare().On(Thigh),
        Sphere(.066).At(.135, .4, .008).Bare().On(Shin),
        Tube((.135, .4, 0, .062), (.135, .33, -.014, .071), (.135, .25, -.006, .056), (.135, .19, 0, .047)).Bare().On(Shin),
        Torus(.05, .024).At(.135, .205, 0).Paint(Cream).On(Shin),
        Turned(.03, (0, 0), (.072, 0), (.078, .1), (.092, .14), (0, .14)).At(.135, .07, 0).Paint(Leather)
            .Above(.185, DarkLeather).On(Shin),
        Tube((.135, .085, -.05, .07), (.135, .08, .05, .075), (.135, .085, .15, .058), (.135, .12, .225, .028))
            .Paint(Leather).On(Foot),
        Box(.15, .035, .29, round: .015).At(.135, .018, .06).Paint(DarkLeather).On(Foot),
        Box(.12, .055, .08, round: .015).At(.135, .03, -.06).Paint(DarkLeather).On(Foot));

    private static Shape Bag()
    {
        // The turn of -52 runs the strap from the hip on the +x side, where the bag hangs, up to
        // the other shoulder.
        var strap = Torus(.29, .024).Scale(1, 1.5, .66).Turn(z: -52).At(0, .9, 0).Paint(DarkLeather).On(Chest);
        // The flap is slightly wider and deeper than the bag, so that their faces don't coincide.
        // The clasp is on the -z side, which is the one seen from behind.
        var bag = Group(
            Box(.32, .25, .14, round: .055).Paint(Leather),
            Box(.335, .15, .16, round: .05).At(0, .06, 0).Paint(DarkLeather),
            Sphere(.036, .04, .02).At(0, -.012, -.083).Paint(Brass).Gloss(),
            Cylinder(.04, .2).Turn(z: -18).At(.09, .06, .03).Paint(Cream));
        // The strap stays with the chest while the bag follows Satchel, which Run swings.
        return strap + bag.Turn(y: -34, z: -8).At(.21, .8, -.2).On(Satchel);
    }

    private static Shape Scarf() => Group(
        Torus(.165, .075).Turn(x: 8).At(0, 1.12, 0).Paint(Wool).On(Chest),
        Sphere(.085, .07, .07).At(-.02, 1.12, -.23).Paint(Wool).On(Chest),
        End(LongEnd),
        End(ShortEnd));

    /// <summary>
    /// Needs the links in order from the knot, running towards -z. The end is modelled level and
    /// straight back, and Flutter turns it down.
    /// </summary>
    private static Shape End(Bone[] links)
    {
        // The cloth ends at the last link's pivot, so the fringe, which reaches .13 further, hangs
        // from that link.
        var (knot, length) = (links[0].Pivot, links[0].Pivot.Z - links[^1].Pivot.Z);
        // One colour ending in a fringe: pale stripes across the ends read, from behind, as a bee's tail.
        var fringe = Repeat(4, i => Limb(((i - 1.5) * .055, 0, -length + .02), ((i - 1.5) * .08, 0, -length - .13), .024, .016));
        // The root widens the cloth fast near the knot: radius .06 at t 0, .0825 at .25 and .105
        // at 1. Scale then flattens it to about a third. The end is built at the origin, so it
        // must be moved to the knot before Along matches it to the links.
        return Group(
                Tube(t => (.012 * Math.Sin(t * 14), 0, -length * t, .06 + .045 * Math.Sqrt(t))).Detail(4).Scale(1, .32, 1)
                    .Paint(Wool),
                fringe.Paint(Wool.Darker(.2f)).Detail(.5))
            .At(knot)
            .Along(links);
    }
}
