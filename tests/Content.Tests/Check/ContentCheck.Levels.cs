/*
 * Checks the level catalogue against the game's settings: the loop's order, the roads' length and
 * shape, the gates and the pick-ups that pay for them, and the room around pick-ups. The tests
 * draw their levels from the properties at the top, and where distance matters they sample the
 * spline anew, with Percent times Length giving metres along the road. Failures go to Require with
 * the level or source file to correct. Place turns an obstacle's entry into a view that can be
 * posed, both for the sweep test here and for the class's clear-line test, and Spot words
 * positions for their messages.
 */
namespace Critterfold.Content.Tests;

public sealed partial class ContentCheck
{
    private const float StraightEnds = 8;

    private LevelsSettings Levels => Settings<LevelsSettings>();

    /// <summary>
    /// These levels must have monster gates, while the companion levels below must have none, so
    /// moving a list from one group to the other changes which gate rules it is held to.
    /// </summary>
    private IEnumerable<LevelData> RecruitingLevels => Levels._regularLevels.Concat(Levels._creativeLevels);

    private IEnumerable<LevelData> CompanionLevels => Levels._bonusLevels.Concat(Levels._bossLevels);

    /// <summary>
    /// The regular levels must stay in front: the catalogue test takes indices 0 and 1 of this
    /// sequence for the first two regular levels.
    /// </summary>
    private IEnumerable<LevelData> AllLevels => RecruitingLevels.Concat(CompanionLevels);

    [Fact]
    public void Every_level_comes_round_in_the_loop()
    {
        Check(Levels._regularLevels, Levels._regularLoopStep, "_regularLoopStep");
        Check(Levels._bonusLevels, Levels._bonusLoopStep, "_bonusLoopStep");
        Check(Levels._bossLevels, Levels._bossLoopStep, "_bossLoopStep");

        void Check(List<LevelData> levels, int step, string field)
        {
            // Tutorials are left out of the loop's length, and a list with nothing else in it
            // fails.
            var length = levels.Count(level => !level.IsTutorial);
            // A step reaches each place in the loop only if it shares no factor with the length:
            // over 24 levels a step of 7 visits them all, while a step of 6 returns to its start
            // after 4.
            var isCoprime = length > 0 && BigInteger.GreatestCommonDivisor(step, length).IsOne;
            Require(isCoprime, "LevelsSettings.cs", field, $"{step} must be coprime with the loop's {length} levels");
        }
    }

    [Fact]
    public void A_run_takes_20_to_40_seconds_between_straight_ends()
    {
        foreach (var level in AllLevels)
        {
            var road = new SplineSamples(level.Spline);
            // The speed is a distance per frame, so the division gives frames and Time.Frame turns
            // them into seconds: 150 m at 0.1 m a frame is 1500 frames, or 30 s at 0.02 s each.
            var seconds = road.Length / Settings<HeroSettings>().RunningSpeedZ * Time.Frame;
            Require(seconds is >= 20 and <= 40, level.Name, "road", $"takes {seconds:0.0} s to run, not 20 to 40");
            Require(IsStraightFrom(0), level.Name, "road", $"must leave the start pad with {StraightEnds} m of straight");
            Require(IsStraightFrom(road.Length - StraightEnds), level.Name, "road",
                $"must reach the arena with {StraightEnds} m of straight");

            // Compares the road's direction at the two ends of the stretch and allows less than
            // half a degree between them.
            bool IsStraightFrom(float start) =>
                Vector3.Angle(road.At(start).Forward, road.At(start + StraightEnds).Forward) < 0.5f;
        }
    }

    [Fact]
    public void Monster_gates_ask_only_for_what_a_new_player_has_and_the_squad_holds()
    {
        var owned = Settings<MonstersServiceSettings>().FreeAmount;
        foreach (var level in RecruitingLevels)
        {
            var slots = level.Gates.Select(gate => gate.MonsterIndex).ToList();
            Require(slots.Count > 0, level.Name, "monsterGate", "without one the battle cannot be won");
            // Species are numbered from zero, so a player with three of them can fill slots 0, 1
            // and 2.
            Require(slots.All(slot => (int)slot < owned), level.Name, "monsterGate", $"a new player owns only {owned} species");
            Require(slots.Distinct().Count() == slots.Count, level.Name, "monsterGate", "offers a species twice");
            Require(slots.Count <= level.MaxSquadSize, level.Name, "squad", $"is too small for {slots.Count} gates");
        }

        foreach (var level in CompanionLevels)
            Require(level.Gates.Length == 0, level.Name, "monsterGate", "would stand empty on a companion level");
    }

