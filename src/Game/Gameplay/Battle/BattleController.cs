/*
 * Runs the battle from the hero's arrival to a win or a defeat. Arrival first waits for Gather,
 * then StartBattle announces the battle and starts Fight, or DefeatHero when the squad has no
 * monsters. Fight alternates volleys through MonstersAttack and dispatches the result once a side
 * has nobody alive. A restart or a clear stops the coroutines, while a revive during the battle
 * starts it again after a delay.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>The arena battle: the two sides fire volleys in turn until one has nobody left.</summary>
internal sealed partial class BattleController : Controller
{
    // Whose volley comes first in a pair: true for the squad's.
    private static readonly bool[] SquadFirst = [true, false], EnemiesFirst = [false, true];

    private readonly GameModel _model;
    private readonly BattleSettings _settings;
    private readonly IPopupsManager _popupsManager;

    public BattleController(GameModel model, BattleSettings settings, IPopupsManager popupsManager)
    {
        _model = model;
        _settings = settings;
        _popupsManager = popupsManager;
        SetEventsPriority(ControllerEventPriority.Low);
        AddListener(LevelEvents.Restart, StopAllCoroutines);
        AddListener(LevelEvents.Clear, StopAllCoroutines);
        AddListener(LevelEvents.Revive, OnRevive);
        AddListener(GameEvents.ArenaReached, OnArenaReached);
    }

    /// <summary>
    /// Turns false when the killing shot is chosen, before it lands and before health is updated.
    /// </summary>
    private static bool IsAlive(MonsterData monster) => monster.State != MonsterState.DeadOnBattle;

    private void OnRevive()
    {
        if (_model.LevelState == LevelState.Battle)
            DelayedCall(_settings.ReviveDelay, StartBattle);
    }

    private void OnArenaReached() => StartCoroutine(WaitForBattle());

    private IEnumerator WaitForBattle()
    {
        yield return _model.Gather(_popupsManager);
        StartBattle();
    }

    private void StartBattle()
    {
        DispatchEvent(BattleEvents.Started);
        StartCoroutine(_model.SquadMonsters.Count == 0 ? DefeatHero() : Fight());
    }

    private IEnumerator Fight()
    {
        yield return new WaitForSeconds(_settings.BattleDelay);
        var pause = new WaitForSeconds(_settings.PauseDelay);
        // The level state is checked only after a full pair of volleys, so a change of state
        // midway does not cut the pair short.
        do
        {
            // The debug switch may be turned between two pairs of volleys.
            var isAggressive = _model.IsAggressiveEnemies;
            foreach (var isSquadsTurn in isAggressive ? EnemiesFirst : SquadFirst)
            {
                var (attackers, opponents) = isSquadsTurn
                    ? (_model.SquadMonsters, _model.BadMonsters)
                    : (_model.BadMonsters, _model.SquadMonsters);
                // The squad picks the weakest target when nobody stands opposite. Enemies pick the
                // strongest, which spreads their damage, unless they are aggressive; then they
                // shoot first and pick the weakest too.
                MonstersAttack(attackers, opponents, isSquadsTurn || isAggressive ? OpponentType.Lowest : OpponentType.Highest);
                yield return pause;
                if (!opponents.Exists(IsAlive))
                {
                    // Deaths are marked as the volley starts, so the side can count as beaten with
                    // shots still in the air; this second pause gives them more time to land
                    // before the result is announced.
                    yield return pause;
                    if (isSquadsTurn)
                        BattleWin();
                    else
                        DispatchEvent(BattleEvents.Failed);
                    yield break;
                }
            }
        }
        while (_model.LevelState == LevelState.Battle);
    }

    private void BattleWin()
    {
        // Only the survivors turn to the boss; the fallen keep their pose.
        foreach (var monster in _model.SquadMonsters.Where(IsAlive))
        {
            monster.View.PlayAnimation(AnimationTrigger.Idle);
            RotateMonster(monster.View, _model.BossPosition - monster.View.Transform.Position);
        }
        DispatchEvent(BattleEvents.Win);
    }

    /// <summary>
    /// With no squad to fight, every living enemy shoots at the hero together. Defeat follows after
    /// its own fixed delay, whether or not those shots have landed.
    /// </summary>
    private IEnumerator DefeatHero()
    {
        foreach (var enemy in _model.BadMonsters.Where(IsAlive))
            StartCoroutine(ShootHero(enemy));
        yield return new WaitForSeconds(_settings.HeroLoosingDelay);
        DispatchEvent(BattleEvents.Failed);
    }

    private IEnumerator ShootHero(MonsterData enemy)
    {
        RotateMonster(enemy.View, _model.HeroPosition - enemy.View.Transform.Position);
        yield return new WaitForSeconds(_settings.PauseDelay);
        yield return Shoot(enemy, _model.HeroPosition.AddY(_settings.ShotHeight));
    }
}
