/*
 * Fills the container that the game's objects are resolved from. InstallBindings goes from what
 * others depend on, the settings, camera and models, through popups, features and services to the
 * canvas and gameplay controllers. Two objects are resolved while this is still going on, the game
 * model and the popups manager, so what they need has to be bound above them. OnInitialized then
 * creates the singleton controllers that were left lazy.
 */
using Game.Features.Debugging;
using Game.Features.Infra;

namespace Game;

/// <summary>
/// The composition root. The order matters: controllers are created in the order of their bindings, and among those of
/// equal priority that is the order in which they are ticked and hear events.
/// </summary>
internal sealed partial class GameContext : ContextBase
{
    private const int FrameRate = 60;

    internal required SettingsContainer _settingsContainer;

    private IPopupsManager _popupsManager = null!;

    protected override void InstallBindings()
    {
        Time.TargetFrameRate = FrameRate;
        BindSettings();
        // Requires a CameraView in the scene; the view itself is bound later, with the gameplay
        // views.
        BindInstance(SceneObject.Find<CameraView>()!.Camera);
        Bind<GameModel>();
        Bind<MonstersStateModel>();
        // Binds the same instance under a second type, so whoever asks for PlayerStateData shares
        // one state with whoever asks for GameModel.
        BindInstance<PlayerStateData, GameModel>(GetInstance<GameModel>());

        BindPopups();
        BindFeatures();
        BindServices();
        BindCanvasControllers();
        BindGameplayControllers();

        // For playing with mouse and keyboard in the editor. Bound last, they come after
        // TouchController at equal priority.
        if (Application.IsEditor)
        {
            BindController<MouseController>();
            BindController<KeyboardController>();
        }
    }

    protected override void OnInitialized() => CreateLazySingletonControllers();

    private void BindSettings()
    {
        // Settings added to the container asset are bound without a change here.
        foreach (var settings in _settingsContainer.Settings)
            BindInstance(settings);
    }

    private void BindPopups()
    {
        Bind<IPopupsManager, PopupsController>();
        // Fetched at once because RegisterPopup uses the field; it must be set before the first
        // popup is registered.
        _popupsManager = GetInstance<IPopupsManager>();

        BindFromHierarchy<FailPopupView>();
        BindFromHierarchy<MonsterUnlockPopupView>();
        BindFromHierarchy<MonstersPopupView>();
        BindFromHierarchy<MonstersUpgradePopupView>();
        BindFromHierarchy<RevivePopupView>();
        BindFromHierarchy<SettingsPopupView>();
        BindFromHierarchy<WinPopupView>();

        RegisterPopup<FailPopupController>(PopupType.Fail);
        RegisterPopup<MonstersPopupController>(PopupType.Monsters);
        RegisterPopup<MonstersUpgradePopupController>(PopupType.MonstersUpgrade);
        RegisterPopup<MonsterUnlockPopupController>(PopupType.MonsterUnlock);
        RegisterPopup<RevivePopupController>(PopupType.Revive);
        RegisterPopup<SettingsPopupController>(PopupType.Settings);
        RegisterPopup<WinPopupController>(PopupType.Win);
    }

    /// <summary>
    /// Binds the controller and ties it to the type by which the manager knows the popup. A new
    /// popup needs its view bound above as well.
    /// </summary>
    private void RegisterPopup<T>(PopupType type) where T : AbstractPopupController
    {
        BindController<T>().NonLazy();
        _popupsManager.RegisterPopup<T>(type);
    }

    /// <summary>
    /// Runs before BindServices, so a feature must not resolve one of those services while it is
    /// being bound.
    /// </summary>
    private void BindFeatures()
    {
        BindFeature<ChestRoomFeature>();
        BindFeature<DebugFeature>();
        BindFeature<InfraFeature>();
        BindFeature<LimitedOfferFeature>();
        BindFeature<MonstersOfferFeature>();
        BindFeature<OneTimeOfferFeature>();
        BindFeature<RateUsFeature>();
        BindFeature<SkinShopFeature>();
        BindFeature<VibrationFeature>();
    }

    private void BindServices()
    {
        Bind<CanvasUtil>();
        Bind<MonstersFactory>();
        Bind<MonstersService>();
        Bind<MultiplierService>();
        Bind<ObjectsFactory>();
        Bind<RoadService>();
        Bind<SoundService>();
        Bind<TouchUtil>();
        // Bound under its interface, so users have to ask for IRewardsService and not for the
        // class.
        Bind<IRewardsService, RewardsService>();
        Bind<UpgradesService>();
    }
}
