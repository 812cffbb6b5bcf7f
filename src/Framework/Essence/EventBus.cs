/*
 * Maps each event's Hash to the signal that holds this controller's callbacks for it. Adding a
 * listener creates the signal on first use, while removing one or receiving an event only looks it
 * up and does nothing if there is none.
 */
using Velkan.Signals;

namespace Velkan.Essence;

/// <summary>One controller's subscriptions: a signal for each event that it has listened to.</summary>
public sealed class EventBus
{
    private readonly Dictionary<int, Signal> _signals = [];

    public void AddListener(VelkanEvent @event, Action callback) => GetOrAddSignal<Signal>(@event).AddListener(callback);

    public void AddListener<T>(VelkanEvent<T> @event, Action<T> callback) =>
        GetOrAddSignal<Signal<T>>(@event).AddListener(callback);

    public void AddListener<T>(VelkanEvent<T> @event, Action callback) => GetOrAddSignal<Signal<T>>(@event).AddListener(callback);

    public void RemoveListener(VelkanEvent @event, Action callback) => GetSignal(@event)?.RemoveListener(callback);

    public void RemoveListener<T>(VelkanEvent<T> @event, Action<T> callback) => GetSignal(@event)?.RemoveListener(callback);

    public void RemoveListener<T>(VelkanEvent<T> @event, Action callback) => GetSignal(@event)?.RemoveListener(callback);

    public void ReceiveEvent(VelkanEvent @event) => GetSignal(@event)?.Invoke();

    public void ReceiveEvent<T>(VelkanEvent<T> @event, T value) => GetSignal(@event)?.Invoke(value);

    public void RemoveAllEvents()
    {
        // Signals are emptied as well as dropped, since a caller in the middle of an Invoke still
        // holds its signal.
        foreach (var signal in _signals.Values)
            signal.Clear();
        _signals.Clear();
    }

    private Signal? GetSignal(VelkanEventBase @event) => _signals.TryGetValue(@event.Hash, out var signal) ? signal : null;

    /// <summary>
    /// The cast to the base type selects the other overload; without it this method would call
    /// itself.
    /// </summary>
    private Signal<T>? GetSignal<T>(VelkanEvent<T> @event) => (Signal<T>?)GetSignal((VelkanEventBase)@event);

    /// <summary>
    /// The cast holds because a Hash belongs to one event object, whose type fixes the signal's
    /// type.
    /// </summary>
    private TSignal GetOrAddSignal<TSignal>(VelkanEventBase @event) where TSignal : Signal, new() =>
        (TSignal)(GetSignal(@event) ?? (_signals[@event.Hash] = new TSignal()));
}
