/*
 * Holds the single event instance that senders and listeners must share.
 */
namespace Game.Features.OneTimeOffer.DataTypes;

/// <summary>The one-time offer.</summary>
internal static class OneTimeOfferEvents
{
    public static readonly VelkanEvent OfferAccepted = new();
}
