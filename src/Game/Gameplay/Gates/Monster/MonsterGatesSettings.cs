namespace Game.Configs.Gameplay;

/// <summary>The look of a monster gate in each colour.</summary>
internal sealed class MonsterGatesSettings
{
    internal required GateColorPreset[] _colorPresets;

    /// <summary>An empty preset when the colour has none.</summary>
    public GateColorPreset GetColorPreset(GateColor color) => Array.Find(_colorPresets, preset => preset.Color == color);
}

/// <summary>The materials of a monster gate in one colour.</summary>
internal readonly record struct GateColorPreset(
    GateColor Color, Material? ArcMaterial, Material? TrackMaterial, Material? TextMaterial, Color ParticlesColor);
