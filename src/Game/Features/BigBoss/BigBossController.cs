/*
 * Builds the boss's model when a level loads, copies its shot point into the model on each update,
 * and plays its reactions to the duel. ArenaReached starts a coroutine that waits for the squad to
 * gather and then raises BattleStarted; AttackEffectController runs the duel from there and
 * answers with BattleWin or BattleFailed. The boss lasts until the next load or until this
 * controller is disabled, while a restart keeps it and only returns it to idle.
 */
using System.Collections;

namespace Game.Features.BigBoss;

/// <summary>Stands the big boss in the arena, and starts the duel once the companion faces it.</summary>
internal sealed class BigBossController : Controller, IUpdatable
{
    private readonly BigBossView _view;
    private readonly GameModel _model;
    private readonly BigBossSettings _settings;
    private readonly MonstersFactory _factory;
    private readonly MonstersService _monstersService;
    private readonly IPopupsManager _popupsManager;
    private MonsterEvolutionView? _bossView;

    public BigBossController(
        BigBossView view,
        GameModel model,
        BigBossSettings settings,
        MonstersFactory factory,
        MonstersService monstersService,
        IPopupsManager popupsManager)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _factory = factory;
        _monstersService = monstersService;
        _popupsManager = popupsManager;

        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(GameEvents.ArenaReached, () => StartCoroutine(StartBattle()));
        AddListener(BigBossEvents.BattleWin, OnBattleWin);
        AddListener(BigBossEvents.BattleFailed, OnBattleFailed);
    }

    public void Update(float deltaTime)
    {
        // The duel's beam is aimed at this point, so it follows the animated model and not the
        // boss's fixed base.
        if (_bossView != null)
            _model.BossPosition = _bossView.ShotPoint.Position;
    }

    protected override void OnDisabled()
    {
        StopAllCoroutines();
        DestroyBoss();
        _view.Hide();
    }

    private void OnLevelLoaded()
    {
        // A load can follow another without a disable between them, so the old model goes first.
        DestroyBoss();
        // Only the arena's yaw counts, and the half turn sets the boss against it: a yaw of 90
        // gives 270.
        _view.Transform.SetPose(
            _model.ArenaPoint(_settings.BossArenaOffset), Quaternion.Euler(0, _model.ArenaRotation.EulerAngles.Y + 180, 0));
        _view.Transform.SetScale(_settings.BossScale);
        _bossView = _factory.CreateBossView(_monstersService.GetBossMonster(), _view.Transform);
        _bossView.Show();
        _view.Show();
        Reset();
    }

    private void Reset()
    {
        // Also drops a gathering still under way, which would otherwise start the battle after the
        // restart.
        StopAllCoroutines();
        _bossView?.PlayAnimation(AnimationTrigger.Idle);
    }

    private void DestroyBoss()
    {
        _bossView?.SceneObject.Destroy();
        _bossView = null;
    }

    private IEnumerator StartBattle()
    {
        yield return _model.Gather(_popupsManager, offering: () => Log.Error("===============111111111111111111"));
        DispatchEvent(BigBossEvents.BattleStarted);
    }

    private void OnBattleWin()
    {
        _bossView!.PlayAnimation(AnimationTrigger.Dying);
        _bossView.SetAnimationSpeed(_settings.BossDyingAnimationSpeed);
    }

    private void OnBattleFailed()
    {
        // Runs as a coroutine, so Reset can cut the cry short.
        StartCoroutine(_bossView!.PlayAnimationSequence(AnimationTrigger.BattleCry, AnimationTrigger.Idle));
        _bossView.SetAnimationSpeed(_settings.BossWinAnimationSpeed);
    }
}