    /// <summary>
    /// Looks at each gate alone and does not take off what earlier gates have used. Two gates that
    /// cost 5 each pass here with 6 balls before both; it is the next test that compares the balls
    /// with the sum of the monster gates.
    /// </summary>
    [Fact]
    public void Every_gate_can_be_filled_from_what_lies_before_it()
    {
        foreach (var level in AllLevels)
        {
            var road = new SplineSamples(level.Spline);
            foreach (var gate in level.Gates)
                Check("monsterGate", gate.Position, Settings<MonstersSettings>().GetCost(gate.MonsterSize), LevelObjectType.Ball);
            foreach (var gate in level.EvoGates)
                Check("evoGate", gate.Position, gate.Capacity, LevelObjectType.Energy);
            foreach (var gate in level.ChestGates)
                Check("chestGate", gate.Position, gate.Capacity, LevelObjectType.Key);

            void Check(string field, Vector3 position, int price, LevelObjectType currency)
            {
                var at = road.Project(position).Percent;
                // Only what lies strictly before the gate counts; a pick-up level with it comes
                // too late.
                var supply = level.Objects.Count(thing => thing.Type == currency && road.Project(thing.Position).Percent < at);
                Require(supply >= price, level.Name, $"{field} at {at * road.Length:0}",
                    $"takes {price} but only {supply} lie before it");
            }
        }
    }

    [Fact]
    public void A_level_has_balls_for_all_its_monster_gates_and_some_to_spare()
    {
        const int spare = 2;
        foreach (var level in RecruitingLevels)
        {
            var price = level.Gates.Sum(gate => Settings<MonstersSettings>().GetCost(gate.MonsterSize));
            var supply = level.Objects.Count(thing => thing.Type == LevelObjectType.Ball);
            // Gates that cost 5 and 10 need at least 17 balls on the level.
            Require(supply >= price + spare, level.Name, "pickups", $"has {supply} balls for gates that take {price}");
        }
    }

    [Fact]
    public void A_boss_level_has_upgraders()
    {
        foreach (var level in Levels._bossLevels)
            Require(level.Objects.Exists(thing => thing.Type == LevelObjectType.Upgrader), level.Name,
                "things", "has no upgrader");
    }

    [Fact]
    public void The_catalogue_is_whole_and_only_its_first_two_levels_teach()
    {
        const string file = "LevelCatalogue.cs";
        var counts =
            (Levels._regularLevels.Count, Levels._bossLevels.Count, Levels._bonusLevels.Count, Levels._creativeLevels.Count);
        Require(
            counts is ( >= 24, >= 5, >= 5, >= 2), file, "Levels", $"has only {counts} regular, boss, bonus and creative levels");
        // The comparison with 2 binds tighter than the equality, so this reads as IsTutorial ==
        // (index < 2): the flag must be set on the first two levels and clear on the rest.
        foreach (var (index, level) in AllLevels.Index())
            Require(level.IsTutorial == index < 2, level.Name, "tutorial", "belongs to the first two regular levels");

        var colors = AllLevels.SelectMany(level => level.Gates).Select(gate => gate.Color);
        // Whatever is left after the colours in use are taken away is missing, so each turn of
        // this loop is a failure. Only monster gates have their colour counted.
        foreach (var color in Enum.GetValues<GateColor>().Except(colors))
            Require(false, file, "color", $"no gate is {color}");
    }

    [Fact]
    public void All_obstacles_and_gates_appear_and_new_ones_come_one_at_a_time()
    {
        Levels.CreateBundles();
        // The levels as the player meets them, in order of play, since the one-at-a-time rule
        // depends on that order and not on the lists.
        var played = Enumerable.Range(0, 36).Select(Levels.GetLevelData).ToList();
        Check("obstacle", Enum.GetValues<ObstacleType>().Length - 1, level => level.Obstacles.Select(thing => $"{thing.Type}"));
        // The 2 stands for the names Movable and Chest. A movable gate is counted as Movable in
        // place of its own type, so each type must also turn up on a gate that stays put.
        Check("gate", Enum.GetValues<EvoGateType>().Length + Enum.GetValues<MonsterSize>().Length + 2, level =>
        [
            .. level.EvoGates.Select(gate => gate.IsMovable ? "Movable" : $"{gate.Type}"),
            .. level.Gates.Select(gate => $"{gate.MonsterSize}"),
            .. level.ChestGates.Select(_ => "Chest"),
        ]);

        void Check(string field, int kinds, Func<LevelData, IEnumerable<string>> kindsOf)
        {
            // Starting from the first level's kinds lets that level bring several at once; the
            // limit of one applies from the second on.
            var seen = kindsOf(played[0]!).ToHashSet();
            foreach (var level in played)
            {
                // Add answers true only for a kind not seen before, so this both filters and
                // records, and a kind used twice in a level counts once. ToList makes it run just
                // once, before the count and the message read it.
                var fresh = kindsOf(level!).Where(seen.Add).ToList();
                Require(fresh.Count <= 1, level!.Name, field, $"brings {string.Join(" and ", fresh)} at once");
            }

            Require(seen.Count == kinds, "LevelCatalogue.cs", field, $"only {string.Join(", ", seen)} appear");
        }
    }

