/*
 * Lets the shop, its buttons and the hero react to one another without direct references. Two of
 * the events carry a SkinType; which skin it is must be read from the model.
 */
namespace Game.Features.SkinShop.DataTypes;

/// <summary>The skin shop, and the other places that hand out hats.</summary>
internal static class SkinShopEvents
{
    public static readonly VelkanEvent Opened = new();
    public static readonly VelkanEvent Closed = new();
    public static readonly VelkanEvent SkinShopLoaded = new();
    public static readonly VelkanEvent SkinUnlocked = new();
    public static readonly VelkanEvent SkinPopupShowed = new();
    public static readonly VelkanEvent SkinEquipped = new();
    /// <summary>
    /// Sent also when a skin is taken off, so a listener must allow for there being no active skin.
    /// </summary>
    public static readonly SkinEvent SkinChanged = new();
    public static readonly SkinEvent TabChanged = new();
}

internal sealed class SkinEvent : VelkanEvent<SkinType>;
