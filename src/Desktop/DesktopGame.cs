using System.Runtime.InteropServices;
using Critterfold.Content;

namespace Critterfold.Desktop;

/// <summary>The game in its window, from the start until it quits.</summary>
internal sealed class DesktopGame(Options options) : IDisposable
{
    public const string Title = "Critterfold";
    public const string FirstFrameLine = "[Window] first frame";

    private readonly Stack<IDisposable> _owned = new();
    private readonly TaskCompletionSource<(int Width, int Height)> _size =
        new(TaskCreationOptions.RunContinuationsAsynchronously);

    private readonly CanvasMesher _canvases = new();
    private Task<GameHost>? _hosting;
    private volatile bool _isSignalled;

    /// <summary>
    /// Takes the data folder, opens the log and starts building the world, on any thread: <see cref="Run"/> follows on the
    /// one that opens the window.
    /// </summary>
    /// <exception cref="StartException">The data folder will not do.</exception>
    public static DesktopGame Begin(Options options)
    {
        var game = new DesktopGame(options);
        try
        {
            foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
                game.Own(PosixSignalRegistration.Create(signal, game.OnSignal));

            game.Own(new DataFolderLock(options.DataFolder));
            var log = game.Own(new LogFile(options.DataFolder, options.IsVerbose, Console.Error));
            game._hosting = game.Host(log);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <exception cref="StartException">The machine will not do.</exception>
    public void Run()
    {
        var (window, world, painter) = Open(_hosting!);
        var display = Own(new Display(window, world, painter));
        var events = new WindowEvents(window, world, painter.Gpu.LargestPicture);
        X11Faults.DisplayLost += world.Prefs.SaveNow;

        // Paced from before the first frame, which is long: the second follows it at once rather than a period later.
        var pacer = new FramePacer();
        world.Step();
        Log.Info(FirstFrameLine);

        window.SetIcon(AppIcon.Picture);
        var sound = Own(StartAfterFirstFrame(world));
        Play(world, display, events, pacer, sound);
    }

    /// <summary>What the first frame can do without waits until it is on the screen. The benchmark starts the same.</summary>
    internal static SoundOutput StartAfterFirstFrame(World world)
    {
        _ = Task.Run(PhysicsWorld.WarmUp);
        NetworkWatch.Start();
        return new SoundOutput(world.Audio);
    }

    public void Dispose()
    {
        _size.TrySetCanceled();
        while (_owned.TryPop(out var owned))
            owned.Dispose();
    }

    // Loading the graphics driver takes about as long as building the loading screen and painting its pictures, so they are
    // done side by side; whatever the driver needs for the first frame is readied while the loading screen is unfinished.
    private Task<GameHost> Host(LogFile log) => Task.Run(() =>
    {
        var host = new GameHost(WorldOptions(), log.TellPlayer, scene: options.Scene);
        Prepaint(_canvases, _size.Task);
        return host;
    });

    private (GlWindow, World, Painter) Open(Task<GameHost> hosting)
    {
        try
        {
            var window = Own(GlWindow.Open(Title, options.Size, _size.SetResult));
            var painter = new Painter(window.Gl, _canvases);
            painter.Prepare();
            return (window, hosting.GetAwaiter().GetResult().World, painter);
        }
        finally
        {
            _size.TrySetCanceled();
            Own(hosting.GetAwaiter().GetResult());
        }
    }

    /// <summary>Paints the screen's canvases as the first frame will show them in a window of that size, if it opens.</summary>
    private static void Prepaint(CanvasMesher canvases, Task<(int Width, int Height)> size)
    {
        // Waits without throwing: a window that does not open cancels the size.
        Task.WhenAny(size).Wait();
        if (!size.IsCompletedSuccessfully)
            return;

        try
        {
            canvases.BuildScreen(CanvasPass.DensityOf(Letterbox.In(size.Result.Width, size.Result.Height).Height));
        }
        catch (Exception fault)
        {
            // As in any frame: the first draws it again, and shows what it can.
            Log.Exception(fault);
        }
    }

    private void Play(World world, Display display, WindowEvents events, FramePacer pacer, SoundOutput sound)
    {
        while (!_isSignalled && !events.IsClosed && !world.IsQuitting)
        {
            sound.Tick();
            if (world.HasFocus)
            {
                var seconds = pacer.WaitForFrame();
                events.Poll();
                world.Step(seconds);
                if (options.IsVerbose)
                    LogPress();
            }
            else
            {
                if (events.Wait())
                    display.Show();
                world.AdvanceCalendar(pacer.Restart());
            }
        }
    }

    // The pointer rather than the touch, which the editor profile never has.
    private static void LogPress()
    {
        if (Input.Pointer is { Phase: TouchPhase.Began } press)
            Log.Info($"[Window] press at {press.Position.X:0},{press.Position.Y:0}");
    }

    private WorldOptions WorldOptions() => new()
    {
        Profile = options.Profile,
        DataFolder = options.DataFolder,
        Seed = Random.Shared.Next(),
        StartTime = DateTimeOffset.Now,
    };

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal is left to end the process, in case the first was not enough.
        context.Cancel = !_isSignalled;
        _isSignalled = true;
    }

    private T Own<T>(T owned) where T : IDisposable
    {
        _owned.Push(owned);
        return owned;
    }
}
