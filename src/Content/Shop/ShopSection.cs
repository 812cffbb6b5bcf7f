/*
 * Builds the hat shop's settings, its button on the main screen, the popup and the button that
 * earns gems. Popup asks Page for the grid, and Page makes a HatCard for each entry of Hats.All,
 * cuts the cards into panels and puts them in a snapping scroller with a dot for each panel.
 * Settings offers the same Hats.All, which keeps the number of cards equal to the number of hats.
 */
using static Critterfold.Content.Ui;
using SnapScrollRect = Velkan.Components.SnapScrollRect;

namespace Critterfold.Content;

/// <summary>The hat shop. It fills the lower half of the screen, and the hero poses above it.</summary>
internal static class ShopSection
{
    private const int Columns = 4;
    /// <summary>
    /// Two rows of Columns. Placed centres its rows on the assumption that there are two, so change
    /// these numbers and its formula together.
    /// </summary>
    private const int HatsInPanel = 8;
    private const float CardSpacing = 14;

    /// <summary>
    /// Holds one full panel: four cards and three gaps take 938 of the width, and two rows with one
    /// gap take 586 of the height.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1000, 620);

    /// <summary>
    /// The first hat also serves as _redCapSkin, so Hats.All must not be empty, and reordering it
    /// changes that skin.
    /// </summary>
    public static SkinShopSettings Settings() => new()
    {
        PriceFormatter = Amounts.Short,
        RoundRule = Amounts.Rounding,
        BasePriceMultiplier = 1,
        EarnGemsMultiplier = 1.5f,
        HairStyles = HeroHair.Styles,
        _redCapSkin = Hats.All[0],
        Bundles = [new() { Type = SkinType.Hat, Rarity = SkinRarity.Common, IsLocked = true, Items = Hats.All }],
    };

    public static SceneObject HudButton()
    {
        var look = SideButton(Icons.Hat, Palette.Gold, "HATS", out var face)
            .Holding(Badge(out var count).At(72, 78).As(out var badge));
        // The element must exist before Hidable is called, since the slide acts on the button
        // itself.
        var button = Element("Shop button", Wired(look, face, out SimpleButton press)).AtSide(Anchor.Left, 0);
        return button.Hidable(
            new SkinShopButtonView { _button = press, _indicator = badge, _indicatorText = count },
            SlideIn(button, -260, 0));
    }

    public static SceneObject Popup()
    {
        // The ribbon is both the popup's title and its only tab, matched by a single page.
        var tab = Ribbon("Hats", out var title, width: 560).At(Anchor.Top, 0, -14);
        var hats = tab.Add(new TextButton { _textField = title, _rectTransform = tab.Rect, _enableAnimation = false });
        var panel = Panel(1080, 880,
                Page(out var page).At(0, -14),
                tab,
                Wired(CloseButton(out var face), face, out SimpleButton close).At(Anchor.TopRight, -84, -18))
            .At(Anchor.Bottom, 0, 430);

        return Sheet("Shop", panel)
            .Modal(new SkinShopPopupView { _tabs = [hats], _pages = [page], _closeButton = close }, SlideIn(panel, 0, -1000));
    }

    /// <summary>It goes in front of the popup, whose sheet takes every press.</summary>
    public static SceneObject EarnButton()
    {
        var button = BlankButton(Palette.Gold, 220, 250, out var face,
            Picture(Icons.GemPile, 140).At(0, 32).Its(out Image pile).Rocking(),
            // A plus, so that the amount reads as what a video gives and not as a price like the cards' below.
            Row(4, Caption("+", 58), Amount(46, 170, out var gem, out var amount)).At(0, -68),
            Picture(Icons.Video, 86).At(-88, 96).Tilted(12).As(out var video)
                .Holding(Picture(Icons.Spinner, 60).Hidden().AsRect(out var spinner)),
            Sticker("FREE", Palette.Coral, 130, 52).At(46, 112).Tilted(-8));
        // The slide is made after the button is put in its place. The hide tween below uses the
        // same 320, so the button leaves by the way it came.
        var entrance = SlideIn(button.At(Anchor.Right, -140, 190), 320, 0);

        return button.Named("Earn gems").Hidden().With(new EarnGemsButtonView
        {
            _enableAnimation = false,
            _showTween = entrance,
            _hideTween = SlideOut(button, 320, 0),
            _iconTransform = pile.Transform,
            _videoIcon = video,
            _spinnerTransform = spinner,
            _rewardsText = amount,
            _gemImage = gem,
            _iconImage = pile,
            _buttonImage = face.Background,
        });
    }

    private static SceneObject Page(out SkinShopPageView page)
    {
        // Kept as an array because a lazy query would build new cards each time it was read, and
        // the view and the panels must hold the same ones.
        SkinShopItemView[] items = [.. Hats.All.Select(_ => HatCard.Build())];
        // Twenty hats would make panels of 8, 8 and 4. The index given to Placed starts again at
        // zero in each panel, so a short last panel fills from the top left.
        RectTransform[] panels = [.. items.Chunk(HatsInPanel).Select(cards => Element("Panel", cards.Select(Placed)).Rect)];
        Toggle[] dots = [.. panels.Select(_ => PageDot(out var _).Require<Toggle>())];

        var content = Element("Panels", panels.Select(panel => panel.SceneObject));
        var pager = Scroller(PanelSize.X, PanelSize.Y, content, out var scroll).At(0, 14);
        var snap = pager.Add(new SnapScrollRect
        {
            _scrollRect = scroll,
            _rectTransform = pager.Rect,
            _infinitelyScroll = false,
            _snappingSpeed = 10,
            _pages = panels,
            _toggles = dots,
        });

        // The view is told the same panel size that cut the cards up, so that both agree on which
        // card is on which page.
        return Element("Hats", pager, Row(0, dots.Select(dot => dot.SceneObject)).At(0, -320))
            .With(new SkinShopPageView { _items = items, _scroll = snap, _itemsInPage = HatsInPanel }, out page);
    }

    private static SceneObject Placed(SkinShopItemView card, int index)
    {
        // Index 5 is row 1, column 1, which lands at x = (1 - 1.5) × 238 = -119 and y = (0.5 - 1)
        // × 300 = -150.
        var (row, column) = Math.DivRem(index, Columns);
        var pitch = HatCard.Size + new Vector2(CardSpacing);
        return card.SceneObject.At((column - (Columns - 1) / 2f) * pitch.X, (0.5f - row) * pitch.Y);
    }
}
