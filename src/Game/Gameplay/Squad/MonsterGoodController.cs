/*
 * Takes a monster from its gate to the battle through the states Idle, Running, ArenaReaching and
 * Battle. Spawn places it, and balls, the start of a companion level, fast fighting or a revival
 * set it running. While it runs, FixedUpdate derives its road position from the hero's on each
 * physics step; after that a coroutine walks it to its fighting place. Its index in the formation
 * comes from the squad counter in the game model, which the monsters share, so whatever changes
 * the squad must keep counter, list and indices in step.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>A monster on the hero's side: it waits at its gate for balls, then runs in formation to the arena.</summary>
internal sealed class MonsterGoodController : MonsterControllerBase, IFixedUpdatable
{
    private readonly GameModel _gameModel;
    private readonly RoadService _roadService;
    private MonsterSpawnData _spawnData;
    /// <summary>
    /// The place on the road itself, kept between steps because the sideways easing starts from the
    /// last offset.
    /// </summary>
    private SplinePosition _position;

    // Relative to the hero; it eases towards the monster's place in the formation.
    private SplinePosition _localPosition;
    /// <summary>
    /// Balls still to be caught before the monster joins.
    /// </summary>
    private int _ballsCounter;
    private int _monsterIndex;
    private float _speedMultiplier = 1;

    public MonsterGoodController(MonsterData monsterData, GameModel gameModel, MonstersSettings settings, RoadService roadService)
        : base(monsterData, settings)
    {
        _gameModel = gameModel;
        _roadService = roadService;
        View.Triggered.AddListener(OnMonsterTriggered);
        View.Revive.AddListener(OnMonsterRevive);
        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Revive, UpdateHealth);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(GameEvents.ArenaReached, OnArenaReached);
        AddListener(GameEvents.FastFighting, OnFastFighting);
        AddListener(GameEvents.PowerCharged, OnPowerCharged);
        AddListener(MonsterEvents.Dying, RecalculateMonsterIndices);
        AddListener(MonsterEvents.UpgradeCompleted, UpdateHealth);
    }

    public void Spawn(MonsterSpawnData data)
    {
        _spawnData = data;
        Reset();
    }

    /// <summary>
    /// Leaves the health alone; UpdateHealth refills it on reaching the arena, after an upgrade or
    /// on a revival.
    /// </summary>
    public void SetSize(MonsterSize size) => MonsterData.SetSize(size);

    /// <summary>
    /// Closes the gap after a death: when the first of three leaves, index 1 becomes 0 and 2
    /// becomes 1. The match is by species, so a squad must not hold one twice. A monster outside
    /// the squad keeps its index.
    /// </summary>
    public void RecalculateMonsterIndices()
    {
        if (_gameModel.SquadMonsters.FindIndex(monster => monster.Type == Type) is >= 0 and var index)
            _monsterIndex = index;
    }

    public void FixedUpdate()
    {
        if (Model.State != MonsterState.Running)
            return;

        var place = GetSquadPosition();
        // The extra speed from joining lasts only until the monster has caught up with its place;
        // from then on it moves at normal speed.
        if (_localPosition.Equals(place))
            _speedMultiplier = MathF.Min(_speedMultiplier, 1);
        else
        {
            // ToVector puts the offset in X and the distance in Z, hence the swapped order when
            // reading back. LocalSpeed is a length per physics step.
            var next = Vector3.MoveTowards(_localPosition.ToVector(), place.ToVector(), Settings.LocalSpeed * _speedMultiplier);
            _localPosition = new SplinePosition(next.Z, next.X);
        }

        // A companion that has grown keeps a longer distance.
        var distance = _gameModel.HeroDistance + View.Transform.LocalScale.X * _localPosition.Distance;
        // The distance follows the hero rigidly, but the offset covers only a part of the gap each
        // step, so the monster trails the hero's sideways moves.
        var offset = Maths.Lerp(_position.Offset, _localPosition.Offset + _gameModel.HeroOffsetX, Settings.OffsetLerp);
        _position = new SplinePosition(distance, Math.Clamp(offset, -Settings.MaxMoveOffsetX, Settings.MaxMoveOffsetX));
        _roadService.Travel(View.Rigidbody, _position, _gameModel.HeroRotationOffset);
    }

    /// <summary>
    /// The place relative to the hero, worked out anew each step because the index, the squad's
    /// size and the hero's offset can change on the way.
    /// </summary>
    private SplinePosition GetSquadPosition()
    {
        var place = _gameModel.IsBossLevel
            ? Settings.BossSquadPosition
            : Settings.GetSquadPosition(_monsterIndex, _gameModel.MonstersCounter);
        if (_gameModel.SquadMonsters.Count != 1)
            return place;

        // A lone monster falls into the hero's line as the hero nears the kerb.
        var nearness = MathF.Abs(_gameModel.HeroOffsetX) / Settings.MaxHeroMoveOffsetX;
        return SplinePosition.Lerp(place, Settings.GetCenterSquadPosition, Easing.ExpoIn(nearness));
    }

    private Vector3 GetFightPosition() => _gameModel.IsBossLevel
        ? Settings.BigBossFightPosition
        : Settings.GetFightPosition(_monsterIndex, _gameModel.MonstersCounter, MonsterCategory.Good);

    /// <summary>
    /// Coroutines stop first, or a walk into the arena begun before a restart would go on moving
    /// the body and set the state to Battle.
    /// </summary>
    private void Reset()
    {
        StopAllCoroutines();
        View.ResetView();
        Model.State = MonsterState.Idle;
        _speedMultiplier = 1;
        _ballsCounter = Settings.GetCost(_spawnData.Size);

        // Activate later measures the distance to the hero from this road position, so it must
        // match the spawn point.
        var projection = _roadService.GetProjectionData(_spawnData.Position);
        _position = new SplinePosition(projection.Distance, projection.Offset);
        View.SetPosition(_spawnData.Position);
        View.Rigidbody.Rotation = Quaternion.Euler(0, _gameModel.IsCompanionMode ? 0 : projection.Rotation + 180, 0);
        SetSize(_spawnData.Size);
        View.PlayAnimationImmediately(AnimationTrigger.Idle);
    }

    private void OnMonsterTriggered(Collider other)
    {
        if (Model.State == MonsterState.Idle && other.HasTag(Tags.Ball))
            CatchBall();
        else if (Model.State == MonsterState.Running && other.HasTag(Tags.Obstacle))
            DispatchEvent(MonsterEvents.Damaged, MonsterData);
    }

    /// <summary>
    /// A cost of 3 lets the third ball recruit the monster. The cost must be at least 1, since the
    /// count is compared with 0 only after being lowered.
    /// </summary>
    private void CatchBall()
    {
        // A ball that hits during a pulse restarts it, so that two tweens do not set the scale at
        // once.
        View.StopAllRoutines();
        View.StartRoutine(Tweener.Tween(Settings.PulseDuration, Settings.PulseCurve, View.SetContainerScale));
        if (--_ballsCounter != 0)
            return;
        View.PlayJoinFX();
        Activate();
        DispatchEvent(MonsterEvents.Activated);
        DispatchEvent(MonsterEvents.Collected);
    }

    private void Activate()
    {
        // Starts from where the monster stands: at 50 on the road with the hero at 42, it begins 8
        // ahead and eases into formation from there.
        _localPosition = new(_position.Distance - _gameModel.HeroDistance, _position.Offset - _gameModel.HeroOffsetX);
        _speedMultiplier = Settings.ActivationSpeedMultiplier;
        // The old count becomes the index, so the third monster gets 2.
        _monsterIndex = _gameModel.MonstersCounter++;
        Model.State = MonsterState.Running;
        View.PlayAnimation(AnimationTrigger.Running);
        DispatchEvent(MonsterEvents.AddToSquad, MonsterData);
    }

    private void OnLevelStarted()
    {
        // Fast fighting has already set the companion running, and it must not be counted twice.
        if (!_gameModel.IsCompanionMode || Model.State != MonsterState.Idle)
            return;
        Activate();
        // Must follow Activate, which sets the joining speed.
        _speedMultiplier = 1;
    }

    private void OnMonsterRevive()
    {
        Activate();
        DispatchEvent(MonsterEvents.Activated);
        // Overrides the start that Activate worked out: the monster comes back at the hero's own
        // place and spreads out to its position from there.
        _localPosition = default;
        _speedMultiplier = 1;
        _roadService.Travel(View.Rigidbody, _position, 0);
    }

    private void OnArenaReached()
    {
        if (Model.IsActive())
            StartCoroutine(WalkIntoArena());
    }

    private IEnumerator WalkIntoArena()
    {
        // Leaving Running stops FixedUpdate, which would otherwise pull the body back to the road
        // during the walk.
        Model.State = MonsterState.ArenaReaching;
        yield return View.Rigidbody.WalkTo(_gameModel.ArenaPoint(GetFightPosition()), Settings.RunningSpeedZ);
        View.PlayAnimation(AnimationTrigger.Idle);
        yield return View.Transform.TurnTo(_gameModel.ArenaRotation, Settings.RotationTime, Easing.Linear);
        // Only from here on does a charged power make the monster attack.
        Model.State = MonsterState.Battle;
        UpdateHealth();
    }

    private void OnPowerCharged()
    {
        if (Model.State == MonsterState.Battle)
            StartCoroutine(View.PlayAnimationSequence(AnimationTrigger.Attack, AnimationTrigger.Idle));
    }

    /// <summary>
    /// Fills the free places without balls. With room for 5 and 2 in the squad, the next three
    /// species to get the event take indices 2, 3 and 4.
    /// </summary>
    private void OnFastFighting()
    {
        if (_gameModel.MonstersCounter >= _gameModel.MaxSquadSize || _gameModel.SquadHashSet.Contains(Type))
            return;
        DispatchEvent(MonsterEvents.AddToSquad, MonsterData);
        _monsterIndex = _gameModel.MonstersCounter++;
        Model.State = MonsterState.Running;
        SetSize(Settings.FastFightingSize);
        View.PlayAnimationImmediately(AnimationTrigger.Running);
        // Uses the full squad size, because the counter is still rising while the others join. The
        // monster starts right in its place, with nothing to ease.
        _localPosition = Settings.GetSquadPosition(_monsterIndex, _gameModel.MaxSquadSize);
        _position = new(_gameModel.HeroDistance + _localPosition.Distance, _gameModel.HeroOffsetX + _localPosition.Offset);
        _roadService.Travel(View.Rigidbody, _position, _gameModel.HeroRotationOffset);
    }
}
