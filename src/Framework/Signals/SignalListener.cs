namespace Velkan.Signals;

/// <summary>One subscription. Emptied on removal, so that a once-listener that removed itself is not removed twice.</summary>
internal sealed class SignalListener(Action action, bool once) : IDisposable
{
    public Action? Action { get; private set; } = action;
    public bool Once { get; private set; } = once;

    public void Dispose() => (Action, Once) = (null, false);
}

/// <inheritdoc cref="SignalListener"/>
internal sealed class SignalListener<T>(Action<T> action, bool once) : IDisposable
{
    public Action<T>? Action { get; private set; } = action;
    public bool Once { get; private set; } = once;

    public void Dispose() => (Action, Once) = (null, false);
}
