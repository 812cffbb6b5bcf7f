/*
 * Authors the limited offer: its settings, the HUD button and the popup. `GiftButton` and `Popup`
 * build their scene objects, catch the pieces that change at run time through `out` parameters,
 * and hand them to a view component. The settings and the layout share the constants above, so the
 * numbers shown and the numbers used agree. `Showpiece` draws the two prize cards of the popup.
 */
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The limited offer's popup, and the gift on the HUD that leads to it.</summary>
internal static class LimitedOfferSection
{
    /// <summary>Between two chest rooms, and after the player has met the shop.</summary>
    private const int FirstLevel = 7;
    /// <summary>
    /// Feeds the setting, the number of pictures in the popup and the sticker's text, so all three
    /// change together.
    /// </summary>
    private const int HatsAmount = 3;

    /// <summary>
    /// The monster is given as a position in the unlock queue, looked up here so that reordering
    /// the queue needs no change. `Array.IndexOf` yields -1 if the dragon is taken out of it.
    /// </summary>
    public static object[] Settings() =>
    [
        new LimitedOfferSettings
        {
            // The gift button below uses the same level, so button and offer become available
            // together. The timer is 240 seconds.
            AvailableFromLevel = FirstLevel,
            TimerInSeconds = 4 * 60,
            PopupHideDelay = 1.4f,
            GemsRewardsMultiplier = 12,
            RewardsFormatter = Amounts.Short,
            RewardsRoundingRule = Amounts.Rounding,
            MonsterIndex = Array.IndexOf(Roster.Settings().UnlockQueue, MonsterType.Dragon),
            HatsAmount = HatsAmount,
        },
        new GiftButtonSettings { AvailableFromLevel = FirstLevel, ShakeSpeed = 7, ShakeAmplitude = 7 },
    ];

    /// <summary>It stands under the given side button, and moves up into its place while that is away.</summary>
    public static SceneObject GiftButton(SceneObject under)
    {
        var gift = Element("Gift", Picture(Icons.Gift, 122), Caption("OFFER", 39).At(0, -78));
        // The second look of the button, with a video icon, an amount and the ended caption. It
        // starts hidden, and the view receives both looks.
        var over = Element("Over",
            Picture(Icons.Video, 84).At(0, 26).Its(out Image video),
            Amount(30, 150, out _, out var amount).At(0, -34),
            Caption("ENDED", 39).At(0, -78));
        video.Material = HatCard.Greyed();

        // Both looks sit inside one icon element, and its transform goes to the view, so moving it
        // moves whichever look is showing.
        var look = BlankButton(Palette.Teal, SideButtonSize, SideButtonSize + 8, out var face,
            Element("Icon", gift, over.Hidden()).At(0, 5).AsRect(out var icon));
        // The condition is a lambda, so it can be asked again whenever the other button comes or
        // goes. The shift is put on this inner element and the slide on the outer one, which keeps
        // the two movements from overwriting each other.
        var rising = Wired(look, face, out SimpleButton press).Shifting(() => !under.ActiveSelf, rise: SideButtonPitch);
        var button = Element("Gift button", rising).AtSide(Anchor.Left, 1);
        return button.Hidable(
            new GiftButtonView { _button = press, _iconTransform = icon, _giftGo = gift, _videotGo = over, _videoNum = amount },
            SlideIn(button, -260, 0));
    }

    public static SceneObject Popup()
    {
        // The pictures are collected into an array at once, because a lazy query would make new
        // ones on each pass. The row below and the view must hold the same objects.
        Image[] hats = [.. Enumerable.Range(0, HatsAmount).Select(_ => Picture(null, 220).Require<Image>())];
        // Arguments run from left to right, so `face` first holds the close button's parts and
        // then the video button's. The code after this call relies on the video button being wired
        // last. The note about a missing video shares the button's position and comes before it,
        // so the button covers the note while it is shown.
        var popup = Ui.Popup("Limited offer", out var entrance, Panel(Palette.Violet, 980, 1400,
                Showpiece(Palette.Blue, "NEW CRITTER", out var raysA,
                    Picture(null, 340).At(0, 16).Its(out Image monster).Bobbing(8))
                    .At(-222, 266),
                Showpiece(Palette.Pink, "GEMS", out var raysB,
                        Picture(Icons.GemPile, 250).At(0, 64).Pulsing(0.03f),
                        Caption("0", 96, 360).At(0, -98).Its(out Label gems))
                    // Low enough that the close button stands clear of its corner.
                    .At(222, 266),
                Card(Palette.Teal, 868, 270,
                        Row(56, hats.Select(hat => Element("Hat", Glow(270, Color.White), hat.SceneObject).Sized(210, 210)))
                            .At(0, 16),
                        Sticker($"{HatsAmount} HATS", Palette.Gold, 230).At(Anchor.Bottom, 0, 8))
                    .At(0, -114),
                Note($"Watch {LimitedOfferService.VideosNeeded} videos to win it all!", 48, 840).At(0, -308),
                Bar(Palette.Green, 760, 76, out var progress).At(-20, -390).Holding(
                    Caption("", 50).At(0, 2).Its(out Label count),
                    Picture(Icons.Gift, 124).At(Anchor.Right, -6, 8).Rocking()),
                Ribbon("Limited Offer", Palette.Coral).At(Anchor.Top, 0, 0),
                Counter(Icons.Clock, out _, out var time, 260).At(Anchor.Top, 0, -118)
                    .With(new CountDownTimer { _timeText = time }, out var timer),
                // Low enough in the corner to stand clear of the ribbon's tail.
                Wired(CloseButton(out var face), face, out SimpleButton close).At(Anchor.TopRight, -16, -160),
                Note("No video right now", 44).At(0, -535),
                Element("Video", Wired(VideoButton("", out face, 560, 160), face, out TextButton cta))
                    .At(0, -535).As(out var video))
            .At(0, 20));
        // `face` belongs to the video button here. The gem icon joins the caption's parent, so it
        // is laid out beside the text, and the view gets it separately.
        face.Caption!.Transform.Parent!.SceneObject.Holding(Picture(Icons.GemPile, 96).As(out var claimIcon));

        // The view gets `video`, the element around the button, as well as `cta`, the button's own
        // component, so it can address the whole element apart from the press.
        return popup.Holding(Element("Ad box").Sized(220, 220).At(Anchor.Bottom, 0, 150).With(new Zk.AdLoadMsgWin())).Modal(
            new LimitedOfferPopupView
            {
                _gemsAmount = gems,
                _buyTimes = count,
                _buyProgress = progress,
                _buyDes = face.Caption,
                videoImg = face.Icon!,
                _claimIcon = claimIcon,
                videoBtn = video,
                _countDownTimer = timer,
                _raysTransformA = raysA,
                _raysTransformB = raysB,
                _ctaButton = cta,
                _closeButton = close,
                _monsterImage = monster,
                _hatsImages = hats,
            },
            entrance);
    }

    /// <summary>
    /// Children are added from back to front: rays, glow, prize, then the title sticker. The rays
    /// come out as a transform because the popup's view takes those of both cards.
    /// </summary>
    private static SceneObject Showpiece(Tone tone, string title, out RectTransform rays, params SceneObject[] prize) =>
        Card(tone, 424, 460,
            RayFan(410, Color.White.WithAlpha(0.75f)).At(0, 16).AsRect(out rays), Glow(360, Color.White).At(0, 16))
            .Holding(prize)
            .Holding(Sticker(title, Palette.Gold, 300).At(Anchor.Bottom, 0, 14));
}
