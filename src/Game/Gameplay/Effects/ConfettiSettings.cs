namespace Game.Configs.Gameplay;

/// <summary>Seconds until the first burst of confetti, and between one and the next.</summary>
internal sealed record ConfettiPreset(float Delay = 0.5f, float Interval = 0.1f);

/// <summary>The timing of the confetti, by kind of level.</summary>
internal sealed class ConfettiSettings
{
    internal required ConfettiPreset _regularPreset;
    internal required ConfettiPreset _bonusPreset;
    internal required ConfettiPreset _bossPreset;

    /// <summary>Null for a kind of level that has no confetti.</summary>
    public ConfettiPreset? GetPreset(LevelType type) => type switch
    {
        LevelType.Regular or LevelType.Creative => _regularPreset,
        LevelType.Bonus => _bonusPreset,
        LevelType.Boss => _bossPreset,
        _ => null,
    };
}
