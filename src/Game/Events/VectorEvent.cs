namespace Game.Events;

/// <summary>An event that carries a point. No event of the game is one yet.</summary>
internal sealed class VectorEvent : VelkanEvent<Vector3>;
