namespace Game.Configs.Gameplay;

/// <summary>One look of the world.</summary>
internal sealed record EnvironmentPreset(Sky SkyMaterial, Material RoadMaterial, Material ArenaMaterial)
{
    public Gradient ReflectionTexture { get; } = SkyMaterial.Gradient;
}

/// <summary>The looks of the world, by kind of level.</summary>
internal sealed class EnvironmentSettings
{
    public required EnvironmentPreset BonusPreset { get; init; }
    public required EnvironmentPreset BossPreset { get; init; }

    /// <summary>The looks that regular levels take in turn.</summary>
    public required EnvironmentPreset[] Presets { get; init; }
}
