/*
 * Holds the track's settings and the levels' layouts to what play on the road needs: complete
 * lists, clear space round waiting monsters, gates within the kerbs and the right tag on balls.
 * The layout facts walk the levels and measure from positions, rotations and mesh bounds; the
 * others read the settings and build prefabs to inspect them. Faults go through Require under the
 * level's name or the settings file's, so a designer can find the entry.
 */
namespace Critterfold.Content.Tests;

public sealed partial class ContentCheck
{
    private const string TrackFile = "TrackSettings.cs";

    [Fact]
    public void Every_pick_up_obstacle_and_gate_colour_has_one_entry()
    {
        RequireOneEach(Settings<CollectablesSettings>()._presets.Select(preset => preset.Type), "Collectables._presets");
        RequireOneEach(Settings<ObstaclesSettings>()._data.Select(data => data.Type), "Obstacles._data");
        RequireOneEach(Settings<EvoGatesSettings>()._presets.Select(preset => preset.Type), "EvoGates._presets");
        RequireOneEach(Settings<MonsterGatesSettings>()._colorPresets.Select(preset => preset.Color),
            "MonsterGates._colorPresets");
        // A zero step fails as well as a negative one.
        foreach (var data in Settings<ObstaclesSettings>()._data)
            Require(data.Step > 0, TrackFile, $"Obstacles._data[{data.Type}]", "needs a positive step");

        // Walks the enum rather than the list, so a value with no entry is found too. A member
        // named Unknown is exempt by its name; an enum without one is checked in full. The list is
        // enumerated afresh for each value, so it must be repeatable.
        void RequireOneEach<T>(IEnumerable<T> listed, string field) where T : struct, Enum
        {
            foreach (var value in Enum.GetValues<T>().Where(value => $"{value}" != "Unknown"))
                Require(listed.Count(entry => entry.Equals(value)) == 1, TrackFile, field, $"must hold {value} exactly once");
        }
    }

    // A waiting monster collects what it touches, and counts every ball that flies through it.
    [Fact]
    public void A_waiting_monster_stands_clear_of_pick_ups_and_other_gates_lanes()
    {
        const float reach = 1.3f;
        foreach (var level in RecruitingLevels)
        {
            foreach (var monster in level.Gates)
            {
                var field = $"monsterGate {monster.MonsterIndex}";
                // Measured between the two positions in all three axes, leaving out the pick-up's
                // own size; a distance of exactly 1.3 already fails.
                var isAlone = level.Objects.All(pickUp => Vector3.Distance(pickUp.Position, monster.Position) > reach);
                Require(isAlone, level.Name, field, "has a pick-up within its monster's reach");
                Require(!level.Gates.Any(IsBehind), level.Name, field, "stands in another monster gate's lane");

                // The conjugate of a unit quaternion is its inverse, so this turns the offset into
                // the other gate's own axes, where its lane runs towards negative Z. With the
                // other gate at the origin and unturned, a monster at (1, 0, -3) is in the lane if
                // that is longer than 3. Compared with itself a gate gets an offset of zero, which
                // the -0.5 bound leaves out, so no identity test is needed. The pattern needs
                // LaneLength to be a constant.
                bool IsBehind(MonsterGateLevelData other) =>
                    Quaternion.Conjugate(other.Rotation) * (monster.Position - other.Position)
                    is { X: > -2 and < 2, Z: > -GateLooks.LaneLength and < -0.5f };
            }
        }
    }

    // A gate's post on the kerb reads as a fault in the road; the clearance keeps the kerb's lip free of it.
    [Fact]
    public void Every_gate_stands_inside_the_kerbs()
    {
        const float clearance = 0.2f;
        var (arch, portal, mat) = (HalfWidth(GateModels.Arch), HalfWidth(GateModels.Portal), HalfWidth(GateModels.ChestMat));
        foreach (var level in AllLevels)
        {
            // Sampled once per level and shared by its three kinds of gate.
            var road = new SplineSamples(level.Spline);
            foreach (var gate in level.Gates)
                Check("monsterGate", gate.Position, arch);
            foreach (var gate in level.EvoGates)
                Check("evoGate", gate.Position, portal);
            foreach (var gate in level.ChestGates)
                Check("chestGate", gate.Position, mat);

            void Check(string field, Vector3 position, float halfWidth)
            {
                var middle = road.Project(position);
                // Height is dropped, so a gate raised above or sunk below the spline is judged by
                // its sideways distance alone.
                var offset = ((position - middle.Position) with { Y = 0 }).Length();
                // On a road 8 m wide the limit is 3.8 m from the middle, so a gate with a half
                // width of 1.5 may stand up to 2.3 m off it. The gate's own turn is not
                // considered. The fault gives the distance along the road, as the share of the
                // spline times its length.
                Require(offset + halfWidth <= RoadModel.Width / 2 - clearance, level.Name,
                    $"{field} at {middle.Percent * road.Length:0}", $"reaches {offset + halfWidth:0.00} m out, onto the kerb");
            }
        }

        // Takes the farther side from the model's origin, so a mesh from -1.2 to 1 counts as 1.2.
        static float HalfWidth(Model model) => MathF.Max(model.Mesh.Bounds.Max.X, -model.Mesh.Bounds.Min.X);
    }

    [Fact]
    public void Thrown_balls_alone_carry_the_tag_that_monsters_count()
    {
        var (throwing, prefabs) = (Settings<ThrowingSettings>(), Settings<PrefabsSettings>());
        Require(IsBall(throwing.SnarecapPrefab.Build()), TrackFile, "Throwing.SnarecapPrefab", "must be tagged as a ball");
        foreach (var type in (CollectableType[])[CollectableType.Ball, CollectableType.Energy, CollectableType.Key])
        {
            // Comparing with a one-element list tests two things at once: the type has exactly one
            // prefab, and it is tagged only if it is the ball. A missing or doubled prefab fails
            // on length, a wrong tag on value.
            var thrown = throwing._prefabs.Where(data => data.Type == type).Select(data => IsBall(data.Prefab.Build()));
            Require(thrown.SequenceEqual([type == CollectableType.Ball]), TrackFile, "Throwing._prefabs",
                $"{type} is missing or mistagged");
        }

        // Balls lying on the road share the view class with thrown ones, so the tag is what tells
        // them apart.
        foreach (var lying in (Template<BallView>[])[prefabs.SnarecapPrefab, prefabs.SnarecapEggPrefab])
            Require(!IsBall(lying.Build()), "PickUps.cs", lying.Name, "must not be tagged as a ball");

        static bool IsBall(CollectableView view) => view._collider.HasTag(Tags.Ball);
    }
}
