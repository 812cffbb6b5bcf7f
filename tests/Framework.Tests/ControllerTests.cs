using Velkan.Animation;

namespace Velkan.Tests;

public sealed class ControllerTests : WorldTest
{
    private static readonly VelkanEvent Ping = new();

    private readonly List<string> _journal = [];
    private readonly ScriptedContext _context = new();

    public ControllerTests()
    {
        Spawn(_context);
        Step();
    }

    [Fact]
    public void Events_go_depth_first_by_priority_and_ticks_go_level_by_level_as_added()
    {
        var (low, regular, high) = (Add("low"), Add("regular"), Add("high"));
        Add("low child", low);
        Add("high child", high);
        low.SetEventsPriority(ControllerEventPriority.Low);
        high.SetEventsPriority(ControllerEventPriority.High);

        Assert.Equal(["high", "high child", "regular", "low", "low child"], Record(Raise));
        Assert.Equal(["low", "regular", "high", "high child", "low child"], Record(() => Step()));

        high.SetActive(false);
        regular.SetActive(false);
        Assert.Equal(["low", "low child"], Record(Raise));
        Assert.Equal(["low", "low child"], Record(() => Step()));
    }

    [Fact]
    public void A_listener_may_dispose_its_controller_without_its_sibling_missing_out()
    {
        var first = Add("first");
        Add("orphan", first);
        Add("second");
        first.On(Ping, first.Dispose);

        Assert.Equal(["first", "second"], Record(Raise));
    }

    [Fact]
    public void An_event_raised_by_a_listener_overtakes_the_one_being_delivered()
    {
        var inner = new VelkanEvent<string>();
        Add("first").On(Ping, () => _context.DispatchEvent(inner, "inner"));
        Add("second").On(inner, _journal.Add);

        Assert.Equal(["first", "inner", "second"], Record(Raise));
    }

    [Fact]
    public void Ticks_get_a_capped_frame_time_and_none_while_the_context_is_disabled()
    {
        var probe = Add("probe");
        World.Step(0.09f);
        _context.IsEnabled = false;
        Step();

        Assert.Equal((0.05f, 1), (probe.LastDelta, probe.Ticks.Update));
    }

    [Theory]
    [InlineData(false, 1, "next frame, scaled, unscaled, with argument")]
    [InlineData(false, 0, "next frame, unscaled, with argument")]
    [InlineData(true, 1, "next frame, with argument")]
    public void Delayed_calls_follow_their_clock_and_tracked_ones_die_with_the_controller(bool dispose, float scale, string calls)
    {
        var probe = new Probe("probe", _journal);
        _context.Top.AddController(probe);
        Time.Scale = scale;
        probe.ScheduleOneOfEach(0.5f);
        if (dispose)
            probe.Dispose();

        Assert.Equal(calls, string.Join(", ", Record(() => StepSeconds(1))));
    }

    [Fact]
    public void A_routine_stops_by_its_handle_or_with_its_controller_even_in_its_first_step()
    {
        var (probe, steps) = (Add("probe"), 0);
        probe.Stop(probe.Start(Tweener.UpdateDuringTime(1, () => steps++)));
        probe.Start(Tweener.UpdateDuringTime(1, () =>
        {
            steps++;
            probe.Dispose();
        }));
        Step(5);

        Assert.Equal(2, steps);
    }

    [Fact]
    public void Ticks_and_events_allocate_nothing()
    {
        var (moved, heard) = (new VelkanEvent<Vector3>(), 0);
        for (Controller parent = _context.Top; heard < 5; heard++)
        {
            var probe = new Probe("probe", []);
            probe.On(Ping, () => heard++);
            probe.On(moved, _ => heard++);
            parent.AddController(probe);
            parent = probe;
        }

        Frames(5);
        heard = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1000, heard);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Step();
                Raise();
                _context.DispatchEvent(moved, Vector3.One);
            }
        }
    }

    private void Raise() => _context.DispatchEvent(Ping);

    /// <summary>A controller that writes its name on every ping and every update.</summary>
    private Probe Add(string name, Controller? parent = null)
    {
        var probe = new Probe(name, []) { Ticked = () => _journal.Add(name) };
        probe.On(Ping, probe.Ticked);
        (parent ?? _context.Top).AddController(probe);
        return probe;
    }

    private List<string> Record(Action action)
    {
        _journal.Clear();
        action();
        return _journal;
    }
}
