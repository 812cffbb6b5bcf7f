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
        foreach (var data in Settings<ObstaclesSettings>()._data)
            Require(data.Step > 0, TrackFile, $"Obstacles._data[{data.Type}]", "needs a positive step");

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
                var isAlone = level.Objects.All(pickUp => Vector3.Distance(pickUp.Position, monster.Position) > reach);
                Require(isAlone, level.Name, field, "has a pick-up within its monster's reach");
                Require(!level.Gates.Any(IsBehind), level.Name, field, "stands in another monster gate's lane");

                bool IsBehind(MonsterGateLevelData other) =>
                    Quaternion.Conjugate(other.Rotation) * (monster.Position - other.Position)
                    is { X: > -2 and < 2, Z: > -GateLooks.LaneLength and < -0.5f };
            }
        }
    }

    [Fact]
    public void Thrown_balls_alone_carry_the_tag_that_monsters_count()
    {
        var (throwing, prefabs) = (Settings<ThrowingSettings>(), Settings<PrefabsSettings>());
        Require(IsBall(throwing.SnarecapPrefab.Build()), TrackFile, "Throwing.SnarecapPrefab", "must be tagged as a ball");
        foreach (var type in (CollectableType[])[CollectableType.Ball, CollectableType.Energy, CollectableType.Key])
        {
            var thrown = throwing._prefabs.Where(data => data.Type == type).Select(data => IsBall(data.Prefab.Build()));
            Require(thrown.SequenceEqual([type == CollectableType.Ball]), TrackFile, "Throwing._prefabs",
                $"{type} is missing or mistagged");
        }

        foreach (var lying in (Template<BallView>[])[prefabs.SnarecapPrefab, prefabs.SnarecapEggPrefab])
            Require(!IsBall(lying.Build()), "PickUps.cs", lying.Name, "must not be tagged as a ball");

        static bool IsBall(CollectableView view) => view._collider.HasTag(Tags.Ball);
    }
}
