/*
 * Ties each placeable thing to a template from Gates, PickUps or Obstacles; the thrown copies are
 * listed apart, in TrackSettings.Throwing.
 */
namespace Critterfold.Content;

/// <summary>Which template stands for each thing that a level can place.</summary>
internal static class TrackPrefabs
{
    /// <summary>
    /// Names do not always match across the two sides: SnarecapEggPrefab is PickUps.Egg, and
    /// EnergyPrefab is PickUps.Bolt.
    /// </summary>
    public static PrefabsSettings Settings() => new()
    {
        MonsterGatePrefab = Gates.Monster,
        EvoGatePrefab = Gates.Evolution,
        ChestGatePrefab = Gates.Chest,
        SnarecapPrefab = PickUps.Snarecap,
        SnarecapEggPrefab = PickUps.Egg,
        EnergyPrefab = PickUps.Bolt,
        UpgraderPrefab = PickUps.Upgrader,
        DowngraderPrefab = PickUps.Downgrader,
        GemPrefab = PickUps.Gem,
        KeyPrefab = PickUps.Key,
        ObstacleAxePrefab = Obstacles.Axe,
        ObstacleDoubleAxePrefab = Obstacles.DoubleAxe,
        ObstacleColumnPrefab = Obstacles.Column,
        ObstacleRailColumnPrefab = Obstacles.RailColumn,
        ObstacleHammerPrefab = Obstacles.Hammer,
        ObstacleSawPrefab = Obstacles.Saw,
    };
}
