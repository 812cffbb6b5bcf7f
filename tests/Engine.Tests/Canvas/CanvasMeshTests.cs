/*
 * Builds meshes from small canvases and checks what a renderer would receive: vertices, batches,
 * clip rectangles and atlas patches. Tests lay out components under the root canvas, call Step
 * where the scene must first update, then build with the shared mesher and read its Mesh.
 * FindCover is tested apart from the mesh, as it reports which part of the screen opaque pictures
 * hide. Positions are mostly taken relative to Middle, where a default box of 200 by 100 spans
 * -100 to 100 and -50 to 50.
 */
namespace Critterfold.Engine.Tests;

public sealed class CanvasMeshTests : CanvasTest
{
    private readonly CanvasMesher _mesher = new();
    private readonly Sprite _sprite;
    /// <summary>
    /// Goes up each time the sprite's drawing callback runs, which tells a fresh painting from a
    /// reused one.
    /// </summary>
    private int _paintings;

    public CanvasMeshTests() => _sprite = new Sprite("Square", 100, 100, _ => _paintings++);

    [Fact]
    public void A_sprite_is_painted_once_it_is_seen_and_again_only_for_a_denser_window()
    {
        var image = Add(new Image { Sprite = _sprite }, Add(new Mask()).Transform, 100, 100);
        // The image now spans 250 to 350 from the middle, wholly outside the mask, which ends at
        // 100.
        image.RectTransform.AnchoredPosition = new(300, 0);
        Step();
        _mesher.BuildScreen(0.5f);
        Assert.Equal(0, _paintings);

        image.RectTransform.AnchoredPosition = default;
        // The first 0.5 paints the sprite, the second reuses that picture, and 2 needs a sharper
        // one, which makes two paintings.
        foreach (var density in (float[])[0.5f, 0.5f, 2])
            _mesher.BuildScreen(density);

        Assert.Equal(2, _paintings);
        // A sprite of 100 at density 2 takes 200 texels; the range leaves a little room for a rim.
        Assert.InRange(_mesher.Mesh.Atlas.Patches.Last().Width, 200, 210);
    }

    [Fact]
    public void A_solid_sprite_has_no_clear_rim_to_bleed_in_when_it_is_stretched()
    {
        Add(new Image { Sprite = new Sprite("Solid", 8, 8, canvas => canvas.DrawRect(0, 0, 8, 8, new())) });

        Build();

        // A texel is four bytes with alpha last, so even those on the patch's edge must be fully
        // opaque.
        Assert.All(_mesher.Mesh.Atlas.Patches.Single().Texels.ToArray().Chunk(4), texel => Assert.Equal(255, texel[3]));
    }