    [Fact]
    public void Neither_a_road_nor_its_finish_track_comes_back_to_the_road()
    {
        const int finishTrack = 115, clearance = 16, neighbourhood = 30;
        foreach (var level in AllLevels)
        {
            var road = new SplineSamples(level.Spline);
            var end = road.At(road.Length);
            // One point a metre along the road, then straight on from its end for the finish
            // track. Past the end the sum needs At to stay at the last sample: on a 200 m road,
            // point 250 is the end plus 50 m forward.
            var points = Enumerable.Range(0, (int)road.Length + finishTrack)
                .Select(at => road.At(at).Position + end.Forward * MathF.Max(0, at - road.Length)).ToList();
            // Points fewer than 30 m further along are skipped, because neighbours on one stretch
            // of road are within the clearance anyway: point 10 is compared with point 40 and
            // those after it.
            var isClear = points.Index().All(
                here => points.Skip(here.Index + neighbourhood).All(later => Vector3.Distance(here.Item, later) > clearance));
            Require(isClear, level.Name, "road", $"passes within {clearance} m of itself or its finish track");
        }
    }

    [Fact]
    public void No_pick_up_lies_inside_another()
    {
        foreach (var level in AllLevels)
        {
            foreach (var (index, thing) in level.Objects.Index())
            {
                // Looks only at later pick-ups, so a pair is tested once and reported for its
                // earlier member. The road is sampled only on a failure, as nothing but the
                // message needs it.
                if (level.Objects.Skip(index + 1).Any(other => Vector3.Distance(thing.Position, other.Position) < 0.6f))
                {
                    var road = new SplineSamples(level.Spline);
                    Require(false, level.Name, $"pickups at {road.Project(thing.Position).Percent * road.Length:0}", "overlap");
                }
            }
        }
    }

    // A pick-up in a hazard's path asks the player to take a blow for it. The probe is the hero standing on the pick-up
    // with room to spare, held against every pose of the hurting parts: the squad trails the hero, so a moving hazard may
    // be anywhere in its sweep when one of them comes by.
    [Fact]
    public void Every_pick_up_stands_clear_of_every_obstacles_sweep()
    {
        const float reach = 0.75f, height = 1.8f, furthestSweep = 8;
        const int poses = 120;

        // The capture level whose idea is to scrape past every hazard.
        const string nearMiss = "Levels/Creative/02-near-miss.json";
        // The height includes both round caps, so the straight part runs from the ground to 1.8 m
        // and the full reach of 0.75 m holds all the way up; the caps stick out below and above
        // it.
        var probe = new SceneObject("Probe").Add(
            new CapsuleCollider { Center = new(0, height / 2, 0), Radius = reach, Height = height + 2 * reach });
        foreach (var level in AllLevels.Where(level => level.Name != nearMiss))
        {
            var road = new SplineSamples(level.Spline);
            foreach (var entry in level.Obstacles)
            {
                var obstacle = Place(entry);
                var parts = obstacle.SceneObject.FindAll<Collider>().Where(part => part.HasTag(Tags.Obstacle)).ToList();
                // Spares the other pick-ups the 120 poses. The limit must stay beyond the furthest
                // a hazard's parts swing plus the probe's reach, or pick-ups they can touch would
                // go untested.
                var near = level.Objects
                    .Where(thing => Vector3.Distance(thing.Position, entry.Position) < furthestSweep).ToList();
                // Gathers the pick-ups over all poses, so that one hit in many of them is reported
                // once.
                var struck = new HashSet<ObjectLevelData>();
                for (var pose = 0; pose < poses; pose++)
                {
                    // Phases run from 0 to 119/120 of the sweep, and the parts must be posed
                    // before the probe is held against them.
                    obstacle.UpdatePosition(pose / (float)poses);
                    foreach (var thing in near)
                    {
                        probe.Transform.Position = thing.Position;
                        if (parts.Any(probe.Overlaps))
                            struck.Add(thing);
                    }
                }

                foreach (var thing in near.Where(struck.Contains))
                {
                    Require(false, level.Name, $"{thing.Type} at {Spot(thing.Position)}",
                        $"lies within {reach} m of the sweep of the {entry.Type} at {Spot(entry.Position)}");
                }
            }

            string Spot(Vector3 position) => ContentCheck.Spot(road, position);
        }
    }

