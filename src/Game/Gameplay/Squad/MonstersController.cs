/*
 * Answers level and monster events by spawning monsters from two pools, one per side, and keeping
 * the shared lists on GameModel up to date. A spawned monster goes into GoodMonsters or
 * BadMonsters; joining the squad puts it into SquadMonsters and its type into SquadHashSet.
 * Loading a level places the bad side and empties the squad. A revive on the road gets fallen
 * monsters running again, while one in battle also fills free squad places and lines the squad up.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Keeps the level's monster lists: it spawns both sides, and grows, shrinks, kills and revives the squad.</summary>
internal sealed partial class MonstersController : Controller
{
    private readonly GameModel _model;
    private readonly MonstersSettings _settings;
    private readonly MonsterControllersPool<MonsterGoodController> _goodControllersPool;
    private readonly MonsterControllersPool<MonsterBadController> _badControllersPool;

    public MonstersController(GameModel model, MonstersSettings settings, MonstersFactory factory)
    {
        _model = model;
        _settings = settings;
        _goodControllersPool = new(factory, MonsterCategory.Good);
        _badControllersPool = new(factory, MonsterCategory.Bad);
        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Clear, OnLevelClear);
        AddListener(LevelEvents.Revive, OnRevive);
        AddListener(MonsterEvents.SpawnGoodMonster, OnSpawnGoodMonster);
        AddListener(MonsterEvents.SpawnBadMonster, OnSpawnBadMonster);
        AddListener(MonsterEvents.SpawnBadMonsters, OnSpawnBadMonsters);
        AddListener(MonsterEvents.AddToSquad, AddToSquad);
        AddListener(MonsterEvents.Dying, OnMonsterDying);
        AddListener(MonsterEvents.Upgrade, OnUpgrade);
        AddListener(MonsterEvents.Downgrade, OnDowngrade);
        AddListener(MonsterEvents.Damaged, ApplyDamage);
        AddListener(GameEvents.HeroDamaged, OnHeroDamage);
    }

    protected override void OnInitialized()
    {
        AddController(_goodControllersPool);
        AddController(_badControllersPool);
    }

    private void Reset()
    {
        StopAllCoroutines();
        _model.MonstersCounter = 0;
        _model.SquadMonsters.Clear();
        _model.SquadHashSet.Clear();
    }

    private void OnLevelLoaded()
    {
        AlignBadMonsters();
        // Of the model, Reset touches only the squad and the counter, so the monsters spawned for
        // this level stay in GoodMonsters and BadMonsters.
        Reset();
    }

    private void OnLevelClear()
    {
        _goodControllersPool.Clear();
        _badControllersPool.Clear();
        _model.BadMonsters.Clear();
        _model.GoodMonsters.Clear();
        _model.SquadMonsters.Clear();
    }

    private void OnSpawnGoodMonster(MonsterSpawnData data)
    {
        var controller = _goodControllersPool.GetController(data.Type);
        controller.Spawn(data);
        _model.GoodMonsters.Add(controller.MonsterData);
    }

    /// <summary>
    /// The order decides the places, as AlignMonsters numbers BadMonsters from the front. An
    /// Unknown slot leaves no gap: A, Unknown, C adds two monsters.
    /// </summary>
    private void OnSpawnBadMonsters(BadMonstersTeamData team)
    {
        OnSpawnBadMonster(team.MonsterA);
        OnSpawnBadMonster(team.MonsterB);
        OnSpawnBadMonster(team.MonsterC);
    }

    private void OnSpawnBadMonster(BadMonsterData data)
    {
        if (data.Type == MonsterType.Unknown)
            return;
        var controller = _badControllersPool.GetController(data.Type);
        controller.SetSize(data.Size);
        _model.BadMonsters.Add(controller.MonsterData);
    }

    /// <summary>
    /// HashSet.Add returns false for a type already present, so the squad takes one monster per
    /// type. MaxSquadSize is not checked here; ReviveSquadInBattle checks it before calling.
    /// </summary>
    private void AddToSquad(MonsterData monster)
    {
        if (_model.SquadHashSet.Add(monster.Type))
            _model.SquadMonsters.Add(monster);
    }

    private void AlignGoodMonsters() => AlignMonsters(_model.SquadMonsters, MonsterCategory.Good);

    private void AlignBadMonsters() => AlignMonsters(_model.BadMonsters, MonsterCategory.Bad);

    private void AlignMonsters(List<MonsterData> monsters, MonsterCategory category)
    {
        // Idle monsters are dropped before numbering, but Count covers the whole list: with three
        // monsters and the first idle, the others get indexes 0 and 1 out of 3.
        foreach (var (index, monster) in monsters.Where(monster => monster.State != MonsterState.Idle).Index())
            monster.View.SetPosition(_model.ArenaPoint(_settings.GetFightPosition(index, monsters.Count, category)));
    }

    private void OnRevive()
    {
        // Any state other than Battle, FailedInBattle included, takes the road branch.
        if (_model.LevelState == LevelState.Battle)
            ReviveSquadInBattle();
        else
            ReviveSquadOnTrack();
    }

    private void ReviveSquadOnTrack()
    {
        // Outside boss levels, a fallen monster stays down if its type is already in the squad.
        foreach (var monster in _model.GoodMonsters)
        {
            // A boss level's companion stays in the squad when it falls.
            if (monster.State != MonsterState.DeadOnTrack || (!_model.IsBossLevel && _model.SquadHashSet.Contains(monster.Type)))
                continue;
            monster.View.ClearTints();
            Upgrade(monster, MonsterSize.Large, AnimationTrigger.Running);
            monster.View.DispatchRevive();
        }
    }

    /// <summary>
    /// Squad members come first, fallen ones counting towards the size, so newcomers get only the
    /// places left. TakeWhile reads the count again before each monster: with a limit of 3 and two
    /// in the squad, one newcomer joins and the loop ends.
    /// </summary>
    private void ReviveSquadInBattle()
    {
        foreach (var monster in _model.SquadMonsters.Where(monster => monster.State == MonsterState.DeadOnBattle))
            ReviveInBattle(monster);

        // Monsters that never joined, or fell on the road, take the free places.
        foreach (var monster in _model.GoodMonsters.TakeWhile(_ => _model.SquadMonsters.Count < _model.MaxSquadSize))
        {
            if (monster.State == MonsterState.Battle || _model.SquadHashSet.Contains(monster.Type))
                continue;
            ReviveInBattle(monster);
            AddToSquad(monster);
        }

        // Done last, since each position depends on the squad's final size.
        if (!_model.IsCompanionMode)
            AlignGoodMonsters();
    }

    /// <summary>
    /// Turns the monster to face as the arena does but does not move it; that is left to
    /// AlignGoodMonsters.
    /// </summary>
    private void ReviveInBattle(MonsterData monster)
    {
        monster.View.ClearTints();
        monster.View.Rigidbody.Rotation = _model.ArenaRotation;
        monster.State = MonsterState.Battle;
        Upgrade(monster, MonsterSize.Large, AnimationTrigger.Idle);
    }
}
