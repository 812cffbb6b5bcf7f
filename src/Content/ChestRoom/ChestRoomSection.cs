using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The chest room: the best prize on top, nine chests on their tiles, and the keys or the buttons at the foot.</summary>
internal static class ChestRoomSection
{
    private const int Side = 3;
    private const int Keys = 3;
    private const float ClaimMultiplier = 3;
    private const float Gap = 20;
    private const float PrizeY = 520;

    private static readonly Vector2 Tile = new(300, 264);

    private static readonly Sprite Wall = new("Treasure room wall", 540, 960, canvas =>
    {
        var brush = new Brush(canvas).Fade("M0 0H540V960H0Z", Color.Hex(0x5B23B8), Color.Hex(0x231063));
        for (var i = 0; i < 7 * 9; i++)
            brush.Flat($"M{i % 7 * 90} {i / 7 * 120 - 60}l45 60l-45 60l-45-60Z", Color.White.WithAlpha(0.035f));
    })
    {
        // A gradient under faint diamonds loses nothing stretched; at full size it would take a second page of the atlas.
        MaxPixels = 640,
        IsOpaque = true,
    };

    public static ChestRoomSettings Settings() => new()
    {
        ClaimMultiplier = ClaimMultiplier,
        HideDelay = 1.5f,
        ClickCooldownTime = 0.36f,
        RaysSpeedA = -12,
        RaysSpeedB = 7,
        ShakeAmplitude = 13,
        ShakeSpeed = 2.6f,
        FireworksLifetime = Fireworks.RocketSeconds,
        KeysForOpenRoom = Keys,
        KeysFromRewardedVideo = Keys,
        GemsFormatter = Amounts.Short,
        GemsRoundingRule = Amounts.Rounding,
        _gemsRegularPrizeRange = new(5, 20),
        _gemsBestPrizeRange = new(60, 100),
        _gemsBestPrizeSprite = Icons.GemPile,

        // Openings counted from 1, against the visit's free keys: the first visit's best prize comes with its last free key,
        // and three later visits in ten find theirs without a video. The best prize is a hat while any is left, then gems.
        _firstIterationWinIndex = 3,
        _bestPrizeWinIndices = [7, 5, 2, 6, 8, 3, 4, 9, 1, 5],
    };

    public static SceneObject Popup()
    {
        ChestRoomChestView[] chests = [.. Enumerable.Range(0, Side * Side).Select(_ => RoomChest.Build())];
        ChestRoomItemView[] items = [.. chests.Select(_ => Item())];
        ChestRoomKeyView[] keys = [.. Enumerable.Range(0, Keys).Select(Key)];
        ParticleSystem[] fireworks =
        [
            Fireworks.Rocket(-2.2f, Palette.Pink), Fireworks.Rocket(2.2f, Palette.Teal), Fireworks.Rocket(0, Palette.Gold),
        ];

        var room = Sheet("Chest room",
            Surface(Wall, 0, 0).Stretched().Blocking(),
            Glow(1100, Palette.Pink.Main.WithAlpha(0.6f)).At(0, PrizeY),
            RayFan(1250, Palette.Gold.Light.WithAlpha(0.4f)).At(0, PrizeY).AsRect(out var raysA),
            RayFan(900, Color.White.WithAlpha(0.3f), count: 8).At(0, PrizeY).AsRect(out var raysB),
            Element("Prize", Picture(Icons.GemPile, 210).Bobbing(6), BestPrize(out var hat).As(out var bestPrize), Twinkles(270))
                .At(0, PrizeY).As(out var prize),
            Ribbon("Treasure Room", Palette.Coral, 860).At(0, 735).As(out var title),
            Element("Floor",
                    Element("Tiles", chests.Select(_ => Card(Palette.Violet, Tile.X, Tile.Y, Glow(290, Palette.Pink.Light)))
                        .Select(Placed)),
                    Element("Chests", chests.Select(Stand).Select(Placed)).With(new Showcase()).As(out var chestsRoot),
                    Element("Items", items.Select(item => item.SceneObject).Select(Placed)))
                .At(0, -105).As(out var floor),
            Element("Keys",
                    Surface(Skins.Trough(170), 560, 170, keys.Select(key => key.SceneObject)),
                    Caption("Pick a chest!", 60).At(0, -150).Pulsing())
                .At(0, -675).As(out var keyRing),
            Choice("Out of keys!",
                Wired(VideoButton($"+{Keys} keys", out var face), face, out CtaButton moreKeys)
                    .Holding(Picture(Icons.Key, 130).At(280, 60).Rocking(10)),
                moreKeys,
                Wired(QuietButton("Finish", out var quietFace, Icons.Play), quietFace, out SimpleButton cancel),
                quietFace).As(out var offer),
            Choice("What a haul!",
                Wired(VideoRewardButton($"Claim X{ClaimMultiplier}", out face), face, out CtaRewardsButton claimX),
                claimX,
                Wired(QuietRewardButton(out quietFace), quietFace, out RewardsButton claim),
                quietFace).As(out var claims),
            ModelStand(150, out var sky, pitch: 0).At(0, -400));
        sky.SceneObject.Holding(fireworks.Select(firework => firework.SceneObject));

        return room.Grouped(out var group).Hidden().With(new ChestRoomPopupView
        {
            _canvasGroup = group,
            _raysTransformA = raysA,
            _raysTransformB = raysB,
            _chestsRoot = chestsRoot,
            _bestPrize = bestPrize,
            _bestPrizeImage = hat,
            _showTween = room.Add(new TweenGroup
            {
                _tweens = [PopIn(title), PopIn(prize), PopIn(floor), PopIn(keyRing)],
                _groupItemDelay = 0.08f,
            }),
            _showMoreKeysButtonsTween = Swap(keyRing, offer, delay: 0.45f),
            _showKeysTween = Swap(offer, keyRing),
            _showClaimButtonsTween = Swap(keyRing, claims, delay: 0.45f),
            _moreKeysToClaimButtonsTween = Swap(offer, claims),
            _moreKeysButton = moreKeys,
            _cancelButton = cancel,
            _claimXButton = claimX,
            _claimButton = claim,
            _buttons = [moreKeys, cancel, claimX, claim],
            _keys = keys,
            _items = items,
            _chests = chests,
            _fireworksEffects = fireworks,
        });
    }

