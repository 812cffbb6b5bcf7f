/*
 * Checks where the obstacles stand when the hero reaches them and how they move on the way. Load
 * places one obstacle, initializes it and raises Loaded; the tests then move the hero with StandAt
 * and read the collider or the moving transform. The swinging and sliding kinds follow the hero's
 * distance, so they rest while he stands, whereas the saw and the columns also spin with time.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class ObstacleTests : TrackTest
{
    private const float ObstacleAt = 30;

    // Each mark is a runner's way past the obstacle, a metre apart from x = -3 to 3: '#' is hit.
    [Theory]
    [InlineData("saw", false, false, "..###..")]
    [InlineData("column", false, false, "...#...")]
    [InlineData("railColumn", false, false, "##....."), InlineData("railColumn", true, false, ".....##")]
    [InlineData("hammer", false, false, "...###."), InlineData("hammer", false, true, ".###...")]
    [InlineData("hammer", true, false, ".....#.")]
    [InlineData("axe", false, false, "...####"), InlineData("axe", false, true, "####...")]
    [InlineData("doubleAxe", false, false, "####..."), InlineData("doubleAxe", false, true, "...####")]
    public void An_obstacle_blocks_a_fixed_part_of_the_road_on_arrival(string kind, bool inverted, bool flipped, string blocked)
    {
        var obstacle = Load(kind, inverted, flipped);
        var trigger = obstacle.SceneObject.Find<Collider>()!;
        Assert.True(trigger.HasTag(Tags.Obstacle));
        // Time passes before the hero arrives, so the pattern has to hold with the spinning parts
        // already turned.
        StepSeconds(0.4f);
        StandAt(ObstacleAt);

        // The seven figures stand at x from -3.15 to 3.15. Their capsules are 0.7 wide, so
        // neighbours do not touch and each mark speaks for its own lane.
        var runners = Enumerable.Range(-3, 7).Select(x => Figure(Tags.Monster, x * 1.05f, ObstacleAt).Require<Collider>());
        Assert.Equal(blocked, string.Concat(runners.Select(runner => runner.Overlaps(trigger) ? '#' : '.')));
    }

    [Theory]
    [InlineData("saw", true), InlineData("column", true), InlineData("railColumn", true)]
    [InlineData("hammer", false), InlineData("axe", false), InlineData("doubleAxe", false)]
    public void Only_spinning_goes_on_while_the_hero_stands(string kind, bool spins)
    {
        var part = Load(kind)._transform;
        StandAt(ObstacleAt - 4);
        // Read after StandAt, because its step moves the part to where it belongs for the new
        // distance.
        var (position, rotation) = (part.Position, part.Rotation);
        StepSeconds(0.2f);

        Assert.Equal(position, part.Position);
        // A spinning part turns 30 degrees in 0.2 s, which is 150 degrees a second.
        Assert.Equal(spins ? 30 : 0, Quaternion.Angle(rotation, part.Rotation), 0.1f);
    }

    [Theory]
    [InlineData("hammer"), InlineData("axe"), InlineData("doubleAxe"), InlineData("railColumn")]
    public void The_motion_never_jumps_where_a_cycle_wraps_or_the_hero_passes(string kind)
    {
        var part = Load(kind)._transform;
        // A point away from the pivot is followed, so that turning shows up as movement as well as
        // sliding.
        var (last, longest, way) = (part.TransformPoint(Vector3.One), 0f, 0f);
        for (var z = 0f; z < 2 * ObstacleAt; z += 0.05f)
        {
            StandAt(z);
            // Arguments are evaluated from left to right, so the old point is read before the new
            // one is stored in the same variable.
            var stride = Vector3.Distance(last, last = part.TransformPoint(Vector3.One));
            (longest, way) = (MathF.Max(longest, stride), way + stride);
        }

        // The upper limit catches a jump between samples 0.05 apart, and the total way rules out a
        // part that passes by not moving at all.
        Assert.InRange(longest, 0, 0.3f);
        Assert.True(way > 10);
    }

    private ObstacleView Load(string kind, bool isInverted = false, bool isFlipped = false)
    {
        ObstacleView obstacle = kind switch
        {
            "saw" => Place(Obstacles.Saw, ObstacleAt),
            "column" => Place(Obstacles.Column, ObstacleAt),
            "railColumn" => Place(Obstacles.RailColumn, ObstacleAt),
            "hammer" => Place(Obstacles.Hammer, ObstacleAt),
            "axe" => Place(Obstacles.Axe, ObstacleAt),
            _ => Place(Obstacles.DoubleAxe, ObstacleAt),
        };
        // Initialize has to come before Loaded, so that the obstacle is mirrored or flipped by the
        // time the controllers see it.
        obstacle.Initialize(isInverted, isFlipped);
        Raise(LevelEvents.Loaded);
        return obstacle;
    }
}
