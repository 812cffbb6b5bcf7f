/*
 * Received and Thrown carry only a type, so a listener counts one per event; Claim carries its
 * amount.
 */
namespace Game.Events;

/// <summary>What changes the in-level counters.</summary>
internal static class CollectablesEvents
{
    public static readonly VelkanEvent<CollectableType> Received = new();
    public static readonly VelkanEvent<CollectableType> Thrown = new();
    public static readonly VelkanEvent<CollectableClaimData> Claim = new();
}
