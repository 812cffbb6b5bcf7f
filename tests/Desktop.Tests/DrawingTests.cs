/*
 * Draws small scenes with the real painter and checks them by a few pixels, and where it matters
 * by draw calls, allocated bytes or mesh builds. A test spawns renderers or canvas pictures, takes
 * a picture of 64 by 64 pixels and compares colours within a small tolerance. Taking a picture
 * draws a frame, and photos, mesh copies and leftovers of the last picture depend on the frames
 * drawn so far, so the number and order of looks is part of a test. The last two tests need no
 * scene: they paint sprites into bitmaps and check their alpha.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Critterfold.Content;
using SkiaSharp;

namespace Critterfold.Desktop.Tests;

/// <summary>Small scenes, drawn for real and judged by their pixels. The camera is at z = -10 and sees 4 by 4 metres.</summary>
public sealed class DrawingTests : WorldTest
{
    /// <summary>
    /// Over 4 metres this makes 16 pixels a metre, so the unit square covers 16 by 16 pixels and a
    /// sample at its middle is 8 pixels from its edges.
    /// </summary>
    private const int Size = 64;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Mesh _square = new("Square", () => Square(Red));
    /// <summary>
    /// Unlit and without an outline, a surface shows its plain colour, which can be compared with a
    /// constant. Renderers share this material by default, so a colour or texture set on it changes
    /// them all.
    /// </summary>
    private readonly Material _flat = new() { Lit = false, Outline = 0 };
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with a painter that has drawn
    /// nothing. Field initializers run before the constructor bodies, so a skip comes before the
    /// camera is spawned.
    /// </summary>
    private readonly Screenshots _screenshots = OpenOrSkip();

    /// <summary>
    /// The orthographic size is half the height in view, so 2 gives 4 metres, and a square picture
    /// sees the same width.
    /// </summary>
    public DrawingTests() =>
        Spawn(new Camera { IsOrthographic = true, OrthographicSize = 2, Background = Color.Black })
            .Transform.Position = new(0, 0, -10);

    public override void Dispose()
    {
        _screenshots.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A scale of -1 reverses the order of the corners on the screen but covers the same pixels, so
    /// the mirrored square must not be culled as a back face. The two black samples would catch a
    /// flipped axis.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(-1)]
    public void What_is_at_plus_x_and_y_shows_at_the_top_right_mirrored_or_not(float scaleX)
    {
        var square = Show(new(1, 1, 0));
        square.Transform.LocalScale = new(scaleX, 1, 1);

        AssertColor(Red, At(1, 1));
        AssertColor(Color.Black, At(-1, 1));
        AssertColor(Color.Black, At(1, -1));
    }

    [Fact]
    public void The_camera_points_to_where_a_thing_is_drawn_and_back()
    {
        var camera = Camera.Main!;
        camera.IsOrthographic = false;
        // Turned about all three axes and in perspective, so that a wrong sign or a wrong order of
        // rotations moves the point off the square.
        camera.Transform.Rotation = Quaternion.Euler(8, -6, 20);
        var place = Show(new(0.5f, 1, 2)).Transform.Position;

        // The viewport point is scaled to pixels in x and y only; z is multiplied by 1, because
        // the way back needs the depth.
        var point = camera.WorldToViewportPoint(place) * new Vector3(Screen.Size, 1);
        var picture = _screenshots.Take(Screen.Width / 10, Screen.Height / 10);
        // The picture is a tenth of the screen, so the point is divided by 10. Screen y counts
        // from the bottom and picture rows from the top, hence the subtraction.
        AssertColor(Red, PixelOf(picture, (int)point.X / 10, (Screen.Height - (int)point.Y) / 10));
        Assert.InRange(Vector3.Distance(place, camera.ScreenToWorldPoint(point)), 0, 0.001);
    }

    /// <summary>
    /// The red square counts as a grey of 0.3. The brightness of 2 shows in the _Grayscale row
    /// alone, as 0.6. A full _Highlight mixes in 85 percent of the blue set below, and an
    /// _AlphaStart of 0.5 lets half of the black background through.
    /// </summary>
    [Theory]
    [InlineData("_Desaturate", 1, 0.3, 0.3, 0.3)]
    [InlineData("_Saturation", 0, 0.3, 0.3, 0.3)]
    [InlineData("_Grayscale", 1, 0.6, 0.6, 0.6)]
    [InlineData("_Highlight", 1, 0.15, 0, 0.85)]
    [InlineData("_Damage", 1, 1, 0.19, 0.17)]
    [InlineData("_AlphaStart", 0.5, 0.5, 0, 0)]
    public void A_property_block_changes_its_own_renderer_alone(string name, float value, float r, float g, float b)
    {
        var material = new Material { Lit = false, Blend = Blend.Alpha };
        material.SetFloat("_Brightness", 2);
        material.SetColor(ShaderProperty.HighlightColor, Blue);
        var block = new PropertyBlock();
        block.SetFloat(name, value);

        Show(new(-1, 0, 0), material);
        // Both squares share the material, so the left one staying red proves that the block did
        // not write into it.
        Show(new(1, 0, 0), material).SetPropertyBlock(block);

        AssertColor(Red, At(-1, 0));
        AssertColor(new Color(r, g, b), At(1, 0));
    }

    /// <summary>
    /// With both colours set, the red of a vertex picks ColorR and its green picks ColorG: the red
    /// square comes out blue and the green one red.
    /// </summary>
    [Fact]
    public void Red_and_green_are_masks_once_their_colours_are_set()
    {
        _flat.SetColor(ShaderProperty.ColorR, Blue);
        _flat.SetColor(ShaderProperty.ColorG, Red);
        Show(new(-1, 0, 0));
        Show(new(1, 0, 0)).Mesh = new Mesh("Green", () => Square(new Color(0, 1, 0)));

        AssertColor(Blue, At(-1, 0));
        AssertColor(Red, At(1, 0));
    }

    [Fact]
    public void A_figure_is_drawn_where_its_bones_are_even_with_its_transform_out_of_view()
    {
        // At x = 50 the transform is far outside the 4 metres in view. Culling by the transform
        // would lose the figure; with an identity bind pose the bone alone places it, at x = -1.
        var figure = Show(new(50, 0, 0));
        var bone = new SceneObject("Bone").Spawn().Transform;
        (figure.Bones, figure.BindPoses, bone.Position) = ([bone], [Matrix4x4.Identity], new(-1, 0, 0));

        AssertColor(Red, At(-1, 0));
    }

    [Fact]
    public void A_rebuilt_mesh_and_an_edited_texture_show_at_once()
    {
        _flat.Texture = Texture.FromFunction("White", 4, 4, _ => Color.White);
        // Drawn once before the changes, so that copies of the first mesh and texture exist and
        // would show if they were not replaced.
        Show(Vector3.Zero);
        AssertColor(Red, At(0, 0));

        _square.Rebuild(() => Square(Blue));
        AssertColor(Blue, At(0, 0));
        // A fill of 128 is 128 / 255, about 0.502, and the texture multiplies the mesh colour, so
        // full blue drops to half.
        _flat.Texture.Edit().Fill(128);
        AssertColor(new Color(0, 0, 0.5f), At(0, 0));
    }

    [Fact]
    public void A_texture_far_away_shows_the_mean_of_its_pixels()
    {
        // The coordinates run from 0 to 1, so 32 cells across 64 texels make checks of 2 by 2
        // texels. Each block of 16 by 16 texels holds as much red as blue, and its mean is half of
        // each.
        var checks = Texture.FromFunction("Checks", 64, 64, at => ((int)(at.X * 32) + (int)(at.Y * 32)) % 2 == 0 ? Red : Blue);
        var far = Show(Vector3.Zero, new Material { Lit = false, Outline = 0, Texture = checks });
        (far.Mesh, far.Transform.LocalScale) = (new Mesh("White", () => Square(Color.White)), new Vector3(0.25f));

        // Four pixels wide, it is drawn from a level of 4 by 4 texels, each the mean of 16 by 16.
        AssertColor(new Color(0.5f, 0, 0.5f), At(0, 0));
    }

    [Fact]
    public void A_thing_shades_the_wall_behind_it()
    {
        // Turned by 45 degrees, the light moves as far in x as in z. The square at (-1, 0, -2) is
        // 2 metres before the wall, so its shadow falls 2 metres to the right, around (1, 0).
        Spawn(new Sun()).Transform.Rotation = Quaternion.Euler(0, 45, 0);
        Show(Vector3.Zero, Material.Scenery()).Transform.LocalScale = new(4, 4, 1);
        Show(new(-1, 0, -2));

        // The point at (1, 1.5) lies above the shadow, which reaches only to y = 0.5. The shaded
        // point must be darker than it by at least 0.15, yet keep a red of 0.5, since a shadow is
        // not black.
        Assert.InRange(At(1, 0).R, 0.5, At(1, 1.5f).R - 0.15);
    }

    [Fact]
    public void Copies_are_drawn_together_and_a_frame_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
            Show(new(i / 50f, 0, 0));
        // A mesh of its own could not join the call of the copies, so it would raise the count
        // below if it were not culled.
        Show(new(100, 0, 0)).Mesh = new Mesh("Out of view", () => Square(Blue));
        var painter = _screenshots.Painter;
        // The first frame builds what it draws; the second is the first whose lookups find what the first made, and the
        // runtime makes the comparers for their keys then, once in the process. Only the frames after those are measured.
        painter.DrawFrame(Size, Size);
        painter.DrawFrame(Size, Size);

        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.DrawFrame(Size, Size);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The fifty copies in one call; the other two are passes over the whole picture.
        Assert.Equal(3, painter.Gpu.DrawCalls);
    }

    [Theory]
    [InlineData(Size, int.MaxValue), InlineData(600, int.MaxValue), InlineData(Size, 0)]
    public void A_photo_is_filled_by_its_subject_on_a_clear_background(int size, int mostSamples)
    {
        // Some drivers allow a surface no samples; a photo drawn without them keeps its clear background all the same.
        using var without = mostSamples == int.MaxValue ? null : OpenOrSkip(mostSamples);
        var photo = (without ?? _screenshots).Develop(new Photo("Square", size, size, () =>
        {
            var subject = new SceneObject("Far away").Add(new MeshRenderer { Mesh = _square, Material = _flat });
            // The subject is never spawned into the world and stands far from the origin and
            // turned half round, so the photo has to find and frame it by itself.
            subject.Transform.SetPose(new(30, 7, 2), Quaternion.Euler(0, 180, 0));
            return subject.SceneObject;
        })
        { Yaw = 0, Pitch = 0 });

        // A large photo is drawn in bands of rows: it has no seam.
        AssertColor(Color.Clear, PixelOf(photo, size / 64, size / 64));
        // The pairs lie on either side of the borders 256 and 512 rows above the bottom. At size
        // 600 they are rows 343 and 344, and 87 and 88.
        int[] rows = [size / 8, size - 257, size - 256, size - 513, size - 512, size - 1 - size / 8];
        // At size 64 the four seam rows are negative, and the filter leaves only rows 8 and 55. At
        // 600 all six remain.
        foreach (var row in rows.Where(row => row >= size / 8 && row < size - size / 8))
            AssertColor(Red, PixelOf(photo, size / 8, row));
        AssertColor(Red, PixelOf(photo, size - 1 - size / 8, size / 2));
    }

    [Fact]
    public void A_photo_that_was_long_out_of_sight_is_taken_again_when_shown_again()
    {
        var (_, frame) = ShowRedPhoto();
        var first = SeenAtMiddle();
        frame.SceneObject.SetActive(false);
        // These 4200 frames are 70 seconds at sixty a second. They are only 4 by 4 pixels to keep
        // the loop cheap, since the count matters and not the size.
        for (var i = 0; i < 60 * 70; i++)
            _screenshots.Painter.DrawFrame(4, 4);
        frame.SceneObject.SetActive(true);

        AssertColor(Red, first);
        AssertColor(Red, SeenAtMiddle());
    }

    [Fact]
    public void A_photo_is_taken_at_the_share_of_the_screen_that_the_window_shows_and_again_when_that_changes()
    {
        var (photo, _) = ShowRedPhoto();

        var painter = _screenshots.Painter;
        painter.PhotoShare = 0.3f;
        // A tuple is evaluated from left to right, so the size is read only after ten frames have
        // taken the photo at the new share. A share of 0.3 makes 19.2 pixels of 64, which comes
        // out as 20.
        var (small, smallSize) = (SeenAtMiddle(), (photo.Width, photo.Height));
        painter.PhotoShare = 1;
        var (whole, wholeSize) = (SeenAtMiddle(), (photo.Width, photo.Height));

        AssertColor(Red, small);
        Assert.Equal((20, 20), smallSize);
        AssertColor(Red, whole);
        Assert.Equal((Size, Size), wholeSize);
        // The full size keeps what was asked for, whatever share the photo was last taken at.
        Assert.Equal((Size, Size), photo.FullSize);
    }

    [Fact]
    public void A_mesh_long_out_of_sight_shows_in_the_first_frame_that_it_is_shown_again()
    {
        using var workshop = new Workshop();
        // The world and the painter must be given the same workshop.
        World.Stage.Workshop = _screenshots.Painter.Gpu.Workshop = workshop;
        var square = Show(Vector3.Zero);
        // With a workshop the mesh need not be ready in the first frame, so frames are drawn until
        // it shows, for at most a minute.
        Assert.True(SpinWait.SpinUntil(() => Near(Red, At(0, 0)), TimeSpan.FromMinutes(1)));

        square.SceneObject.SetActive(false);
        for (var i = 0; i < 60 * 70; i++)
            _screenshots.Painter.DrawFrame(4, 4);
        square.SceneObject.SetActive(true);

        // One look and no waiting: the mesh has to be there in the very first frame after the long
        // absence.
        AssertColor(Red, At(0, 0));
    }

    [Fact]
    public void The_copy_of_a_mesh_that_is_gone_is_let_go_of()
    {
        var gpu = _screenshots.Painter.Gpu;
        // The shared square gets its copy before the count is taken, so that the passing mesh
        // accounts for the whole rise of one.
        Show(Vector3.Zero);
        _screenshots.Painter.DrawFrame(4, 4);
        var before = gpu.MeshCopies;

        var passing = ShowOnce();
        Assert.Equal(before + 1, gpu.MeshCopies);
        // This frame is drawn without the mesh before the collection. The dead weak reference then
        // shows that neither the world nor the painter still holds the mesh, though its copy may
        // live on for some frames.
        _screenshots.Painter.DrawFrame(4, 4);
        GC.Collect();
        Assert.False(passing.TryGetTarget(out _));
        for (var i = 0; i < 300; i++)
            _screenshots.Painter.DrawFrame(4, 4);

        Assert.Equal(before, gpu.MeshCopies);
    }

    [Fact]
    public void A_shape_on_the_card_is_let_go_of_and_is_not_built_again_to_be_shown_or_photographed_again()
    {
        // The counter tells how often the shape was built, and the weak reference whether its data
        // is still in memory, without keeping it there.
        var (builds, built) = (0, new WeakReference<MeshData>(null!));
        var mesh = new Mesh("Counted", () =>
        {
            builds++;
            var data = Square(Red);
            built.SetTarget(data);
            return data;
        });
        var photo = new Photo("Counted", Size, Size, () =>
        {
            var subject = new SceneObject("Subject").Add(new MeshRenderer { Mesh = mesh, Material = _flat });
            subject.Transform.Rotation = Quaternion.Euler(0, 180, 0);
            return subject.SceneObject;
        })
        { Yaw = 0, Pitch = 0 };
        var frame = Show(new(1, 1, 0), new Material { Lit = false, Outline = 0, Texture = photo });
        frame.Mesh = new Mesh("White", () => Square(Color.White));
        // The same mesh is shown here and photographed by the frame at (1, 1), and both uses
        // together may build it only once.
        Show(Vector3.Zero).Mesh = mesh;

        // Ten frames give the photo time to be ordered and taken; only the last look counts.
        Color Seen(float x, float y) => Enumerable.Range(0, 10).Select(_ => At(x, y)).Last();
        var (shown, photographed) = (Seen(0, 0), Seen(1, 1));
        // Asking for the bounds must neither build the shape again nor hold on to its data, so it
        // is done before the collection.
        var bounds = mesh.Bounds;
        GC.Collect();
        var isHeld = built.TryGetTarget(out _);

        // Long enough for the card to let go of the photo, which is then taken again.
        frame.SceneObject.SetActive(false);
        for (var i = 0; i < 60 * 70; i++)
            _screenshots.Painter.DrawFrame(4, 4);
        frame.SceneObject.SetActive(true);

        AssertColor(Red, shown);
        AssertColor(Red, photographed);
        Assert.False(isHeld);
        Assert.Equal(new Vector3(-0.5f, -0.5f, 0), bounds.Min);
        AssertColor(Red, Seen(1, 1));
        Assert.Equal(1, builds);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_model_in_a_screen_canvas_lies_over_the_pictures_before_it_and_under_those_after(bool isThrifty)
    {
        _screenshots.Painter.IsThrifty = isThrifty;
        var solid = new Sprite(Texture.FromFunction("White", 4, 4, _ => Color.White));
        var canvas = new SceneObject("Canvas", new RectTransform()).Spawn().Add(new Canvas()).RectTransform;
        Picture(canvas, solid, Blue, Screen.Size);
        // Without a sprite this box paints nothing itself; it only gives the model its place in
        // the order of the canvas.
        var showcase = Picture(canvas, null, Color.White, Screen.Size).SceneObject.Add(new Showcase());
        var model = new SceneObject("Model").Add(new MeshRenderer { Mesh = _square, Material = _flat });
        model.Transform.SetParent(showcase.Transform);
        // The model is 4 eighths wide and its middle is one eighth left of the centre, so it spans
        // 1 to 5 eighths. The white picture is one eighth wide around 2.5 eighths and covers the
        // third column.
        var eighth = Screen.Width / 8f;
        (model.Transform.LocalPosition, model.Transform.LocalScale) = (new(-eighth, 0, 0), new(eighth * 4));
        Picture(canvas, solid, Color.White, new(eighth)).AnchoredPosition = new(-eighth * 1.5f, 0);
        Camera.Main!.SceneObject.SetActive(false);

        Step();

        // Across the middle, in eighths of the width: the model covers the second to the fifth, and white the third.
        var picture = _screenshots.Take(Size, Size);
        var row = Enumerable.Range(0, 8).Select(column => PixelOf(picture, column * Size / 8 + Size / 16, Size / 2));
        Color[] expected = [Blue, Red, Color.White, Red, Red, Blue, Blue, Blue];
        Assert.All(expected.Zip(row), pair => AssertColor(pair.First, pair.Second));
        // Clear round the model, where its picture reaches beyond it for the outlines.
        AssertColor(Blue, PixelOf(picture, Size * 5 / 8 + 2, Size / 2));
    }

    [Fact]
    public void A_picture_past_the_edge_of_an_atlas_texture_widens_it_and_the_pictures_on_it_stay()
    {
        // Nearly the screen's height each, at full size: the second stands beside the first, past half the page's width.
        var canvas = new SceneObject("Canvas", new RectTransform()).Spawn().Add(new Canvas()).RectTransform;
        var halves = Painted(new(800, 1900), paint =>
        {
            paint.Clear(SKColors.Red);
            using var blue = new SKPaint { Color = SKColors.Blue };
            paint.DrawRect(400, 0, 400, 1900, blue);
        });
        // Drawn and checked alone first, so that it is already on the page when the second picture
        // makes the page grow.
        Picture(canvas, halves, Color.White, halves.Size);
        Camera.Main!.SceneObject.SetActive(false);
        Color At(Texture picture, int x) => PixelOf(picture, x, Screen.Height / 2);

        var first = _screenshots.Take(Screen.Width, Screen.Height);
        AssertColor(Red, At(first, 200));
        AssertColor(Blue, At(first, 880));

        var green = Painted(new(500, 1900), paint => paint.Clear(SKColors.Lime));
        // Both pictures share their middle, and 500 against 800 leaves 150 units of red and of
        // blue uncovered at the sides. The samples at 200 and 880 fall there and show whether the
        // first picture survived.
        Picture(canvas, green, Color.White, green.Size);
        var second = _screenshots.Take(Screen.Width, Screen.Height);
        AssertColor(Red, At(second, 200));
        AssertColor(new(0, 1, 0), At(second, 540));
        AssertColor(Blue, At(second, 880));

        static Sprite Painted(Vector2 size, Action<SKCanvas> paint) => new("Painted", size.X, size.Y, paint) { MaxPixels = 2000 };
    }

    [Theory]
    [InlineData(1, true), InlineData(0.99f, false)]
    public void The_world_is_not_drawn_under_an_opaque_picture_that_fills_the_screen(float alpha, bool hides)
    {
        var (painter, camera) = (_screenshots.Painter, Camera.Main!.SceneObject);
        var canvas = new SceneObject("Canvas", new RectTransform()).Spawn().Add(new Canvas()).RectTransform;
        var wall = new Sprite("Wall", 8, 8, paint => paint.Clear(SKColors.Blue)) { IsOpaque = true };
        Picture(canvas, wall, Color.White.WithAlpha(alpha), Screen.Size);
        camera.SetActive(false);
        painter.DrawFrame(Size, Size);
        // The draw calls are those of one frame. This count, with the camera off, is what a frame
        // costs when no world is drawn.
        var withoutWorld = painter.Gpu.DrawCalls;

        camera.SetActive(true);
        Show(Vector3.Zero);
        var picture = _screenshots.Take(Size, Size);

        // Colour cannot tell the two cases apart: at an alpha of 0.99 the red behind adds only
        // 0.01, which is within the tolerance. The draw calls below decide.
        AssertColor(Blue, PixelOf(picture, Size / 2, Size / 2));
        Assert.Equal(hides, painter.Gpu.DrawCalls == withoutWorld);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_world_is_not_drawn_under_the_opaque_middle_of_a_picture(bool isThrifty)
    {
        // This sheet claims an opaque middle and paints none, so that the world shows wherever it is still drawn. Smoothed
        // with a filter, the picture keeps what the last frame left there, which was blue.
        _screenshots.Painter.IsThrifty = isThrifty;
        var blue = Show(Vector3.Zero);
        blue.Mesh = new Mesh("Blue", () => Square(Blue));
        AssertColor(Blue, At(0, 0));
        // The blue square leaves the view, so any blue seen later is left over from the frame
        // before.
        blue.Transform.Position = new(100, 0, 0);

        var canvas = new SceneObject("Canvas", new RectTransform()).Spawn().Add(new Canvas()).RectTransform;
        // Half the screen's size covers the middle from -1 to 1 metre. The square at (1.5, 1.5)
        // starts at 1 and stays visible beside it.
        Picture(canvas, new Sprite("Sheet", 8, 8, _ => { }) { OpaqueWithin = 1 }, Color.White, Screen.Size / 2);
        Show(Vector3.Zero);
        Show(new(1.5f, 1.5f, 0));

        AssertColor(isThrifty ? Blue : Color.Black, At(0, 0));
        AssertColor(Red, At(1.5f, 1.5f));
        // The two looks above have already drawn this scene at this size, so what a first frame
        // sets up is not measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _screenshots.Painter.DrawFrame(Size, Size);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Every_picture_said_to_be_opaque_paints_every_pixel_opaque()
    {
        // Static fields are searched by reflection, so a sprite added to one in these assemblies
        // is checked without being listed here. Sprites kept elsewhere are not covered.
        var opaque = ((string[])["Critterfold.Content", "Critterfold.Device"])
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Sprite) && !field.FieldType.ContainsGenericParameters)
            .Select(field => field.GetValue(null)).OfType<Sprite>().Where(sprite => sprite.IsOpaque).ToList();

        // A check of all items passes on an empty list, so a search that finds nothing has to fail
        // here.
        Assert.NotEmpty(opaque);
        Assert.All(opaque, sprite =>
        {
            using var bitmap = PaintedFinest(sprite, out _);
            Assert.True(bitmap.Pixels.All(pixel => pixel.Alpha == 255), $"{sprite} has pixels that are not opaque.");
        });
    }

    [Fact]
    public void A_sheet_said_to_be_opaque_inside_its_edges_paints_that_part_opaque()
    {
        var tones = typeof(Palette).GetFields(BindingFlags.Static | BindingFlags.Public)
            .Where(field => field.FieldType == typeof(Tone)).Select(field => (Tone)field.GetValue(null)!).ToList();

        Assert.NotEmpty(tones);
        Assert.All(tones.Select(Skins.Panel), sprite =>
        {
            using var bitmap = PaintedFinest(sprite, out var scale);
            // Rounded up, so that a pixel cut by the edge of the promised part is left out: 1 unit
            // at a scale of 2.5 skips 3 pixels. A panel that promises no opaque part throws here
            // and fails the test.
            var inset = (int)MathF.Ceiling(sprite.OpaqueWithin!.Value * scale);
            for (var y = inset; y < bitmap.Height - inset; y++)
            {
                for (var x = inset; x < bitmap.Width - inset; x++)
                    Assert.True(bitmap.GetPixel(x, y).Alpha == 255, $"{sprite} is not opaque at {x}, {y}.");
            }
        });
    }

    /// <summary>As finely as the atlas would paint it, with the pixels to a unit.</summary>
    private static SKBitmap PaintedFinest(Sprite sprite, out float scale)
    {
        // The longer side gets MaxPixels. A sprite of 800 by 1900 with 2000 pixels has a scale of
        // about 1.053 and becomes 843 pixels wide. The caller disposes of the bitmap.
        scale = sprite.MaxPixels / Math.Max(sprite.Size.X, sprite.Size.Y);
        var bitmap = new SKBitmap((int)MathF.Ceiling(sprite.Size.X * scale), (int)MathF.Ceiling(sprite.Size.Y * scale));
        using var canvas = new SKCanvas(bitmap);
        // Cleared to transparent, so that a pixel the sprite leaves unpainted has an alpha of 0
        // and is found.
        canvas.Clear();
        canvas.Scale(scale);
        sprite.Paint(canvas);
        return bitmap;
    }

    /// <summary>
    /// A machine that cannot start the graphics skips the test instead of failing it. Assert.Skip
    /// throws by itself; the throw after it is there because the compiler wants each path to return
    /// or throw.
    /// </summary>
    internal static Screenshots OpenOrSkip(int mostSamples = int.MaxValue)
    {
        try
        {
            return new Screenshots(mostSamples);
        }
        catch (StartException failure)
        {
            Assert.Skip(failure.Message);
            throw;
        }
    }

    private static MeshData Square(Color color)
    {
        var data = new MeshData();
        // The corners run clockwise as seen from the camera, around the origin, so a renderer's
        // position is the middle of what it draws.
        data.AddFace(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), color);
        return data;
    }

    private static Color PixelOf(Texture picture, int x, int fromTop)
    {
        // Four bytes a pixel, rows from the top. In a picture 64 wide, column 48 of row 16 starts
        // at byte (16 * 64 + 48) * 4 = 4288.
        var bytes = picture.Pixels.Slice((fromTop * picture.Width + x) * 4, 4);
        return Color.From(new Vector4(bytes[0], bytes[1], bytes[2], bytes[3]) / 255);
    }

    /// <summary>A photo of a red square, shown on a white one in the middle of the picture.</summary>
    private (Photo Photo, MeshRenderer Frame) ShowRedPhoto()
    {
        var photo = new Photo("Red", Size, Size, () =>
        {
            var subject = new SceneObject("Subject").Add(new MeshRenderer { Mesh = _square, Material = _flat });
            subject.Transform.Rotation = Quaternion.Euler(0, 180, 0);
            return subject.SceneObject;
        })
        { Yaw = 0, Pitch = 0 };
        var frame = Show(Vector3.Zero, new Material { Lit = false, Outline = 0, Texture = photo });
        // White vertices leave the colours of the photo as they are; the default red square would
        // hide a wrong photo.
        frame.Mesh = new Mesh("White", () => Square(Color.White));
        return (photo, frame);
    }

    // A photo is ordered in one frame, and taken once its subject's meshes are built.
    private Color SeenAtMiddle() => Enumerable.Range(0, 10).Select(_ => At(0, 0)).Last();

    /// <summary>
    /// The distance covers alpha too, and 0.02 is about 5 steps of 255, enough for rounding to
    /// bytes.
    /// </summary>
    private static bool Near(Color expected, Color actual) => Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f;

    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(Near(expected, actual), $"Expected {expected}, but saw {actual}.");

    /// <summary>
    /// Draws a new frame at each call. Metres become pixels with y turned over: (1, 1) is column
    /// 48, row 16. This holds for the unmoved camera only, with x from -2 to below 2 and y from
    /// above -2 to 2.
    /// </summary>
    private Color At(float x, float y) =>
        PixelOf(_screenshots.Take(Size, Size), (int)((2 + x) / 4 * Size), (int)((2 - y) / 4 * Size));

    /// <summary>
    /// Later pictures lie over earlier ones. Without a sprite the box stays empty but still takes
    /// its place among them.
    /// </summary>
    private static RectTransform Picture(RectTransform canvas, Sprite? sprite, Color color, Vector2 size)
    {
        var rect = new RectTransform { SizeDelta = size };
        var box = new SceneObject("Picture", rect);
        box.Transform.SetParent(canvas);
        if (sprite != null)
            box.Add(new Image { Sprite = sprite, Color = color });
        return rect;
    }

    /// <summary>Draws a mesh of its own for a frame, then destroys it. Apart, so that no local of the caller holds it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Mesh> ShowOnce()
    {
        var mesh = new Mesh("Passing", () => Square(Blue));
        var renderer = Show(new(1, 1, 0));
        renderer.Mesh = mesh;
        _screenshots.Painter.DrawFrame(4, 4);
        renderer.SceneObject.Destroy();
        Step();
        return new(mesh);
    }

    /// <summary>
    /// The default mesh and material are shared by all that is shown. A test that needs another
    /// mesh sets it on the result before the next frame.
    /// </summary>
    private MeshRenderer Show(Vector3 position, Material? material = null)
    {
        var renderer = Spawn(new MeshRenderer { Mesh = _square, Material = material ?? _flat });
        renderer.Transform.Position = position;
        return renderer;
    }
}
