/*
 * Shows one page at a time and turns presses into signals for the shop's controller. The listeners
 * are attached once, on waking, and each captures its own index. Page, tab and SkinType share one
 * numbering, so a type finds its page by a plain cast.
 */
using Zk;

namespace Game.Features.SkinShop;

/// <summary>The shop's screen: a tab and a page for each type of skin, in the order of the types.</summary>
internal sealed class SkinShopPopupView : HidableObject
{
    internal required TextButton[] _tabs;
    internal required SkinShopPageView[] _pages;
    internal required SimpleButton _closeButton;

    private int _currentTabIndex;

    public Signal CloseClicked { get; } = new();

    /// <summary>Carries the item's place in its page.</summary>
    public Signal<int> ItemClicked { get; } = new();
    public Signal<int> TabChanged { get; } = new();

    public SkinShopPageView GetPage(SkinType type) => GetPage((int)type);

    /// <summary>
    /// An index outside the array, negative ones included, gives null here and ends in the
    /// exception.
    /// </summary>
    public SkinShopPageView GetPage(int index) =>
        _pages.ElementAtOrDefault(index) ?? throw new VelkanException(this, $"There is no page with index: {index}");

    public SkinShopItemView GetItem(SkinType type, int index) =>
        GetPage(type)._items.ElementAtOrDefault(index)
        ?? throw new VelkanException(this, $"There is no skin item of type \"{type}\" with index: {index}");

    public void ScrollToItem(SkinType type, int index) => GetPage(type).ScrollTo(index);

    protected override void OnWake()
    {
        foreach (var (index, tab) in _tabs.Index())
            tab.Pressed.AddListener(() => OnTabPressed(index));
        // The index starts again at 0 on each page: the third card of the second page also sends
        // 2. The listener must add the type of the open tab.
        foreach (var (index, item) in _pages.SelectMany(page => page._items.Index()))
            item.Clicked.AddListener(() => ItemClicked.Invoke(index));
        SelectTab(0);
        _closeButton.Clicked.AddListener(CloseClicked.Invoke);
    }

    protected override void OnEnable() => AD.CloseHutui();

    protected override void OnDisable() => AD.ShowHutui();

    private void OnTabPressed(int index)
    {
        // Pressing the open tab again raises no signal, so the controller does not redraw for
        // nothing.
        if (index == _currentTabIndex)
            return;

        _currentTabIndex = index;
        SelectTab(index);
        TabChanged.Invoke(index);
    }

    private void SelectTab(int index)
    {
        for (var i = 0; i < _pages.Length; i++)
            _pages[i].SetActive(i == index);
    }
}
