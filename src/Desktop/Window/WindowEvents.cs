using SDL;
using static SDL.SDL3;

namespace Critterfold.Desktop;

/// <summary>Hands a window's events to the world. SDL reports the first finger as the left mouse button.</summary>
/// <param name="largestPicture">As the display's, so that presses land where the picture is.</param>
internal sealed unsafe class WindowEvents(GlWindow window, World world, int largestPicture)
{
    /// <summary>How soon a suspended game notices a signal.</summary>
    private const int LongestWaitMs = 100;

    private bool _isFocused = true;
    private bool _isMinimised;
    private bool _needsRedraw;
    private bool _isTakingText;
    private bool _isPressSwallowed;

    private bool _isClosed;

    public bool IsClosed => _isClosed || X11Faults.IsWindowGone;

    public void Poll()
    {
        FollowTextField();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Sleeps until something happens, or for <see cref="LongestWaitMs"/> at most. True if the window's picture must be shown
    /// again.
    /// </summary>
    public bool Wait()
    {
        _needsRedraw = false;
        SDL_WaitEventTimeout(null, LongestWaitMs);
        Poll();
        return _needsRedraw && !_isMinimised;
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_LEFTBRACKET => Key.LeftBracket,
        SDL_Keycode.SDLK_RIGHTBRACKET => Key.RightBracket,
        _ => SDL_GetKeyName(code) is [>= 'A' and <= 'Z', ..] name && Enum.TryParse<Key>(name, out var key) ? key : null,
    };

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
            case SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _isFocused = next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                FollowFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = next.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                FollowFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _needsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isPressSwallowed = false;
                world.Input.PointerDown(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var at = ToScreen(next.button.x, next.button.y);
                if (_isPressSwallowed)
                    world.Input.PointerDown(at);
                _isPressSwallowed = false;
                world.Input.PointerUp(at);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when world.HasFocus:
                world.Input.PointerMove(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when world.HasFocus:
                world.Input.TurnWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                HandleKey(key, next.key.down, next.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    // A frame sees a key go down only when it was up, so a held backspace, which alone should go on deleting, is let go of
    // before each repeat. Other repeats change nothing, as their key is down already.
    private void HandleKey(Key key, bool isDown, bool isRepeat)
    {
        if (!isDown || (isRepeat && key == Key.Backspace))
            world.Input.KeyUp(key);
        if (isDown)
            world.Input.KeyDown(key);
    }

    private Vector2 ToScreen(float x, float y)
    {
        var (width, height) = window.PixelSize;
        var fromTop = new Vector2(x, y) / window.Size * new Vector2(width, height);
        return Letterbox.In(width, height, largestPicture).ToScreen(fromTop with { Y = height - fromTop.Y });
    }

    private void FollowFocus()
    {
        var hasFocus = _isFocused && !_isMinimised;
        if (hasFocus == world.HasFocus)
            return;

        world.HasFocus = hasFocus;
        Log.Info(hasFocus ? "[Window] resumed" : "[Window] suspended");
        if (hasFocus)
            FollowStaleButton();
    }

    // A window hidden while the button is held never hears of its release, so SDL takes the button to be down still and
    // passes over the next press: only its release comes. Such a release is the whole of a click. Once seen, this lasts
    // until SDL passes on a button event, however often the focus comes and goes: when the focus comes back with that very
    // press, the button is down everywhere.
    private void FollowStaleButton()
    {
        var left = SDL_MouseButtonFlags.SDL_BUTTON_LMASK;
        if ((SDL_GetMouseState(null, null) & left) != 0 && (SDL_GetGlobalMouseState(null, null) & left) == 0)
            _isPressSwallowed = true;
    }

    // Only while a field is being edited: taking text may bring up an on-screen keyboard or an input method.
    private void FollowTextField()
    {
        if (_isTakingText == world.Input.WantsText)
            return;

        _isTakingText = world.Input.WantsText;
        _ = _isTakingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }
}
