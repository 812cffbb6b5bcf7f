namespace Game.Configs.Gameplay;

/// <summary>How the hero runs, steers, takes a hit and gets up again, and its clips.</summary>
internal sealed class HeroSettings
{
    /// <summary>In the arena's frame, as is <see cref="BossFightPosition"/>.</summary>
    public required Vector3 FightPosition { get; init; }
    public required Vector3 BossFightPosition { get; init; }

    /// <summary>How far before the road's end the editor's fast fighting starts.</summary>
    public required float FastFightingDistance { get; init; }

    /// <summary>How far a drag across the whole screen steers.</summary>
    public required float SwipeSpeedX { get; init; }
    public required float MaxMoveOffsetX { get; init; }

    /// <summary>Per physics step on the road, per frame in the arena.</summary>
    public required float RunningSpeedZ { get; init; }

    /// <summary>Per second, as is <see cref="KeyboardRunningSpeed"/>.</summary>
    public required float RunningSpeedX { get; init; }
    public required float RunningLerpX { get; init; }
    public required float KeyboardRunningSpeed { get; init; }

    /// <summary>The sideways move in one physics step that gives the full lean of <see cref="MaxRotationY"/> degrees.</summary>
    public required float RotationOffsetX { get; init; }
    public required float MaxRotationY { get; init; }
    public required float RotationLerpSpeed { get; init; }
    public float RotationTime { get; init; } = 0.25f;

    public required float ImpactDistance { get; init; }
    public required float ImpactDuration { get; init; }
    public required float ImpactEffectDuration { get; init; }
    public required Curve ImpactEffectCurve { get; init; }

    public float ReviveAccelerationDelay { get; init; } = 0.25f;
    public float ReviveAccelerationDuration { get; init; } = 1;
    public float UpgradeEffectScale { get; init; } = 0.9f;
    public float ReviveEffectScale { get; init; } = 1.25f;

    public required float DefaultAnimationFade { get; init; }
    public required AnimationData[] Animations { get; init; }
    public required AnimationFadeData[] Transitions { get; init; }

    public Vector3 GetFightPosition(LevelType type) => type == LevelType.Boss ? BossFightPosition : FightPosition;
}
