/*
 * Builds three popups on one sheet: the privacy consent, a bonus of gems and the question before
 * leaving. The last two follow one path: lay out a panel, wrap it with Popup to get the entrance
 * tween, then attach a view with the buttons and a Leaving tween for the way out. Consent is put
 * together by hand on its own backdrop, gets no such tweens, and can also be built alone.
 */
using Zk;
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The popups that stand outside the queue, over everything else.</summary>
internal static class SystemPopups
{
    /// <summary>
    /// Times only the fade. PopOut is not given it, so a change here can set the two apart.
    /// </summary>
    private const float LeavingSeconds = 0.2f;

    public static SceneObject Build() => Sheet("System popups", Consent(), AgainReward(), Exit());

    private static SceneObject Exit()
    {
        // Stay and Quit reuse the variable face. Each Wired call takes its face before the next
        // PushButton overwrites it, so keep every pair in one expression.
        var panel = Panel(880, 800,
            Ribbon("Leaving?").At(Anchor.Top, 0, 0),
            Picture(MonsterCatalogue.Icon(MonsterType.Bird), 210).At(-220, 110).Rocking(4),
            Picture(MonsterCatalogue.Icon(MonsterType.Mushroom), 210).At(220, 110).Rocking(4, 2.6f),
            Picture(MonsterCatalogue.Icon(MonsterType.Cat), 290).At(0, 150).Bobbing(6),
            Note("Your critters will miss you!", 52, 740).At(0, -60),
            Wired(PushButton("Stay", Palette.Green, out var face, Icons.Play, 360), face, out SimpleButton stay).At(190, -225),
            Wired(PushButton("Quit", Palette.Coral, out face, Icons.Door, 360), face, out SimpleButton quit).At(-190, -225),
            ChannelHooks.MoreGamesButton(out var moreGames).At(Anchor.TopLeft, 40, -190));

        var popup = Popup("Exit", out var entrance, panel).With(new MoreGame { _moreGame = moreGames });
        // The sure button confirms leaving, so it gets Quit, while Stay cancels. The popup must
        // exist first, since the backdrop button and Leaving are both built on it.
        return popup.With(new ExitPopupView
        {
            _backgroundButton = BackdropButton(popup),
            _sureButton = quit,
            _cancleButton = stay,
            _animatorEnter = entrance,
            _animatorExit = Leaving(popup, panel),
        });
    }

    private static SceneObject AgainReward()
    {
        // The amount is written into the caption once, when the popup is built; a later change of
        // the value would not reach the label.
        var panel = Panel(Palette.Violet, 820, 900,
            Sunburst(640, hasHaze: false).At(0, 110),
            Ribbon("Lucky bonus!", Palette.Pink).At(Anchor.Top, 0, 0),
            Picture(Icons.GemPile, 360).At(0, 140).Pulsing().As(out var gems),
            Caption($"+{AgainRewardPopupController.Gems}", 120).At(0, -90),
            Wired(PushButton("Claim", Palette.Green, out var face, Icons.Gem), face, out SimpleButton claim).At(0, -275));

        var popup = Popup("Again reward", out var entrance, panel);
        return popup.With(new AgainRewardPopupView
        {
            _backgroundButton = BackdropButton(popup),
            _sureButton = claim,
            _diamond = gems,
            _animatorEnter = entrance,
            _animatorExit = Leaving(popup, panel),
        });
    }

    /// <summary>
    /// The answers are told apart only by field: A is age, B is ads and C is statistics, whatever
    /// the order of the rows.
    /// </summary>
    public static SceneObject Consent() => Sheet("Consent", Backdrop(), Panel(940, 1060,
            Ribbon("Your Privacy").At(Anchor.Top, 0, 0),
            Picture(Icons.Shield, 170).At(0, 330),
            Paragraph("Before you play, please tell us that you agree.", 48, 760, 130).At(0, 180),
            Column(14,
                SwitchRow("I am 16 or older", 760, out var age),
                SwitchRow("Ads may be chosen for me", 760, out var ads),
                SwitchRow("Play statistics may be kept", 760, out var statistics)).At(0, -65),
            Wired(PushButton("PLAY!", Palette.Green, out var face, Icons.Play), face, out TextButton play).At(0, -350)))
        .With(new GdprPopup { _switcherA = age, _switcherB = ads, _switcherC = statistics, _playButton = play })
        .Hidden();

    /// <summary>
    /// Add gives back the component it attaches, which lets the fade be made inside the list and
    /// the group be returned as the tween. The panel alone pops out, while the fade takes the whole
    /// popup from opaque to clear.
    /// </summary>
    private static Tween Leaving(SceneObject popup, SceneObject panel) => popup.Add(new TweenGroup
    {
        _tweens =
        [
            PopOut(panel),
            popup.Add(new TweenCanvasAlpha
            {
                _canvasGroup = popup.Require<CanvasGroup>(), _value = new(1, 0), _timings = new(LeavingSeconds),
            }),
        ],
    });
}
