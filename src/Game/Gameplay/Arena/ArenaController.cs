/*
 * Each time a level loads, moves the arena to the far end of the road, picks mesh and centre
 * offset by whether it is a boss level, and stores the centre's pose in the model for others to
 * read. When the view reports the hero, it may request an ad and then dispatches the arrival event
 * that starts what happens in the arena.
 */
using Zk;

namespace Game.Controllers.Gameplay;

/// <summary>Puts the arena at the end of each level's road, and announces the hero's arrival.</summary>
internal sealed class ArenaController : Controller
{
    private readonly ArenaView _view;
    private readonly GameModel _model;
    private readonly RoadService _roadService;
    private readonly ArenaSettings _settings;

    public ArenaController(ArenaView view, GameModel model, RoadService roadService, ArenaSettings settings)
    {
        _view = view;
        _model = model;
        _roadService = roadService;
        _settings = settings;
        view.Triggered.AddListener(OnTriggered);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
    }

    private void OnLevelLoaded()
    {
        var center = _view.CenterTransform;
        _roadService.TravelToPercent(_view.Transform, 1);
        _view.MeshRenderer.Mesh = _model.IsBossLevel ? _settings.LargeArenaMesh : _settings.NormalArenaMesh;
        center.SetLocalZ(_model.IsBossLevel ? _settings.LargeArenaPositionY : _settings.NormalArenaPositionY);
        // Read last, because the world pose of the centre depends on both the move along the road
        // and the local offset set above.
        _model.ArenaPosition = center.Position;
        _model.ArenaRotation = center.Rotation;
    }

    private void OnTriggered()
    {
        if (!GameTest.isOppoChanel)
            AD.OpenPlaqueByLevel(AD.AdNames.Pause, _model.LevelNumber + 1);
        DispatchEvent(GameEvents.ArenaReached);
    }
}
