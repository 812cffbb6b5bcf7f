/*
 * Turns the entries of a level's data into objects on the road, one overload of Place for each
 * kind of entry. Each overload gets an instance from the factory, sets its pose and passes on what
 * the entry says about it. This has to be finished before the level is announced as loaded,
 * because the gate controllers then read type, colour and position.
 */
namespace Game.Services;

/// <summary>Takes a level's gates, pick-ups and obstacles from their pools and stands them on the road.</summary>
internal sealed class LevelBuilder(ObjectsFactory factory, MonstersSettings monsters)
{
    /// <summary>
    /// The loops look alike, but the type of the entry selects the overload. A new kind of entry
    /// needs both a loop here and an overload of its own.
    /// </summary>
    public void Place(LevelData level)
    {
        foreach (var gate in level.Gates)
            Place(gate);
        foreach (var gate in level.EvoGates)
            Place(gate);
        foreach (var gate in level.ChestGates)
            Place(gate);
        foreach (var pickUp in level.Objects)
            Place(pickUp);
        foreach (var obstacle in level.Obstacles)
            Place(obstacle);
    }

    private void Place(MonsterGateLevelData entry)
    {
        // An instance from a pool may still carry the values of its last use, so whatever the
        // entry decides is set anew.
        var gate = factory.Instantiate<MonsterGateView>();
        gate.Transform.SetPose(entry.Position, entry.Rotation);
        gate.Initialize(entry.Color, entry.MonsterSize);
        // The capacity is not part of the entry: it is the cost of a monster of that size, as for
        // gates laid out in the editor.
        gate.SetChargeCapacity(monsters.GetCost(entry.MonsterSize));
    }

    private void Place(EvoGateLevelData entry)
    {
        var gate = factory.Instantiate<EvoGateView>();
        gate.Transform.SetPose(entry.Position, entry.Rotation);
        gate.SetType(entry.Type);
        // Unlike a monster gate's, this capacity comes from the level's data.
        gate.SetChargeCapacity(entry.Capacity);
        gate.SetMovable(entry.IsMovable);
    }

    private void Place(ChestGateLevelData entry)
    {
        var gate = factory.Instantiate<ChestGateView>();
        gate.Transform.SetPose(entry.Position, entry.Rotation);
        gate.SetRewards(entry.Rewards);
        gate.SetChargeCapacity(entry.Capacity);
    }

    private void Place(ObjectLevelData entry)
    {
        // The base type is enough here, as only the pose is set. An unlisted kind throws and
        // breaks off the loading, so a new one needs an arm of its own.
        CollectableView pickUp = entry.Type switch
        {
            LevelObjectType.Gem => factory.Instantiate<GemView>(),
            LevelObjectType.Ball => factory.InstantiateBall(),
            LevelObjectType.Energy => factory.Instantiate<EnergyView>(),
            LevelObjectType.Key => factory.Instantiate<KeyView>(),
            LevelObjectType.Upgrader => factory.Instantiate<UpgraderView>(),
            LevelObjectType.Downgrader => factory.Instantiate<DowngraderView>(),
            _ => throw new ArgumentException($"There is no pick-up of kind {entry.Type}."),
        };
        pickUp.Transform.SetPose(entry.Position, entry.Rotation);
    }

    private void Place(ObstacleLevelData entry)
    {
        ObstacleView obstacle = entry.Type switch
        {
            ObstacleType.RailColumn => factory.InstantiateObstacle<ObstacleRailColumnView>(),
            ObstacleType.Hammer => factory.InstantiateObstacle<ObstacleHammerView>(),
            ObstacleType.Saw => factory.InstantiateObstacle<ObstacleSawView>(),
            ObstacleType.Column => factory.InstantiateObstacle<ObstacleColumnView>(),
            ObstacleType.Axe => factory.InstantiateObstacle<ObstacleAxeView>(),
            ObstacleType.DoubleAxe => factory.InstantiateObstacle<ObstacleDoubleAxeView>(),
            _ => throw new ArgumentException($"There is no obstacle of kind {entry.Type}."),
        };
        // Both flags are passed even when false, since a reused obstacle could otherwise stay
        // inverted or flipped.
        obstacle.Initialize(entry.IsInverted, entry.IsFlipped);
        obstacle.Transform.SetPose(entry.Position, entry.Rotation);
    }
}
