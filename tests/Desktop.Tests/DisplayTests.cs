/*
 * Draws a world through a Display into a hidden OpenGL window and checks what is logged, what
 * lands in the picture and which captures reach the disk. The constructor sets up folder, world,
 * window, display and camera for each test, and Dispose takes them down. The picture tests share a
 * photo that is half red and half blue: a sample in each half must be pure, and the two must
 * differ, so a blurred or missing photo is noticed.
 */
using static SDL.SDL3;

namespace Critterfold.Desktop.Tests;

/// <summary>Frames shown in a hidden window, whose faults the game survives.</summary>
public sealed class DisplayTests : WorldTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TemporaryFolder _folder;
    private readonly GlWindow _window;
    private readonly Display _display;

    /// <summary>
    /// The base class needs the folder's path before this class can set a field, so the folder is
    /// made here and passed on to serve both.
    /// </summary>
    public DisplayTests() : this(new TemporaryFolder()) { }

    private DisplayTests(TemporaryFolder folder) : base(new() { DataFolder = folder.Path })
    {
        _folder = folder;
        try
        {
            _window = GlWindow.OpenHidden();
        }
        catch (StartException failure)
        {
            // Dispose is not called on a test whose constructor throws, so the folder is removed
            // here. Assert.Skip then throws in its turn, which reports the test as skipped where
            // no window can be opened.
            _folder.Dispose();
            Assert.Skip(failure.Message);
            throw;
        }

        _display = new Display(_window, World);
        Spawn(new Camera()).Transform.Position = new(0, 0, -10);
    }

    public override void Dispose()
    {
        // The display draws into the window, so it goes first. The folder and the world follow.
        _display.Dispose();
        _window.Dispose();
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_fault_that_comes_back_at_every_frame_is_logged_once()
    {
        // The mesh fails whenever it is asked for its data, so over 30 frames the same fault can
        // return many times.
        Spawn(new MeshRenderer { Mesh = new Mesh("Broken", () => throw new InvalidDataException("no vertices")) });
        Step(30);

        Assert.Single(Logged, entry => entry.Level == LogLevel.Exception);
        Assert.Equal("no vertices", TakeException().Message);
    }

    [Fact]
    public void A_capture_from_a_small_window_takes_its_photos_at_the_size_of_the_picture()
    {
        SpawnFramedPhoto();
        Step(3);

        // This only asks for the capture. The file is there once the next step has drawn a frame.
        Screen.Capture("photo.png");
        Step();

        // A photo taken for the window is a few pixels across, and stretched it blurs its two halves together.
        var picture = Texture.Decode("photo.png", File.ReadAllBytes(_folder["photo.png"]))!;
        var (left, right) = (At(picture, Screen.Width / 4), At(picture, Screen.Width * 3 / 4));
        Assert.True(IsPure(left) && IsPure(right) && left != right, $"Saw {left} and {right}.");
    }

    [Fact]
    public unsafe void A_window_resized_while_the_game_is_stopped_shows_every_photo_at_once()
    {
        SpawnFramedPhoto();
        // Runs at least three frames, because the list of wanted photos is also empty before any
        // frame has asked for one, and at most 100, so that photos which never finish fail the
        // assertion below instead of hanging the test.
        for (var frames = 0; frames < 100 && (frames < 3 || _display.Painter.Gpu.WantedPhotos.Count > 0); frames++)
            Step();
        Assert.Empty(_display.Painter.Gpu.WantedPhotos);

        // A new size takes the photos again, and no frame follows to finish them.
        World.HasFocus = false;
        Assert.True(SDL_SetWindowSize(_window.Handle, 270, 480));
        // Shown once directly, without a step, so this single frame must finish the photos itself.
        _display.Show();

        var picture = new Texture("shown", 270, 480);
        _display.Painter.Picture.ReadInto(picture);
        var (left, right) = (At(picture, 270 / 4), At(picture, 270 * 3 / 4));
        Assert.True(IsPure(left) && IsPure(right) && left != right, $"Saw {left} and {right}.");
    }

    [Fact]
    public void A_capture_that_cannot_be_written_is_an_error_that_names_it_and_the_next_one_is_saved()
    {
        // A folder that already has the file's name makes the write fail.
        Directory.CreateDirectory(_folder["taken.png"]);
        Screen.Capture("taken.png");
        Step();
        Screen.Capture("next.png");
        Step();

        Assert.Single(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("taken.png could not be saved"));
        Assert.True(new FileInfo(_folder["next.png"]).Length > 0);
    }

    private static Color At(Texture picture, int x)
    {
        // Takes a pixel from the middle row, at four bytes each. In a picture of 270 by 480, x =
        // 67 starts at byte (240 * 270 + 67) * 4 = 259468. The fourth byte is not read.
        var pixel = picture.Pixels.Slice((picture.Height / 2 * picture.Width + x) * 4, 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    /// <summary>
    /// Allows for rounding, about five steps of 1/255 in one channel, while an even blend of the
    /// two colours lies about 0.7 from either.
    /// </summary>
    private static bool IsPure(Color color) =>
        Vector4.Distance(color.ToVector(), Red.ToVector()) < 0.02f || Vector4.Distance(color.ToVector(), Blue.ToVector()) < 0.02f;

    // A photo of a square, red on its left and blue on its right, filling the view of an orthographic camera.
    private void SpawnFramedPhoto()
    {
        var halves = new Mesh("Halves", () =>
        {
            var data = new MeshData();
            data.AddFace(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0, 0.5f, 0), new(0, -0.5f, 0), Red);
            data.AddFace(new(0, -0.5f, 0), new(0, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), Blue);
            return data;
        });
        // Light or an outline would change the colours, and the samples would no longer count as
        // pure.
        var flat = new Material { Lit = false, Outline = 0 };
        var photo = new Photo("Halves", 256, 256, () =>
        {
            var subject = new SceneObject("Subject").Add(new MeshRenderer { Mesh = halves, Material = flat });
            subject.Transform.Rotation = Quaternion.Euler(0, 180, 0);
            return subject.SceneObject;
        })
        { Yaw = 0, Pitch = 0 };
        var white = new Mesh("White", () =>
        {
            var data = new MeshData();
            data.AddFace(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), Color.White);
            return data;
        });
        var framed = new Material { Lit = false, Outline = 0, Texture = photo };
        Spawn(new MeshRenderer { Mesh = white, Material = framed }).Transform.LocalScale = new(2);
        (Camera.Main!.IsOrthographic, Camera.Main.OrthographicSize) = (true, 2);
    }
}
