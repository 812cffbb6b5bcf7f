/*
 * Feeds small level files, written inline as JSON, to LevelFile.Read and checks either the
 * LevelData that comes back or the message of the LevelFileException. Most tests put their things
 * on one shared road through the Level helper, and the others write the whole file themselves.
 * Placement is checked against SplineSamples taken from the level's own spline, so the positions
 * of things and the curve of the road must agree. Fault tests compare only the start of a message,
 * which holds the file name, the path of the field and the complaint.
 */
namespace Critterfold.Content.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// The quarter turn is 20 * π / 2 = 31.42 m long, so the road bends from 30 to 61.42 and ends
    /// at 91.42. The distances and limits in the cases below rest on these numbers.
    /// </summary>
    private const string Road = """[{ "straight": 30 }, { "left": 90, "radius": 20 }, { "straight": 30 }]""";

    [Fact]
    public void Things_stand_where_the_spline_of_the_road_says()
    {
        // The five gems stand at 25, 35, 45, 55 and 65 m: one on the first straight, three in the
        // bend and one on the last straight, so both kinds of segment are covered.
        var level = Read(Level("""{ "at": 25, "x": -2, "pickups": "gem", "count": 5, "gap": 10, "toX": 0, "bow": 3 }"""));

        var road = new SplineSamples(level.Spline);
        // Each offset is the straight line from x to toX plus the bow times the sine of the way
        // along. A quarter of the way that is -1.5 + 3 * sin 45° = 0.621, halfway -1 + 3 = 2, and
        // at both ends the bow adds nothing.
        float[] offsets = [-2, 0.621f, 2, 1.621f, 0];
        Assert.Equal(offsets.Length, level.Objects.Count);
        foreach (var (i, gem) in level.Objects.Index())
        {
            // The offset is measured along the sample's own right, so in the bend it turns with
            // the road instead of following the world's x.
            var sample = road.At(25 + 10 * i);
            Assert.True(Vector3.Distance(sample.Position + sample.Right * offsets[i], gem.Position) < 0.01f, $"Gem {i} is off.");
            Assert.True(Quaternion.Angle(sample.Rotation, gem.Rotation) < 0.2f, $"Gem {i} is turned.");
        }
    }

    // Left is the side of a negative x: after its quarter turn the road runs 50 m out on that side.
    [Fact]
    public void A_left_bend_turns_the_road_towards_negative_x()
    {
        // No things are needed here, and an empty text gives an empty list, which is read without
        // a fault.
        var road = new SplineSamples(Read(Level("")).Spline);
        var (start, end) = (road.At(0), road.At(road.Length));

        // The bend carries the road 20 m sideways and 20 m ahead, and the straights add 30 m each:
        // 20 + 30 = 50 to the left and 30 + 20 = 50 ahead.
        Assert.Equal(-50, Vector3.Dot(end.Position - start.Position, start.Right), 0.1f);
        Assert.Equal(50, Vector3.Dot(end.Position - start.Position, start.Forward), 0.1f);
        Assert.Equal(-1, Vector3.Dot(end.Forward, start.Right), 0.01f);
    }

    [Theory]
    [InlineData("""{ "at": 5, "pickups": "gems" }""", "things[0].pickups: must be one of gem, ball,")]
    [InlineData("""{ "at": 5, "obstacle": "unknown" }""", "things[0].obstacle: must be one of")]
    [InlineData("""{ "pickups": "gem" }""", "things[0].at: is missing")]
    [InlineData("""{ "at": "5", "pickups": "gem" }""", "things[0].at: must be a number")]
    [InlineData("""{ "at": 500, "pickups": "gem" }""", "things[0].at: must be a number from 0 to 91.42")]
    [InlineData("""{ "at": 5, "x": 4, "pickups": "gem" }""", "things[0].x: must be a number from -3.5 to 3.5")]
    [InlineData("""{ "at": 5, "at": 6, "pickups": "gem" }""", "things[0].at: is given twice")]
    [InlineData("""{ "at": 5, "pickups": "gem", "count": 2.5 }""", "things[0].count: must be whole")]
    [InlineData("""{ "at": 5, "pickups": "gem", "count": 0 }""", "things[0].count: must be a number from 1 to 60")]
    [InlineData("""{ "at": 90, "pickups": "gem", "count": 5 }""", "things[0].count: runs past the end")]
    [InlineData("""{ "at": 5, "x": 2, "pickups": "gem", "count": 3, "bow": 2 }""", "things[0].bow: swings off the road")]
    [InlineData("""{ "at": 5, "obstacle": "saw" }, { "at": 9, "obstacle": "saw", "fliped": true }""",
        "things[1].fliped: is not a field")]
    [InlineData("""{ "at": 5, "obstacle": "saw", "flipped": 1 }""", "things[0].flipped: must be true or false")]
    [InlineData("""{ "at": 65, "chestGate": 20, "capacity": 1 }""", "things[0].at: needs 9 m of straight road")]
    [InlineData("""{ "at": 35, "monsterGate": "first", "color": "blue" }""", "things[0].at: needs 9 m of straight road")]
    [InlineData("""{ "at": 5, "monsterGate": "first", "color": "blue" }""", "things[0].at: needs 9 m of straight road")]
    [InlineData("""{ "at": 35, "evoGate": "chargeable", "capacity": 3 }""", "things[0].at: needs 9 m of straight road")]
    [InlineData("""{ "at": 20, "evoGate": "chargeable", "capacity": 0 }""", "things[0].capacity: must be a number from 1")]
    [InlineData("""{ "at": 20, "chestGate": 20, "capacity": 0 }""", "things[0].capacity: must be a number from 1")]
    [InlineData("""{ "at": 20, "chestGate": 0, "capacity": 2 }""", "things[0].chestGate: must be a number from 5")]
    [InlineData("""{ "at": 5 }""", "things[0]: must have one of")]
    [InlineData("7", "things[0]: must be an object")]
    [InlineData("\n{ oops }", "line 2: is not valid JSON")]
    [InlineData("""{ "at": 5, "obstacle": "saw\ud800" }""", "things[0].obstacle: holds half a character")]
    [InlineData("""{ "at": 5, "\udc00": 1 }""", "things[0]: holds half a character")]
    public void A_fault_is_named_with_its_file_and_field(string things, string message) =>
        Assert.StartsWith($"test.json: {message}", Assert.Throws<LevelFileException>(() => Read(Level(things))).Message);

    // A null value leaves the field out.
    [Theory]
    [InlineData("idea", null, "idea: is missing")]
    [InlineData("idea", "5", "idea: must be a text")]
    [InlineData("tutorial", "\"yes\"", "tutorial: must be true or false")]
    [InlineData("squad", "1", "squad: must be a number from 2 to 3")]
    [InlineData("squad", "4", "squad: must be a number from 2 to 3")]
    [InlineData("road", "[]", "road: has no segments")]
    [InlineData("road", """[{ "left": 90, "radius": 5 }]""", "road[0].radius: must be a number from 12 to 500")]
    [InlineData("road", """[{ "straight": 30 }, { "right": 90, "radius": 5 }]""", "road[1].radius: must be a number from 12")]
    [InlineData("road", """[{ "straight": 30 }, {}]""", "road[1]: must have one of straight, left, right")]
    [InlineData("tutorail", "true", "tutorail: is not a field of this object")]
    [InlineData("things", null, "things: is missing")]
    [InlineData("things", "{}", "things: must be a list")]
    public void A_fault_in_the_levels_own_fields_is_named(string field, string? value, string message)
    {
        // Starts from a file that reads without a fault, so the field under test is the only thing
        // wrong. Setting it replaces one of these three or adds a new one, such as squad or the
        // misspelt tutorail.
        var fields = new Dictionary<string, string?> { ["idea"] = "\"A test.\"", ["road"] = Road, ["things"] = "[]" };
        fields[field] = value;
        // Values are pasted in as raw JSON, so a text must bring its own quotes: "5" becomes a
        // number and "\"yes\"" a text.
        var text = $"{{ {string.Join(", ", fields.Where(f => f.Value != null).Select(f => $"\"{f.Key}\": {f.Value}"))} }}";

        Assert.StartsWith($"test.json: {message}", Assert.Throws<LevelFileException>(() => Read(text)).Message);
    }

    [Fact]
    public void A_file_that_is_not_an_object_is_named_as_a_whole() =>
        Assert.StartsWith("test.json: the file: must be an object", Assert.Throws<LevelFileException>(() => Read("[]")).Message);

    // The ends of a range are in it: a lane that begins at the start pad, and a row that ends where the road does.
    [Theory]
    [InlineData(Road, """{ "at": 9, "monsterGate": "first", "color": "blue" }""")]
    [InlineData("""[{ "straight": 30 }]""", """{ "at": 20, "pickups": "gem", "count": 6, "gap": 2 }""")]
    public void A_thing_at_the_end_of_its_range_is_read(string road, string thing)
    {
        // The gate at 9 has its lane from 0 to 9. The last of the six gems stands at 20 + 5 * 2 =
        // 30, just where that road ends.
        var level = Read($$"""{ "idea": "A test.", "road": {{road}}, "things": [{{thing}}] }""");

        // A case yields either gems or a gate, so the two lists are joined and one assertion
        // serves both.
        Assert.NotEmpty(level.Objects.Select(pickUp => pickUp.Position).Concat(level.Gates.Select(gate => gate.Position)));
    }

    // With no gap, a row lies across the road; here from kerb to kerb on the start line.
    [Fact]
    public void A_row_may_lie_across_the_start_from_kerb_to_kerb()
    {
        // Three gems share the distance 0 and divide the way from -3.5 to 3.5 evenly, which puts
        // the middle one at 0. Both ends are the outermost x that a file may give.
        var level = Read(Level("""{ "at": 0, "x": -3.5, "pickups": "gem", "count": 3, "gap": 0, "toX": 3.5 }"""));

        Assert.Equal([new(-3.5f, 0, 0), Vector3.Zero, new(3.5f, 0, 0)], level.Objects.Select(gem => gem.Position));
        Assert.All(level.Objects, gem => Assert.True(Quaternion.Angle(Quaternion.Identity, gem.Rotation) < 0.01f));
    }

    [Fact]
    public void An_obstacle_is_flipped_or_inverted_only_where_its_file_says_true()
    {
        // One field is false and the other true, so a reader that took the mere presence of a
        // field for a yes would fail here.
        var level = Read(Level("""{ "at": 5, "obstacle": "hammer", "flipped": false, "inverted": true }"""));

        Assert.Equal((false, true), (level.Obstacles[0].IsFlipped, level.Obstacles[0].IsInverted));
    }

    // A gate's lane may end where a bend begins, and begin where one ends.
    [Fact]
    public void Only_a_stretch_that_overlaps_a_bend_is_not_straight()
    {
        var route = new Route();
        route.Straight(30);
        route.Bend(90, 20);
        // Length grows with each segment, so it must be read before the last straight is added to
        // give the end of the bend, about 61.42.
        var end = route.Length;
        route.Straight(30);

        (float From, float To, bool IsStraight)[] stretches =
            [(21, 30, true), (21, 30.01f, false), (end, end + 9, true), (end - 0.01f, end, false)];
        // Touching a bend at one point leaves a stretch straight, while a single centimetre inside
        // it, at either end, does not.
        Assert.All(stretches, stretch => Assert.Equal(stretch.IsStraight, route.IsStraight(stretch.From, stretch.To)));
    }

    // Things are placed on circular arcs, and the road is drawn along Bezier curves: on a wide bend the curves must
    // still follow the circle.
    [Fact]
    public void On_a_wide_bend_things_still_stand_on_the_road()
    {
        // The gems run from 10, where the bend begins, to 10 + 26 * 20 = 530, shortly before it
        // ends at 533.6, so they test the curve along almost its whole arc.
        var level = Read($$"""
            { "idea": "A test.", "road": [{ "straight": 10 }, { "right": 60, "radius": 500 }, { "straight": 10 }],
              "things": [{ "at": 10, "pickups": "gem", "count": 27, "gap": 20 }] }
            """);

        var road = new SplineSamples(level.Spline);
        // A sixth of a circle of radius 500 is 523.6 m, which with the two straights makes 543.6.
        Assert.Equal(10 + 500 * MathF.PI / 3 + 10, road.Length, 0.05f);
        foreach (var (i, gem) in level.Objects.Index())
            Assert.True(Vector3.Distance(road.At(10 + 20 * i).Position, gem.Position) < 0.01f, $"Gem {i} is off.");
    }

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay as JSON.
    /// </summary>
    private static string Level(string things) => $$"""{ "idea": "A test.", "road": {{Road}}, "things": [{{things}}] }""";

    /// <summary>
    /// The name given here is what the expected messages begin with.
    /// </summary>
    private static LevelData Read(string text) => LevelFile.Read("test.json", 0, text);
}
