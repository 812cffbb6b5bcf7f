namespace Critterfold.Engine.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void Presses_within_one_frame_are_all_reported()
    {
        for (var i = 0; i < 2; i++)
        {
            World.Input.PointerDown(new(i, 0));
            World.Input.PointerUp(new(i, 0));
            World.Input.KeyDown(Key.Escape);
            World.Input.KeyUp(Key.Escape);
        }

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
    public void Losing_focus_cancels_a_held_press_and_lets_go_of_the_keys()
    {
        World.Input.PointerDown(new(5, 5));
        World.Input.KeyDown(Key.Escape);
        Step();

        World.HasFocus = false;
        World.HasFocus = true;
        Step();

        Assert.Equal(
            (TouchPhase.Cancelled, true, false), (Input.Touch?.Phase, Input.WentUp(Key.Escape), Input.WentDown(Key.Escape)));
    }
}
