namespace Game.Features.ChestRoom;

/// <summary>Queues the room behind the win popup, and puts a new hat on sale after every visit.</summary>
internal sealed class ChestRoomController : Controller
{
    /// <summary>
    /// The level whose visit is due, from its end until the visit's claim. The win's claim passes the level, so a game
    /// closed in between goes on at the next level, where the room it was owed opens.
    /// </summary>
    public const string DueVisitKey = "ChestRoomDueLevel";

    private readonly ChestRoomService _service;
    private readonly PlayerStateData _playerState;
    private readonly ChestRoomSettings _settings;
    private readonly SkinShopModel _shopModel;
    private readonly IPopupsManager _popupsManager;

    public ChestRoomController(
        ChestRoomService service,
        PlayerStateData playerState,
        ChestRoomSettings settings,
        SkinShopModel shopModel,
        IPopupsManager popupsManager)
    {
        _service = service;
        _playerState = playerState;
        _settings = settings;
        _shopModel = shopModel;
        _popupsManager = popupsManager;

        AddListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);
        AddListener(LevelEvents.Completed, OnLevelCompleted);
        AddListener(ChestRoomEvents.Exit, OnChestRoomExit);
    }

    // A frame late: the first level's load, which comes next, shows the balance, and it must not stand over the room.
    private void OnPlayerStateLoaded()
    {
        if (App.LoadsSavedGame && _playerState.LevelNumber > 0 && Prefs.GetInt(DueVisitKey, -1) == _playerState.LevelNumber - 1)
            NextFrameCall(() => _popupsManager.ShowPopup(PopupType.ChestRoom));
    }

    private void OnLevelCompleted()
    {
        var (level, interval) = (_playerState.LevelNumber, _settings.LevelsInterval);
        if (level <= 0 || interval == 0 || (level + 1L) % interval != 0)
            return;

        Prefs.SetInt(DueVisitKey, level);
        Prefs.Save();
        _popupsManager.ShowPopup(PopupType.ChestRoom);
    }

    private void OnChestRoomExit()
    {
        // In the save that counts the visit.
        Prefs.DeleteKey(DueVisitKey);
        Prefs.Save();
        var (index, wasFound) = (_service.GetSkinIndex(), _service.IsSkinClaimed());
        if (index < 0)
            return;

        _shopModel.SetSkinUnlocked(SkinType.Hat, SkinRarity.Common, index);
        DispatchEvent(SkinShopEvents.SkinUnlocked);
        if (!wasFound)
            return;

        _shopModel.SetActiveSkin(SkinType.Hat, SkinRarity.Common, index);
        DispatchEvent(SkinShopEvents.SkinEquipped);
        DispatchEvent(SkinShopEvents.SkinChanged, SkinType.Hat);
    }
}
