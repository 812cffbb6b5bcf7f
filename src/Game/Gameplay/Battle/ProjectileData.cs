namespace Game.DataTypes;

/// <summary>The three effects of one kind of shot.</summary>
internal sealed class ProjectileData
{
    public required ProjectileType Type { get; init; }
    public required Template<ParticleSystem> FlashPrefab { get; init; }
    public required Template<ParticleSystem> ProjectilePrefab { get; init; }
    public required Template<ParticleSystem> HitPrefab { get; init; }
}
