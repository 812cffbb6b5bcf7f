namespace Game.Features.BigBoss;

/// <summary>The giant monster at the end of a boss level.</summary>
internal sealed class BigBossSettings
{
    /// <summary>In the arena's frame.</summary>
    public required Vector3 BossArenaOffset { get; init; }

    public required float BossScale { get; init; }
    public float BossWinAnimationSpeed { get; init; } = 0.5f;
    public float BossDyingAnimationSpeed { get; init; } = 0.5f;
}
