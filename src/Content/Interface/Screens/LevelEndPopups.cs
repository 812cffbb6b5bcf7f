/*
 * Builds the three popups that can close a level. Each lays out its elements, takes an entrance
 * tween from Popup and ends with a view that is given the buttons, texts and tweens to drive. In
 * the win and revive popups the layout also follows a condition: once the gauge or the revive
 * offer is gone, the other elements shift to close the gap, and the quiet button can stand in for
 * the video one.
 */
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The three ways a level ends: won, failed with a second chance, and failed.</summary>
internal static class LevelEndPopups
{
    /// <summary>
    /// Times both the countdown ring and its disappearance: the ring waits 4.75 seconds and shrinks
    /// for 0.25, which ends at 5.
    /// </summary>
    private const float ReviveSeconds = 5;
    /// <summary>
    /// For the win and fail popups; the revive popup keeps the shade that Popup gives it.
    /// </summary>
    private const float ResultShade = 0.94f;

    /// <summary>
    /// Settings passes on the wedge data and Win draws the same wedges with their tones, so the
    /// signs on the gauge match what it pays. The limits widen as the multiplier falls: 13 for X5,
    /// 44 for X3, 78 for X2. The last one stays above GaugeMaxAngle, 72, so that the end of the
    /// swing still falls in a wedge.
    /// </summary>
    private static readonly (GaugeWedgeData Wedge, Tone Tone)[] Wedges =
        [(new(5, 13), Palette.Pink), (new(3, 44), Palette.Orange), (new(2, 78), Palette.Green)];

    public static object[] Settings() =>
    [
        new WinPopupSettings
        {
            RewardsFormatter = Amounts.Short,
            ScoreTweenDelay = 0.45f,
            ScoreTweenDuration = 0.7f,
            HideDelay = 1.45f,
            GaugeAvailableFromLevel = 2,
            GaugeSpeed = 3.2f,
            GaugeMaxAngle = 72,
            GaugeWedges = [.. Wedges.Select(part => part.Wedge)],
        },
        new FailPopupSettings { TextScaleAmplitude = 0.05f, TextScaleSpeed = 5 },
    ];

    public static SceneObject Build() => Sheet("Level end", Win(), Revive(), Fail());

    private static SceneObject Win()
    {
        var wedges = Wedges.Select(part => ($"X{part.Wedge.Multiplier}", part.Wedge.MaxAngle, part.Tone)).ToList();
        var gauge = Gauge(wedges, out var needle).At(0, -420);
        var video = Wired(
            VideoRewardButton("领取 X2", out var videoFace, plain: Icons.Gift), videoFace, out CtaRewardsButton claimMore);
        // Sits below the video button, which is at -595. The rise of 250 given further down brings
        // it to -540 when it stands in for that button.
        var plain = Wired(QuietRewardButton(out var plainFace), plainFace, out RewardsButton claim).At(0, -790);
        var pile = Element("Gems", Picture(Icons.GemPile, 330).Bobbing()).Sized(330, 330);
        // Kept apart from the gauge and buttons so that one rule can move the whole group: while
        // the gauge is off, each part drops by 190 into the room it leaves. The ribbon, for one,
        // goes from 620 to 430.
        SceneObject[] prize =
        [
            Sunburst(1150).At(0, 230),
            Element("Stars",
                Picture(Icons.Star, 150).At(-170, -34).Tilted(15),
                Picture(Icons.Star, 150).At(170, -34).Tilted(-15),
                Picture(Icons.Star, 210).Pulsing()).At(0, 790),
            Ribbon("Victory!").At(0, 620),
            Row(14, Picture(Icons.Flag, 64), Caption("关卡 1", 56).Its(out Label level)).At(0, 500),
            Row(60, pile, CollectionSection.NextMonster()).At(0, 255),
            Amount(120, 900, out _, out var score).At(0, 0),
        ];

        // Later elements are drawn over earlier ones, so the glow comes just before the video
        // button it shines behind. BtnVideoReward in the view is this glow, not the button.
        var popup = Popup("Win", out var entrance,
        [
            .. prize.Select(part => part.Shifting(() => !gauge.ActiveSelf, rise: -190)),
            gauge,
            Glow(900, Palette.Pink.Main.WithAlpha(0.45f)).At(0, -595).As(out var videoGlow),
            video.At(0, -595),
            plain.StandingInFor(plainFace, claimMore, rise: 250),
        ]);

        // Deeper than other popups': the road's multiplier signs are bright and would read as part of the result, so
        // nothing of the scene shows at all where the result stands, only round the screen's corners.
        return popup.Dimming(ResultShade).Shrouded(1400, 2300).With(new WinPopupView
        {
            _canvasGroup = popup.Require<CanvasGroup>(),
            _animator = entrance,
            _levelText = level,
            _scoreText = score,
            _gaugeContainer = gauge,
            _gaugeArrowTransform = needle,
            BtnVideoReward = videoGlow,
            _buttonClaimX = claimMore,
            _buttonClaim = claim,
        });
    }

    private static SceneObject Revive()
    {
        // Wired before the popup is built, because the other elements follow its IsOffTheTable.
        // Once that is true, the ribbon drops from 560 to 450, the heart drops from 270 to 40 and
        // grows to 1.45, and the ring between them and the buttons shrinks to nothing.
        var video = Wired(VideoButton("Revive", out var videoFace), videoFace, out CtaButton revive).At(0, -400);
        var retry = QuietButton("Try again", out var quietFace, Icons.Restart);
        var quiet = Wired(retry, quietFace, out TextButton cancel).At(0, -620);
        var heart = Element("Heart",
            Glow(640, Palette.Pink.Dark.WithAlpha(0.8f)), Picture(Icons.BrokenHeart, 300).Pulsing(0.06f, 0.8f));

        // The way out stays where it is, so that a late tap on the video does not restart the level.
        var popup = Popup("Revive", out var entrance,
            Ribbon("Keep going?", Palette.Coral).At(0, 560).Shifting(revive.IsOffTheTable, rise: -110),
            heart.At(0, 270).Shifting(revive.IsOffTheTable, rise: -230, scale: 1.45f),
            CountdownRing(ReviveSeconds, 280).At(0, -80).As(out var ring).Shifting(revive.IsOffTheTable, scale: 0),
            video,
            quiet.StandingInFor(quietFace, revive));

        // The offer stands for as long as the entrance plays, so that ends only as the spent ring shrinks away.
        entrance.Tweens.Add(ring.Add(new TweenScaleFloat
        {
            _transform = ring.Transform,
            _value = new(1, 0),
            _easing = EasingType.BackIn,
            _timings = new(0.25f, ReviveSeconds - 0.25f),
        }));
        // The button captioned "Try again" is the one that the view takes as cancel.
        return popup.With(new RevivePopupView { _animator = entrance, _buttonRevive = revive, _buttonCancel = cancel });
    }

    private static SceneObject Fail()
    {
        var popup = Popup("Fail", out var entrance,
            Ribbon("Oh no!", Palette.Coral).At(0, 420),
            Picture(Icons.BrokenHeart, 340).Rocking().At(0, 80),
            Row(20, Picture(Icons.Restart, 84), Caption("Tap to try again", 70)).At(0, -300).AsRect(out var prompt));

        // The button component sits on the popup itself, so the press is not limited to the
        // prompt, which is only a picture and a caption for the view to animate.
        return popup.Dimming(ResultShade).With(new Button(), out var anywhere).With(new FailPopupView
        {
            _canvasGroup = popup.Require<CanvasGroup>(),
            _showTween = entrance,
            _textTransform = prompt,
            _screenButton = anywhere,
        });
    }
}
