/*
 * Creates the controllers of all three sets once, inactive, and keeps them for as long as it
 * lives. On each preloaded level it compares the model's kind with the last one it switched to
 * and, if they differ, turns the old set off and the new one on.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Owns the controllers that serve one kind of level only, and keeps just the current kind's set active.</summary>
internal sealed class GameplayRootController : Controller
{
    private readonly GameModel _model;
    private readonly List<Controller> _regularControllers = [];
    private readonly List<Controller> _bonusControllers = [];
    private readonly List<Controller> _bossControllers = [];
    private LevelType _lastLevelType;

    public GameplayRootController(GameModel model)
    {
        _model = model;
        // Listeners of higher priority handle the preload before the sets change over.
        SetEventsPriority(ControllerEventPriority.Low);
        AddListener(LevelEvents.PreLoaded, OnLevelPreLoaded);
    }

    protected override void OnInitialized()
    {
        CreateInactive<ChestController>(_bonusControllers);
        CreateInactive<AttackEffectController>(_bossControllers);
        CreateInactive<BigBossController>(_bossControllers);
        CreateInactive<GrowthBarController>(_bossControllers);
        CreateInactive<MonsterGrowthController>(_bossControllers);
        CreateInactive<BattleController>(_regularControllers);
        CreateInactive<BossController>(_regularControllers);
        CreateInactive<FinishTrackController>(_regularControllers);
        CreateInactive<WallsController>(_regularControllers);
    }

    private void CreateInactive<T>(List<Controller> set) where T : Controller
    {
        var controller = CreateController<T>();
        controller.SetActive(false);
        set.Add(controller);
    }

    private void OnLevelPreLoaded()
    {
        if (_model.LevelType == _lastLevelType)
            return;

        // The old set goes off before the new one comes on, so the two do not overlap. Between
        // Regular and Creative, which share a set, the same controllers are switched off and on
        // again.
        GetSet(_lastLevelType)?.ForEach(controller => controller.SetActive(false));
        GetSet(_model.LevelType)?.ForEach(controller => controller.SetActive(true));
        _lastLevelType = _model.LevelType;
    }

    /// <summary>
    /// A kind without a set gives null, and the caller then switches nothing for it.
    /// </summary>
    private List<Controller>? GetSet(LevelType type) => type switch
    {
        LevelType.Regular or LevelType.Creative => _regularControllers,
        LevelType.Bonus => _bonusControllers,
        LevelType.Boss => _bossControllers,
        _ => null,
    };
}
