namespace Game.Components;

/// <summary>Marks a particle system of a projectile that should fade out by itself when the projectile stops.</summary>
internal sealed class DetachableComponent : Component;