    // A pick-up sunk in a post or a chest reads as a fault in the model. The solid parts are the gate models' geometry at the
    // height at which pick-ups float, one box to each side of the gate's middle (its posts, or the halves of the chest). A
    // sliding gate's boxes sweep its whole slide, and reach on past the gate: a row close behind it lines up with a tall post
    // as the chase camera sees it, and the post crossing the row leaves no cue that the row stands further off.
    [Fact]
    public void Every_pick_up_stands_clear_of_the_gates_solid_parts()
    {
        const float reach = 0.4f, behindPost = 10;
        var slide = Settings<EvoGatesSettings>().MaxMovingOffset;
        var (arch, portal, chest) = (Footprint(GateModels.Arch), Footprint(GateModels.Portal), Footprint(GateModels.Chest));
        foreach (var level in AllLevels)
        {
            var road = new SplineSamples(level.Spline);
            foreach (var gate in level.Gates)
                Check("monsterGate", gate.Position, gate.Rotation, arch, 0, 0);
            foreach (var gate in level.EvoGates)
                Check(
                    "evoGate", gate.Position, gate.Rotation, portal, gate.IsMovable ? slide : 0, gate.IsMovable ? behindPost : 0);
            foreach (var gate in level.ChestGates)
                Check("chestGate", gate.Position, gate.Rotation, chest, 0, 0);

            void Check(string field, Vector3 position, Quaternion rotation, (Bounds, Bounds) sides, float sweep, float shadow)
            {
                foreach (var thing in level.Objects)
                {
                    // The conjugate undoes the gate's rotation, which puts the pick-up in the
                    // model's own axes, where the boxes were measured.
                    var local = Quaternion.Conjugate(rotation) * (thing.Position - position);
                    if (IsNear(sides.Item1) || IsNear(sides.Item2))
                    {
                        Require(false, level.Name, $"{thing.Type} at {Spot(road, thing.Position)}",
                            $"runs into a post or the chest of the {field} at {Spot(road, position)}");
                    }

                    bool IsNear(Bounds box)
                    {
                        // The gap to the box on each axis, or zero within its span; height plays
                        // no part. For a box from 1 to 1.4 and a pick-up at 1.7 it is 0.3, so with
                        // no gap in z 0.09 < 0.16 counts as near. The sweep widens both sides in
                        // x, the shadow only the far side in z.
                        var x = MathF.Max(0, MathF.Max(box.Min.X - sweep - local.X, local.X - box.Max.X - sweep));
                        var z = MathF.Max(0, MathF.Max(box.Min.Z - local.Z, local.Z - box.Max.Z - shadow));
                        return x * x + z * z < reach * reach;
                    }
                }
            }
        }

        static (Bounds, Bounds) Footprint(Model model)
        {
            // Leaves out vertices near the ground and those above 1.3 m, such as the top of an
            // arch, which would otherwise stretch the boxes over the opening.
            var band = model.Mesh.Data.Vertices.Select(vertex => vertex.Position).Where(at => at.Y is > 0.1f and < 1.3f).ToList();
            return (Box(band.Where(at => at.X < 0)), Box(band.Where(at => at.X >= 0)));

            static Bounds Box(IEnumerable<Vector3> points) =>
                points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        }
    }

    /// <summary>
    /// Gives metres along the road, then metres to the right of its middle, as in 42.3 x -1.2.
    /// Offsets under 5 cm are written as zero, which also keeps -0.0 out of the messages.
    /// </summary>
    private static string Spot(SplineSamples road, Vector3 position)
    {
        var middle = road.Project(position);
        var x = Vector3.Dot(position - middle.Position, middle.Right);
        return $"{middle.Percent * road.Length:0.0} x {(MathF.Abs(x) < 0.05f ? 0 : x):0.0}";
    }

    /// <summary>
    /// Builds the view, sets its mirroring and stands it on the road, but chooses no phase: callers
    /// run UpdatePosition before they test its colliders. A new kind of obstacle needs an arm here,
    /// or the tests that place it throw.
    /// </summary>
    private ObstacleView Place(ObstacleLevelData entry)
    {
        var prefabs = Settings<PrefabsSettings>();
        ObstacleView obstacle = entry.Type switch
        {
            ObstacleType.RailColumn => prefabs.ObstacleRailColumnPrefab.Build(),
            ObstacleType.Hammer => prefabs.ObstacleHammerPrefab.Build(),
            ObstacleType.Saw => prefabs.ObstacleSawPrefab.Build(),
            ObstacleType.Column => prefabs.ObstacleColumnPrefab.Build(),
            ObstacleType.Axe => prefabs.ObstacleAxePrefab.Build(),
            ObstacleType.DoubleAxe => prefabs.ObstacleDoubleAxePrefab.Build(),
            _ => throw new ArgumentException($"There is no obstacle of kind {entry.Type}."),
        };
        obstacle.Initialize(entry.IsInverted, entry.IsFlipped);
        obstacle.Transform.SetPose(entry.Position, entry.Rotation);
        return obstacle;
    }
}
