namespace Critterfold.Engine;

/// <summary>
/// One running game: its scenes and subsystems, advanced a frame at a time by whoever owns it. There is one world
/// at a time; the static fronts (<see cref="Time"/>, <see cref="Input"/>, <see cref="Scenes"/>) act on that one.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly Dictionary<Type, object> _locals = [];
    private bool _hasFocus = true;
    private bool _toldSuspended;

    public World(WorldOptions options)
    {
        if (_current != null)
            throw new InvalidOperationException("Another world is still running.");

        _current = this;
        Options = options;
        Prefs = options.Prefs ?? new PrefStore();
        Clock = new Clock(options.StartTime);
        Audio = new AudioMixer(this);
        GameChance = new Chance(options.Seed);
        LooksChance = new Chance(~options.Seed);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    internal static World? Running => _current;

    /// <summary>Raised once a frame, when everything stands where it should be drawn.</summary>
    public event Action? Drawing;

    /// <summary>Raised by <see cref="Screen.Capture"/>, with the file's name, before the frame is drawn.</summary>
    public event Action<string>? CaptureRequested;

    /// <summary>Raised by <see cref="Application.OpenUrl"/>.</summary>
    public event Action<string>? UrlRequested;

    /// <summary>The phone's side, where there is one.</summary>
    public IJavaRuntime? Java { get; set; }

    /// <summary>The phone's ad-mediation SDK, where there is one.</summary>
    public IMediationSdk? Mediation { get; set; }

    public WorldOptions Options { get; }
    public PrefStore Prefs { get; }
    public ResourceSet Resources { get; } = new();
    public DeviceInfo Device { get; } = new();
    public MainThread MainThread { get; } = new();
    public InputQueue Input { get; } = new();
    public SceneSet Scenes { get; } = new();
    public Stage Stage { get; } = new();
    public AudioMixer Audio { get; }

    internal Clock Clock { get; }
    internal Chance GameChance { get; }
    internal Chance LooksChance { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal CanvasSet Canvases { get; } = new();
    internal PhysicsWorld Physics { get; } = new();

    /// <summary>Without focus nothing runs at all, and only the calendar counts the time.</summary>
    public bool HasFocus
    {
        get => _hasFocus;
        set
        {
            _hasFocus = value;
            if (!value)
                Input.CancelAll();
            Run(TellSuspension);
        }
    }

    /// <summary>
    /// Set while the device shows a page of its own over the game. The game is suspended, and only components
    /// in <see cref="SceneSet.Overlay"/> are updated.
    /// </summary>
    public bool IsCovered
    {
        get;
        set
        {
            // The page takes the press: what it covers would not hear the release until the page had gone.
            if (value && !field)
                Canvases.CancelPress();
            field = value;
        }
    }

    public bool IsSuspended => !_hasFocus || IsCovered;

    /// <summary>Set by <see cref="Application.Quit"/>; the owner then stops stepping and disposes the world.</summary>
    public bool IsQuitting { get; internal set; }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time. What it saves is written once, at its
    /// end.</summary>
    public void Step(float seconds = Time.Frame)
    {
        using var saves = Prefs.HoldSaves();
        AdvanceCalendar(seconds);
        if (!_hasFocus)
            return;

        using var scope = MainThread.Enter();
        TellSuspension();
        Input.BeginFrame();
        if (IsCovered)
            StepOverlay(seconds);
        else
            StepGame(seconds);
    }

    /// <summary>Tells the world of real time in which it was not stepped.</summary>
    public void AdvanceCalendar(float seconds) => Clock.AdvanceCalendar(seconds);

    /// <summary>Runs code from outside a frame as if inside one, so that its awaits resume on the main thread.</summary>
    public void Run(Action action)
    {
        using var saves = Prefs.HoldSaves();
        using var scope = MainThread.Enter();
        action();
    }

    /// <summary>
    /// Calls the method of that name, with one text parameter, on the components of the named object at the start
    /// of the next frame that runs the game, so not while the world is covered. May be called from any thread.
    /// </summary>
    public void SendMessage(string objectName, string method, string text) =>
        MainThread.Post(() => Messages.Deliver(objectName, method, text));

    /// <summary>
    /// This world's one object of the type, made on first use: the home of static state that lasts for one run.
    /// </summary>
    public T Local<T>() where T : class, new() => (T)(_locals.GetValueOrDefault(typeof(T)) ?? (_locals[typeof(T)] = new T()));

    /// <summary>
    /// Quits in order: every component hears of it, then everything is destroyed and the preferences are saved.
    /// </summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        IsQuitting = true;
        using (MainThread.Enter())
        {
            Lifecycle.Broadcast(Callback.Quit);
            Scenes.DestroyAll();
        }

        Prefs.Save();
        Physics.Dispose();
        _current = null;
    }

    internal void RequestCapture(string file) => CaptureRequested?.Invoke(file);

    internal void RequestUrl(string url) => UrlRequested?.Invoke(url);

    private void StepGame(float seconds)
    {
        Clock.BeginFrame(seconds);
        MainThread.RunPosted();
        Scenes.AdvanceOperations();
        Lifecycle.StartNew();

        while (Clock.TryBeginFixedStep())
        {
            Lifecycle.Tick(Callback.FixedUpdate);
            Physics.Step(Clock.FixedStep);
            Routines.Resume(RoutinePhase.FixedUpdate);
            Clock.EndFixedStep();
        }

        Canvases.DispatchPointer();
        Lifecycle.Tick(Callback.Update);
        Routines.Resume(RoutinePhase.Update);
        Clock.CompleteDelays();
        Lifecycle.Tick(Callback.Animate);
        Lifecycle.Tick(Callback.LateUpdate);
        Lifecycle.Tick(Callback.Present);
        Canvases.UpdateLayouts();
        Drawing?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    private void StepOverlay(float seconds)
    {
        Clock.BeginUncountedFrame(seconds);
        Canvases.DispatchPointer();
        Lifecycle.Tick(Callback.Update, Scenes.Overlay);
        Lifecycle.Tick(Callback.LateUpdate, Scenes.Overlay);
        Canvases.UpdateLayouts();
        Drawing?.Invoke();
        Lifecycle.DestroyDoomed();
    }

    private void TellSuspension()
    {
        if (_toldSuspended == IsSuspended)
            return;

        _toldSuspended = IsSuspended;
        Lifecycle.Broadcast(_toldSuspended ? Callback.Suspend : Callback.Resume);
    }
}
