using Zk;

namespace Game.Controllers.UI;

/// <summary>The gear, with which the channel's cross-promotion box comes and goes. It also starts the music.</summary>
internal sealed class SettingsButtonController : Controller
{
    private readonly SettingsButtonView _view;
    private readonly IPopupsManager _popupsManager;
    private readonly GameModel _model;

    public SettingsButtonController(SettingsButtonView view, IPopupsManager popupsManager, GameModel model)
    {
        _view = view;
        _popupsManager = popupsManager;
        _model = model;

        // Only once the save has loaded is it known whether the player wants sound.
        AddListener(GameEvents.PlayerStateLoaded, StartMusic);
        AddListener(LevelEvents.Loaded, Show);
        AddListener(LevelEvents.Restart, Show);
        AddListener(SkinShopEvents.Closed, Show);
        AddListener(LevelEvents.Started, Hide);
        AddListener(SkinShopEvents.Opened, Hide);
        view.Clicked.AddListener(OnClicked);
    }

    private void StartMusic()
    {
        if (ExitGameManager.playeBgm || !_model.IsSoundEnabled)
            return;

        ExitGameManager.playeBgm = true;
        Scenes.Find<GameBgmManager>()?.PlayOrStopBgm(true);
    }

    private void Show()
    {
        _view.ShowTween();
        AD.ShowHutui();
    }

    private void Hide()
    {
        AD.CloseHutui();
        _view.HideTween();
    }

    private void OnClicked()
    {
        if (App.IsReleaseVersion)
            _popupsManager.ShowPopup(PopupType.Settings);
        else
            DispatchEvent(GameEvents.SettingsClicked);
    }
}
