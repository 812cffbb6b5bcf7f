/*
 * Builds one chest of the chest room and wires it for opening. Build makes nodes from three
 * models, a coffer, a lid and a heap of gems, and hangs them under one node with a burst of
 * particles. The lid's tween, the gems and the burst are handed to the ChestRoomChestView that
 * Build returns, so opening is driven through that view.
 */
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>One of the chest room's chests, 1.5 wide. It opens towards +z.</summary>
internal static class RoomChest
{
    /// <summary>There are nine of them, and each is small.</summary>
    private const double Coarse = .45;

    /// <summary>
    /// The lid's pivot, at the coffer's top back edge. Lid shifts its parts by -Hinge.Z and Build
    /// places the node here, so the two cancel (0.5 - 0.5 = 0) and the shut lid sits centred over
    /// the coffer.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.74f, -0.5f);
    private static readonly Color Wood = Color.Hex(0xB8622C);
    private static readonly Color Inside = Color.Hex(0x5A2A26);
    private static readonly Color Gold = Color.Hex(0xFFCB33);

    /// <summary>
    /// The keyhole's z of .596 clears the lock plate, whose front is at .53 + .12 / 2 = .59; any
    /// further back and the plate would swallow it.
    /// </summary>
    private static readonly Model Coffer = new("Room chest", () =>
    [
        Box(1.4, .68, .96, round: .06).At(0, .36, 0).Paint(Wood).Stripes(2, .24, .52, Wood.Darker(.14f)),
        Box(1.3, .02, .86).At(0, .72, 0).Paint(Inside).NoOutline(),
        Group(
            Box(1.52, .14, 1.08, round: .05).At(0, .07, 0),
            Box(1.52, .13, .13, round: .05).Copies((0, .69, .48), (0, .69, -.48)),
            Box(.13, .13, 1.08, round: .05).At(.695, .69, 0).Mirror(),
            Box(.17, .6, 1.04, round: .04).At(.48, .38, 0).Mirror(),
            Box(.4, .42, .12, round: .06).At(0, .5, .53),
            Arc(.17, .04).Turn(z: 180).Turn(y: 90).At(.75, .48, 0).Mirror()).Paint(Gold).Gloss().Glow(.2),
        (Disc(.07).At(0, .04, 0) + Flat(Outline.Polygon((0, .06), (-.065, -.13), (.065, -.13))))
            .At(0, .5, .596).Paint(Palette.Navy),
    ], Coarse);

    private static readonly Model Lid = new("Room chest lid", () =>
    [
        Group(
            Vault(.48, 1.4).Paint(Wood.Lighter(.08f)).Stripes(2, -.27, .27, Wood.Darker(.08f), axis: (0, 0, 1)),
            Group(Vault(.53, .17).At(.48, 0, 0).Mirror(), Box(1.52, .13, 1.08, round: .05).At(0, .08, 0))
                .Paint(Gold).Gloss().Glow(.2),
            Box(.44, .07, .4, round: .035).Row(3, (.42, 0, 0)).Row(2, (0, 0, .38)).At(0, .01, 0)
                .Paint(Palette.Teal.Dark.Darker(.3f), Palette.Teal.Main, axis: (0, 0, 1)).NoOutline(),
            Jewel(.15).Turn(x: 80).At(0, .2, .53).Paint(Palette.Pink.Main))
            .At(0, 0, -Hinge.Z),
    ], Coarse);

    /// <summary>
    /// A model of its own, so that the heap can be hidden apart from the coffer.
    /// </summary>
    private static readonly Model Gems = new("Room chest gems", () =>
    [
        Dome(.6, .26).Scale(1, 1, .64).Paint(Palette.Pink.Dark)
            .Studs(13, Jewel(.19).Turn(z: 20).Paint(Palette.Pink.Main, Palette.Pink.Light), 0, 85).At(0, .74, 0),
    ], Coarse);

    public static ChestRoomChestView Build()
    {
        var lid = Lid.Node().At(Hinge);
        var gems = Gems.Node().Hidden();
        var burst = Fx.Of(
            Fx.Flash(Palette.Yellow.Light, 3.6f, 0.45f),
            Fx.Shockwave(Palette.Gold.Light, 3, 0.4f, ParticleFacing.Camera),
            Fx.Scatter(Motes.Star, 12, 6, 0.36f, Palette.Yellow.Main, Color.White, Palette.Pink.Light));

        // The turn is negative because the hinge is at the back and the front edge must rise from
        // +z. BackOut swings a little past -146 before it settles.
        return Node("Chest", Coffer.Node(), lid, gems, burst.SceneObject.At(0, 0.9f, 0.8f)).Add(new ChestRoomChestView
        {
            _openTween = lid.Add(new TweenRotation
            {
                _transform = lid.Transform,
                _endValue = new(-146, 0, 0),
                _easing = EasingType.BackOut,
                _timings = new(0.35f),
            }),
            _gems = gems,
            _openFX = burst,
        });
    }

    private static Shape Jewel(double radius) =>
        Prism(6, (0, -radius * .6), (radius, radius * .25), (radius * .6, radius * .65), (0, radius * .65)).Gloss().Glow(.3);

    /// <summary>
    /// Centres the cylinder on its length before laying it along x, then cuts it through its axis.
    /// The cut must come before the lift of .1, or the plane y = 0 would miss the axis.
    /// </summary>
    private static Shape Vault(double radius, double length) =>
        Cylinder(radius, length, bevel: .04).At(0, -length / 2, 0).Turn(z: 90)
            .Keep(point => -point.Y).Scale(1, .85, 1).At(0, .1, 0);
}
