namespace Game.DataTypes;

/// <summary>A monster that waits to join the squad, and where in the world it stands.</summary>
internal readonly record struct MonsterSpawnData(MonsterType Type, MonsterSize Size, Vector3 Position);
