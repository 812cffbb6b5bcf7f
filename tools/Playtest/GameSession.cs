using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Critterfold.Content;
using Critterfold.Desktop;
using Critterfold.Device;

namespace Critterfold.Playtest;

/// <summary>
/// The real game on a stepped clock, with a finger and a back key. A logged exception is thrown from the next step.
/// </summary>
internal sealed class GameSession : IDisposable
{
    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly GameHost _host;
    private GameContext? _context;

    /// <summary>
    /// Starts the game at its loading screen; see <see cref="Boot"/>. Without a store, saves stay in memory; without settings,
    /// the device answers with its defaults, whatever the data folder holds.
    /// </summary>
    public GameSession(WorldOptions options, DeviceSettings? device = null, string? scene = null)
    {
        Log.Written += Record;
        _host = new GameHost(
            options with { Prefs = options.Prefs ?? new PrefStore() }, Log.Warning, device ?? new DeviceSettings(), scene);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World => _host.World;
    public Phone Phone => _host.Phone;

    /// <summary>The real length of a frame: longer stands for a slow machine.</summary>
    public float FrameSeconds { get; set; } = Time.Frame;

    /// <summary>All the time stepped so far, videos included.</summary>
    public double Seconds { get; private set; }

    public GameModel Model => Get<GameModel>();

    /// <summary>Whether a popup is up or waiting, in the queue or outside it.</summary>
    public bool HasPopup => !Get<IPopupsManager>().IsEmpty() || Zk.ExitGameManager.showExit || Pressable.TopPopup() != null;

    /// <summary>A model, service, settings object or view of the running game.</summary>
    public T Get<T>() =>
        (_context ??= Scenes.Find<GameContext>() ?? throw new PlaytestException("The game has not booted.")).GetInstance<T>();

    /// <summary>Runs until the loading screen has gone.</summary>
    public GameSession Boot()
    {
        WaitUntil(() => Scenes.Active.Name != GameScenes.Boot);
        return this;
    }

    public void Step()
    {
        Stepping?.Invoke();
        World.Step(FrameSeconds);
        Seconds += FrameSeconds;
        ThrowFault();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var end = Seconds + seconds - FrameSeconds / 2; Seconds < end;)
            Step();
    }

    public void WaitUntil(
        Func<bool> condition, float withinSeconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Seconds + withinSeconds; !condition(); Step())
        {
            if (Seconds > end)
                throw new PlaytestException($"Waited {withinSeconds} s in vain for {what}.");
        }
    }

    public void Tap(Vector2 position)
    {
        World.Input.PointerDown(position);
        World.Input.PointerUp(position);
        Step();
        Step();
    }

    /// <summary>Waits until a finger can reach the button, then taps it.</summary>
    public void Press(Component button)
    {
        WaitUntil(() => Pressable.CanPress(button.SceneObject), what: $"{button} to take a press");
        Tap(Pressable.MiddleOf(button.SceneObject));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        World.Input.PointerDown(from);
        Step();
        for (var elapsed = 0f; elapsed < seconds; Step())
            World.Input.PointerMove(Vector2.LerpClamped(from, to, (elapsed += FrameSeconds) / seconds));
        World.Input.PointerUp(to);
        Step();
    }

    public void Press(Key key)
    {
        World.Input.KeyDown(key);
        World.Input.KeyUp(key);
        Step();
        Step();
    }

    /// <summary>Sits through the video that has just been asked for.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Phone.Page != null, withinSeconds: 1);
        WaitUntil(() => Phone.Page == null);
        Step();
    }

    /// <summary>Quits in order, as closing the window does.</summary>
    public void Dispose()
    {
        _host.Dispose();
        Log.Written -= Record;
        ThrowFault();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception != null)
            _faults.Enqueue(entry.Exception);
    }

    private void ThrowFault()
    {
        if (!_faults.TryDequeue(out var fault))
            return;

        _faults.Clear();
        throw new PlaytestException($"The game logged an exception after {Seconds:0.0} s: {fault.Message}", fault);
    }
}
