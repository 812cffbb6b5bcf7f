/*
 * Gives the tests a context and a controller that they can drive from outside. ScriptedContext
 * runs the bindings passed to it and exposes its root controller, under which a test adds Probe
 * controllers. A Probe forwards public calls to protected controller services and records what
 * happens to it: most hooks as text in the caller's list, ticks and resumes as counts.
 */
namespace Velkan.Tests;

/// <summary>A context whose bindings a test supplies.</summary>
internal sealed class ScriptedContext(Action<ContextBase>? install = null) : ContextBase
{
    /// <summary>
    /// The ! only silences the compiler: while there is no root controller, this returns null.
    /// </summary>
    public Controller Top => RootController!;

    protected override void InstallBindings() => install?.Invoke(this);

    protected override void OnInitialized() => CreateLazySingletonControllers();
}

/// <summary>A controller that opens its protected services to a test and reports what happens to it.</summary>
internal class Probe(string name, List<string> journal) : Controller, IUpdatable, ILateUpdatable, IFixedUpdatable
{
    public Action? Ticked { get; set; }
    public float LastDelta { get; private set; }
    public (int Fixed, int Update, int Late) Ticks { get; private set; }
    public int Resumes { get; private set; }

    public void Update(float deltaTime)
    {
        (LastDelta, Ticks) = (deltaTime, Ticks with { Update = Ticks.Update + 1 });
        // Runs after the assignment above, so the callback already sees this update counted.
        Ticked?.Invoke();
    }

    public void LateUpdate(float deltaTime) => Ticks = Ticks with { Late = Ticks.Late + 1 };

    public void FixedUpdate() => Ticks = Ticks with { Fixed = Ticks.Fixed + 1 };

    public void On(VelkanEvent @event, Action action) => AddListener(@event, action);

    public void On<T>(VelkanEvent<T> @event, Action<T> action) => AddListener(@event, action);

    public VelkanCoroutine Start(IEnumerator routine) => StartCoroutine(routine);

    public void Stop(VelkanCoroutine routine) => StopCoroutine(routine);

    /// <summary>
    /// The journal shows the order in which the calls fire, not the order in which they are
    /// scheduled here.
    /// </summary>
    public void ScheduleOneOfEach(float delay)
    {
        DelayedCall(delay, () => journal.Add("scaled"));
        DelayedCallUnscaled(delay, () => journal.Add("unscaled"));
        DelayedCall(delay, journal.Add, "with argument");
        NextFrameCall(() => journal.Add("next frame"));
    }

    protected override void OnInitialized() => journal.Add($"{name} initialized");

    protected override void OnEnabled() => journal.Add($"{name} enabled");

    protected override void OnDisabled() => journal.Add($"{name} disabled");

    protected override void OnDispose() => journal.Add($"{name} disposed");

    protected override void OnApplicationQuit() => journal.Add($"{name} quit");

    protected override void OnApplicationResume() => Resumes++;
}

/// <summary>
/// Adds no behaviour; the pooling tests use it as a type to build and to search for.
/// </summary>
internal sealed class Marker : Component;
