namespace Game.DataTypes;

internal readonly record struct MonsterGateLevelData(
    GateColor Color, MonsterIndex MonsterIndex, MonsterSize MonsterSize, Vector3 Position, Quaternion Rotation);

internal readonly record struct EvoGateLevelData(
    EvoGateType Type, Vector3 Position, Quaternion Rotation, bool IsMovable, int Capacity);

internal readonly record struct ChestGateLevelData(Vector3 Position, Quaternion Rotation, int Capacity, int Rewards);

internal readonly record struct ObjectLevelData(LevelObjectType Type, Vector3 Position, Quaternion Rotation);

internal readonly record struct ObstacleLevelData(
    ObstacleType Type, Vector3 Position, Quaternion Rotation, bool IsFlipped, bool IsInverted);
