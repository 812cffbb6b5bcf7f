namespace Game.Features.LimitedOffer;

/// <summary>The limited offer's popup opening and closing.</summary>
internal static class LimitedOfferEvents
{
    public static readonly VelkanEvent Show = new();
    public static readonly VelkanEvent Hide = new();
}
