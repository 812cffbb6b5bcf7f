namespace Game.Controllers.UI;

/// <summary>Offers the upgrades while a level waits for its start, from the second level on.</summary>
internal sealed class UpgradesController : Controller
{
    private readonly UpgradesView _view;
    private readonly GameModel _model;

    public UpgradesController(UpgradesView view, GameModel model)
    {
        _view = view;
        _model = model;
        view.HideImmediately();

        AddListener(LevelEvents.Loaded, Show);
        AddListener(LevelEvents.Restart, Show);
        AddListener(SkinShopEvents.Closed, Show);
        AddListener(LevelEvents.Started, Hide);
        AddListener(GameEvents.FastFighting, Hide);
        AddListener(SkinShopEvents.Opened, Hide);
    }

    protected override void OnInitialized()
    {
        CreateController<UpgradeButtonController>(_view.ButtonBall, UpgradeType.Ball);
        CreateController<UpgradeButtonController>(_view.ButtonPower, UpgradeType.Power);
    }

    protected override void OnDisabled() => _view.HideImmediately();

    private void Show() => _view.SetVisibility(_model.LevelNumber > 0 && _model.IsEnabledUI);

    private void Hide() => _view.HideTween();
}
