/*
 * Checks in which frame routines, delays and awaits resume. A test starts routines on the shared
 * _host, steps the world by hand and compares the frame counts gathered in _frames with a list
 * worked out beforehand. Marking writes those counts around the waits it is given, while Frames
 * only lets time pass. The expected numbers rest on a clock that stands at frame 0 before the
 * first step and runs 60 frames to the second.
 */
using System.Collections;

namespace Critterfold.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<int> _frames = [];
    private readonly Host _host;

    public RoutineTests() => _host = Spawn(new Host());

    [Fact]
    public void The_first_step_and_nested_routines_run_in_place()
    {
        // The cast matters: a bare null would become the params array itself and the loop in
        // Marking would throw. Outer start, empty routine, outer again and second routine's start
        // give four zeros; the single wait then ends both in frame 1.
        _host.StartRoutine(Marking(Marking(), Marking((object?)null)));
        Step(3);

        Assert.Equal([0, 0, 0, 0, 1, 1], _frames);
    }

    [Fact]
    public void Routines_nest_deeper_than_one_level_and_each_caller_goes_on_after_its_callee()
    {
        // Only the innermost routine waits at first, so frame 1 unwinds all three levels and the
        // outer null adds frame 2.
        _host.StartRoutine(Marking(Marking(Marking((object?)null)), null));
        Step(3);

        Assert.Equal([0, 0, 0, 1, 1, 1, 2], _frames);
    }

    [Fact]
    public void Waits_follow_their_own_clocks()
    {
        Time.Scale = 0.5f;
        // At half speed a scaled second lasts 120 frames, the real second adds 60 to reach 180,
        // and the condition first holds at 200.
        _host.StartRoutine(
            Marking(new WaitForSeconds(1), new WaitForSecondsRealtime(1), new WaitUntil(() => Time.FrameCount >= 200)));
        Step(300);

        Assert.Equal([0, 120, 180, 200], _frames);
    }

    [Fact]
    public void Routines_end_with_their_objects_activity()
    {
        _host.StartRoutine(Marking(null, null));
        _host.SceneObject.SetActive(false);
        // Started on an inactive object, this one does not even take its first step, so no second
        // 0 is noted.
        var refused = _host.StartRoutine(Marking());
        _host.SceneObject.SetActive(true);
        Step(3);

        Assert.False(refused.IsRunning);
        Assert.Equal([0], _frames);
    }

    [Fact]
    public void A_routine_waits_for_a_physics_step_and_for_the_routine_it_yields()
    {
        var other = _host.StartRoutine(Frames(8));
        _host.StartRoutine(Marking(new WaitForFixedUpdate(), other));
        // No physics step comes in frames 1 and 2, so the first wait ends in frame 3. The other
        // routine waits by frames, not by scaled time, and still ends in frame 8.
        Time.Scale = 0;
        Step(2);
        Time.Scale = 1;
        Step(10);

        Assert.Equal([0, 3, 8], _frames);
    }

    [Fact]
    public void A_routine_started_in_an_update_waits_for_the_next_frame()
    {
        // The start falls in the update of frame 1, and its null must not be used up in that same
        // frame.
        Spawn(new Starter(() => _host.StartRoutine(Marking((object?)null))));
        Step(3);

        Assert.Equal([1, 2], _frames);
    }

    [Fact]
    public void Routines_end_with_their_component_and_none_start_on_a_destroyed_one()
    {
        var doomed = Spawn(new Host());
        doomed.StartRoutine(Marking(null, null, null));
        // The component still gets its routines' turn in frame 1, hence the 1 in the list, and is
        // gone before frame 2.
        doomed.DestroyComponent();
        Step(3);
        doomed.StartRoutine(Marking());

        Assert.Equal([0, 1], _frames);
    }

    [Fact]
    public void A_routine_that_throws_ends_there_and_is_logged_while_the_others_go_on()
    {
        var failing = _host.StartRoutine(Throwing());
        _host.StartRoutine(Marking(null, null));
        Step();

        Assert.False(failing.IsRunning);
        Assert.IsType<InvalidOperationException>(TakeException());
        Step();
        Assert.Equal([0, 1, 2], _frames);

        static IEnumerator Throwing()
        {
            yield return null;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Stopping_a_routine_by_its_steps_stops_that_one_alone()
    {
        var steps = Frames(5);
        var (stopped, sibling) = (_host.StartRoutine(steps), _host.StartRoutine(Frames(5)));
        var elsewhere = Spawn(new Host()).StartRoutine(Frames(5));

        // The enumerator object is the key, so a second run of the same method on the same host is
        // left alone.
        _host.StopRoutine(steps);

        Assert.Equal((false, true, true), (stopped.IsRunning, sibling.IsRunning, elsewhere.IsRunning));
    }

    [Fact]
    public void Delays_end_by_their_own_lengths_whatever_the_order_they_were_made_in()
    {
        World.Run(async () =>
        {
            await Time.Delay(1);
            _frames.Add(Time.FrameCount);
        });
        World.Run(async () =>
        {
            await Time.Delay(0.25f);
            _frames.Add(Time.FrameCount);
        });
        Step(70);

        Assert.Equal([15, 60], _frames);
    }

    [Fact]
    public void Awaits_resume_on_the_main_thread_and_the_engines_clock()
    {
        var elsewhere = new TaskCompletionSource();
        var resumedOn = 0;

        // A delay counts real time.
        Time.Scale = 0.5f;
        World.Run(async () =>
        {
            await Time.Delay(0.5f);
            _frames.Add(Time.FrameCount);
            await elsewhere.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });
        Step(40);

        // Joining makes sure the result is set before the check, which shows that the continuation
        // waits for a step and does not run on the setting thread.
        var other = new Thread(elsewhere.SetResult);
        other.Start();
        other.Join();
        Assert.Equal(0, resumedOn);
        Step();

        Assert.Equal([30], _frames);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    /// <summary>Notes the frame at its start and after each wait.</summary>
    private IEnumerator Marking(params object?[] waits)
    {
        _frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.FrameCount);
        }
    }

    private static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return null;
    }

    private sealed class Host : Component;

    /// <summary>Runs the action in its first update.</summary>
    private sealed class Starter(Action start) : Component
    {
        private bool _hasStarted;

        protected override void OnUpdate()
        {
            if (!_hasStarted)
                start();
            _hasStarted = true;
        }
    }
}
