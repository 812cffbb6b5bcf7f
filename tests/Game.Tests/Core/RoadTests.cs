/*
 * Checks that distances along a road spline and points in the world convert into each other. The
 * test framework makes a new instance for each case, and the constructor lays the shared route
 * before the test body runs, so most expected points come from that route. The builder test
 * overwrites the same spline and measures the result instead.
 */
using Critterfold.Content;
using static Game.Components.SplineBuilder;

namespace Critterfold.Game.Tests;

public sealed class RoadTests : WorldTest
{
    private const float BendLength = 20 * MathF.PI / 2;
    private const float Tolerance = 0.02f;

    private readonly RoadService _road = new();
    private readonly Spline _spline = new();

    /// <summary>30 m ahead, a quarter turn of radius 20 to the right, then 30 m along x.</summary>
    public RoadTests()
    {
        var route = new Route();
        route.Straight(30);
        route.Bend(90, 20);
        route.Straight(30);
        _spline.SetPoints(route.ToSpline());
        _road.SetSpline(_spline);
    }

    /// <summary>
    /// Halfway round the bend and 2 m left of the line, the radius is 22 about (20, 30), so x = 20
    /// - 22 × cos 45° = 4.444 and z = 30 + 22 × sin 45° = 45.556.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 2, 10, 0)]
    [InlineData(30 + BendLength / 2, -2, 4.444f, 45.556f, 45)]
    [InlineData(40 + BendLength, 2, 30, 48, 90)]
    public void Travelling_and_projecting_agree(float distance, float offset, float x, float z, float heading)
    {
        var thing = new SceneObject("Thing").Transform;
        _road.Travel(thing, distance, new Vector2(offset, 0), Vector3.Zero);
        Near.Equal(new Vector3(x, 0, z), thing.Position, Tolerance);

        var found = _road.GetProjectionData(thing.Position);
        Assert.Equal(distance, found.Distance, 0.02);
        Assert.Equal(offset, found.Offset, 0.02);
        Assert.Equal(0, Maths.DeltaAngle(heading, found.Rotation), 0.1);
        // GetOffset gives no side, so the -2 case expects 2.
        Assert.Equal(MathF.Abs(offset), _road.GetOffset(thing.Position), 0.02);
    }

    /// <summary>
    /// The route is about 91.4 m long and ends at (50, 50), so a distance of 999 stays there.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0), InlineData(999, 50, 50)]
    public void The_ends_hold_a_traveller_in(float distance, float x, float z)
    {
        _road.Evaluate(distance);
        Near.Equal(new Vector3(x, 0, z), _road.GetPosition(Vector2.Zero), Tolerance);
    }

    [Fact]
    public void The_tracer_moves_its_object_only_when_its_distance_changes()
    {
        var tracer = Spawn(new FastSplineTracer { _spline = _spline, _distance = 10, _positionOffset = new(1, 2) });
        Step();
        Near.Equal(new Vector3(1, 2, 10), tracer.Transform.Position, Tolerance);

        // A marker position, which the tracer would overwrite if it wrote on a step without a
        // change of distance.
        tracer.Transform.Position = Vector3.One;
        Step();
        Assert.Equal(Vector3.One, tracer.Transform.Position);
    }

    /// <summary>
    /// RoundProjection takes a fraction of the length, so the metres are divided by it first. On a
    /// grid of 10, 24 goes down to 20 and 26 up to 30.
    /// </summary>
    [Theory]
    [InlineData(24, 20), InlineData(26, 30)]
    public void The_helper_snaps_to_a_grid_along_the_road(float distance, float snapped) => Near.Equal(
        new Vector3(0, 0, snapped),
        new SplineProjectionHelper { _spline = _spline }.RoundProjection(distance / _spline.Length, 10).Position, Tolerance);

    [Fact]
    public void The_builder_turns_through_all_four_headings_and_stands_the_arena_at_the_end()
    {
        var arena = MainScene.Build()[0].Find<ArenaView>(includeInactive: true)!;
        SegmentData[] segments =
            [new(Direction.None, 30), new(Direction.Left, 10), new(Direction.Back, 10),
                new(Direction.Right, 20), new(Direction.None, 5)];
        new SplineBuilder { _segments = segments, _splineComputer = _spline, _arena = arena }.Rebuild();

        // Halfway round each of the first two turns, an eighth of a circle of radius 10 apart.
        const float Eighth = 10 * MathF.PI / 4;
        // Both turns share the centre (-10, 30): three eighths make the whole first turn and half
        // of the second, with no straight between them.
        Near.Equal(new Vector3(-2.929f, 0, 37.071f), _spline.Samples.At(30 + Eighth).Position, Tolerance);
        Near.Equal(new Vector3(-17.071f, 0, 37.071f), _spline.Samples.At(30 + 3 * Eighth).Position, Tolerance);
        Near.Equal(new Vector3(5, 0, 10), arena.Transform.Position, Tolerance);
        Near.Equal(Vector3.UnitX, arena.Transform.Forward, Tolerance);
    }
}
