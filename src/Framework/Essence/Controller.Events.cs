namespace Velkan.Essence;

// Events are delivered before the raising call returns, depth first: a controller's own listeners, then its children's.
public abstract partial class Controller
{
    private readonly EventBus _eventBus = new();

    internal void ProcessEvent<TDelivery>(in TDelivery delivery) where TDelivery : struct, IDelivery
    {
        if (!IsActive)
            return;

        delivery.HandTo(_eventBus);
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            var wasDisposed = child._isDisposed;
            child.ProcessEvent(delivery);

            // A child that was disposed just now has left the list, and its successor has taken its index.
            if (child._isDisposed && !wasDisposed)
                i--;
        }
    }

    protected void AddListener(VelkanEvent @event, Action callback) => _eventBus.AddListener(@event, callback);

    protected void AddListener<T>(VelkanEvent<T> @event, Action<T> callback) => _eventBus.AddListener(@event, callback);

    protected void AddListener<T>(VelkanEvent<T> @event, Action callback) => _eventBus.AddListener(@event, callback);

    protected void RemoveListener(VelkanEvent @event, Action callback) => _eventBus.RemoveListener(@event, callback);

    protected void RemoveListener<T>(VelkanEvent<T> @event, Action<T> callback) => _eventBus.RemoveListener(@event, callback);

    protected void RemoveAllEvents() => _eventBus.RemoveAllEvents();

    protected void DispatchEvent(VelkanEvent @event) => Context.DispatchEvent(@event);

    protected void DispatchEvent<T>(VelkanEvent<T> @event, T value) => Context.DispatchEvent(@event, value);

    /// <summary>Waits in real time, and is raised even if this controller is disposed meanwhile.</summary>
    protected void DispatchEventWithDelay(float delay, VelkanEvent @event) => DelayedCall(delay, DispatchEvent, @event);

    /// <summary>Waits in scaled time, and is stopped with this controller's routines.</summary>
    protected void DispatchEventWithDelay<T>(float delay, VelkanEvent<T> @event, T value) =>
        DelayedCall(delay, () => DispatchEvent(@event, value));
}
