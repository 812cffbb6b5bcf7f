/*
 * Checks how a tree of controllers passes on events, ticks, coroutines, delayed calls and
 * lifecycle hooks. The constructor spawns a context and steps one frame, after which tests hang
 * probes under its root controller, Top. Probes made by Add write their name to _journal on each
 * ping and update, while those built directly on _journal write their hook calls. Record clears
 * the journal, runs an action and returns the entries, so their order is the order of delivery.
 */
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

    /// <summary>
    /// The top level ticks in the order of adding, whatever the event priority. One level down,
    /// high child ticks before low child although low child was added first.
    /// </summary>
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

        // The high child is not switched off itself, yet it falls silent with its parent.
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
        // Add has already registered the journal writer for Ping, so "first" is written before
        // this second listener disposes the controller.
        first.On(Ping, first.Dispose);

        Assert.Equal(["first", "second"], Record(Raise));
    }

    [Fact]
    public void An_event_raised_by_a_listener_overtakes_the_one_being_delivered()
    {
        var inner = new VelkanEvent<string>();
        // Delivery is nested: inner runs to its end inside this listener, and only then does
        // second hear the ping.
        Add("first").On(Ping, () => _context.DispatchEvent(inner, "inner"));
        Add("second").On(inner, _journal.Add);

        Assert.Equal(["first", "inner", "second"], Record(Raise));
    }

    [Fact]
    public void Ticks_get_a_capped_frame_time_and_none_while_the_context_is_disabled()
    {
        var probe = Add("probe");
        // A frame of 0.09 reaches the probe as 0.05. The count stays at 1 because the next frame
        // runs with the context disabled.
        World.Step(0.09f);
        _context.IsEnabled = false;
        Step();

        Assert.Equal((0.05f, 1), (probe.LastDelta, probe.Ticks.Update));
    }

    [Fact]
    public void Switching_a_controller_on_or_off_runs_its_hook_only_on_a_change()
    {
        var probe = new Probe("probe", _journal);
        _context.Top.AddController(probe);

        // The probe was enabled when it was added, so the first SetActive(true) changes nothing.
        Assert.Equal(
            ["probe disabled", "probe enabled"],
            Record(() =>
            {
                probe.SetActive(true);
                probe.SetActive(false);
                probe.SetActive(false);
                probe.SetActive(true);
                probe.SetActive(true);
            }));
    }

    [Fact]
    public void A_controller_moved_to_another_parent_is_initialised_once()
    {
        var (parent, probe) = (Add("parent"), new Probe("probe", _journal));
        probe.Initialized.AddListener(() => _journal.Add("heard"));
        _context.Top.AddController(probe);
        parent.AddController(probe);

        // The second AddController detaches the probe from Top without running its hooks again.
        // "heard" comes last because Initialized fires after OnEnabled.
        Assert.Equal(["probe initialized", "probe enabled", "heard"], _journal);
        Assert.Equal((true, parent), (probe.IsInitialized, probe.Parent));
        Assert.DoesNotContain(probe, _context.Top.Children);
    }

    [Fact]
    public void A_disposed_controller_leaves_its_parent_and_is_disposed_once()
    {
        var parent = Add("parent");
        var probe = new Probe("probe", _journal);
        parent.AddController(probe);

        probe.Dispose();

        Assert.Equal((null, 0), (probe.Parent, parent.Children.Count));
        Assert.Equal(["probe initialized", "probe enabled", "probe disposed"], _journal);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_controller_removed_or_switched_off_is_not_ticked_and_neither_are_its_children(bool remove)
    {
        // A sibling that stays keeps the root's walk going past the place where the parent was.
        var (parent, sibling) = (Add("parent"), Add("sibling"));
        var child = Add("child", parent);
        Step();
        // Ticks is a value tuple, so later ticks cannot alter these saved numbers.
        var ticks = (parent.Ticks, child.Ticks);

        if (remove)
            _context.Top.RemoveController(parent, dispose: false);
        else
            parent.SetActive(false);

        Assert.Equal(["sibling", "sibling", "sibling"], Record(() =>
        {
            Step(2);
            Raise();
        }));
        Assert.Equal(ticks, (parent.Ticks, child.Ticks));
        Assert.Equal(remove ? null : _context.Top, parent.Parent);
    }

    [Fact]
    public void A_routine_stopped_by_its_handle_ends_while_its_controller_s_others_go_on()
    {
        var (probe, stopped, running) = (Add("probe"), 0, 0);
        var routine = probe.Start(Tweener.UpdateDuringTime(1, () => stopped++));
        probe.Start(Tweener.UpdateDuringTime(1, () => running++));

        probe.Stop(routine);
        probe.Stop(null!);
        Step(3);

        // Start runs the first step of a routine at once, so stopped is 1 before Stop is called,
        // and three frames bring running to 1 + 3 = 4. Stopping null has no effect.
        Assert.Equal((1, 4), (stopped, running));
    }

    [Fact]
    public void Quitting_tells_the_whole_tree()
    {
        var parent = new Probe("parent", _journal);
        _context.Top.AddController(parent);
        parent.AddController(new Probe("child", _journal));

        World.Dispose();

        Assert.Equal(["parent quit", "child quit"], _journal.Where(entry => entry.EndsWith(" quit")));
    }

    /// <summary>
    /// At scale 0 the scaled call does not come, while the unscaled one does. The call with an
    /// argument comes in all three cases, so it neither follows the time scale nor ends with the
    /// controller.
    /// </summary>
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

        // Each routine counts once inside Start. The first is then stopped and the second disposes
        // its controller during that step, so 1 + 1 = 2 and five more frames add nothing.
        Assert.Equal(2, steps);
    }

    [Fact]
    public void Ticks_and_events_allocate_nothing()
    {
        var (moved, heard) = (new VelkanEvent<Vector3>(), 0);
        Controller parent = _context.Top;
        for (var depth = 0; depth < 5; depth++)
        {
            var probe = new Probe("probe", []);
            probe.On(Ping, () => heard++);
            probe.On(moved, _ => heard++);
            parent.AddController(probe);
            parent = probe;
        }

        // These warm-up frames let one-time allocations happen before the byte count is taken.
        Frames(5);
        heard = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 100 frames times 5 nested probes times 2 events make 1000, which proves that the
        // listeners ran. Boxing the Vector3 would show up in the byte count above.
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
        // The hooks of this probe write to a throwaway list, so only pings and updates reach
        // _journal.
        var probe = new Probe(name, []) { Ticked = () => _journal.Add(name) };
        probe.On(Ping, probe.Ticked);
        (parent ?? _context.Top).AddController(probe);
        return probe;
    }

    /// <summary>
    /// Returns the live journal and not a copy, so compare the result before the next Record clears
    /// it.
    /// </summary>
    private List<string> Record(Action action)
    {
        _journal.Clear();
        action();
        return _journal;
    }
}
