namespace Game.Features.ChestRoom;

/// <summary>Queues the room behind the win popup, and puts a new hat on sale after every visit.</summary>
internal sealed class ChestRoomController : Controller
{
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

        AddListener(LevelEvents.Completed, OnLevelCompleted);
        AddListener(ChestRoomEvents.Exit, OnChestRoomExit);
    }

    private void OnLevelCompleted()
    {
        var (level, interval) = (_playerState.LevelNumber, _settings.LevelsInterval);
        if (level > 0 && interval != 0 && (level + 1L) % interval == 0)
            _popupsManager.ShowPopup(PopupType.ChestRoom);
    }

    private void OnChestRoomExit()
    {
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
