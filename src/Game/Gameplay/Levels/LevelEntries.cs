namespace Game.DataTypes;

/// <summary>A monster gate; the roster turns its index into a species when the level loads.</summary>
internal readonly record struct MonsterGateLevelData(
    GateColor Color, MonsterIndex MonsterIndex, MonsterSize MonsterSize, Vector3 Position, Quaternion Rotation);

/// <summary>An evolution gate. Only a chargeable one uses its capacity.</summary>
internal readonly record struct EvoGateLevelData(
    EvoGateType Type, Vector3 Position, Quaternion Rotation, bool IsMovable, int Capacity);

/// <summary>A chest gate: the keys it takes and the gems it pays.</summary>
internal readonly record struct ChestGateLevelData(Vector3 Position, Quaternion Rotation, int Capacity, int Rewards);

/// <summary>A pick-up.</summary>
internal readonly record struct ObjectLevelData(LevelObjectType Type, Vector3 Position, Quaternion Rotation);

/// <summary>An obstacle. Flipping mirrors it; inverting shifts or reverses its motion.</summary>
internal readonly record struct ObstacleLevelData(
    ObstacleType Type, Vector3 Position, Quaternion Rotation, bool IsFlipped, bool IsInverted);
