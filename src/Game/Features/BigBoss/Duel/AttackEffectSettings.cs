namespace Game.Features.BigBoss;

/// <summary>The tapping duel and its beam. Power runs from 0, which loses, to 1, which wins.</summary>
internal sealed class AttackEffectSettings
{
    /// <summary>After so many seconds the boss pushes harder and harder, by <see cref="BossAngrySpeed"/> each second.</summary>
    public required float BossAngryTimeout { get; init; }

    public required float BossAngrySpeed { get; init; }

    /// <summary>For each tap.</summary>
    public required float PowerIncreaseStep { get; init; }

    /// <summary>Each second of the duel that follows a revive, which wins itself.</summary>
    public required float PowerAutoIncreaseStep { get; init; }

    public required float PowerLerpSpeed { get; init; }

    /// <summary>Power lost each second with a small companion; the next two are for a medium and a large one.</summary>
    public required float PowerHighDecreaseSpeed { get; init; }

    public required float PowerMediumDecreaseSpeed { get; init; }
    public required float PowerLowDecreaseSpeed { get; init; }

    /// <summary>The power at the start.</summary>
    public float StatProgressValue { get; init; } = 0.5f;

    public float ShowDuration { get; init; } = 0.5f;
    public float HideDuration { get; init; } = 0.3f;
    public float HideDelay { get; init; } = 1;
    public float ReviveDelay { get; init; } = 0.5f;

    /// <summary>In degrees a frame, as are the next three.</summary>
    public required float InnerRotationSpeed { get; init; }

    public required float OuterRotationSpeed { get; init; }
    public required float GlowRotationSpeed { get; init; }
    public required float TwirlRotationSpeed { get; init; }
    public required float SourcePulseScale { get; init; }
    public required float SourcePulseSpeed { get; init; }
    public required float SourcePulseAmplitude { get; init; }

    public float GetDecreaseSpeed(MonsterSize size) => size switch
    {
        MonsterSize.Small => PowerHighDecreaseSpeed,
        MonsterSize.Medium => PowerMediumDecreaseSpeed,
        _ => PowerLowDecreaseSpeed,
    };
}