    [Theory]
    [InlineData(ImageMode.FillFromLeft, 0.25f, -100, -50, 50, 100), InlineData(ImageMode.FillFromRight, 0.25f, 50, -50, 50, 100)]
    [InlineData(ImageMode.FillFromBottom, 0.5f, -100, -50, 200, 50), InlineData(ImageMode.FillClockwise, 0.25f, 0, 0, 100, 50)]
    [InlineData(ImageMode.FillAnticlockwise, 0.5f, -100, -50, 100, 100)]
    public void A_fill_reveals_its_share(ImageMode mode, float amount, float x, float y, float width, float height)
    {
        Add(new Image { Sprite = _sprite, Mode = mode, FillAmount = amount });

        var points = Build().Select(vertex => Vector2.Round(vertex.Position.XY - Middle)).ToList();

        // The bounds of the vertices are the part revealed. A quarter from the right of a 200 wide
        // box is the 50 that start at x = 50; a quarter clockwise is the upper right, so the sweep
        // starts at the top and Y points up.
        Assert.Equal(new Rect(x, y, width, height), Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    [Theory]
    [InlineData(100, 70), InlineData(30, 85)]
    public void A_border_keeps_its_size_where_there_is_room(float height, float cut)
    {
        Add(new Image { Sprite = new Sprite("Frame", 100, 100, _ => { }) { Border = new(30) } }, height: height);

        // Four distinct X values are the two outer edges and the two border cuts. At height 100
        // the border keeps its 30, and the cut lies at 100 - 30 = 70. At height 30 two borders
        // need 60, so they are halved to 15 on both axes, which puts the cut at 85.
        Assert.Equal([-100, -cut, cut, 100], Build().Select(vertex => vertex.Position.X - Middle.X).Distinct().Order());
    }

    [Fact]
    public void A_mask_within_a_mask_clips_to_both()
    {
        var inner = Add(new Mask(), Add(new Mask()).Transform, 100, 100);
        inner.RectTransform.AnchoredPosition = new(100, 0);
        Add(new Image { Sprite = _sprite }, inner.Transform);
        Build();

        // The inner mask spans 50 to 150 and the outer one ends at 100, so 50 to 100 is left.
        Assert.Equal(
            Rect.Between(Middle + new Vector2(50, -50), Middle + new Vector2(100, 50)), _mesher.Mesh.Batches[^1].Clip);
    }

    [Fact]
    public void World_canvases_in_front_of_the_camera_are_drawn_the_farthest_first()
    {
        // Clip depth is half the distance, and w the whole of it.
        var worldToClip = Matrix4x4.Identity with { M33 = 0.5f, M34 = 1, M44 = 0 };
        // The nearer canvas is added before the farther, so order of creation alone would give the
        // wrong result. The one at -5 lies behind the camera and must add no vertices.
        foreach (var (z, alpha) in (ReadOnlySpan<(float, float)>)[(5, 0.2f), (-5, 0.4f), (10, 0.6f)])
        {
            var canvas = new SceneObject("World", new RectTransform()).Spawn().Add(new Canvas { Space = CanvasSpace.World });
            canvas.Transform.Position = new(0, 0, z);
            Add(new Image { Sprite = _sprite, Alpha = alpha }, canvas.Transform);
        }

        _mesher.BuildWorld(1, worldToClip);

        // Alpha is the top byte of a colour: 0.6 gives 153 for the far canvas, 0.2 gives 51 for
        // the near one, and the 102 of the canvas behind is absent.
        Assert.Equal([153u, 51u], _mesher.Mesh.Vertices.ToArray().Select(vertex => vertex.Color >> 24).Distinct());
    }

    [Fact]
    public void Groups_and_materials_reach_the_vertices()
    {
        var inner = Add(new CanvasGroup { Alpha = 0.5f }, Add(new CanvasGroup { Alpha = 0.4f }).Transform);
        var image = Add(new Image { Sprite = _sprite }, inner.Transform);
        image.Material.SetFloat("_Grayscale", 1);
        image.Material.SetFloat("_Fill", 0.25f);

        var vertices = Build();

        // Nested groups multiply: 0.4 * 0.5 = 0.2, and 0.2 * 255 = 51.
        Assert.All(vertices, vertex => Assert.Equal(51u, vertex.Color >> 24));
        // A _Fill of 0.25 splits the 100 high picture 25 above its bottom edge, at 25 below the
        // middle. The grey part ends on that line and the other begins on it, so the two meet
        // without a gap.
        Assert.Equal(Middle.Y - 25, vertices.Where(vertex => vertex.Shading.Grayscale == 1).Max(vertex => vertex.Position.Y));
        Assert.Equal(Middle.Y - 25, vertices.Where(vertex => vertex.Shading.Grayscale == 0).Min(vertex => vertex.Position.Y));

        image.Material.SetFloat("_Fill", 0);
        // With nothing filled, the Flat part reaches down to the picture's bottom edge. Min throws
        // on an empty sequence, so this also requires some Flat vertices.
        Assert.Equal(Middle.Y - 50, Build().Where(vertex => vertex.Shading.Flat == 1).Min(vertex => vertex.Position.Y));
    }

    [Theory]
    [InlineData("red", 0xFF4D4DFFu), InlineData("yellow", 0xFFE14DFFu), InlineData("green", 0x5FE04DFFu)]
    [InlineData("blue", 0x4DA6FFFFu), InlineData("white", 0xFFFFFFFFu), InlineData("#336699", 0x336699FFu)]
    [InlineData("#33669980", 0x33669980u)]
    public void A_colour_tag_tints_its_letters_by_name_or_by_six_or_eight_digits(string colour, uint rgba)
    {
        Add(new Label { Text = $"<color={colour}>W</color>" });

        // The expected value is written red first, but a vertex keeps red in its lowest byte and
        // alpha in its highest, so 0x33669980 must arrive as 0x80996633.
        var (r, g, b, a) = (rgba >> 24, rgba >> 16 & 0xFF, rgba >> 8 & 0xFF, rgba & 0xFF);
        var letter = Build();
        // Assert.All passes on an empty array, so a label that drew nothing has to be caught here.
        Assert.NotEmpty(letter);
        Assert.All(letter, vertex => Assert.Equal(r | g << 8 | b << 16 | a << 24, vertex.Color));
    }

    [Fact]
    public void A_labels_alpha_fades_its_coloured_letters_and_its_sprites()
    {
        Add(new Label { Text = "<color=red>W</color><sprite=0>", Sprites = [_sprite], Alpha = 0.5f });

        // Half of 255 is 127.5, which is rounded up to 128 for the tinted letter and for the
        // sprite alike.
        Assert.All(Build(), vertex => Assert.Equal(128u, vertex.Color >> 24));
    }

    [Fact]
    public void Pictures_and_text_share_a_batch_and_models_are_drawn_between_batches()
    {
        Add(new Image { Sprite = _sprite });
        Add(new Label { Text = "Win" });
        var showcase = Add(new Showcase());
        var model = Box(showcase.Transform).SceneObject;
        Add(new Image { Sprite = _sprite });

        Step();
        Build();

        // The first picture and the three letters of the label make one batch of 4 quads. The
        // showcase cuts in with a batch that has no quads and names the object whose models to
        // draw, so the last picture needs a batch of its own to lie over them.
        Assert.Equal(
            [(4, null), (0, showcase.SceneObject), (1, null)],
            _mesher.Mesh.Batches.ToArray().Select(batch => (batch.QuadCount, batch.Models)));
        Assert.True(model.IsShowcased);
    }

    [Fact]
    public void A_model_that_leaves_its_showcase_or_whose_showcase_is_switched_off_is_seen_by_the_cameras_again()
    {
        var showcase = Add(new Showcase());
        var (leaving, staying) = (Box(showcase.Transform).SceneObject, Box(showcase.Transform).SceneObject);
        Step();
        Assert.True(leaving.IsShowcased && staying.IsShowcased);

        // The mark is brought up to date by the next Step, not by the change of parent itself. The
        // model left behind must keep its own.
        leaving.Transform.SetParent(null);
        Step();
        Assert.Equal((false, true), (leaving.IsShowcased, staying.IsShowcased));

        showcase.Enabled = false;
        Step();
        Assert.False(staying.IsShowcased);
    }

    [Fact]
    public void A_frame_with_a_changing_counter_allocates_nothing()
    {
        var row = Add(new StackLayout { FitsContent = true });
        Add(new Image { Sprite = _sprite, Mode = ImageMode.FillClockwise, FillAmount = 0.6f }, row.Transform);
        var label = Add(new Label { OutlineWidth = 0.1f, Sprites = [_sprite] }, row.Transform);
        label.SceneObject.Add(new TextFitter());
        // A first run paints the sprite and lets buffers grow, so that the measured run meets only
        // repeated work.
        Frames();

        // Counts this thread's allocations only, so work on other threads cannot disturb the exact
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames()
        {
            for (var i = 0; i < 4; i++)
            {
                // The two texts differ in length, tags and sprites, so layout and mesh really
                // change each frame. Both are literals, so setting them allocates nothing here.
                label.Text = i % 2 == 0 ? "<sprite=0>19" : "<color=red>200</color>";
                Step();
                _mesher.BuildScreen(0.5f);
            }
        }
    }

    /// <summary>
    /// A turn of up to a right angle about X or Y leaves the face towards the eye, so 60 shows and
    /// 120 does not. Roll turns the sign within its own plane, so even 180 keeps it visible.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true), InlineData(0, 180, 0, false), InlineData(180, 0, 0, false), InlineData(0, 60, 0, true)]
    [InlineData(0, 120, 0, false), InlineData(-70, 0, 0, true), InlineData(0, 0, 180, true)]
    public void A_world_canvas_shows_its_face_only_and_upside_down_too(float pitch, float yaw, float roll, bool shows)
    {
        var canvas = new SceneObject("Sign", new RectTransform()).Spawn().Add(new Canvas { Space = CanvasSpace.World });
        // Brings the 200 by 100 picture down to 2 by 1 units, which fits the view from 10 away.
        canvas.Transform.LocalScale = new(0.01f);
        canvas.Transform.LocalEulerAngles = new(pitch, yaw, roll);
        Add(new Image { Sprite = _sprite }, canvas.Transform);
        Step();

        // The eye stands 10 m back and looks along +Z at the sign.
        var worldToClip =
            Matrix4x4.CreateTranslation(0, 0, 10) * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 1, 0.1f, 100);
        _mesher.BuildWorld(1, worldToClip);

        Assert.Equal(shows, !_mesher.Mesh.Vertices.IsEmpty);
    }

    [Theory]
    [InlineData("an opaque picture", true), InlineData("a plain colour", false), InlineData("a picture with clear parts", false)]
    [InlineData("a faded colour", false), InlineData("a faded group", false), InlineData("an inactive picture", false)]
    [InlineData("a picture short of an edge", false), InlineData("a turned picture", false)]
    [InlineData("a masked picture", false), InlineData("a picture half filled in", false)]
    public void Only_an_opaque_picture_over_the_whole_screen_hides_the_world(string what, bool hides)
    {
        var parent = Add(new CanvasGroup(), width: Screen.Width, height: Screen.Height);
        var sprite = new Sprite("Wall", 10, 10, _ => { }) { IsOpaque = what != "a picture with clear parts" };
        var picture = new Image { Sprite = what == "a plain colour" ? null : sprite };
        var image = Add(picture, parent.Transform, Screen.Width, Screen.Height);
        // Cases without a branch are settled by the sprite chosen above. Each of the others spoils
        // one condition of an otherwise perfect cover.
        switch (what)
        {
            case "a faded colour": image.Alpha = 0.99f; break;
            case "a faded group": parent.Alpha = 0.99f; break;
            case "an inactive picture": image.SceneObject.SetActive(false); break;
            // A shift of one unit bares a strip along the left edge.
            case "a picture short of an edge": image.RectTransform.AnchoredPosition = new(1, 0); break;
            case "a turned picture": image.Transform.LocalEulerAngles = new(0, 0, 1); break;
            // The mask is as large as the screen and cuts nothing away, yet a masked picture is
            // not counted as a cover.
            case "a masked picture": parent.SceneObject.Add(new Mask()); break;
            case "a picture half filled in":
                (image.Mode, image.FillAmount) = (ImageMode.FillFromBottom, 0.5f);
                break;
        }

        Step();

        // Null asks only whether the whole screen is hidden, without collecting the covered
        // rectangles.
        Assert.Equal(hides, CanvasMesher.FindCover(null));
    }

    [Theory]
    [InlineData("a sheet with a border", 440, 290), InlineData("a sheet with a border, at half size", 220, 145)]
    [InlineData("a sheet without a border", 450, 280), InlineData("a sheet too small for its opaque middle", 0, 0)]
    [InlineData("a faded sheet", 0, 0), InlineData("a sheet not said to be opaque", 0, 0)]
    public void An_opaque_sheet_covers_the_screen_inside_its_edges(string what, float width, float height)
    {
        // 30 in from the edges whatever the sheet's size with a border; without one, 5 of 100 by 50, stretched with it.
        var sprite = what.Contains("without")
            ? new Sprite("Sheet", 100, 50, _ => { }) { OpaqueWithin = 5 }
            : new Sprite("Sheet", 100, 100, _ => { }) { Border = new Insets(40, 40, 40, 40), OpaqueWithin = 30 };
        var image = Add(
            new Image { Sprite = what.Contains("not said") ? new Sprite("Sheet", 100, 100, _ => { }) : sprite },
            width: what.Contains("too small") ? 50 : 500, height: 350);
        if (what.Contains("half"))
            image.Transform.LocalScale = new(0.5f, 0.5f, 1);
        if (what.Contains("faded"))
            image.Alpha = 0.99f;
        Step();

        var cover = new List<Rect>();
        var hidesAll = CanvasMesher.FindCover(cover);

        // With a border, 500 by 350 loses 30 on each side and leaves 440 by 290; half scale halves
        // that. Without one, the inset of 5 stretches five times across and seven times up, to 25
        // and 35, leaving 450 by 280. A sheet 50 wide has no room for two insets of 30, so no
        // rectangle is listed.
        Assert.Equal(width > 0 ? [new Rect(Middle - new Vector2(width, height) / 2, new(width, height))] : [], cover);
        Assert.False(hidesAll);
    }

    /// <summary>
    /// Builds at density 1 and returns a copy, which a later build does not change. It does not
    /// call Step, so a test that depends on a component's update must do that first.
    /// </summary>
    private CanvasVertex[] Build()
    {
        _mesher.BuildScreen(1);
        return _mesher.Mesh.Vertices.ToArray();
    }
}
