namespace Game.Configs.UI;

/// <summary>The gems that burst from a claim's button and fly to the balance.</summary>
internal sealed class RewardsAnimationSettings
{
    public required Template<RewardParticleView> GemParticlePrefab { get; init; }
    public required int ParticlesAmount { get; init; }

    /// <summary>From the burst until the first gem leaves for the balance.</summary>
    public required float FlyingDelay { get; init; }

    public required float FlyingTime { get; init; }

    /// <summary>Between one gem's leaving and the next's.</summary>
    public required float FlyingStep { get; init; }

    public required FloatRange SpreadDurationRange { get; init; }
    public required FloatRange SpreadDistanceRange { get; init; }
    public required EasingType SpreadEasing { get; init; }

    /// <summary>Eases the flight sideways only, which bends its path.</summary>
    public required EasingType FlyingEasing { get; init; }

    public float UpdateBalanceDelay => FlyingDelay + FlyingStep;
}
