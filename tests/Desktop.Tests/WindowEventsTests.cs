/*
 * Drives WindowEvents with events pushed on SDL's own queue, against a hidden window and the world
 * that WorldTest provides. Push queues an event, Poll or Wait takes it up, and Step lets the world
 * act on it; Frame polls and then steps. The tests then read the input, the focus and the log.
 * SDL's queue belongs to the whole process, so the constructor empties it before a test begins.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Critterfold.Desktop.Tests;

/// <summary>Events put on SDL's queue, as a window gets them, and what the world makes of them.</summary>
public sealed unsafe class WindowEventsTests : WorldTest
{
    private readonly GlWindow _window;
    private readonly WindowEvents _events;

    public WindowEventsTests()
    {
        try
        {
            _window = GlWindow.OpenHidden();
        }
        catch (StartException failure)
        {
            // Skip ends the test by throwing, so the rethrow is not reached; it closes the path on
            // which the window would stay null.
            Assert.Skip(failure.Message);
            throw;
        }

        _events = new WindowEvents(_window, World, largestPicture: int.MaxValue);
        // Opening a window queues events of its own; taken up here, they cannot mix with those a
        // test pushes.
        _events.Poll();
    }

    public override void Dispose()
    {
        _window.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape), InlineData(SDL_Keycode.SDLK_RETURN, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Enter), InlineData(SDL_Keycode.SDLK_BACKSPACE, Key.Backspace)]
    [InlineData(SDL_Keycode.SDLK_SPACE, Key.Space), InlineData(SDL_Keycode.SDLK_LEFT, Key.Left)]
    [InlineData(SDL_Keycode.SDLK_LEFTBRACKET, Key.LeftBracket), InlineData(SDL_Keycode.SDLK_RIGHTBRACKET, Key.RightBracket)]
    [InlineData(SDL_Keycode.SDLK_F5, Key.F5), InlineData(SDL_Keycode.SDLK_A, Key.A), InlineData(SDL_Keycode.SDLK_W, Key.W)]
    [InlineData(SDL_Keycode.SDLK_Z, null), InlineData(SDL_Keycode.SDLK_1, null), InlineData(SDL_Keycode.SDLK_KP_1, null)]
    public void A_key_the_game_knows_goes_down_and_up_and_any_other_is_left_out(SDL_Keycode code, Key? key)
    {
        Push(KeyEvent(code, isDown: true));
        // A null key stands for a code the game does not know, for which the frame must report no
        // key at all.
        Assert.Equal(key is { } down ? [down] : [], Frame(Input.WentDown));

        Push(KeyEvent(code, isDown: false));
        Assert.Equal(key is { } up ? [up] : [], Frame(Input.WentUp));
    }

    [Fact]
    public void A_held_backspace_goes_down_again_at_each_repeat_and_other_repeats_change_nothing()
    {
        Push(KeyEvent(SDL_Keycode.SDLK_BACKSPACE, isDown: true));
        Push(KeyEvent(SDL_Keycode.SDLK_LEFT, isDown: true));
        Assert.Equal([Key.Backspace, Key.Left], Frame(Input.WentDown));

        Push(KeyEvent(SDL_Keycode.SDLK_LEFT, isDown: true, isRepeat: true));
        Push(KeyEvent(SDL_Keycode.SDLK_BACKSPACE, isDown: true, isRepeat: true));
        // One repeat takes two frames: the key goes up in this one and down again in the next,
        // though nothing is pushed in between. The repeat of Left shows in neither.
        Assert.Equal([Key.Backspace], Frame(Input.WentUp));
        Assert.Equal([Key.Backspace], Frame(Input.WentDown));
    }

    [Fact]
    public void The_left_button_presses_where_the_picture_shows_the_screen_and_the_others_are_left_out()
    {
        // The hidden window is 16 by 16, and its picture 9 by 16 in the middle; SDL counts from the top.
        Push(ButtonEvent(SDLButton.SDL_BUTTON_RIGHT, isDown: true, 3, 16));
        // The margin of (16 - 9) / 2 counts as 3 whole pixels, and a picture pixel is 120 screen
        // units. So x is (7.5 - 3) * 120 = 540, and y, turned to count from the bottom, is (16 -
        // 4) * 120 = 1440.
        Push(ButtonEvent(SDLButton.SDL_BUTTON_LEFT, isDown: true, 7.5f, 4));
        Frame();
        Assert.Equal(new Touch(TouchPhase.Began, new(540, 1440), Vector2.Zero), Input.Pointer);

        // Past the picture's edge, a drag goes on past the screen's.
        var move = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_MOUSE_MOTION };
        (move.motion.x, move.motion.y) = (0, 16);
        Push(move);
        var wheel = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_MOUSE_WHEEL };
        (wheel.wheel.x, wheel.wheel.y) = (0, -2);
        Push(wheel);
        Frame();
        // The same sum without clamping: (0 - 3) * 120 = -360 and (16 - 16) * 120 = 0.
        Assert.Equal(new Vector2(-360, 0), Input.MousePosition);
        Assert.Equal(new Vector2(0, -2), Input.MouseScrollDelta);

        // Letting go of the right button must not end the press that the left one still holds.
        Push(ButtonEvent(SDLButton.SDL_BUTTON_RIGHT, isDown: false, 3, 16));
        Frame();
        Assert.True(Input.IsMouseHeld);
        Push(ButtonEvent(SDLButton.SDL_BUTTON_LEFT, isDown: false, 3, 16));
        Frame();
        Assert.Equal((TouchPhase.Ended, new Vector2(0, 0)), (Input.Pointer?.Phase, Input.Pointer?.Position));
    }

    [Fact]
    public void The_world_runs_only_while_the_window_has_the_focus_and_is_not_minimised()
    {
        (SDL_EventType Event, bool HasFocus)[] steps =
        [
            (SDL_EventType.SDL_EVENT_WINDOW_RESTORED, true),
            (SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, false), (SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, true),
            (SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, false), (SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, false),
            (SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, false), (SDL_EventType.SDL_EVENT_WINDOW_RESTORED, true),
            (SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, false), (SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED, true),
        ];

        // The query is lazy: the events are pushed as Assert.Equal walks it, so the log can be
        // checked only after that. Walking it a second time would push them all again and add to
        // the log.
        var seen = steps.Select(step =>
        {
            Push(new SDL_Event { type = (uint)step.Event });
            _events.Poll();
            return (step.Event, World.HasFocus);
        });

        Assert.Equal(steps, seen);
        Assert.False(_events.IsClosed);
        // Each change is heard once.
        string[] changes = ["suspended", "resumed", "suspended", "resumed", "suspended", "resumed"];
        // Nine steps make six changes. The first restore finds the world running already, and
        // losing and gaining focus while minimised leaves it suspended.
        Assert.Equal(changes.Select(change => $"[Window] {change}"), Logged.Select(entry => entry.Message));
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_EXPOSED, false, true)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED, false, true)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_EXPOSED, true, false)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, false, false)]
    public void A_suspended_game_shows_its_picture_again_when_the_window_needs_it_unless_minimised(
        SDL_EventType happening, bool isMinimised, bool isShown)
    {
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        if (isMinimised)
            Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED });
        // This takes up the suspension itself, which calls for no new picture, so the next call
        // answers for the tested event alone.
        Assert.False(_events.Wait());

        Push(new SDL_Event { type = (uint)happening });
        Assert.Equal(isShown, _events.Wait());

        // With nothing to do, it sleeps rather than spins.
        var waiting = Stopwatch.StartNew();
        // The queue is empty now, so Wait has to give up by itself. Only the least time is
        // checked, as a busy machine may take longer.
        Assert.False(_events.Wait());
        Assert.True(waiting.ElapsedMilliseconds >= 50, $"It waited {waiting.ElapsedMilliseconds} ms.");
    }

    [Fact]
    public void Text_is_taken_only_while_a_field_is_edited_and_goes_into_it()
    {
        var canvas = new SceneObject("Canvas", new RectTransform()).Spawn().Add(new Canvas()).RectTransform;
        var label = new SceneObject("Label", new RectTransform()).Add(new Label());
        label.Transform.SetParent(canvas);
        var field = label.SceneObject.Add(new InputField { Label = label });
        Frame();
        Assert.False(SDL_TextInputActive(_window.Handle));

        ((IClickHandler)field).OnClick(default);
        // Frame polls before it steps, so what a step changes can be seen by a poll in the next
        // frame at the earliest. One frame would be too few here and after Return below.
        Frame();
        Frame();
        Assert.True(SDL_TextInputActive(_window.Handle));
        // SDL's event holds a pointer to zero-ended UTF-8, not the text itself, so the frame that
        // reads it must run inside this block. The é takes two bytes, which shows that the bytes
        // are decoded and not widened one by one.
        fixed (byte* text = "Héllo\0"u8)
        {
            var typed = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_TEXT_INPUT };
            typed.text.text = text;
            Push(typed);
            Frame();
        }

        Assert.Equal("Héllo", field.Text);
        Push(KeyEvent(SDL_Keycode.SDLK_RETURN, isDown: true));
        Frame();
        Frame();
        Frame();
        Assert.False(SDL_TextInputActive(_window.Handle));
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_QUIT), InlineData(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_DESTROYED)]
    public void Quitting_or_closing_the_window_closes_the_game(SDL_EventType closing)
    {
        // No step follows, as the poll alone has to mark the game closed.
        Push(new SDL_Event { type = (uint)closing });
        _events.Poll();

        Assert.True(_events.IsClosed);
    }

    /// <summary>
    /// SDL copies the event into its queue, so the address of the parameter need not outlive the
    /// call. A refused event fails the test here instead of looking like one that was ignored.
    /// </summary>
    private static void Push(SDL_Event happening) => Assert.True(SDL_PushEvent(&happening), SDL_GetError());

    /// <summary>
    /// Only the key code, the state and the repeat flag are filled in; the scancode and the
    /// window's id stay zero, so a test that needs them must set them.
    /// </summary>
    private static SDL_Event KeyEvent(SDL_Keycode code, bool isDown, bool isRepeat = false)
    {
        var happening = new SDL_Event
        {
            type = (uint)(isDown ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP),
        };
        (happening.key.key, happening.key.down, happening.key.repeat) = (code, isDown, isRepeat);
        return happening;
    }

    /// <summary>
    /// The position is in window pixels from the top left, as SDL gives it, not in the screen units
    /// that Input reports.
    /// </summary>
    private static SDL_Event ButtonEvent(SDLButton button, bool isDown, float x, float y)
    {
        var happening = new SDL_Event
        {
            type = (uint)(isDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP),
        };
        (happening.button.button, happening.button.down, happening.button.x, happening.button.y) =
            ((byte)button, isDown, x, y);
        return happening;
    }

    /// <summary>Hands the events to the world and steps it; gives the keys that pass the test in that frame.</summary>
    private Key[] Frame(Func<Key, bool>? test = null)
    {
        _events.Poll();
        Step();
        // Keys come in the order of the enum, not in that of the events. Each call is a frame of
        // its own, so two calls in a row look at two different frames.
        return test is null ? [] : [.. Enum.GetValues<Key>().Where(test)];
    }
}
