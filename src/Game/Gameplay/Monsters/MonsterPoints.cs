namespace Game.Components;

/// <summary>Marks the point of a monster that projectiles aim at.</summary>
internal sealed class MonsterHeadPoint : Component;

/// <summary>Marks the point of a monster that its beam leaves from.</summary>
internal sealed class MonsterShotPoint : Component;
