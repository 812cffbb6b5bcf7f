/*
 * Keeps a row of walls that is created once and put back together for every level. A won battle
 * raises them and gives each its multiplier; the final kick compares those multipliers with the
 * target to decide which walls break, so the raising must have reached them by then. After that
 * the walls' own signals drive the code, as the boss flies through the loose ones and falls
 * against a solid one.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>Raises the multiplier walls after a won battle, and lets the boss break them.</summary>
internal sealed class WallsController : Controller
{
    private readonly WallsView _view;
    private readonly GameModel _model;
    private readonly WallsSettings _settings;
    private readonly MultiplierService _multiplierService;
    private WallView[] _walls = [];
    /// <summary>
    /// The wall broken most recently, whose bricks may still be moving; null until the first one
    /// breaks.
    /// </summary>
    private WallView? _lastWall;

    public WallsController(WallsView view, GameModel model, WallsSettings settings, MultiplierService multiplierService)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _multiplierService = multiplierService;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, Reset);
        AddListener(GameEvents.FinalKick, OnFinalKick);
        AddListener(BattleEvents.Win, () => StartCoroutine(RaiseWalls()));
    }

    protected override void OnInitialized() => _walls = [.. Enumerable.Range(0, _settings.TotalWalls).Select(CreateWall)];

    protected override void OnDisabled()
    {
        if (_walls.Length > 0)
            _view.Hide();
        StopAllCoroutines();
    }

    private WallView CreateWall(int index)
    {
        var wall = _settings.WallPrefab.Instantiate(_view.Transform);
        wall.Transform.SetLocalZ(_settings.WallsSpacing * (index + 1));
        // Must come before any physics touches the bricks, as ResetView returns them to these
        // positions.
        wall.CacheBricksPositions();
        wall.Hide();
        wall.Triggered.AddListener(OnWallTriggered);
        wall.Collided.AddListener(OnWallCollided);
        return wall;
    }

    private void OnLevelLoaded()
    {
        _view.Transform.SetPose(_model.ArenaPoint(_settings.ArenaOffset), _model.ArenaRotation);
        Reset();
    }

    private void Reset()
    {
        // Comes first, or a raising still under way would go on showing walls after the reset.
        StopAllCoroutines();
        foreach (var wall in _walls)
            wall.ResetView(_model.ArenaRotation);
        _lastWall = null;
        _view.Hide();
    }

    private IEnumerator RaiseWalls()
    {
        _view.Show();
        var multiplier = _multiplierService.GetMaxMultiplier();
        // Runs from the farthest wall to the nearest, so the maximum lands on the last one. If the
        // service steps down from 3 to 2.5 to 2, three walls read 2, 2.5 and 3 from the arena
        // outwards.
        for (var i = _walls.Length - 1; i >= 0; i--)
        {
            var wall = _walls[i];
            wall.Show();
            wall.SetMultiplier(multiplier);
            multiplier = _multiplierService.GetPreviousMultiplier(multiplier);
            // Runs beside this loop, so walls overlap in rising when the delay is shorter than the
            // duration.
            StartCoroutine(Tweener.TweenValue(
                -_settings.WallHeight, 0, _settings.ShowWallDuration, Easing.QuadOut, y => wall.Transform.SetLocalY(y)));
            yield return new WaitForSeconds(_settings.ShowWallDelay);
        }
    }

    private void OnFinalKick()
    {
        var target = _multiplierService.GetTargetMultiplier();
        // Only walls above the target turn solid: with a target of 2.5, the wall of 2.5 still
        // breaks and the one of 3 stops the boss.
        foreach (var wall in _walls)
            wall.SetMainColliderEnabled(wall.Multiplier.Greater(target));
    }

    private void OnWallTriggered(WallView wall)
    {
        wall.SetPhysicsEnabled(true);
        StartCoroutine(wall.HideMultiplier());
        // Must precede the assignment below, or the wall just hit would be frozen instead of the
        // one before it.
        FreezeLastWall();
        _lastWall = wall;
        DispatchEvent(GameEvents.MultiplierReached, wall.Multiplier);
    }

    private void OnWallCollided(WallView wall)
    {
        wall.SetPartPhysicsEnabled(_model.ArenaRotation * Vector3.UnitZ, _settings.LastWallImpulseRange);
        FreezeLastWall();
        DispatchEvent(GameEvents.WallCollided);
    }

    private void FreezeLastWall()
    {
        // The local variable holds on to this wall, as the field may name another one by the time
        // the delay ends.
        if (_lastWall is { } wall)
            DelayedCall(_settings.StopPhysicsDelay, () => wall.SetPhysicsEnabled(false));
    }
}
