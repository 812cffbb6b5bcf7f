/*
 * Assembles one shop card and hands its parts to a SkinShopItemView. Build stacks the layers from
 * back to front and catches the ones the view needs in out variables, so the look must be complete
 * before the view is made. The price, video, get and no-video tags share one spot and start
 * hidden. Hat picture and state are not chosen here: the view receives an empty picture and a
 * colour preset for each state.
 */
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>A hat's card in the shop: grey out of reach, gold for sale, blue when owned and green, with a sticker, when
/// worn.</summary>
internal static class HatCard
{
    /// <summary>
    /// ShopSection spaces its grid by this size, so a change here moves the cards as well as
    /// resizing them: with the gap of 14, they stand 238 apart across and 300 down.
    /// </summary>
    public static readonly Vector2 Size = new(224, 286);

    private const float TagWidth = 188;
    private const float TagHeight = 62;
    /// <summary>
    /// Measured from the card's centre. A tag 62 high reaches down to -123, which leaves 20 above
    /// the card's lower edge at -143.
    /// </summary>
    private const float TagY = -92;

    public static SkinShopItemView Build()
    {
        // The corner radius shrinks with the inset, 38 to 33 for an inset of 5, so that the navy
        // rim keeps an even width round the corners.
        var look = Sheet("Look",
            Plate(Palette.Navy, 0, 0, radius: 38).Stretched(),
            Plate(Color.White, 0, 0, radius: 33).Stretched(5).Its(out Image border),
            Plate(Color.White, 0, 0, radius: 24).Stretched(new Insets(15, 24, 15, 15)).Its(out Image background),
            Glow(220, Color.White.WithAlpha(0.75f)).At(0, 34),
            Picture(null, 178).At(0, 34).Its(out Image hat),
            Tag(Palette.Violet, Amount(38, TagWidth - 20, out _, out var price)).As(out var priceTag),
            Tag(Palette.Green, Row(8, Picture(Icons.Video, 52), Caption("FREE", 36))).Pulsing().As(out var video),
            Tag(Palette.Green, Caption("GET", 38)).As(out var get),
            Tag(Palette.Grey, Caption("NO VIDEO", 32, TagWidth - 30)).As(out var noVideo),
            Picture(Skins.Disc, 68).Holding(Picture(Icons.Tick, 60)).At(0, TagY + 6).As(out var tick),
            Picture(Icons.Lock, 78).At(0, TagY + 8).As(out var padlock),
            Sticker("WORN", Palette.Coral, 124, 50).At(-52, 126).Tilted(10).Hidden().As(out var worn));

        // The button sits on the outer element, so the look inside it is a single child.
        var card = Element("Card", look).Sized(Size.X, Size.Y).With(new SimpleButton { _zoomScale = 0.93f }, out var button);
        return card.Add(new SkinShopItemView
        {
            _button = button,
            _priceText = price,
            _skinImage = hat,
            _borderImage = border,
            _backgroundImage = background,
            _lockIcon = padlock,
            _checkIcon = tick,
            _wornMark = worn,
            _videoIcon = video,
            _Text_Huoqu = get,
            _Text_WeiYongYou = noVideo,
            _priceBadge = priceTag,
            _normalMaterial = new Material(),
            _lockedMaterial = Greyed(),
            _lockedPreset = new(Palette.Grey.Dark, Palette.Grey.Main),
            _unlockedPreset = new(Palette.Gold.Main, Palette.Yellow.Light),
            _ownedPreset = new(Palette.Blue.Main, Palette.Blue.Light.Lighter(0.45f)),
            _equippedPreset = new(Palette.Green.Main, Palette.Green.Light),
        });
    }

    /// <summary>
    /// Returns a new material on each call, so a card can change its own without touching
    /// another's.
    /// </summary>
    public static Material Greyed()
    {
        var material = new Material();
        material.SetFloat(ShaderProperty.Grayscale, 0.75f);
        material.SetFloat(ShaderProperty.Brightness, 0.9f);
        return material;
    }

    /// <summary>
    /// The content sits 3 above the tag's middle. A tag is hidden from the start, and the caller
    /// keeps a reference to it for the view.
    /// </summary>
    private static SceneObject Tag(Tone tone, SceneObject content) =>
        Surface(Skins.Tag(tone, TagHeight), TagWidth, TagHeight, content.At(0, 3)).At(0, TagY).Hidden();
}
