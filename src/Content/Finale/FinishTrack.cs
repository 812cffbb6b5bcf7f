/*
 * Builds the road down which the boss flies, as two models, their prefabs and one scene object.
 * Settings wraps the models in prefabs and hands them over with the spacing and the colours, while
 * Build makes the empty container and the floor collider that the track's view is given. The
 * models carry only mask colours, so what a piece looks like is decided by the colours in the
 * settings. The walls take their spacing and origin from SegmentLength and Start, so a change to
 * either moves walls and track together.
 */
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>The track that slides out of the arena: a segment from each wall to the next, then a round platform.</summary>
internal static class FinishTrack
{
    public const float SegmentLength = 9;

    private const float Width = 7;
    private const float Thickness = 0.9f;
    private const float PlatformRadius = 6.5f;

    /// <summary>From the arena's centre; a little below its floor, which covers the track as it slides out.</summary>
    public static readonly Vector3 Start = new(0, -0.04f, 6);

    // The track is painted in masks: red takes a segment's first colour, green its second, and blue is white.
    private static readonly Color First = new(1, 0, 0);
    private static readonly Color Second = new(0, 1, 0);
    private static readonly Color White = new(0, 0, 1);
    private static readonly Material Paintwork = Material.Scenery();

    /// <summary>
    /// Runs from z = 0 to z = 9, the halves centred at 2.25 and 6.75. Each chevron mixes 0.6 of its
    /// own half's mask with 0.4 of white, so it shows as a paler tint of the slab under it.
    /// </summary>
    private static readonly Model Segment = new("Finish segment", () =>
    [
        Half(First, new(0.6f, 0, 0.4f)).At(0, 0, SegmentLength / 4),
        Half(Second, new(0, 0.6f, 0.4f)).At(0, 0, SegmentLength * 3 / 4),
        Box(.4, .5, SegmentLength, round: .14).At(Width / 2, 0, SegmentLength / 2).Paint(White).Mirror(),
    ]);

    /// <summary>
    /// Moved forward by 5.3, so its near rim lies at z = -1.2 and tucks under the end of the last
    /// segment. The star lies .035 up and the disc .015, which keeps the two decals from flickering
    /// through each other.
    /// </summary>
    private static readonly Model Platform = new("Finish platform", () =>
    [
        Group(
            Cylinder(PlatformRadius, Thickness, bevel: .15).At(0, -Thickness - .02, 0).Paint(First),
            OnFloor(Disc(PlatformRadius - 1.2)).Paint(White),
            OnFloor(Flat(Outline.Star(8, PlatformRadius - 1.6, 3))).At(0, .02, 0).Paint(Second),
            Group(
                Limb((0, 0, 0), (0, 3.5, 0), .22).Paint(White).At(2.6, 0, 0).Mirror(),
                Box(6.4, 2.6, .4, round: .2).Paint(White).At(0, 3.4, 0),
                Box(5.9, 2.1, .5, round: .2).Paint(Second).At(0, 3.4, 0)).At(0, 0, 3.5))
            .At(0, 0, PlatformRadius - 1.2),
    ]);

    public static FinishTrackSettings Settings() => new()
    {
        ArenaOffset = Start,
        SegmentLength = SegmentLength,
        ShowSegmentsDuration = 1.1f,
        TotalSegments = 11,
        SecondColorBrightness = 0.08f,
        TrackColorA = Color.Hex(0x8E8CD8),
        TrackColorB = Color.Hex(0x7B78C8),
        TrackGradient = Gradient.Of(
            Palette.Green.Main, Palette.Teal.Main, Palette.Blue.Main, Palette.Violet.Main,
            Palette.Pink.Main, Palette.Pink.Light, Palette.Gold.Main),
        SegmentPrefab = new("Finish segment", () =>
        {
            var segment = Segment.Node(Paintwork);
            return segment.Add(new FinishTrackSegmentView { _renderer = Unshadowing(segment) });
        }),
        EndPrefab = new("Finish platform", () =>
        {
            // The board's near face is at z = 5.3 + 3.5 - .25 = 8.55, so at 8.5 the caption hangs
            // just in front of it.
            var caption = Node("Caption", Ui.WorldCaption("X3.8", 1.7f, out var label)).At(0, 3.4f, PlatformRadius + 2);
            var platform = Platform.Node(Paintwork).Holding(caption);
            return platform.Add(new FinishTrackEndSegmentView { _renderer = Unshadowing(platform), _multiplierText = label });
        }),
    };

    /// <summary>
    /// The collider is 2 deep and centred at -1, which puts its top at y = 0, level with the slabs.
    /// </summary>
    public static SceneObject Build() => Node("Finish track", Node("Segments").As(out var segments))
        .With(new BoxCollider { Center = new(0, -1, 0), Size = new(Width, 2, 1) }, out var floor)
        .With(new FinishTrackView { _collider = floor, _segmentsContainer = segments.Transform });

    /// <summary>
    /// Changes the piece it is given as well as returning its renderer, so the node must already
    /// carry its mesh.
    /// </summary>
    private static MeshRenderer Unshadowing(SceneObject piece)
    {
        var renderer = piece.Require<MeshRenderer>();
        renderer.CastsShadow = false;
        piece.Add(new EasedPaint(renderer));
        return renderer;
    }

    /// <summary>
    /// The outline's tip at (0, -1.3) comes to z = 1.3 once laid flat, so the chevron points down
    /// the track.
    /// </summary>
    private static Shape Half(Color slab, Color chevron) => Group(
        Box(Width, Thickness, SegmentLength / 2, round: .05).At(0, -Thickness / 2, 0).Paint(slab),
        OnFloor(Flat(Outline.Polygon((0, -1.3), (2, .3), (2, 1.3), (0, -.3), (-2, 1.3), (-2, .3)))).Paint(chevron));

    private static Shape OnFloor(Shape decal) => decal.Turn(x: -90).At(0, .015, 0);
}
