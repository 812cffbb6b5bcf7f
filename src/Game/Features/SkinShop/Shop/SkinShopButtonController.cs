namespace Game.Features.SkinShop;

/// <summary>Offers the shop before a level starts, once there is a hat to see in it.</summary>
internal sealed class SkinShopButtonController : Controller
{
    private readonly GameModel _gameModel;
    private readonly SkinShopButtonView _view;
    private readonly SkinShopModel _model;

    public SkinShopButtonController(
        GameModel gameModel, SkinShopButtonView view, SkinShopModel model, IPopupsManager popupsManager)
    {
        _gameModel = gameModel;
        _view = view;
        _model = model;

        view.HideImmediately();
        view.Clicked.AddListener(() => popupsManager.ShowPopup(PopupType.SkinShop));
        AddListener(LevelEvents.Loaded, Show);
        AddListener(LevelEvents.Restart, Show);
        AddListener(LevelEvents.Started, Hide);
        AddListener(SkinShopEvents.Opened, Hide);
        AddListener(SkinShopEvents.Closed, Show);
        AddListener(SkinShopEvents.SkinShopLoaded, Show);
        AddListener(SkinShopEvents.SkinUnlocked, OnSkinUnlocked);
    }

    private bool IsAvailable => _gameModel is { IsEnabledUI: true, LevelNumber: > 0 } && _model.HasNotLockedSkins(SkinType.Hat);

    protected override void OnDisabled() => _view.HideImmediately();

    private void Show()
    {
        _view.SetVisibility(IsAvailable);
        UpdateCounter();
    }

    private void Hide() => _view.HideTween();

    // A chest room owed from the last game ends on the home screen, where its first hat must bring the button.
    private void OnSkinUnlocked()
    {
        if (_gameModel.LevelState == LevelState.Idle)
            Show();
        else
            UpdateCounter();
    }

    private void UpdateCounter() => _view.SetCounter(_model.GetTotalUnlockedSkins());
}
