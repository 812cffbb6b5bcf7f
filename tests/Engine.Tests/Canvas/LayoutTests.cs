/*
 * Checks where rectangles end up: by anchors, pivot and size delta, under changed or new parents,
 * and through the stack, grid and text-fitting layouts. Layouts are applied by stepping a frame or
 * by calling Canvas.UpdateLayouts, and positions are read after that. Expected numbers assume a
 * canvas of 1080 by 1920 with its middle at (540, 960). The last test ties a canvas element to a
 * point in the 3D world.
 */
namespace Critterfold.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// Each row gives anchors, pivot, size delta and the expected rectangle, with an offset of (10,
    /// 20) throughout. In the last row the anchors span 540 to 1080, so the width is 540 - 40 =
    /// 500. The pivot is the right edge, at 1080 + 10 = 1090, which puts the left edge at 590.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Rect> Anchorings => new()
    {
        { new(0.5f), new(0.5f), new(0.5f), new(200, 100), new(450, 930, 200, 100) },
        { new(0, 1), new(0, 1), new(0, 1), new(200, 100), new(10, 1840, 200, 100) },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(-80, 100), new(50, 20, 1000, 100) },
        { new(0.5f, 0), new(1, 1), new(1, 0), new(-40, -20), new(590, 20, 500, 1900) },
    };

    [Theory, MemberData(nameof(Anchorings), DisableDiscoveryEnumeration = true)]
    public void Anchors_pivot_and_size_delta_place_a_rectangle(
        Vector2 min, Vector2 max, Vector2 pivot, Vector2 delta, Rect expected)
    {
        // The anchors are assigned last, after position, size and pivot. Changing them must
        // therefore leave the anchored position and the size delta as they were set.
        var box = Box(Root);
        (box.AnchoredPosition, box.SizeDelta, box.Pivot, box.AnchorMin, box.AnchorMax) = (new(10, 20), delta, pivot, min, max);

        Assert.Equal(expected, box.WorldBounds);
    }

    [Fact]
    public void A_child_placed_by_its_local_position_still_follows_its_anchor()
    {
        var parent = Box(Root, 400, 400);
        var child = Box(parent);
        child.AnchorMin = child.AnchorMax = Vector2.One;
        // The anchor is the parent's top right corner, (200, 200) from its centre, so the local
        // position (150, 200) is stored as an offset of (-50, 0).
        child.LocalPosition = new(150, 200, 7);
        Assert.Equal(new(-50, 0), child.AnchoredPosition);

        // The corner moves to (300, 100), and the stored offset puts the child at (250, 100). Its
        // depth of 7 has nothing to do with anchors and stays.
        parent.SizeDelta = new(600, 200);

        Assert.Equal(new(250, 100, 7), child.LocalPosition);
    }

    [Fact]
    public void A_stretched_rectangle_takes_its_new_parents_size_and_a_size_set_on_it_keeps_its_anchors()
    {
        var (small, large) = (Box(Root, 200, 100), Box(Root, 600, 300));
        // With a size delta of zero and anchors on opposite corners, the rectangle is exactly as
        // large as its parent.
        var stretched = Box(small, 0, 0);
        (stretched.AnchorMin, stretched.AnchorMax) = (Vector2.Zero, Vector2.One);

        stretched.SetParent(large);
        Assert.Equal(new(600, 300), stretched.Size);

        // Against a parent of 600 by 300 this size is stored as a delta of (-100, -50). When the
        // parent grows to 800 by 400, the result is 700 by 350.
        stretched.Size = new(500, 250);
        large.SizeDelta = new(800, 400);
        Assert.Equal(new(700, 350), stretched.Size);
    }

    [Fact]
    public void A_fitted_label_that_wraps_keeps_its_width_and_takes_the_height_of_its_lines()
    {
        // The starting height of 10 is too small for even one line, so the fitter has to replace
        // it. The width of 300 is what the text wraps to and must survive.
        var label = Add(new Label { Text = "Words that need more than one line", Wraps = true }, width: 300, height: 10);
        label.SceneObject.Add(new TextFitter());

        Step();

        Assert.Equal(new(300, label.RenderedHeight), label.RectTransform.Size);
        Assert.True(label.RenderedHeight > 2 * label.FontSize);
    }

    [Fact]
    public void A_row_fits_its_active_children_after_their_own_layouts()
    {
        var row = Add(new StackLayout { Spacing = 10, FitsContent = true });
        var first = Box(row.Transform, 100, 40);
        // The inactive box may add neither its width nor a second gap, so the row's width is 100 +
        // 10 plus the label.
        Box(row.Transform).SceneObject.SetActive(false);
        var label = Add(new Label { Text = "Claim" }, row.Transform);
        // The label gets its width from its own fitter, so that has to run before the row adds up
        // its children. Otherwise the row would use the label's old width.
        label.SceneObject.Add(new TextFitter());

        Step();

        Assert.Equal(110 + label.RenderedWidth, row.RectTransform.Size.X, 0.01);
        Assert.Equal(row.RectTransform.WorldBounds.X, first.WorldBounds.X, 0.01);
        Assert.Equal(first.WorldBounds.Max.X + 10, label.RectTransform.WorldBounds.X, 0.01);
        Assert.Equal(Middle.Y, first.Position.Y);
    }

    /// <summary>
    /// The first case takes 100 + 10 + 60 = 170, so it starts at 540 - 85 = 455 and the second box
    /// at 565. The upright one takes 40 + 10 + 30 = 80 and starts at 1000, which puts the boxes'
    /// lower edges at 960 and 920.
    /// </summary>
    public static TheoryData<bool, Rect, Rect> Lines => new()
    {
        { false, new(455, 940, 100, 40), new(565, 945, 60, 30) },
        { true, new(490, 960, 100, 40), new(510, 920, 60, 30) },
    };

    [Theory, MemberData(nameof(Lines), DisableDiscoveryEnumeration = true)]
    public void A_line_shorter_than_its_room_runs_rightwards_or_downwards_from_the_middle(
        bool isVertical, Rect first, Rect second)
    {
        // The room runs from 290 to 790 across and from 710 to 1210 up.
        var line = Add(new StackLayout { IsVertical = isVertical, Spacing = 10 }, width: 500, height: 500);
        var items = new[] { Box(line.Transform, 100, 40), Box(line.Transform), Box(line.Transform, 60, 30) };
        // The hidden item lies between the other two, so a gap kept for it would shift both of
        // them.
        items[1].SceneObject.SetActive(false);

        Canvas.UpdateLayouts();

        // The line does not fit its content, so it keeps its own size and centres the items in the
        // spare room.
        Assert.Equal(new(500, 500), line.RectTransform.Size);
        Assert.Equal([first, second], new[] { items[0], items[2] }.Select(item => item.WorldBounds));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_grows_to_hold_them()
    {
        var grid = Add(new GridLayout { Columns = 2, CellSize = new(80, 50), Spacing = new(10), Margin = 5, FitsContent = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid.Transform)).ToList();

        Canvas.UpdateLayouts();

        // Three cells in two columns make two rows: 5 + 50 + 10 + 50 + 5 = 120. Neighbouring
        // centres are 90 apart across and 60 apart up, hence the offsets of 45 and 30, and the
        // third cell starts the second row on the left.
        Assert.Equal(120, grid.RectTransform.Size.Y);
        Assert.Equal([new(-45, 30), new(45, 30), new(-45, -30)], cells.Select(cell => cell.LocalPosition.XY));
    }

    [Fact]
    public void A_world_anchor_stands_behind_its_element_as_seen_by_the_camera_that_the_frame_is_drawn_from()
    {
        var element = Box(Root);
        element.AnchorMin = element.AnchorMax = new(0.9f, 0.95f);
        // Anchor and runner are spawned before the camera and its rig, while the runner moves the
        // camera's target in every frame. The anchor must still be placed after the camera has
        // moved, or it would lag a frame behind.
        var anchor = new SceneObject("Anchor").Spawn().Add(new WorldAnchor { Element = element, Distance = 9 });
        var target = new SceneObject("Runner").Spawn().Add(new Runner()).Transform;
        var camera = Spawn(new Camera());
        var follower = Spawn(new VirtualCamera { Target = target, FollowOffset = new(0, 3, -8) });
        Spawn(new CameraRig { Camera = camera, Cameras = [follower] });

        Step(5);

        Near.Equal(camera.ScreenToWorldPoint(element.WorldBounds.Center.WithZ(9)), anchor.Transform.Position);
    }

    /// <summary>
    /// Moves its object by a fixed amount per update, so that the following camera is in a new
    /// place in each frame that is compared.
    /// </summary>
    private sealed class Runner : Component
    {
        protected override void OnUpdate() => Transform.Position += new Vector3(0, 0, 0.15f);
    }
}
