/*
 * Turns game events into camera changes and moves the pointer that the cameras follow. The
 * constructor holds the table of which event selects which camera, limited to certain level types
 * where needed. The pointer has two movers: FixedUpdate drives it while running, flying or at the
 * wall, and MoveTarget tweens it to the arena or the boss. Reset returns pointer and offsets to
 * their starting values when a level is loaded or restarted.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Chooses the camera set-up for each moment of a level, and moves the target that all set-ups follow.</summary>
internal sealed class CameraController : Controller, IFixedUpdatable
{
    private readonly Camera _camera;
    private readonly CameraView _view;
    private readonly GameModel _model;
    private readonly CameraSettings _settings;
    private readonly RoadService _roadService;
    /// <summary>
    /// Last growth reported for the companion, used as the 0 to 1 progress between the two follow
    /// offsets.
    /// </summary>
    private float _monsterSize;
    private Vector3 _followOffset;
    private Vector2 _offset;
    private GameCameraType _cameraType;

    public CameraController(Camera camera, CameraView view, GameModel model, CameraSettings settings, RoadService roadService)
    {
        _camera = camera;
        _view = view;
        _model = model;
        _settings = settings;
        _roadService = roadService;

        Register(LevelEvents.Next, GameCameraType.Idle);
        Register(LevelEvents.Restart, GameCameraType.Idle);
        Register(LevelEvents.Started, GameCameraType.Running);
        Register(GameEvents.LastWallBroken, GameCameraType.Wall);
        Register(GameEvents.BossFalling, GameCameraType.Flying);
        Register(BattleEvents.Win, GameCameraType.PowerKick);
        Register(BattleEvents.Failed, GameCameraType.Failed);
        Register(SkinShopEvents.Opened, GameCameraType.SkinShop);
        Register(SkinShopEvents.Closed, GameCameraType.Idle);
        // One event may be registered several times with different level types. The lists for
        // arrival do not overlap, so just one camera answers it on any level.
        Register(GameEvents.ArenaReached, GameCameraType.Battle, LevelType.Regular, LevelType.Creative);
        Register(GameEvents.FinalKick, GameCameraType.Flying, LevelType.Regular, LevelType.Creative);
        Register(MonsterEvents.UpgradeStart, GameCameraType.MonstersUpgrade, LevelType.Regular, LevelType.Bonus);
        Register(MonsterEvents.UpgradeCompleted, GameCameraType.Battle, LevelType.Regular);
        Register(MonsterEvents.UpgradeCompleted, GameCameraType.Chest, LevelType.Bonus);
        Register(MonsterEvents.UpgradeCompleted, GameCameraType.BigBoss, LevelType.Boss);
        Register(GameEvents.ArenaReached, GameCameraType.Chest, LevelType.Bonus);
        Register(BonusEvents.ChestOpened, GameCameraType.ChestOpened, LevelType.Bonus);
        Register(GameEvents.ArenaReached, GameCameraType.BigBoss, LevelType.Boss);
        Register(BigBossEvents.BattleWin, GameCameraType.BigBossFinish);

        // The lambda reads the position when the event comes, not at construction, so the model
        // must hold the arena's pose by then.
        AddListener(GameEvents.ArenaReached, () => MoveTarget(_model.ArenaPosition, _settings.ArenaReachingDuration));
        AddListener(BattleEvents.Win, () => MoveTarget(_model.BossPosition, _settings.BossFocusDuration));
        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, Reset);
        AddListener(LevelEvents.Revive, OnRevive);
        AddListener(MonsterEvents.Growth, growth => _monsterSize = growth);
        AddListener(BigBossEvents.BattleFailed, OnBigBossFailed);
    }

    /// <summary>
    /// Other camera types leave the pointer where it is or to a running tween. The camera position
    /// goes to the model on every step, whatever the type.
    /// </summary>
    public void FixedUpdate()
    {
        if (_cameraType is GameCameraType.Flying or GameCameraType.Wall)
            _view.Pointer.Position = _model.BossPosition;
        else if (_cameraType == GameCameraType.Running)
            FollowHero();
        _model.CameraPosition = _camera.Transform.Position;
    }

    /// <param name="levelTypes">The kinds of level on which the switch holds; none for all.</param>
    private void Register(VelkanEvent cause, GameCameraType camera, params LevelType[] levelTypes) => AddListener(cause, () =>
    {
        if (levelTypes.Length == 0 || levelTypes.Contains(_model.LevelType))
            ChangeCamera(camera);
    });

    private void ChangeCamera(GameCameraType type)
    {
        _cameraType = type;
        _view.ChangeCamera(type);
    }

    private void FollowHero()
    {
        // Covers a share of the remaining gap each step, so the camera glides after sideways
        // moves. With a speed of 5 and a step of 0.02 the share is 0.1: towards 2 it goes from 0
        // to 0.2, then to 0.38.
        _offset.X = Maths.Lerp(_offset.X, _model.HeroOffsetX * _settings.OffsetScale, _settings.OffsetLerpSpeed * Time.FixedStep);
        _roadService.Travel(_view.Pointer, _model.HeroDistance, _offset, Vector3.Zero);
        if (!_model.IsBossLevel)
            return;

        // The easing squares the size, so the camera backs away slowly at first: size 0.5 gives a
        // quarter of the way. Above 1 the clamp holds the maximum offset.
        var goal = Vector3.LerpClamped(_settings.FollowMinOffset, _settings.FollowMaxOffset, Easing.QuadIn(_monsterSize));
        SetFollowOffset(Vector3.LerpClamped(_followOffset, goal, _settings.FollowLerpSpeed));
    }

    /// <summary>
    /// Keeps the stored offset equal to the one in the view, as the next easing step starts from
    /// the stored value.
    /// </summary>
    private void SetFollowOffset(Vector3 offset)
    {
        _followOffset = offset;
        _view.SetFollowOffset(offset);
    }

    private void MoveTarget(Vector3 to, float seconds)
    {
        // The start is captured once, so each frame interpolates over the same fixed path rather
        // than from the pointer's latest place.
        var from = _view.Pointer.Position;
        StartCoroutine(Tweener.Tween(seconds, Easing.QuadInOut, t => _view.Pointer.Position = Vector3.Lerp(from, to, t)));
    }

    private void Reset()
    {
        _monsterSize = 0;
        _offset = Vector2.Zero;
        SetFollowOffset(_settings.FollowMinOffset);
        // Must come before the pointer is put back, or a tween still running would drag it away
        // again. The camera type is not touched here; on a restart its own registration sets it to
        // idle.
        StopAllCoroutines();
        _view.Pointer.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// A revive outside the battle resumes the run; within it, the camera returns to the view of
    /// that kind of fight.
    /// </summary>
    private void OnRevive() => ChangeCamera(
        _model.LevelState != LevelState.Battle ? GameCameraType.Running
        : _model.IsBossLevel ? GameCameraType.BigBoss
        : GameCameraType.Battle);

    private void OnBigBossFailed()
    {
        if (_model.IsEnabledUI)
            ChangeCamera(GameCameraType.BigBossFinish);
    }
}
