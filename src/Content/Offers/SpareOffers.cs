/*
 * Authors three promotional popups and their settings. Each builder lays out its content, catches
 * buttons and images through `out` parameters, and passes them with the popup's entrance to a view
 * in `Modal`. `Popups` gathers the results on one sheet together with the hat unlock popup, which
 * the main canvas holds, while `Settings` goes into the main scene's list.
 */
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The promotions that are ready, but that nothing opens at present; the one-time offer's feature is off.</summary>
internal static class SpareOffers
{
    /// <summary>
    /// The cooldown is written as hours times minutes times seconds: 6 * 60 * 60 is 21600 seconds.
    /// </summary>
    public static object[] Settings() =>
    [
        new MonstersOfferSettings(),
        new OneTimeOfferSettings
        {
            IsEnabled = true,
            FirstIterationIndex = 4,
            AvailableFromLevel = 10,
            CooldownSeconds = 6 * 60 * 60,
        },
        new RateUsSettings { RequestOnLevel = 12, ApplicationURL = "https://critterfold.example/rate" },
    ];

    public static SceneObject Popups() =>
        Sheet("Spare offers", MonstersOffer(), OneTimeOffer(), RateUs(), HatUnlockPopup.Build());

    /// <summary>
    /// `face` is reused by both buttons. `Wired` gets the right one because its first argument,
    /// which sets `face`, is evaluated before its second; a button built in between would leave the
    /// wrong parts wired. The second critter has its own bobbing period.
    /// </summary>
    private static SceneObject MonstersOffer() => Popup("Monsters offer", out var entrance,
            Sunburst(1300).At(0, 120),
            Ribbon("Double Trouble").At(0, 620),
            Picture(MonsterCatalogue.Picture(MonsterType.Snake), 480).At(-265, 120).Its(out Image first).Bobbing(),
            Picture(MonsterCatalogue.Picture(MonsterType.Haunt), 480).At(265, 120).Its(out Image second).Bobbing(seconds: 2.1f),
            Picture(Icons.Plus, 110).At(0, 100),
            Wired(VideoButton("Get both", out var face), face, out CtaButton accept).At(0, -440),
            Wired(QuietButton("No thanks", out face, Icons.Cross), face, out SimpleButton cancel).At(0, -640))
        .Modal(
            new MonstersOfferPopupView
            {
                _firstMonsterImage = first,
                _secondMonsterImage = second,
                _ctaButton = accept,
                _cancelButton = cancel,
            },
            entrance);

    /// <summary>
    /// The hat's picture starts without a sprite, and its image is handed to the view. The rays get
    /// their speed of -14 there too, so they have no spinning motion in the layout. They lie
    /// between the dark glow behind and the lighter one in front.
    /// </summary>
    private static SceneObject OneTimeOffer() => Popup("One-time offer", out var entrance,
            Element("Light",
                Glow(1300, Palette.Pink.Dark),
                RayFan(1200, Palette.Gold.Light.WithAlpha(0.6f)).AsRect(out var rays),
                Glow(760, Palette.Gold.Light),
                Twinkles(400)).At(0, 120),
            Ribbon("One-Time Offer", Palette.Coral).At(0, 620),
            Picture(null, 384).Scaled(1.45f).At(0, 120).Its(out Image hat).Rocking(),
            Wired(VideoButton("Get it", out var face), face, out CtaButton accept).At(0, -440),
            Wired(QuietButton("No thanks", out face, Icons.Cross), face, out SimpleButton cancel).At(0, -640))
        .Modal(
            new OneTimeOfferPopupView
            {
                _raysRotationSpeed = -14,
                _raysTransform = rays,
                _ctaButton = accept,
                _cancelButton = cancel,
                _image = hat,
            },
            entrance);

    /// <summary>
    /// The five stars share one swelling motion with phases 0, -0.12, -0.24, -0.36 and -0.48, so
    /// the swell travels along the row instead of beating in unison.
    /// </summary>
    private static SceneObject RateUs() => Popup("Rate us", out var entrance, Panel(880, 860,
            Ribbon("Having fun?").At(Anchor.Top, 0, 0),
            Picture(MonsterCatalogue.Icon(MonsterType.Cat), 260).At(0, 170).Rocking(3),
            Row(8, Enumerable.Range(0, 5).Select(i =>
                Picture(Icons.Star, 130).With(new IdleMotion { Swell = 0.07f, Phase = i * -0.12f })))
                .At(0, -20),
            Note("Tell others what you think!", 48, 760).At(0, -130),
            Wired(CloseButton(out var face), face, out SimpleButton close).At(Anchor.TopRight, -24, -40),
            Wired(PushButton("Rate us", Palette.Green, out face, Icons.Heart), face, out SimpleButton rate).At(0, -260)))
        .Modal(new RateUsPopupView { _rateButton = rate, _closeButton = close }, entrance);
}
