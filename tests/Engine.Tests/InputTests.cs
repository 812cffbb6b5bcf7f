/*
 * Feeds raw pointer, key and text events into the world's input and checks what game code reads
 * from Input in each frame. Events arrive between frames and become visible with the next Step.
 * The tests therefore record one reading per step and compare the whole sequence, including a
 * frame after the last event where nothing may linger.
 */
namespace Critterfold.Engine.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void Presses_within_one_frame_are_all_reported()
    {
        // Both presses are over before the first step. Their four changes must be spread over four
        // frames, or a quick tap would go unseen.
        for (var i = 0; i < 2; i++)
        {
            World.Input.PointerDown(new(i, 0));
            World.Input.PointerUp(new(i, 0));
            World.Input.KeyDown(Key.Escape);
            World.Input.KeyUp(Key.Escape);
        }

        // The query is lazy: the five steps run only when ToList reads it below, and a second
        // reading would step the world again.
        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            Step();
            return (Input.Touch?.Phase, Input.WentDown(Key.Escape));
        });

        Assert.Equal(
            [(TouchPhase.Began, true), (TouchPhase.Ended, false), (TouchPhase.Began, true), (TouchPhase.Ended, false),
                (null, false)],
            frames.ToList());
    }

    [Fact]
    public void A_held_press_is_reported_every_frame_with_its_moves_until_the_frame_of_its_release()
    {
        var frames = new List<(Touch?, bool, bool)>();
        void Frame()
        {
            Step();
            frames.Add((Input.Pointer, Input.MouseWentDown, Input.MouseWentUp));
        }

        World.Input.PointerDown(new(10, 10));
        Frame();
        Frame();
        // Two moves before one step merge into a single report with the last position and the
        // whole way, 20 units from 10 to 30.
        World.Input.PointerMove(new(20, 10));
        World.Input.PointerMove(new(30, 10));
        Frame();
        Frame();
        // The release brings its own position, so the ended touch still reports the last 5 and 10
        // units.
        World.Input.PointerUp(new(35, 20));
        Frame();
        Frame();

        Assert.Equal(
            [
                (new Touch(TouchPhase.Began, new(10, 10), Vector2.Zero), true, false),
                (new Touch(TouchPhase.Stationary, new(10, 10), Vector2.Zero), false, false),
                (new Touch(TouchPhase.Moved, new(30, 10), new(20, 0)), false, false),
                (new Touch(TouchPhase.Stationary, new(30, 10), Vector2.Zero), false, false),
                (new Touch(TouchPhase.Ended, new(35, 20), new(5, 10)), false, true),
                (null, false, false),
            ],
            frames);
    }

    /// <summary>A key held down long enough repeats its press, which is no new press and no release.</summary>
    [Fact]
    public void A_key_goes_down_once_and_up_once_however_often_its_press_repeats_and_typing_is_read_once()
    {
        var frames = new List<(bool, bool, bool, string)>();
        void Frame()
        {
            Step();
            frames.Add((Input.WentDown(Key.Escape), Input.WentUp(Key.Escape), Input.WentUp(Key.Enter), Input.TypedText));
        }

        World.Input.KeyDown(Key.Escape);
        World.Input.Type("ab");
        Frame();
        // There was no KeyUp in between, so this counts as a repeat and must not show as a new
        // press.
        World.Input.KeyDown(Key.Escape);
        Frame();
        World.Input.KeyUp(Key.Escape);
        Frame();
        Frame();

        Assert.Equal([(true, false, false, "ab"), (false, false, false, ""), (false, true, false, ""), (false, false, false, "")],
            frames);
    }

    [Fact]
    public void Losing_focus_cancels_a_held_press_and_lets_go_of_the_keys()
    {
        World.Input.PointerDown(new(5, 5));
        World.Input.KeyDown(Key.Escape);
        Step();

        // Focus is back before the next step, yet the cancelled touch and the released key must
        // still be reported in that frame.
        World.HasFocus = false;
        World.HasFocus = true;
        Step();

        Assert.Equal(
            (TouchPhase.Cancelled, true, false), (Input.Touch?.Phase, Input.WentUp(Key.Escape), Input.WentDown(Key.Escape)));
    }
}
