namespace Game.Configs.Gameplay;

/// <summary>The orbs that the squad charges and fires for the final kick.</summary>
internal sealed class OrbitsSettings
{
    internal required OrbitData[] _data;

    private Dictionary<OrbitType, OrbitData>? _dictionary;

    public required Template<OrbitView> OrbitPrefab { get; init; }

    /// <summary>How fast an orb's size follows a rising charge, and <see cref="DecreasePowerLerp"/> a falling one.</summary>
    public required float IncreasePowerLerp { get; init; }

    public required float DecreasePowerLerp { get; init; }
    public required float ShotDuration { get; init; }
    public required float HideChargeDuration { get; init; }
    public required float HideSphereDuration { get; init; }

    /// <summary>Between the bursts of neighbours in the squad.</summary>
    public required float NovaDelay { get; init; }

    /// <summary>From no charge to a full one, as are the two ranges below.</summary>
    public required FloatRange ChargeScaleRange { get; init; }

    public required FloatRange SphereScaleRange { get; init; }
    public required FloatRange NovaScaleRange { get; init; }

    /// <summary>From the monster, in its own frame.</summary>
    public required Vector3 StartPointOffset { get; init; }

    /// <summary>From the boss or chest, in the monster's frame.</summary>
    public required Vector3 EndPointOffset { get; init; }

    public OrbitData GetData(OrbitType type) => (_dictionary ??= _data.ToDictionary(data => data.Type))[type];
}

/// <summary>One kind of orb: as it grows, as it flies, and as it bursts.</summary>
internal sealed record OrbitData(
    OrbitType Type,
    Template<ParticleSystem> ChargePrefab,
    Template<ParticleSystem> SpherePrefab,
    Template<ParticleSystem> NovaPrefab);
