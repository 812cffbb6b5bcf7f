/*
 * Ties the hero's figure to the game's events and keeps the model's hero state, which decides who
 * moves the body. While it is Running or Impact, the physics step places him on the road; on
 * reaching the arena a coroutine walks him to his fighting place and turns him. Loading and
 * restarting both go through one reset, which must leave nothing of the last run behind. The
 * damage and steering code share the input lock and the animation controller set up here.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>Runs the hero along the road and into the arena, and tells the model where it is.</summary>
internal sealed partial class HeroController : Controller, IFixedUpdatable
{
    private readonly HeroView _view;
    private readonly GameModel _model;
    private readonly HeroSettings _settings;
    private readonly RoadService _roadService;
    private readonly TouchUtil _touchUtil;
    private readonly ClipAnimationController _clipAnimation;
    /// <summary>
    /// Set on entering the arena, on a fast-fighting start and once a fatal hit has played out. A
    /// reset lifts it, and so does a revive on the road after its delay.
    /// </summary>
    private bool _isInputLocked;

    public HeroController(HeroView view, GameModel model, HeroSettings settings, RoadService roadService, TouchUtil touchUtil)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _roadService = roadService;
        _touchUtil = touchUtil;
        _clipAnimation = new ClipAnimationController(view.AnimationPlayer);
        // Has to precede the listeners below, since their handlers play these clips.
        _clipAnimation.Initialize(settings.Animations, settings.Transitions, settings.DefaultAnimationFade);

        view.Triggered.AddListener(OnTriggered);
        view.Footstep.AddListener(() => DispatchEvent(GameEvents.HeroFootstep));
        AddListener(LevelEvents.Loaded, Reset);
        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(LevelEvents.Revive, OnRevive);
        AddListener(GameEvents.ArenaReached, OnArenaReached);
        AddListener(GameEvents.FastFighting, OnFastFighting);
        AddListener(GameEvents.Upgrade, PlayUpgradeAnimation);
        AddListener(BonusEvents.ChestActivated, PlayHappinessAnimation);
        AddListener(BonusEvents.ChestOpened, PlayWinningAnimation);
        AddListener(BigBossEvents.BattleWin, PlayWinningAnimation);
        AddListener(MonsterEvents.Activated, PlayHappinessAnimation);
        AddListener(MonsterEvents.Damaged, OnMonsterDamaged);
        AddListener(BattleEvents.Failed, OnBattleFailed);
        AddListener(TouchEvents.TouchBegan, OnTouchBegan);
        AddListener(SkinShopEvents.Opened, () => _clipAnimation.Play(AnimationTrigger.Posing));
        AddListener(SkinShopEvents.Closed, () => _clipAnimation.Play(AnimationTrigger.Idle));
        AddListener(KeyboardEvents.LeftKeyPressed, () => KeyboardMoving(-1));
        AddListener(KeyboardEvents.RightKeyPressed, () => KeyboardMoving(1));
    }

    private void Reset()
    {
        // Comes first, so that no hit, revive or arena walk still under way can overwrite the
        // values set below.
        StopAllCoroutines();
        _isInputLocked = _isFallen = false;
        _targetOffsetX = _prevOffsetX = 0;
        _model.HeroOffsetX = _model.HeroDistance = _model.HeroRotationOffset = 0;
        // A revive cut short may have left the multiplier anywhere between 0 and 1.
        _model.HeroSpeedMultiplier = 1;
        _model.HeroState = HeroState.Idle;
        _model.HeroPosition = Vector3.Zero;
        _model.HeroRotation = Quaternion.Identity;
        // Needs the new level's spline, which is set before Loaded is dispatched.
        _roadService.Travel(_view.Rigidbody, 0, 0, 0);
        _clipAnimation.PlayImmediately(AnimationTrigger.Idle);
        // Clears the damage tint, which a flash stopped halfway would leave on the figure.
        _view.ResetView();
    }

    private void OnLevelStarted()
    {
        _model.HeroState = HeroState.Running;
        _clipAnimation.Play(AnimationTrigger.Running);
    }

    private void OnArenaReached() => StartCoroutine(WalkIntoArena());

    private IEnumerator WalkIntoArena()
    {
        _isInputLocked = true;
        // This state makes the physics step return early, so that it does not pull the body back
        // to the road during the walk.
        _model.HeroState = HeroState.ArenaReaching;
        var body = _view.Rigidbody;
        // The settings give the place in the arena's frame, and the model converts it.
        var place = _model.ArenaPoint(_settings.GetFightPosition(_model.LevelType));
        // The physics step no longer reports the position, so the callback keeps the model up to
        // date.
        yield return body.WalkTo(place, _settings.RunningSpeedZ, moved: () => _model.HeroPosition = body.Position);

        _clipAnimation.Play(AnimationTrigger.Idle);
        // Set on arrival, before the turn; from here on touch and keyboard no longer steer.
        _model.HeroState = HeroState.Battle;
        // The boss's height is set to 0 so that it does not tilt the hero's gaze. Without a boss
        // he takes the arena's own rotation.
        var facing = _model.IsBossLevel ? Quaternion.LookRotation(_model.BossPosition.SetY(0) - place) : _model.ArenaRotation;
        yield return _view.Transform.TurnTo(facing, _settings.RotationTime, Easing.Linear);
    }

    private void OnFastFighting() => StartCoroutine(StartNearArena());

    private IEnumerator StartNearArena()
    {
        _isInputLocked = true;
        _model.HeroState = HeroState.Running;
        // On a road of 200 with a FastFightingDistance of 15, he starts at 185.
        _model.HeroDistance = _roadService.GetDistance(1.0) - _settings.FastFightingDistance;
        _clipAnimation.PlayImmediately(AnimationTrigger.Running);
        // Places the body at once instead of waiting for the next physics step.
        PlaceOnRoad();
        yield return null;
        DispatchEvent(LevelEvents.Started);
    }

    private void PlayUpgradeAnimation() => _view.PlayUpgradeFX(_settings.UpgradeEffectScale);

    private void PlayHappinessAnimation()
    {
        // The sequence ends in the running clip, which would be wrong in the arena or on the
        // ground. Both flags are needed: a fatal hit sets _isFallen at once but locks input only
        // after the knock-back.
        if (!_isInputLocked && !_isFallen)
            StartCoroutine(_clipAnimation.PlaySequenceWithFade(AnimationTrigger.Happiness, AnimationTrigger.Running));
    }

    private void PlayWinningAnimation()
    {
        // Neither running nor hit, so the physics step leaves him where he is.
        _model.HeroState = HeroState.Win;
        _clipAnimation.Play(AnimationTrigger.Winning);
    }
}
