using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Critterfold.Desktop;

/// <summary>Shows each frame of a world in a window, letterboxed, at the window's own pixel density.</summary>
internal sealed unsafe class Display : IDisposable
{
    private static readonly Color Bars = Color.Hex(0x16142E);

    private readonly GlWindow _window;
    private readonly World _world;
    private readonly Workshop _workshop = new();
    private readonly HashSet<string> _toldFaults = [];
    private Letterbox _box;
    private string? _captureFile;
    private int? _swapInterval;

    /// <param name="painter">By default a new one, on the window's context.</param>
    public Display(GlWindow window, World world, Painter? painter = null)
    {
        (_window, _world, Painter) = (window, world, painter ?? new Painter(window.Gl));
        Painter.IsThrifty = Painter.Gpu.IsSoftware;
        world.Stage.Painter = Painter;
        world.Stage.Workshop = Painter.Gpu.Workshop = _workshop;
        world.Drawing += Show;
        world.CaptureRequested += file => _captureFile = file;
        world.UrlRequested += url => SDL_OpenURL(url);
        GraphicsCard.Describe(window.Gl, world.Device);
    }

    public Painter Painter { get; }

    public void Dispose() => _workshop.Dispose();

    public void Show()
    {
        var (width, height) = _window.PixelSize;
        var box = Letterbox.In(width, height, Painter.Gpu.LargestPicture);
        if (box != _box)
            Log.Info($"[Window] picture {box.Width}x{box.Height} in {width}x{height}");
        _box = box;
        Painter.PhotoShare = Math.Min(1, Math.Min((float)box.Width / Screen.Width, (float)box.Height / Screen.Height));

        try
        {
            SaveCapture();
            // A new size retakes every photo, and without focus no frame follows to take those this one leaves out.
            if (_world.HasFocus)
                Painter.DrawFrame(box.Width, box.Height);
            else
                Painter.DrawFrameWhole(box.Width, box.Height);
        }
        catch (Exception fault)
        {
            // Content is built when it is first drawn; a fault there should not cost the player the game. It comes back at
            // every frame, and is told once.
            if (_toldFaults.Add($"{fault.GetType()}: {fault.Message}"))
                Log.Exception(fault);
        }

        var gl = _window.Gl;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        if ((box.Width, box.Height) != (width, height))
        {
            gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Painter.Copy.Show(Painter.Picture, box.X, box.Y);
        Swap();
    }

    private void Swap()
    {
        // A software renderer has no time to spare for waiting on the monitor.
        var interval = Painter.Gpu.IsSoftware ? 0 : Stage.Current.Quality.VerticalSyncCount;
        if (interval != _swapInterval)
            SDL_GL_SetSwapInterval(interval);
        _swapInterval = interval;
        SDL_GL_SwapWindow(_window.Handle);
    }

    private void SaveCapture()
    {
        if (_captureFile is not { } file)
            return;

        _captureFile = null;
        var picture = new Texture(file, Screen.Width, Screen.Height);

        // Photos are taken at the window's size, and a smaller window's would be stretched; they are taken at the picture's,
        // and then again for the window, so that none shows clear in the frames after.
        var share = Painter.PhotoShare;
        Painter.PhotoShare = 1;
        try
        {
            Painter.DrawFrameWhole(picture.Width, picture.Height);
            Painter.Picture.ReadInto(picture);
        }
        finally
        {
            Painter.PhotoShare = share;
        }

        if (share < 1)
            Painter.DrawFrameWhole(_box.Width, _box.Height);
        try
        {
            File.WriteAllBytes(Path.Combine(Application.DataFolder, file), picture.EncodePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The folder's trouble, not the program's: the frame is drawn as usual.
            Log.Error($"[Window] {file} could not be saved: {error.Message}");
        }
    }
}
