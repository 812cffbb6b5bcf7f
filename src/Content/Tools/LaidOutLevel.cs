using static Game.Components.SplineBuilder;

namespace Critterfold.Content;

/// <summary>The game on a level that stands in its scene instead of coming from a file: a bench for trying things out.</summary>
internal static class LaidOutLevel
{
    private const float Grid = 1;

    private static readonly SegmentData[] Road =
        [new(Direction.None, 56), new(Direction.Right, 30), new(Direction.None, 50)];

    public static SceneObject[] Build()
    {
        var scene = MainScene.Build();
        var level = scene[0].Find<LevelView>()!;
        (level._isEditorMode, level._levelType) = (true, LevelType.Creative);

        var root = level.SceneObject.With(new ScreenshotMaker { _name = "Level" });
        var arena = scene[0].Find<ArenaView>(includeInactive: true)!;
        root.Add(new SplineBuilder { _segments = Road, _splineComputer = level.Spline, _arena = arena }).Rebuild();
        var helper = root.Add(new SplineProjectionHelper { _spline = level.Spline });
        var prefabs = TrackPrefabs.Settings();

        root.Holding(Enumerable.Range(0, 12).Select(i => Traced(prefabs.SnarecapEggPrefab.Build(), 10 + i * 1.6f)));
        root.Holding(Enumerable.Range(0, 12).Select(i => Traced(prefabs.GemPrefab.Build(), 62 + i * 2.4f, offset: 1.5f)));
        root.Holding(Enumerable.Range(0, 10).Select(i => Traced(prefabs.SnarecapEggPrefab.Build(), 96 + i * 1.6f)));
        root.Holding(
            Snapped(Gate(MonsterIndex.First, GateColor.Blue), x: 0, z: 46),
            Snapped(prefabs.ObstacleSawPrefab.Build(), x: 7, z: 79, offset: -2),
            Snapped(Gate(MonsterIndex.Second, GateColor.Green), x: 58, z: 86));
        return scene;

        MonsterGateView Gate(MonsterIndex index, GateColor color)
        {
            var gate = prefabs.MonsterGatePrefab.Build();
            gate.Initialize(color, MonsterSize.Large);
            gate._monsterIndex = index;
            return gate;
        }

        // So many metres along the road, and so many to the right of its middle.
        SceneObject Traced(Component thing, float distance, float offset = 0) => Node("Tracer", thing.SceneObject)
            .With(new FastSplineTracer { _spline = level.Spline, _distance = distance, _positionOffset = new(offset, 0) });

        // At the whole metre of road that lies nearest to a point of the map.
        SceneObject Snapped(Component thing, float x, float z, float offset = 0)
        {
            var place = helper.RoundProjection(helper.GetProjection(new Vector3(x, 0, z)).Percent, Grid);
            thing.Transform.SetPose(place.PositionWith(new(offset, 0)), place.Rotation);
            return thing.SceneObject.With(new SplineProjectionComponent());
        }
    }
}
