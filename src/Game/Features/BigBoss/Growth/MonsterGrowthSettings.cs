namespace Game.Features.BigBoss;

/// <summary>How the companion grows on a boss level. Growth is the share of the level's upgraders that it holds.</summary>
internal sealed class MonsterGrowthSettings
{
    internal required ScaleSettings _smallScaleSettings;
    internal required ScaleSettings _mediumScaleSettings;
    internal required ScaleSettings _largeScaleSettings;

    public float GrowthLerpSpeed { get; init; } = 15;

    /// <summary>The share of the full bar that an obstacle takes.</summary>
    public float ObstacleDamagePercent { get; init; } = 0.25f;

    public required Color UpgradeColor { get; init; }
    public required Color DowngradeColor { get; init; }
    public required float EffectDuration { get; init; }
    public required float EffectValue { get; init; }

    /// <summary>After an evolution, which has a highlight of its own, growth shows none for this long.</summary>
    public required float EffectCooldown { get; init; }

    public bool IsUpgradeAvailable(MonsterSize size, float value) =>
        size != MonsterSize.Large && value >= GetBarProgress(size + 1);

    public bool IsDowngradeAvailable(MonsterSize size, float value) => size != MonsterSize.Small && value < GetBarProgress(size);

    /// <summary>Goes on growing past the size's range.</summary>
    public float GetMonsterScale(MonsterSize size, float value)
    {
        var (values, scales) = GetScaleSettings(size);
        return scales.Evaluate(values.InverseLerp(value));
    }

    /// <summary>The growth at which the size begins.</summary>
    public float GetBarProgress(MonsterSize size) => GetScaleSettings(size).ValueRange.Min;

    public ScaleSettings GetScaleSettings(MonsterSize size) => size switch
    {
        MonsterSize.Small => _smallScaleSettings,
        MonsterSize.Medium => _mediumScaleSettings,
        _ => _largeScaleSettings,
    };

    /// <summary>The growth that belongs to a size, and the body's scale across it.</summary>
    internal sealed record ScaleSettings(FloatRange ValueRange, FloatRange ScaleRange);
}
