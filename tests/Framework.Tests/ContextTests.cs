/*
 * Checks a context from its start to its end: installing bindings, building the controller tree,
 * ticking it, passing events through it and disposing it. Most tests spawn a ScriptedContext
 * through Start with a callback that installs the bindings, then work on its root controller, Top.
 * Controllers and hooks write to the shared _journal, so the order of its entries is the main
 * evidence. Tests of several contexts use StartWithExtraScene, where the second context becomes a
 * child of the one that loaded its scene.
 */
namespace Velkan.Tests;

public sealed class ContextTests : WorldTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_scene_builds_ticks_and_disposes_its_tree()
    {
        var context = new ScriptedContext(bind =>
        {
            bind.BindFromHierarchy<Marker>();
            // NonLazy here keeps the context from creating Owned by itself. Owner, bound without
            // it, is created at the start and makes the only Owned.
            bind.BindController<Owned>().NonLazy();
            bind.BindController<Owner>();
            bind.BindFeature<Unavailable>();
            bind.BindMediator<Mediator, Marker>();
        });
        // Settings are bound as instances, which is how the controllers get the journal as a
        // constructor argument.
        context._settings = [_journal];
        var root = new SceneObject("Main");
        root.Add(context);
        root.CreateChild("View").Add(new Marker()).Hide();
        World.Scenes.Register("Main", () => [root]);

        var scene = World.Scenes.Load("Main");
        Step(3);
        var owner = context.Top.Children.OfType<Owner>().Single();
        Assert.Equal((3, 3, 3), Assert.IsType<Owned>(Assert.Single(owner.Children)).Ticks);
        // Loading the scene has already initialized the context, so a call by hand is refused.
        Assert.Equal("Context already initialized!", Assert.ThrowsAny<Exception>(context.Initialize).Message);

        World.Scenes.UnloadAsync(scene);
        Step(2);
        // Two more steps after the unloading must not add a tick to the three.
        Assert.Equal(3, owner.Ticks.Update);
        // Parents come before children at both ends of life: owner is enabled before owned is
        // initialized, and is disposed before it too.
        Assert.Equal(
            [
                "View initialized", "View enabled", "owner initialized", "owner enabled", "owned initialized", "owned enabled",
                "View disposed", "owner disposed", "owned disposed",
            ],
            _journal);
    }

    [Fact]
    public void A_disposed_controller_can_be_created_again_and_events_still_get_past_it()
    {
        var context = Start(bind =>
        {
            bind.BindInstance(_journal);
            bind.BindController<Owned>().NonLazy();
        });
        var first = context.Top.CreateController<Owned>();
        // A bound controller has one holder at a time, so a second request fails until the first
        // is disposed.
        Assert.Throws<VelkanException>(context.Top.CreateController<Owned>);

        first.Dispose();
        // The container hands the same object out again after its disposal; it does not build a
        // new one.
        Assert.Same(first, context.Top.CreateController<Owned>());
        var ping = new VelkanEvent();
        Listener(context, ping, "sibling");
        context.DispatchEvent(ping);
        first.Dispose();

        // The second disposal adds no entry after "sibling", and the whole sequence logs a single
        // message.
        Assert.Equal("sibling", _journal[^1]);
        Assert.Equal("<color=yellow>[Owned] Controller is already disposed.</color>", Assert.Single(Logged).Message);
    }

    [Fact]
    public void Misuse_is_named()
    {
        // String is bound on purpose, so that its case fails for not being a controller and not
        // for a missing binding.
        var (context, other) = (Start(bind => bind.BindInstance("text")), Start());
        (string Message, Action Misuse)[] cases =
        [
            ("There is no bindigns for Owned.", () => context.Top.CreateController<Owned>()),
            ("Type String is not Controller.", () => context.Top.CreateController(typeof(string))),
            ("Can't create child controllers for Owned before initialization.", () => new Owned([]).CreateController<Owned>()),
            ("Can't add controller with different context.", () => context.Top.AddController(other.Top)),
            ("[InternalRootController] Context is already assigned!", () => context.Top.SetContext(other)),
            ("Can't find component Velkan.Tests.Marker in hierarchy.", () => context.BindFromHierarchy<Marker>()),
            ("Can't find any components of type Velkan.Tests.Marker in hierarchy.", context.BindMediator<Mediator, Marker>),
        ];

        // The cases throw different exception types, so ThrowsAny is used and the message decides.
        Assert.All(cases, row => Assert.Equal(row.Message, Assert.ThrowsAny<Exception>(row.Misuse).Message));
    }

    /// <summary>
    /// Coming back from the background gives one resume for the end of the pause under both
    /// profiles. Regaining focus adds another outside the editor, which makes 2 for Release and 1
    /// for Editor.
    /// </summary>
    [Theory]
    [InlineData(Profile.Release, 2), InlineData(Profile.Editor, 1)]
    public void Focus_resumes_controllers_outside_the_editor_and_a_pause_does_everywhere(Profile profile, int resumes)
    {
        // The profile is fixed when a world is made, so the world of the base class is replaced by
        // a new one.
        World.Dispose();
        using var world = new World(new WorldOptions { Profile = profile });
        var probe = new Probe("probe", _journal);
        Spawn(new ScriptedContext()).Top.AddController(probe);

        world.HasFocus = false;
        // Read before the focus returns, to show that losing it resumes nothing.
        var resumesWhileAway = probe.Resumes;
        world.HasFocus = true;
        world.Step();

        Assert.Equal((0, resumes, 1), (resumesWhileAway, probe.Resumes, probe.Ticks.Update));
    }

    [Fact]
    public void A_context_binds_its_settings_and_behaviours_locks_its_container_and_drops_it_when_destroyed()
    {
        var marker = new SceneObject("View").Spawn().Add(new Marker());
        var context = new Journaled(_journal) { _settings = [_journal], _behaviours = [marker] };
        // Listeners have to be added before the context is spawned. They are called after the
        // OnInitialized hook, so "heard" follows "initialized".
        context.Initialized.AddListener(() => _journal.Add("heard"));
        Spawn(context);
        Step();
        Assert.Same(marker, context.GetInstance<Marker>());

        context.SceneObject.Destroy();
        Step();

        // The container is locked by the time OnInitialized runs, and has already lost its
        // bindings when OnDispose runs.
        Assert.Equal(["awake", "bindings", "initialized, locked True", "heard", "disposed, bound False"], _journal);
    }

    [Fact]
    public void A_context_can_unload_a_scene_that_it_did_not_load()
    {
        var context = Start();
        World.Scenes.Register("Other", () => [new SceneObject("Other")]);
        World.Scenes.Load("Other");
        var other = Scenes.FindObject("Other")!;

        // A routine runs in place up to its first wait, so the scene's object is inactive at once,
        // while its destruction takes further frames.
        context.StartRoutine(context.UnloadSceneAsync("Other"));
        Assert.False(other.ActiveSelf);

        StepUntil(() => other.IsDestroyed);
    }

    [Fact]
    public void Only_cross_context_events_reach_the_contexts_of_loaded_scenes()
    {
        var (parent, child) = StartWithExtraScene();
        var (local, shared) = (new VelkanEvent(), new VelkanEvent().CrossContext());
        Listener(parent, shared, "parent");
        Listener(child, shared, "child");
        Listener(child, local, "local");

        // The child listens to this event, but it does not cross contexts, so nothing is noted.
        parent.DispatchEvent(local);
        // Raised in the child, a crossing event still reaches the parent first.
        child.DispatchEvent(shared);
        parent.StartRoutine(parent.UnloadSceneAsync("Extra"));
        // The child has only begun to unload and is not yet destroyed, but it must already be cut
        // off from events.
        parent.DispatchEvent(shared);

        Assert.Equal(["parent", "child", "parent"], _journal);
        StepUntil(() => child.IsDestroyed);
    }

    [Fact]
    public void An_event_raised_in_a_loaded_scene_s_context_stays_there_unless_it_crosses()
    {
        var (parent, child) = StartWithExtraScene();
        var (local, shared) = (new VelkanEvent<string>(), new VelkanEvent<string>().CrossContext());
        var plain = new VelkanEvent();
        // Both contexts listen to all three events, so an entry missing for the parent means that
        // the event did not cross, not that nobody listened.
        foreach (var (context, name) in ((ScriptedContext, string)[])[(parent, "parent"), (child, "child")])
        {
            var probe = new Probe(name, []);
            probe.On(local, value => _journal.Add($"{name} {value}"));
            probe.On(shared, value => _journal.Add($"{name} {value}"));
            probe.On(plain, () => _journal.Add($"{name} plain"));
            context.Top.AddController(probe);
        }

        child.DispatchEvent(local, "local");
        child.DispatchEvent(plain);
        child.DispatchEvent(shared, "shared");

        Assert.Equal(["child local", "child plain", "parent shared", "child shared"], _journal);
    }

    [Fact]
    public void A_command_resolves_its_task_and_is_then_disposed()
    {
        var command = Start(bind => bind.BindCommand<Doubling>()).Top.CreateCommand<Doubling>();
        var task = command.Run(21);
        // The command waits one frame before it resolves, so the task is still open here and holds
        // 21 * 2 = 42 after the step.
        Assert.False(task.IsCompleted);

        Step();
        Assert.True(task is { IsCompletedSuccessfully: true, Result: 42 });
        Assert.True(command.IsDisposed);
        // The braces and the discard make this a plain action, so the exception must come from the
        // call itself and not from the task it returns.
        Assert.Throws<ObjectDisposedException>(() => { _ = command.Run(1); });
    }

    /// <summary>
    /// The step lets the context finish its start before a test uses it. Without a callback it
    /// installs no bindings of the test's own.
    /// </summary>
    private ScriptedContext Start(Action<ContextBase>? install = null)
    {
        var context = Spawn(new ScriptedContext(install));
        Step();
        return context;
    }

    /// <summary>Starts a context, and another in the scene "Extra" that the first loads.</summary>
    private (ScriptedContext Parent, ScriptedContext Child) StartWithExtraScene()
    {
        var (parent, child) = (Start(), new ScriptedContext());
        // The factory returns this one child at every load, so a test should load "Extra" only
        // once.
        World.Scenes.Register("Extra", () => [new SceneObject("Extra").Add(child).SceneObject]);
        parent.StartRoutine(parent.LoadSceneAsync("Extra"));
        // Loading takes several frames; the link to the parent is the sign that the child can
        // receive events.
        StepUntil(() => child.ParentContext == parent);
        return (parent, child);
    }

    private void Listener(ScriptedContext context, VelkanEvent @event, string entry)
    {
        // The probe gets a list of its own, which keeps its life-cycle entries out of _journal.
        var probe = new Probe(entry, []);
        probe.On(@event, () => _journal.Add(entry));
        context.Top.AddController(probe);
    }

    private sealed class Owned(List<string> journal) : Probe("owned", journal);

    /// <summary>A context that reports its hooks and the state of its container at each.</summary>
    private sealed class Journaled(List<string> journal) : ContextBase
    {
        protected override void InstallBindings() => journal.Add("bindings");

        protected override void OnAwake() => journal.Add("awake");

        protected override void OnInitialized() => journal.Add($"initialized, locked {Container.IsInitialized}");

        protected override void OnDispose() => journal.Add($"disposed, bound {Container.HasBinding<List<string>>()}");
    }

    /// <summary>
    /// Taking the name from the view makes its entries read "View ...", which shows that the
    /// mediator was given the right marker.
    /// </summary>
    private sealed class Mediator(List<string> journal, Marker view) : Probe(view.Name, journal);

    private sealed class Owner(List<string> journal) : Probe("owner", journal)
    {
        protected override void OnInitialized()
        {
            // The child is created before the base call notes "owner initialized", yet its own
            // entries come later, so its start must wait until the owner is enabled.
            CreateController<Owned>();
            base.OnInitialized();
        }
    }

    private sealed class Unavailable : AbstractFeature
    {
        public override bool IsAvailable() => false;

        /// <summary>
        /// Reaching this hook fails the test, so binding the feature is itself the check that
        /// IsAvailable is asked first.
        /// </summary>
        public override void InstallBindings() => Assert.Fail("An unavailable feature was installed.");
    }

    private sealed class Doubling : Command<int, int>
    {
        public bool IsDisposed { get; private set; }

        protected override void OnCommandRun(int argument) => StartCoroutine(Later(argument));

        protected override void OnDispose() => IsDisposed = true;

        private IEnumerator Later(int argument)
        {
            yield return null;
            // Resolving completes the task that Run returned and leads to the disposal of the
            // command.
            Resolve(argument * 2);
        }
    }
}
