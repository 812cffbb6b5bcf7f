using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The choice before a fight. It leaves the middle of the screen clear, where the camera shows the squad.</summary>
internal static class SquadUpgradePopup
{
    public static SceneObject Build()
    {
        // Free, the arrow stands on the face and the corner says so as the shop does; for a video, the arrow bobs at the
        // corner beside the video icon.
        var look = VideoButton("Evolve", out var evolveFace, 460, plain: Icons.ArrowUp)
            .Holding(
                Picture(Icons.ArrowUp, 110).At(Anchor.TopRight, -24, 4).Bobbing(10, 0.9f).As(out var badge),
                Sticker("FREE", Palette.Coral, 150, 58).At(Anchor.TopRight, -44, 0).Tilted(-8).Hidden().As(out var free));
        var evolve = Wired(look, evolveFace, out SimpleButton upgrade);
        var offer = Plate(Palette.Gold.Light, 484, 204, radius: 58).Its(out Image halo).Holding(evolve).Pulsing(0.025f);
        var fight = PushButton("Fight!", Palette.Green, out var fightFace, Icons.Swords, 420, 180);

        // The tray runs off the screen, and hides the enemies, who stand right below the camera.
        var tray = Panel(Palette.Orange, 1240, 620, Row(40, offer, Wired(fight, fightFace, out SimpleButton go)).At(0, 76));
        var popup = Popup(
            "Squad upgrade", out var entrance,
            tray.At(Anchor.Bottom, 0, 130),
            Ribbon("Get ready!", Palette.Violet, 720).At(Anchor.Bottom, 0, 430));
        popup.Dimming(0);

        return popup.With(new MonstersUpgradePopupView
        {
            _buttonFight = go,
            _upgradeButton = upgrade,
            _upgradeButtonImage = halo,
            _videoIcon = evolveFace.Icon!.SceneObject,
            _plainIcon = evolveFace.PlainIcon!.SceneObject,
            _videoBadge = badge,
            _freeTag = free,
            _canvasGroup = popup.Require<CanvasGroup>(),
            _showTween = entrance,
        });
    }
}
