using System.Collections.Concurrent;
using Xunit.Sdk;
using Xunit.v3;

// There is one world at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]

namespace Critterfold.Testing;

/// <summary>Gives each test a fresh world on a stepped clock, and fails it if the engine logged an exception.</summary>
public abstract class WorldTest : IDisposable
{
    // A test whose constructor throws is never disposed. Its world is ended by the next test's constructor, or every test
    // after it would fail because a world is still running.
    private static WorldTest? _undisposed;

    private readonly ConcurrentQueue<Exception> _exceptions = new();

    protected WorldTest(WorldOptions? options = null)
    {
        _undisposed?.End();
        Log.Written += Record;
        World = new World(options ?? new WorldOptions());
        _undisposed = this;
    }

    protected World World { get; }

    protected ConcurrentQueue<LogEntry> Logged { get; } = new();

    public virtual void Dispose()
    {
        End();
        GC.SuppressFinalize(this);
        if (!_exceptions.IsEmpty)
            throw new AggregateException("The engine logged an exception.", _exceptions);
    }

    /// <summary>Puts the component on a new live object.</summary>
    protected static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Spawn().Add(component);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Time.Frame));

    /// <summary>Moves the scaled clock on by so many days in one frame; the unscaled clock moves on by a frame only.</summary>
    protected void SkipScaledDays(double days)
    {
        Time.Scale = (float)(days * 86_400 / Time.Frame);
        Step();
        Time.Scale = 1;
    }

    /// <summary>Lets the world run that long, as fast as its clock allows: a third of a second a frame.</summary>
    protected void RunForDays(double days)
    {
        for (var left = days * 86_400; left > 0; left -= 1 / 3f)
            World.Step(1 / 3f);
    }

    protected void StepUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (var left = withinSeconds; !condition(); left -= Time.Frame)
        {
            Assert.True(left > 0, $"Still waiting after {withinSeconds} s.");
            Step();
        }
    }

    /// <summary>Runs frames in which no time passes, until another thread, such as a server's, has done its part.</summary>
    protected void AwaitReply(Func<bool> condition)
    {
        var hasCome = SpinWait.SpinUntil(() =>
        {
            World.Step(0);
            return condition();
        }, TimeSpan.FromMinutes(1));
        Assert.True(hasCome, "No reply came.");
    }

    protected void Tap(Vector2 position)
    {
        World.Input.PointerDown(position);
        World.Input.PointerUp(position);
        Step(2);
    }

    /// <summary>How many lines logged so far hold the text.</summary>
    protected int CountLogged(string text) => Logged.Count(entry => entry.Message.Contains(text));

    /// <summary>Takes the next logged exception, for a test that expects one.</summary>
    protected Exception TakeException()
    {
        Assert.True(_exceptions.TryDequeue(out var exception), "No exception was logged.");
        return exception;
    }

    private void End()
    {
        if (_undisposed == this)
            _undisposed = null;
        World.Dispose();
        Log.Written -= Record;
    }

    private void Record(LogEntry entry)
    {
        Logged.Enqueue(entry);
        if (entry.Exception != null)
            _exceptions.Enqueue(entry.Exception);
    }
}
