/*
 * Assembles the main scene's interface on one canvas and gives it to a `CanvasView`. Sections
 * build their own pieces, and this code decides their layers: later sheets draw over earlier ones.
 */
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The interface of the main scene, from the back to the front.</summary>
internal static class MainCanvas
{
    public static SceneObject Build(Camera camera)
    {
        // Built ahead of the tree because it is used twice: as a child of the HUD, and as the
        // button whose active state the gift button watches.
        var hats = ShopSection.HudButton();
        // `RunHud.Build` must come before `BalanceHud.Build`, which takes the counters it puts
        // out.
        var root = ScreenCanvas("Canvas", order: 0,
            Sheet("Health bars").AsRect(out var healthBars),
            Sheet("Start").With(new SimpleButton { _enableAnimation = false }, out var start).Hidden(),
            Sheet("HUD",
                HomeHud.Build(),
                RunHud.Build(out var runCounters),
                BigBossSection.GrowthBar(),
                CollectionSection.Button(),
                hats,
                LimitedOfferSection.GiftButton(under: hats)).With(new SafeArea()),
            Curtain.Build(),

            Sheet("Popups",
                LevelEndPopups.Build(),
                SettingsPopup.Build(),
                ChestRoomSection.Popup(),
                ShopSection.Popup(),
                ShopSection.EarnButton(),
                LimitedOfferSection.Popup(),
                SpareOffers.Popups(),
                SquadUpgradePopup.Build(),
                CollectionPopup.Build(),
                UnlockPopup.Build()),

            BalanceHud.Build(runCounters),
            Sheet("Overlays", DebugSection.Build(), SystemPopups.Build(), ChannelHooks.Boxes()));

        var canvas = root.Require<Canvas>();
        canvas.Camera = camera;
        return root.With(new CanvasView
        {
            _canvas = canvas,
            _rectTransform = root.Rect,
            _healthBarsLayer = healthBars,
            _button = start
        });
    }
}
