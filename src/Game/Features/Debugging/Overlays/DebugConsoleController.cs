using System.Collections.Concurrent;

namespace Game.Features.Debugging;

/// <summary>Copies the log to the console, and opens it on an error.</summary>
internal sealed class DebugConsoleController : Controller, IUpdatable
{
    private readonly DebugConsoleView _view;

    // Any thread may log, but only the main one may touch the canvas.
    private readonly ConcurrentQueue<LogEntry> _unread = new();

    public DebugConsoleController(DebugConsoleView view)
    {
        _view = view;
        view.CloseClicked.AddListener(view.Hide);
        view.ClearClicked.AddListener(view.Clear);
        if (!Application.IsEditor)
            Log.Written += _unread.Enqueue;
    }

    public void Update(float deltaTime)
    {
        while (_unread.TryDequeue(out var entry))
            OnLogReceived(entry);
    }

    protected override void OnDispose() => Log.Written -= _unread.Enqueue;

    private void OnLogReceived(LogEntry entry)
    {
        _view.Append(entry.Exception?.StackTrace is { } trace ? $"{entry.Message}\n{trace}\n" : $"{entry.Message}\n");
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            _view.SceneObject.SetActive(true);
    }
}
