/*
 * Loads a level either from the catalogue, by number, or from the scene when the view is in editor
 * mode. Both ways set the road and the model first, because the choice of monsters reads the level
 * type from the model, and both end by dispatching PreLoaded and Loaded. Monsters are requested
 * through events; gates, pick-ups and obstacles of a catalogue level are placed by the builder.
 * The first load waits for the player's state.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Builds the level of the current number: its road, its monsters and everything on the road.</summary>
internal sealed class LevelController : Controller
{
    private readonly LevelView _view;
    private readonly List<ObstacleView> _obstacles;
    private readonly GameModel _model;
    private readonly LevelsSettings _levels;
    private readonly MonstersSettings _monstersSettings;
    private readonly MonstersService _monstersService;
    private readonly ObjectsFactory _factory;
    private readonly RoadService _roadService;

    public LevelController(
        LevelView view,
        List<ObstacleView> obstacles,
        GameModel model,
        LevelsSettings levels,
        MonstersSettings monstersSettings,
        MonstersService monstersService,
        ObjectsFactory factory,
        RoadService roadService)
    {
        _view = view;
        _obstacles = obstacles;
        _model = model;
        _levels = levels;
        _monstersSettings = monstersSettings;
        _monstersService = monstersService;
        _factory = factory;
        _roadService = roadService;

        _levels.CreateBundles();
        AddListener(LevelEvents.Load, OnLoadLevel);
        AddListener(LevelEvents.Next, _monstersService.SaveMonstersState);
        AddListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);
    }

    protected override void OnInitialized() => _monstersSettings.Initialize();

    /// <summary>
    /// The saved monsters must be in place before the level loads, because the load asks the
    /// monsters service for enemies and recruits.
    /// </summary>
    private void OnPlayerStateLoaded()
    {
        _monstersService.LoadMonstersState();
        DispatchEvent(MonsterEvents.StateLoaded);
        OnLoadLevel();
    }

    private void OnLoadLevel()
    {
        if (_view.IsEditorMode)
        {
            LoadLevelFromEditor();
        }
        else
        {
            ClearLevel();
            LoadLevel();
        }

        // Dispatched last, when road and gates are ready: listeners to Loaded put the hero on the
        // spline and measure the gates along it.
        DispatchEvent(LevelEvents.PreLoaded);
        DispatchEvent(LevelEvents.Loaded);
    }

    private void ClearLevel()
    {
        // Goes out before the model and the factory are emptied, so that listeners can still reach
        // the old level's objects, for instance to detach from its gates. Cleared follows when
        // they are gone.
        DispatchEvent(LevelEvents.Clear);
        _model.Clear();
        _factory.Clear();
        DispatchEvent(LevelEvents.Cleared);
    }

    private void LoadLevel()
    {
        // Only the debug panel asks for a creative level; past the last of them the cycle takes over again.
        var creative = _model.LevelType == LevelType.Creative
            ? _levels._creativeLevels.ElementAtOrDefault(_model.LevelNumber)
            : null;
        // With three creative levels, numbers 0 to 2 find one; number 3 gives null and falls back
        // to the catalogue. If that has none either, loading stops with an exception.
        var data = creative ?? _levels.GetLevelData(_model.LevelNumber)
            ?? throw new InvalidOperationException($"The catalogue has no level for number {_model.LevelNumber}.");

        _view.SetSpline(data.Spline);
        // Reads the spline back from the view, so the view must have received the new one first.
        _roadService.SetSpline(_view.Spline);
        // Set again because the request for a creative level may have fallen back to the
        // catalogue. It must precede SpawnMonsters, which decides by it whether there are enemies.
        _model.LevelType = creative != null ? LevelType.Creative : _levels.GetLevelType(_model.LevelNumber);
        _model.MaxSquadSize = data.MaxSquadSize;
        SpawnMonsters(data.Gates);
        new LevelBuilder(_factory, _monstersSettings).Place(data);
    }

    /// <summary>Plays the level as it is laid out under the view; nothing is cleared or pooled.</summary>
    private void LoadLevelFromEditor()
    {
        _roadService.SetSpline(_view.Spline);
        _model.SetDebugLevel(_view.LevelID);
        _model.LevelType = _view.LevelType;
        _model.MaxSquadSize = _view.MaxSquadSize;

        var level = _view.SceneObject;
        var gates = level.FindAll<MonsterGateView>();
        // These gates do not pass through LevelBuilder, so they get their capacity here by the
        // same rule.
        gates.ForEach(gate => gate.SetChargeCapacity(_monstersSettings.GetCost(gate.GetData().MonsterSize)));
        level.FindAll<EvoGateView>().ForEach(gate => gate.Redraw());
        level.FindAll<ChestGateView>().ForEach(gate => gate.Redraw());
        // Data read from the gates in the scene takes the place of the level's own list.
        SpawnMonsters([.. gates.Select(gate => gate.GetData())]);

        // The list was filled from the scene at start-up; adding to it would list each obstacle twice.
        _obstacles.Clear();
        // The list is refilled type by type, so a new type of obstacle must be added here or it
        // will be missing from the list and not be redrawn.
        _obstacles.AddRange(level.FindAll<ObstacleAxeView>());
        _obstacles.AddRange(level.FindAll<ObstacleDoubleAxeView>());
        _obstacles.AddRange(level.FindAll<ObstacleColumnView>());
        _obstacles.AddRange(level.FindAll<ObstacleRailColumnView>());
        _obstacles.AddRange(level.FindAll<ObstacleHammerView>());
        _obstacles.AddRange(level.FindAll<ObstacleSawView>());
        _obstacles.ForEach(obstacle => obstacle.Redraw());
    }

    private void SpawnMonsters(MonsterGateLevelData[] gates)
    {
        // In companion mode the gates and the enemy team are passed over: one small monster
        // appears at a fixed position.
        if (_model.IsCompanionMode)
        {
            SpawnGoodMonster(_monstersService.GetCompanionMonster(), MonsterSize.Small, _monstersSettings.CompanionPosition);
            return;
        }

        // Stays empty for other level types, such as a boss level, so the recruits are then chosen
        // without enemy types.
        MonsterType[] enemies = [];
        if (_model.LevelType is LevelType.Regular or LevelType.Creative)
        {
            var team = _monstersService.GetBadMonsters(_model.LevelNumber);
            // The enemy team is settled before the recruits, whose choice takes its types into
            // account.
            DispatchEvent(MonsterEvents.SpawnBadMonsters, team);
            enemies = team.GetTypes();
        }

        MonsterIndex[] slots = [.. gates.Select(gate => gate.MonsterIndex)];
        var recruits = _monstersService.GetGoodMonsters(slots, _model.LevelNumber, enemies);
        // Gates and recruits are paired by position, so the service's answer has to keep the order
        // of the slots. If the second of three recruits is Unknown, the first and third gates get
        // monsters and the second stays empty.
        foreach (var (gate, type) in gates.Zip(recruits))
        {
            if (type != MonsterType.Unknown)
                SpawnGoodMonster(type, gate.MonsterSize, gate.Position);
        }
    }

    /// <summary>
    /// The monster itself is created by whoever listens; the position is that of the gate or, in
    /// companion mode, the one from the settings.
    /// </summary>
    private void SpawnGoodMonster(MonsterType type, MonsterSize size, Vector3 position) =>
        DispatchEvent(MonsterEvents.SpawnGoodMonster, new MonsterSpawnData(type, size, position));
}
