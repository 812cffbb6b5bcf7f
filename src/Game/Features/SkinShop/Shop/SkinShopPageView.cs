using Velkan.Components;

namespace Game.Features.SkinShop;

/// <summary>The items of one type of skin, on as many panels of a pager as they need.</summary>
internal sealed class SkinShopPageView : Component
{
    internal required SkinShopItemView[] _items;
    internal SnapScrollRect? _scroll = null;
    internal int _itemsInPage = 8;

    public void ScrollTo(int itemIndex) => _scroll?.GoToPanel(_itemsInPage == 0 ? 0 : itemIndex / _itemsInPage);
}
