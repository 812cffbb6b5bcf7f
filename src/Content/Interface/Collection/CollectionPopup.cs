using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The album: a card for each species, which is a silhouette until the species has been reached.</summary>
internal static class CollectionPopup
{
    private static readonly Vector2 Cell = new(254, 290);
    private static readonly Material Revealed = new();
    private static readonly Material Silhouette = Unfilled();

    public static readonly Template<MonstersPopupItemView> Entry = new("Collection entry", () =>
    {
        // Light, as a dark silhouette is lost on a dark card; grey as well for the shop's hats out of reach.
        var locked = Face(Palette.Grey, Picture(Icons.Lock, 62));
        var offered = Face(Palette.Gold, ChannelHooks.VideoDock("GET", 46).Pulsing(0.06f));
        var owned = Face(Palette.Teal, Picture(Icons.Tick, 62));
        var entry = Element("Entry", locked, offered, owned, Picture(null, 196).At(0, 38).Its(out Image picture));
        return entry.Sized(Cell.X, Cell.Y).Add(new MonstersPopupItemView
        {
            _image = picture,
            _button = entry.Add(new SimpleButton()),
            _lockedState = locked,
            _unlockedState = offered,
            _ownedState = owned,
            _normalMaterial = Revealed,
            _lockedMaterial = Silhouette,
        });
    });

    // The well's own colour, into which the cards that scroll past either edge fade.
    private static readonly Color ListGround = Color.Lerp(Palette.Cream.Main, Palette.Cream.Dark, 0.5f);

    public static SceneObject Build()
    {
        var cards = Grid(3, Cell, 18);
        var panel = Panel(
            Palette.Violet, 960, 1320,
            Well(850, 1100,
                    Scroller(830, 1080, cards, out var scroll),
                    Surface(Skins.Veil, 830, 70).Tinted(ListGround).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 10),
                    // Short, so that the first row, in its place, stays clear of it.
                    Surface(Skins.Veil, 830, 28).Tinted(ListGround).Tilted(180).At(Anchor.Top, 0, -24),
                    ScrollBar(scroll, 1040, Palette.Cream.Dark, Palette.Violet.Main).At(Anchor.Right, -9, 0))
                .At(0, -22),
            Ribbon("My Critters", Palette.Blue, 800).At(Anchor.Top, 0, 0),
            // Low enough in the corner to stand clear of the ribbon's tail.
            Wired(CloseButton(out var face), face, out SimpleButton close).At(Anchor.TopRight, -6, -66));

        var popup = Popup("Collection", out var entrance, panel.At(0, -70));
        var view = new MonstersPopupView
        {
            _buttonsContainer = cards.Transform,
            _closeButton = close,
            _scrollRect = scroll,
            _screenButton = BackdropButton(popup),
        };
        return popup.Modal(view, entrance);
    }

    private static SceneObject Face(Tone tone, SceneObject mark) => Card(
        tone, Cell.X, Cell.Y, Glow(Cell.X, tone.Light).At(0, 30), mark.At(Anchor.Bottom, 0, 56)).Hidden();

    private static Material Unfilled()
    {
        var material = new Material();
        material.SetFloat(ShaderProperty.Fill, 0);
        return material;
    }
}
