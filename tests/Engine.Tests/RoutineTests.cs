using System.Collections;

namespace Critterfold.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly List<int> _frames = [];
    private readonly Host _host;

    public RoutineTests() => _host = Spawn(new Host());

    [Fact]
    public void The_first_step_and_nested_routines_run_in_place()
    {
        _host.StartRoutine(Marking(Marking(), Marking((object?)null)));
        Step(3);

        Assert.Equal([0, 0, 0, 0, 1, 1], _frames);
    }

    [Fact]
    public void Waits_follow_their_own_clocks()
    {
        Time.Scale = 0.5f;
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
        var refused = _host.StartRoutine(Marking());
        _host.SceneObject.SetActive(true);
        Step(3);

        Assert.False(refused.IsRunning);
        Assert.Equal([0], _frames);
    }

    [Fact]
    public void Awaits_resume_on_the_main_thread_and_the_engines_clock()
    {
        var elsewhere = new TaskCompletionSource();
        var resumedOn = 0;
        World.Run(async () =>
        {
            await Time.Delay(0.5f);
            _frames.Add(Time.FrameCount);
            await elsewhere.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });
        Step(40);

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

    private sealed class Host : Component;
}
