using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Critterfold.Desktop;

/// <summary>
/// What X11 reports when the window or the display goes away under the game. Xlib's own answer to either is to end the
/// process at once, before the game can quit in order, and with nothing in the log.
/// </summary>
internal static unsafe class X11Faults
{
    private const byte BadWindow = 3, BadDrawable = 9;

    private static delegate* unmanaged<nint, nint, int> _nextHandler;
    private static delegate* unmanaged<nint, int> _nextIoHandler;
    private static ulong _window;
    private static int _glxBadDrawable = -1;

    /// <summary>Set once the window has been destroyed by another program, such as a window manager.</summary>
    public static bool IsWindowGone { get; private set; }

    /// <summary>Heard on the thread that lost the display, just before the process ends.</summary>
    public static event Action? DisplayLost;

    /// <summary>Follows the window, once it is open on X11; elsewhere it does nothing.</summary>
    public static void Follow(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;

        var properties = SDL_GetWindowProperties(window);
        _window = (ulong)SDL_GetNumberProperty(properties, "SDL.window.x11.window", 0);
        IsWindowGone = false;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;

        // Swapping the buffers of a window that is gone fails in the GLX extension, with an error number of its own.
        const int GlxBadDrawable = 2;
        var display = SDL_GetPointerProperty(properties, "SDL.window.x11.display", 0);
        int opcode, firstEvent, firstError;
        if (display != 0 && NativeLibrary.TryGetExport(library, "XQueryExtension", out var query))
        {
            // A literal in UTF-8 ends in a zero, as C expects.
            fixed (byte* name = "GLX"u8)
            {
                if (((delegate* unmanaged<nint, byte*, int*, int*, int*, int>)query)(
                    display, name, &opcode, &firstEvent, &firstError) != 0)
                    _glxBadDrawable = firstError + GlxBadDrawable;
            }
        }

        // Each handler is the whole process's, and SDL sets one of its own as the video starts, which goes on hearing the rest.
        if (NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler))
        {
            delegate* unmanaged<nint, nint, int> own = &OnError;
            var next = ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)
                setHandler)(own);
            if ((nint)next != (nint)own)
                _nextHandler = next;
        }
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setIoHandler))
        {
            delegate* unmanaged<nint, int> own = &OnIoError;
            var next = ((delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)setIoHandler)(own);
            if ((nint)next != (nint)own)
                _nextIoHandler = next;
        }
    }

    // The layout of Xlib's XErrorEvent on a 64-bit system.
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    // A window destroyed from outside fails every drawing that was already on its way to it, and each failure would end
    // the process; the game quits at its next frame instead.
    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        var fault = (ErrorEvent*)error;
        var isGone = fault->ErrorCode is BadWindow or BadDrawable || fault->ErrorCode == _glxBadDrawable;
        if (isGone && _window != 0 && fault->ResourceId == _window)
        {
            if (IsWindowGone)
                return 0;

            IsWindowGone = true;
            try
            {
                Log.Info("[Window] the window was destroyed by another program, so the game quits");
            }
            catch (Exception)
            {
                // An exception that reached Xlib would end the process, which this handler is here to prevent.
            }
            return 0;
        }
        return _nextHandler == null ? 0 : _nextHandler(display, error);
    }

    // Xlib ends the process once this returns, which nothing can prevent: the log hears why, and what the frame saved is
    // written first.
    [UnmanagedCallersOnly]
    private static int OnIoError(nint display)
    {
        try
        {
            Log.Info("[Window] the connection to the display was lost, so the game ends");
            DisplayLost?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
        return _nextIoHandler == null ? 0 : _nextIoHandler(display);
    }
}
