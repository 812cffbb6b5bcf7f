/*
 * Holds the templates that ObjectsFactory reads in its constructor to build one pool for each.
 * Except for balls, a template's component type is also the key by which its pool is found.
 */
namespace Game.Configs.Gameplay;

/// <summary>The template of everything that a level places on the road.</summary>
internal sealed class PrefabsSettings
{
    public required Template<MonsterGateView> MonsterGatePrefab { get; init; }
    public required Template<EvoGateView> EvoGatePrefab { get; init; }
    public required Template<ChestGateView> ChestGatePrefab { get; init; }
    /// <summary>
    /// Has the same component type as the egg template below, so the model's snarecap mode, not the
    /// type, decides which pool a ball comes from.
    /// </summary>
    public required Template<BallView> SnarecapPrefab { get; init; }
    public required Template<BallView> SnarecapEggPrefab { get; init; }
    public required Template<EnergyView> EnergyPrefab { get; init; }
    public required Template<UpgraderView> UpgraderPrefab { get; init; }
    public required Template<DowngraderView> DowngraderPrefab { get; init; }
    public required Template<GemView> GemPrefab { get; init; }
    public required Template<KeyView> KeyPrefab { get; init; }
    /// <summary>
    /// Each obstacle template needs a component type of its own, as registering a type twice
    /// throws.
    /// </summary>
    public required Template<ObstacleAxeView> ObstacleAxePrefab { get; init; }
    public required Template<ObstacleDoubleAxeView> ObstacleDoubleAxePrefab { get; init; }
    public required Template<ObstacleColumnView> ObstacleColumnPrefab { get; init; }
    public required Template<ObstacleRailColumnView> ObstacleRailColumnPrefab { get; init; }
    public required Template<ObstacleHammerView> ObstacleHammerPrefab { get; init; }
    public required Template<ObstacleSawView> ObstacleSawPrefab { get; init; }
}
