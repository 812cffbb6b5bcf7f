/*
 * Checks the order and number of calls a world makes to its components, and the clock they see
 * meanwhile. Probe and FocusProbe write a word per callback into a list they are given, and
 * ClockReader keeps the time values. A test spawns them, steps the world and compares the record,
 * often clearing it after a first step so that waking and starting do not count. Unless a test
 * changes it, a physics step is as long as a standard frame, Time.Frame, a sixtieth of a second.
 */
using System.Collections;

namespace Critterfold.Engine.Tests;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Spawn(new Probe(_heard));
        probe.StartRoutine(Routine());
        World.Drawing += () => _heard.Add("draw");
        // The message, the routine and the destruction are requested before the single step. The
        // expected string shows when each is carried out: the message ahead of the start, the
        // destruction only after the end of the frame.
        World.SendMessage(probe.Name, "Reply", "message");
        probe.SceneObject.Destroy();

        Step();

        Assert.Equal("wake enable message start fixed update routine late draw end disable destroy", string.Join(' ', _heard));

        IEnumerator Routine()
        {
            yield return null;
            _heard.Add("routine");
            yield return new WaitForEndOfFrame();
            _heard.Add("end");
        }
    }

    [Fact]
    public void A_component_wakes_once_when_its_object_first_becomes_active()
    {
        var (parent, child) = (new SceneObject("Parent"), new SceneObject("Child"));
        child.Add(new Probe(_heard));
        child.Transform.SetParent(parent.Transform);
        // Switched off before it is spawned, so that entering the scene wakes nothing.
        parent.SetActive(false);
        parent.Spawn();
        Step();
        Assert.Empty(_heard);

        // On and off within one frame wakes and enables the probe at once, but its start waits for
        // a frame that finds it active. The later activation enables it again without a second
        // wake.
        parent.SetActive(true);
        parent.SetActive(false);
        Step();
        parent.SetActive(true);
        Step();

        Assert.Equal("wake enable disable enable start fixed update late", string.Join(' ', _heard));
    }

    [Fact]
    public void An_object_put_under_an_inactive_parent_sleeps_until_the_parent_wakes()
    {
        var parent = new SceneObject("Parent").Spawn();
        parent.SetActive(false);
        var child = new SceneObject("Child");
        child.Add(new Probe(_heard));

        // The child is never spawned itself; it enters the scene through its parent. The probe
        // then wakes inside SetActive, with no step needed.
        child.Transform.SetParent(parent.Transform);
        Step();
        Assert.Equal((false, 0), (child.ActiveInHierarchy, _heard.Count));

        parent.SetActive(true);
        Assert.Equal((true, "wake enable"), (child.ActiveInHierarchy, string.Join(' ', _heard)));
    }

    [Fact]
    public void A_worlds_local_state_is_made_once_and_kept_for_the_run()
    {
        var local = World.Local<List<int>>();
        local.Add(1);

        Assert.Same(local, World.Local<List<int>>());
    }

    [Fact]
    public void A_held_scene_wakes_only_when_allowed_and_then_whole()
    {
        SceneObject? seen = null;
        // First looks for Second while it wakes, although Second comes later in the list. It is
        // found only if the whole scene is in place before any of its objects wakes.
        World.Scenes.Register("Main", () =>
            [new SceneObject("First").Add(new Probe(_heard) { Woken = () => seen = Scenes.FindObject("Second") }).SceneObject,
                new("Second")]);
        var load = Scenes.LoadAsync("Main");
        load.AllowActivation = false;
        // However many frames pass, the load must wait at Ready with nothing woken.
        Step(5);
        Assert.Equal((SceneOperation.Ready, 0), (load.Progress, _heard.Count));

        load.AllowActivation = true;
        Step();

        Assert.True(load.IsDone);
        Assert.True(seen?.ActiveInHierarchy);
    }

    [Fact]
    public void Objects_are_found_by_name_roots_first_and_components_by_type_in_active_roots_only()
    {
        var root = new SceneObject("Shop").Spawn();
        var child = new SceneObject("Card");
        child.Transform.SetParent(root.Transform);
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        hidden.Spawn().Add(new ClockReader());
        Assert.Same(child, Scenes.FindObject("Card"));
        // The only ClockReader so far sits on an inactive root, which the search passes over.
        Assert.Null(Scenes.Find<ClockReader>());

        var card = new SceneObject("Card").Spawn();
        var clock = child.Add(new ClockReader());

        // The root made last wins over the child of the same name that was found before, so roots
        // are searched ahead of children.
        Assert.Same(card, Scenes.FindObject("Card"));
        Assert.Null(Scenes.FindObject("Nothing"));
        Assert.Same(clock, Scenes.Find<ClockReader>());
    }

    [Fact]
    public void Unloading_a_scene_spares_persistent_objects()
    {
        // An empty scene is enough: the objects spawned after its load go with it, except the one
        // marked by Persist.
        World.Scenes.Register("Boot", () => []);
        var boot = World.Scenes.Load("Boot");
        var (passing, lasting) = (new SceneObject("Passing").Spawn(), new SceneObject("Lasting").Spawn().Persist());

        Scenes.UnloadAsync(boot);
        Step();

        Assert.Equal((true, false), (passing.IsDestroyed, lasting.IsDestroyed));
    }

    [Fact]
    public void An_exception_ends_that_callback_alone()
    {
        // The fault is thrown inside the wake callback. The component must still get its update in
        // the same frame, and the exception must be kept for the test to take.
        Spawn(new Probe(_heard) { Woken = () => throw new InvalidOperationException("fault") });
        Step();

        Assert.Equal("fault", TakeException().Message);
        Assert.Contains("update", _heard);
    }

    [Fact]
    public void A_covered_world_runs_only_its_overlay_and_counts_no_time()
    {
        var overlay = new List<string>();
        Spawn(new Probe(_heard));
        World.Scenes.Overlay.Add(new SceneObject("Card")).Add(new Probe(overlay));
        Step();
        _heard.Clear();
        overlay.Clear();

        World.IsCovered = true;
        Step(30);

        // Thirty covered frames leave a single word, the pause itself, while the overlay's probe
        // is updated in each of them.
        Assert.Equal(["paused"], _heard);
        Assert.Equal(30, overlay.Count(heard => heard == "update"));
        // Real time still stands at the one frame that ran before the world was covered.
        Assert.Equal(Time.Frame, Time.Realtime);
    }

    [Fact]
    public void A_component_ticks_only_while_it_is_enabled_on_an_active_object()
    {
        var probe = Spawn(new Probe(_heard));
        Step();
        _heard.Clear();

        // Each step here falls into a time when the probe is off, through its own flag or through
        // its object, so no tick may appear between the switches.
        probe.Enabled = false;
        Step();
        probe.Enabled = true;
        probe.SceneObject.SetActive(false);
        Step();

        Assert.Equal("disable enable disable", string.Join(' ', _heard));
    }

    [Fact]
    public void A_world_without_focus_runs_nothing_and_only_the_calendar_counts()
    {
        Spawn(new Probe(_heard));
        Step();
        _heard.Clear();

        World.HasFocus = false;
        Step(30);

        Assert.Equal(["paused"], _heard);
        Assert.Equal((1, Time.Frame), (Time.FrameCount, Time.Realtime));
        // The calendar counts the 30 frames without focus as well as the one before them.
        Assert.Equal(31 * Time.Frame, Time.SinceStart.TotalSeconds, 0.0001);
    }

    [Fact]
    public void Losing_focus_is_heard_as_a_loss_of_focus_and_a_pause_and_regaining_it_as_both_undone()
    {
        Spawn(new FocusProbe(_heard));
        Step();
        _heard.Clear();

        // No step follows, so the callbacks must come from the setter itself, with focus ahead of
        // pause both times.
        World.HasFocus = false;
        World.HasFocus = true;

        Assert.Equal("focus False paused focus True resumed", string.Join(' ', _heard));
    }

    [Fact]
    public void A_destroyed_component_is_switched_off_then_leaves_its_object_at_the_end_of_the_frame_and_the_rest_stay()
    {
        var probe = Spawn(new Probe(_heard));
        var clock = probe.SceneObject.Add(new ClockReader());
        Step();
        _heard.Clear();

        // The component still ticks through the frame in which it is destroyed. The second step
        // shows that nothing follows afterwards.
        probe.DestroyComponent();
        Step(2);

        Assert.Equal("fixed update late disable destroy", string.Join(' ', _heard));
        Assert.Null(probe.SceneObject.Get<Probe>());
        Assert.Same(clock, probe.SceneObject.Get<ClockReader>());
    }

    [Theory]
    [InlineData("game"), InlineData("covered overlay")]
    public void A_component_switched_off_and_on_before_its_start_starts_once_and_ticks_once_a_frame(string world)
    {
        // The probe sits on the overlay in both cases; only the covering differs, so both ways of
        // running a frame are tested.
        World.IsCovered = world == "covered overlay";
        var probe = World.Scenes.Overlay.Add(new SceneObject("Card")).Add(new Probe(_heard));
        // Switching off and on before the first frame could enter the component twice, which would
        // show as two starts or four updates.
        probe.Enabled = false;
        probe.Enabled = true;
        Step(2);

        Assert.Equal((1, 2), (_heard.Count(heard => heard == "start"), _heard.Count(heard => heard == "update")));
    }

    [Fact]
    public void What_a_posted_callback_posts_waits_for_the_next_frame()
    {
        var frames = new List<int>();
        // The inner callback is posted while posted ones are running. Taking it up at once would
        // let a callback that reposts itself hold the frame for ever.
        World.MainThread.Post(() =>
        {
            frames.Add(Time.FrameCount);
            World.MainThread.Post(() => frames.Add(Time.FrameCount));
        });
        Step(3);

        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void Quitting_is_heard_by_what_woke_and_destroys_it()
    {
        var asleep = new List<string>();
        Spawn(new Probe(_heard));
        // This probe never wakes, so it must hear neither the quitting nor the destruction.
        var inactive = new SceneObject("Inactive");
        inactive.SetActive(false);
        inactive.Add(new Probe(asleep));
        inactive.Spawn();
        Step();
        _heard.Clear();

        World.Dispose();

        Assert.Equal("quit disable destroy", string.Join(' ', _heard));
        Assert.Empty(asleep);
    }

    /// <summary>
    /// The counts are for 600 frames. At 1/59.2 s they last 10.14 s, or 608 steps by plain
    /// division, but a frame close to the step's length counts as exactly one step. A 5 s frame is
    /// cut to 0.1 s, 6 steps. At scale 4 a frame of 0.1 s asks for 24 steps and gets 12.
    /// </summary>
    [Theory]
    [InlineData(1 / 59.2f, 1, 600), InlineData(1 / 61f, 1, 600), InlineData(1 / 15f, 1, 2400)]
    [InlineData(5f, 1, 3600), InlineData(Time.Frame, 0.25f, 150), InlineData(Time.Frame, 0, 0)]
    [InlineData(0.1f, 4, 7200)]
    public void Frames_become_whole_physics_steps(float frame, float scale, int steps)
    {
        Spawn(new Probe(_heard));
        Time.Scale = scale;

        for (var i = 0; i < 600; i++)
            World.Step(frame);

        Assert.Equal(steps, _heard.Count(heard => heard == "fixed"));
    }

    [Fact]
    public void Steps_that_a_frame_had_no_room_for_are_dropped_and_not_made_up_later()
    {
        Spawn(new Probe(_heard));
        Time.Scale = 4;
        // This asks for 24 steps and runs 12. The other 12 must be gone, so the normal frame below
        // runs just one.
        World.Step(0.1f);
        Time.Scale = 1;
        _heard.Clear();

        Step();

        Assert.Equal(1, _heard.Count(heard => heard == "fixed"));
    }

    [Theory]
    [InlineData(0.03f), InlineData(0.045f)]
    public void Slow_motion_with_its_step_scaled_alike_runs_one_step_a_frame_also_after_a_slow_frame(float slowFrame)
    {
        Spawn(new Probe(_heard));
        // 0.03 s are 1.8 steps, which may leave a part of a step over.
        World.Step(slowFrame);

        var steps = new List<int>();
        // The step shrinks along with the scale, so each frame is worth one step. A remainder of
        // 0.8 steps kept in seconds would grow to 4 steps once the step is a fifth as long.
        for (var scale = 1f; scale > 0.2f; scale -= 0.02f)
        {
            (Time.Scale, Time.FixedStep) = (scale, scale * Time.Frame);
            _heard.Clear();
            Step();
            steps.Add(_heard.Count(heard => heard == "fixed"));
        }

        Assert.All(steps, count => Assert.Equal(1, count));
    }

    [Fact]
    public void Inside_a_physics_step_the_clock_reads_the_steps_own_length_and_time()
    {
        var clock = Spawn(new ClockReader());

        // 0.06 s are 3.6 steps: three physics steps run first, each reading its own length and
        // end, and the update then reads the full frame and its end at 3.6.
        World.Step(0.06f);

        Assert.Equal([Time.Frame, Time.Frame, Time.Frame, 0.06f], clock.Readings.Select(reading => reading.Delta));
        Assert.Equal([1, 2, 3, 3.6], clock.Readings.Select(reading => Math.Round(reading.Elapsed / Time.Frame, 3)));
    }

    /// <summary>
    /// A covered world's frame is cut at a third of a second, not at the 0.1 s that limits game
    /// time.
    /// </summary>
    [Theory]
    [InlineData(Time.Frame, Time.Frame), InlineData(5f, 1 / 3f)]
    public void A_covered_worlds_overlay_runs_on_the_length_of_its_frames(float frame, float delta)
    {
        var card = World.Scenes.Overlay.Add(new SceneObject("Card")).Add(new ClockReader());
        Step();
        World.IsCovered = true;

        World.Step(frame);

        Assert.Equal((delta, delta), (card.Readings[^1].Delta, Time.UnscaledDelta));
    }

    /// <summary>
    /// Game time takes at most 0.1 s from a frame and real time at most a third of a second, so
    /// 0.25 s is shortened for the game alone.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.1f, 0.25f), InlineData(5f, 0.1f, 1 / 3f)]
    public void A_slow_frame_holds_the_game_back_sooner_than_real_time(float frame, float game, float real)
    {
        World.Step(frame);

        Assert.Equal((game, real), (Time.Elapsed, Time.Realtime));
    }

    private sealed class FocusProbe(List<string> heard) : Component
    {
        protected override void OnApplicationFocus(bool hasFocus) => heard.Add($"focus {hasFocus}");
        protected override void OnApplicationPause(bool isPaused) => heard.Add(isPaused ? "paused" : "resumed");
    }

    /// <summary>Notes the clock in every physics step and update.</summary>
    private sealed class ClockReader : Component
    {
        public List<(float Delta, double Elapsed)> Readings { get; } = [];

        protected override void OnFixedUpdate() => Readings.Add((Time.Delta, Time.PreciseElapsed));
        protected override void OnUpdate() => Readings.Add((Time.Delta, Time.PreciseElapsed));
    }

    private sealed class Probe(List<string> heard) : Component
    {
        /// <summary>
        /// Runs after the word "wake" is written, so a callback that throws still leaves its trace
        /// in the list.
        /// </summary>
        public Action? Woken { get; init; }

        /// <summary>
        /// Reached by its name through SendMessage, so renaming it here alone would break the
        /// message test.
        /// </summary>
        public void Reply(string text) => heard.Add(text);

        protected override void OnWake()
        {
            heard.Add("wake");
            Woken?.Invoke();
        }

        protected override void OnEnable() => heard.Add("enable");
        protected override void OnStart() => heard.Add("start");
        protected override void OnFixedUpdate() => heard.Add("fixed");
        protected override void OnUpdate() => heard.Add("update");
        protected override void OnLateUpdate() => heard.Add("late");
        protected override void OnDisable() => heard.Add("disable");
        protected override void OnDestroy() => heard.Add("destroy");
        protected override void OnApplicationPause(bool isPaused) => heard.Add(isPaused ? "paused" : "resumed");
        protected override void OnApplicationQuit() => heard.Add("quit");
    }
}
