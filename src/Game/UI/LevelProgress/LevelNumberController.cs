/*
 * Writes the level's caption on each load, and on a restart or the shop's closing only shows it
 * again. Show reads model.IsEnabledUI at every call, so the caption stays hidden while that is
 * off.
 */
namespace Game.Controllers.UI;

/// <summary>Shows which level this is until it is won.</summary>
internal sealed class LevelNumberController : Controller
{
    public LevelNumberController(LevelNumberView view, GameModel model)
    {
        AddListener(LevelEvents.Loaded, () =>
        {
            view.SetText($"关卡 {model.LevelNumber + 1}");
            Show();
        });
        AddListener(LevelEvents.Restart, Show);
        AddListener(SkinShopEvents.Closed, Show);
        AddListener(LevelEvents.Completed, () => view.HideTween());
        AddListener(SkinShopEvents.Opened, () => view.HideTween());

        void Show() => view.SetVisibility(model.IsEnabledUI);
    }
}
