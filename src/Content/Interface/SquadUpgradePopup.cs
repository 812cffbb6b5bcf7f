using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The choice before a fight. It leaves the middle of the screen clear, where the camera shows the squad.</summary>
internal static class SquadUpgradePopup
{
    public static SceneObject Build()
    {
        var evolve = Wired(VideoButton("Evolve", out var evolveFace), evolveFace, out SimpleButton upgrade)
            .Holding(Picture(Icons.ArrowUp, 120).At(Anchor.TopRight, -26, -6).Bobbing(10, 0.9f));
        var offer = Glow(620, Palette.Gold.Light.WithAlpha(0.7f)).Its(out Image halo).Holding(evolve).Pulsing(0.03f);
        var fight = Wired(PushButton("Fight!", Palette.Green, out var fightFace, Icons.Swords), fightFace, out SimpleButton go);

        var popup = Popup(
            "Squad upgrade", out var entrance,
            Ribbon("Get ready!", Palette.Orange, 800).At(Anchor.Top, 0, -330),
            Element("Offer", offer).At(Anchor.Bottom, 0, 430),
            fight.At(Anchor.Bottom, 0, 210));
        popup.Transform.Find("Backdrop")!.SceneObject.Tinted(Palette.Dusk.WithAlpha(0));

        return popup.With(new MonstersUpgradePopupView
        {
            _buttonFight = go,
            _upgradeButton = upgrade,
            _upgradeButtonImage = halo,
            _videoIcon = evolveFace.Icon!.SceneObject,
            _canvasGroup = popup.Require<CanvasGroup>(),
            _showTween = entrance,
        });
    }
}
