using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Critterfold.Desktop;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    /// <summary>Null until <see cref="Connect"/> has tried.</summary>
    private static bool? _isConnected;

    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        CHeap.Set();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
        {
            // The window is already on the screen: left there, it would stand empty beside the message that tells why.
            var failure = Failure("The game needs OpenGL 3.3, which this machine's graphics driver does not offer.");
            if (Handle != null)
                SDL_DestroyWindow(Handle);
            throw failure;
        }

        X11Faults.Follow(Handle);

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>In the units of pointer positions, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>
    /// Without a size it has exactly the screen's shape, and most of the display's height. <paramref name="sized"/> hears the
    /// size in pixels that the window should have, before the graphics driver is loaded, which takes most of the time.
    /// </summary>
    public static GlWindow Open(string title, (int Width, int Height)? size, Action<(int Width, int Height)>? sized = null)
    {
        const float ShareOfDisplay = 0.85f;

        Connect(title);
        if (_isConnected != true)
        {
            _isConnected = null;
            const string NoDisplay = "The game needs a display, and none could be opened";
            throw Failure(ChosenVideoDriver() is { } driver
                ? $"{NoDisplay} with the video driver '{driver}' that the environment sets."
                : $"{NoDisplay}.");
        }

        var primary = SDL_GetPrimaryDisplay();
        SDL_Rect display;
        var isKnown = SDL_GetDisplayBounds(primary, &display);
        var tall = isKnown ? (int)(display.h * ShareOfDisplay) : Screen.Height / 2;

        // Rounding would otherwise leave a bar a pixel thick along one edge.
        while (tall * Screen.Width % Screen.Height != 0)
            tall--;

        var (width, height) = size ?? (tall * Screen.Width / Screen.Height, tall);
        // Sizes are in the display's units, which on a dense display hold more than one pixel each.
        var mode = SDL_GetDesktopDisplayMode(primary);
        var density = mode == null || !(mode->pixel_density > 0) ? 1 : mode->pixel_density;
        sized?.Invoke((Maths.RoundToInt(width * density), Maths.RoundToInt(height * density)));
        return new GlWindow(
            title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>
    /// Connects to the display on this thread, which must be the one that opens the window, unless that has been tried. It
    /// shows nothing, and takes some 25 ms, most of it loading libraries. <see cref="Open"/> tells of a failure.
    /// </summary>
    public static void Connect(string title)
    {
        if (_isConnected != null)
            return;

        LoadLibrary();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Under a window manager that grabs and replays clicks, X11's input extension hands each one over twice. The game
        // needs only the left button, which the core events carry, touch screens included. SDL reads this hint but names
        // no constant for it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // The class that X11 desktops name and group the window by; it would otherwise be the program file's name.
        SDL_SetHint(SDL_HINT_APP_ID, title);

        // With no display SDL may fall back on a driver that shows nothing.
        _isConnected = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (_isConnected == true && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            _isConnected = false;
        }
    }

    /// <summary>For drawing to files. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("Nothing can be drawn on this machine.");

        return new GlWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>
    /// Shows why the game cannot start, to a player who has no terminal to read it in, unless the failure is that SDL, which
    /// shows it, could not be loaded. Waits for the answer.
    /// </summary>
    public static void ShowFailure(string title, string sentence)
    {
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, sentence, null);
        }
        catch (DllNotFoundException)
        {
        }
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        _isConnected = null;
    }

    // SDL's own file needs nothing but the C library, and loads the display's and the sound's libraries only when they are
    // asked for; so where the file is there, what stops it is a system older than the one it was built on.
    private static void LoadLibrary()
    {
        try
        {
            SDL_GetVersion();
        }
        catch (DllNotFoundException)
        {
            const string Unloaded = "The game could not load SDL, the library that opens its window.";
            throw new StartException(OperatingSystem.IsLinux()
                ? $"{Unloaded} It needs Linux with glibc 2.34 or newer, such as Debian 12 or Ubuntu 22.04."
                : $"{Unloaded} Unpack the whole archive again.");
        }
    }

    // A driver set for the whole desktop, for other programs, fails this one with a display that works.
    private static string? ChosenVideoDriver() =>
        ((string[])["SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER"]).Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(driver => !string.IsNullOrWhiteSpace(driver));

    private static StartException Failure(string sentence)
    {
        Log.Info($"SDL: {SDL_GetError()}");
        return new StartException(sentence);
    }
}
