namespace Velkan.Signals;

public interface ISignal : IDisposable
{
    void Clear();
}

/// <summary>
/// A list of callbacks, each held once and called in subscription order. The list is live while it is invoked: a listener
/// added meanwhile runs in the same pass, and one that removes itself makes the pass skip its successor.
/// </summary>
public class Signal : ISignal
{
    private readonly List<SignalListener> _listeners = [];
    private readonly Dictionary<Action, SignalListener> _dictionary = [];

    public void AddListener(Action callback, bool once = false)
    {
        if (Has(callback))
            return;

        var listener = new SignalListener(callback, once);
        _listeners.Add(listener);
        _dictionary.Add(callback, listener);
    }

    public void AddOnce(Action callback) => AddListener(callback, true);

    public bool Has(Action callback) => _dictionary.ContainsKey(callback);

    public void RemoveListener(Action callback)
    {
        if (!_dictionary.Remove(callback, out var listener))
            return;

        _listeners.Remove(listener);
        listener.Dispose();
    }

    public void Invoke()
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            listener.Action!();
            if (listener.Once)
            {
                RemoveListener(listener.Action);
                i--;
            }
        }
    }

    public virtual void Clear()
    {
        _listeners.Clear();
        _dictionary.Clear();
    }

    public virtual void Dispose() => Clear();
}

/// <summary>A signal with a value. Listeners that take the value run before those that ignore it.</summary>
public class Signal<T> : Signal
{
    private readonly List<SignalListener<T>> _listeners = [];
    private readonly Dictionary<Action<T>, SignalListener<T>> _dictionary = [];

    public void AddListener(Action<T> callback, bool once = false)
    {
        if (Has(callback))
            return;

        var listener = new SignalListener<T>(callback, once);
        _listeners.Add(listener);
        _dictionary.Add(callback, listener);
    }

    public void AddOnce(Action<T> callback) => AddListener(callback, true);

    public bool Has(Action<T> callback) => _dictionary.ContainsKey(callback);

    public void RemoveListener(Action<T> callback)
    {
        if (!_dictionary.Remove(callback, out var listener))
            return;

        _listeners.Remove(listener);
        listener.Dispose();
    }

    public void Invoke(T value)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            listener.Action!(value);
            if (listener.Once)
            {
                RemoveListener(listener.Action);
                i--;
            }
        }

        Invoke();
    }

    public override void Clear()
    {
        base.Clear();
        _listeners.Clear();
        _dictionary.Clear();
    }
}
