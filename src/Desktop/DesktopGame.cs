using System.Runtime.InteropServices;
using Critterfold.Content;

namespace Critterfold.Desktop;

/// <summary>The game in its window, from the start until it quits.</summary>
internal sealed class DesktopGame(Options options) : IDisposable
{
    public const string Title = "Critterfold";
    public const string FirstFrameLine = "[Window] first frame";

    private readonly Stack<IDisposable> _owned = new();
    private volatile bool _isSignalled;

    /// <exception cref="StartException">The machine or the data folder will not do.</exception>
    public void Run()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            Own(PosixSignalRegistration.Create(signal, OnSignal));

        Own(new DataFolderLock(options.DataFolder));
        var log = Own(new LogFile(options.DataFolder, options.IsVerbose, Console.Error));
        var (window, world, painter) = Open(log);
        var display = new Display(window, world, painter);
        var events = new WindowEvents(window, world);

        // Paced from before the first frame, which is long: the second follows it at once rather than a period later.
        var pacer = new FramePacer();
        world.Step();
        Log.Info(FirstFrameLine);

        window.SetIcon(AppIcon.Picture);
        Own(StartAfterFirstFrame(world));
        Play(world, display, events, pacer);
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
        while (_owned.TryPop(out var owned))
            owned.Dispose();
    }

    // Loading the graphics driver takes about as long as building the loading screen and painting its pictures, so they are
    // done side by side; whatever the driver needs for the first frame is readied while the loading screen is unfinished.
    private (GlWindow, World, Painter) Open(LogFile log)
    {
        var size = new TaskCompletionSource<(int Width, int Height)>(TaskCreationOptions.RunContinuationsAsynchronously);
        var canvases = new CanvasMesher();
        var hosting = Task.Run(() =>
        {
            var host = new GameHost(WorldOptions(), log.TellPlayer, scene: options.Scene);
            Prepaint(canvases, size.Task);
            return host;
        });
        try
        {
            var window = Own(GlWindow.Open(Title, options.Size, size.SetResult));
            var painter = new Painter(window.Gl, canvases);
            painter.Prepare();
            return (window, hosting.GetAwaiter().GetResult().World, painter);
        }
        finally
        {
            size.TrySetCanceled();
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

    private void Play(World world, Display display, WindowEvents events, FramePacer pacer)
    {
        while (!_isSignalled && !events.IsClosed && !world.IsQuitting)
        {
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

    private static void LogPress()
    {
        if (Input.Touch is { Phase: TouchPhase.Began } press)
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
