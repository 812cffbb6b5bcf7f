namespace Game.Configs.Gameplay;

/// <summary>One kind of camera shake, and the vibration that goes with it.</summary>
internal sealed class EarthquakePreset
{
    public required float Amplitude { get; init; }
    public required float Frequency { get; init; }
    public required VibrationType Vibration { get; init; }
    public bool Randomize { get; init; }

    /// <summary>No other quake is felt until this one has died away.</summary>
    public bool Cooldown { get; init; }

    /// <summary>Whether the two times below hold in place of the settings' defaults.</summary>
    public bool CustomTimings { get; init; }
    public float SustainTime { get; init; }
    public float DecayTime { get; init; }
}

/// <summary>The shake for each kind of impact.</summary>
internal sealed class EarthquakeSettings
{
    public float DefaultSustainTime { get; init; } = 0.1f;
    public float DefaultDecayTime { get; init; } = 0.1f;
    public required EarthquakePreset DefaultPreset { get; init; }
    public required EarthquakePreset FinalKickPreset { get; init; }
    public required EarthquakePreset MultiplierPreset { get; init; }
    public required EarthquakePreset BigBossPreset { get; init; }
}
