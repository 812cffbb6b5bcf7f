/*
 * Drives the HUD button that opens the monsters popup. A load, a restart and the closing of the
 * skin shop bring it up through Show; the start of a level and the opening of the shop take it
 * away through Hide. The badge is read afresh from the monsters service on Show, after a purchase
 * and after the unlock popup has closed, so the service must hold its new state before those
 * events go out.
 */
namespace Game.Controllers.UI;

/// <summary>Shows the collection's button between runs, and keeps its badge true.</summary>
internal sealed class MonstersButtonController : Controller
{
    private readonly MonstersButtonView _view;
    private readonly GameModel _model;
    private readonly MonstersButtonSettings _settings;
    private readonly MonstersService _monstersService;

    public MonstersButtonController(
        MonstersButtonView view,
        GameModel model,
        MonstersButtonSettings settings,
        MonstersService monstersService,
        IPopupsManager popupsManager)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _monstersService = monstersService;

        view.Clicked.AddListener(() => popupsManager.ShowPopup(PopupType.Monsters));
        AddListener(LevelEvents.Restart, Show);
        AddListener(LevelEvents.Loaded, Show);
        AddListener(LevelEvents.Started, Hide);
        AddListener(SkinShopEvents.Opened, Hide);
        AddListener(SkinShopEvents.Closed, Show);
        AddListener(MonsterEvents.Purchased, UpdateCounter);
        AddListener(MonsterEvents.UnlockClosed, UpdateCounter);
    }

    private void Show()
    {
        // With the default setting of 2, level number 1 keeps the button hidden and level number 2
        // shows it.
        _view.SetVisibility(_model.IsEnabledUI && _model.LevelNumber >= _settings.AvailableFromLevel);
        UpdateCounter();
    }

    private void Hide() => _view.HideTween();

    private void UpdateCounter() => _view.SetCounter(_monstersService.GetUnlockedMonstersCount());
}
