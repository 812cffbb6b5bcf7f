namespace Game.Configs.Gameplay;

/// <summary>The looks and motions of evolution gates.</summary>
internal sealed class EvoGatesSettings
{
    internal required EvoGateColorPreset[] _presets;

    private Dictionary<EvoGateType, EvoGateColorPreset>? _presetByType;

    public required float ArrowAmplitudeY { get; init; }

    /// <summary>Radians a second.</summary>
    public required float ArrowSpeedY { get; init; }

    public required float ActivationDuration { get; init; }

    /// <summary>Radians of a movable gate's swing for each metre that the hero runs.</summary>
    public required float MovingSpeed { get; init; }

    /// <summary>How far off the hero is when a movable gate passes through its middle.</summary>
    public required float DistanceOffset { get; init; }

    public float MaxMovingOffset { get; init; } = 1.5f;

    public EvoGateColorPreset GetColorPreset(EvoGateType type) =>
        (_presetByType ??= _presets.ToDictionary(preset => preset.Type))[type];
}

/// <summary>The materials of one type of evolution gate.</summary>
internal sealed record EvoGateColorPreset(EvoGateType Type, Material ArrowMaterial, Material FieldMaterial, Color ParticlesColor);
