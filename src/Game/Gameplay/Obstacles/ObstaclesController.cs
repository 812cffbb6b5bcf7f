/*
 * Turns the gap between the hero and each obstacle into a place in that obstacle's cycle and
 * passes it to the view, on every update and again after a load or restart. Road distances are
 * measured once per load and matched to obstacles by index, so the list must keep its order until
 * the next load.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Poses every obstacle by how far it is from the hero along the road.</summary>
internal sealed class ObstaclesController : Controller, IUpdatable
{
    private readonly List<ObstacleView> _obstacles;
    private readonly GameModel _model;
    private readonly ObstaclesSettings _settings;
    private readonly RoadService _roadService;
    private float[] _distances = [];

    public ObstaclesController(List<ObstacleView> obstacles, GameModel model, ObstaclesSettings settings, RoadService roadService)
    {
        _obstacles = obstacles;
        _model = model;
        _settings = settings;
        _roadService = roadService;

        AddListener(LevelEvents.Restart, UpdatePoses);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
    }

    public void Update(float deltaTime) => UpdatePoses();

    private void OnLevelLoaded()
    {
        _distances = [.. _obstacles.Select(obstacle => _roadService.GetDistance(obstacle.Transform.Position))];
        UpdatePoses();
    }

    private void UpdatePoses()
    {
        // Until the first load there are no distances, and the loop does nothing.
        for (var i = 0; i < _obstacles.Count && i < _distances.Length; i++)
        {
            var step = _settings.GetObstacleStep(_obstacles[i].Type);
            var ahead = _distances[i] - _model.HeroDistance;
            // With a step of 10, an obstacle 13 ahead gets 0.3 and one 3 behind gets -0.3.
            var phase = Maths.Clamp01(MathF.Abs(ahead) % step / step);
            _obstacles[i].UpdatePosition(ahead > 0 ? phase : -phase);
        }
    }
}