    private static SceneObject Placed(SceneObject element, int index) =>
        element.At((index % Side - 1) * (Tile.X + Gap), (1 - index / Side) * (Tile.Y + Gap));

    // The nine share one showcase, which costs less to draw than a stand each.
    private static SceneObject Stand(ChestRoomChestView chest) =>
        Element("Place", Node("Floor", chest.SceneObject).At(0, -66, 0).Scaled(134).Turned(20, 180, 0));

    private static SceneObject BestPrize(out Image hat) => Element("Best prize",
        Rosette(Palette.Blue, 340, Glow(320, Color.White), Picture(null, 215).At(0, 14).Its(out hat).Rocking(4)),
        Sticker("BEST PRIZE", Palette.Gold, 290, 66).At(0, -138));

    private static ChestRoomItemView Item()
    {
        var gems = Prize(Picture(Icons.GemPile, 124).At(0, 70).Bobbing(5));
        var hat = Prize(Picture(null, 210).At(0, 50).Rocking(), Sunburst(420, Color.White, hasHaze: false).At(0, 50));
        return Element("Item", gems.SceneObject, hat.SceneObject)
            .Sized(Tile.X, Tile.Y)
            .With(new SimpleButton { _enableAnimation = false }, out var button)
            .Add(new ChestRoomItemView { _button = button, _regularPrize = gems, _skinPrize = hat });
    }

    private static ChestRoomPrizeView Prize(SceneObject picture, params SceneObject[] behind) =>
        Element("Prize", [.. behind, picture, Caption("0", 84, Tile.X - 40).At(0, -62).Its(out Label amount)]).Hidden().Add(
            new ChestRoomPrizeView
            {
                _image = picture.Require<Image>(),
                _amountText = amount,
                _showPrizeDelay = 0.15f,
                _showPrizeTime = 0.4f,
            });

    private static ChestRoomKeyView Key(int index) => Picture(Icons.Key, 140)
        .At((index - (Keys - 1) / 2f) * 160, 0)
        .With(new IdleMotion { Rock = 7, Seconds = 1.6f, Phase = index * -0.15f })
        .Its(out Image image)
        .Add(new ChestRoomKeyView { _image = image, _brightness = 0.45f });

    /// <summary>
    /// The remark lies behind the video button, and fills its place while there is no video. The quiet button then stands
    /// in for the video under it, a little higher, so that the banner at the foot of the screen leaves the grown button
    /// whole. The remark comes and goes with the quiet button, but keeps its own size.
    /// </summary>
    private static SceneObject Choice(
        string remark, SceneObject withVideo, CtaButton video, SceneObject without, ButtonFace face) => Element("Choice",
            Caption(remark, 72, 480).At(0, 65).Shifting(() => !without.ActiveSelf, scale: 0),
            without.At(0, -125).Hidden().StandingInFor(face, video, rise: 40),
            withVideo.At(0, 60).Hidden())
        .At(0, -730);

    /// <summary>One element shrinks away, and the other pops up in its place.</summary>
    private static Tween Swap(SceneObject leaving, SceneObject coming, float delay = 0) =>
        coming.Add(new TweenGroup { _tweens = [PopOut(leaving, delay), PopIn(coming, delay + 0.15f)] });
}
