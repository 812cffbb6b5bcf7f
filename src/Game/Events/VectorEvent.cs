namespace Game.Events;

internal sealed class VectorEvent : VelkanEvent<Vector3>;
