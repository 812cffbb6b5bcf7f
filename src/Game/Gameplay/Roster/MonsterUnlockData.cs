namespace Game.DataTypes;

/// <summary>A species offered to the player, for free or for a video.</summary>
internal readonly record struct MonsterUnlockData(MonsterType Type, bool IsFree);
