namespace Velkan.Essence;

/// <summary>A raised event on its way through the tree. Structs, so that one walk serves both kinds without allocating.</summary>
internal interface IDelivery
{
    void HandTo(EventBus bus);
}

internal readonly struct Delivery(VelkanEvent @event) : IDelivery
{
    public void HandTo(EventBus bus) => bus.ReceiveEvent(@event);
}

internal readonly struct Delivery<T>(VelkanEvent<T> @event, T value) : IDelivery
{
    public void HandTo(EventBus bus) => bus.ReceiveEvent(@event, value);
}
