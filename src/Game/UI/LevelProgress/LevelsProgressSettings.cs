/*
 * Holds the strip's sprites and numbers, and picks a point's sprite from its level's kind and
 * whether it is the current one.
 */
namespace Game.Configs.UI;

/// <summary>The strip of nearby levels.</summary>
internal sealed class LevelsProgressSettings
{
    internal required Sprite _regularPointNormal;
    internal required Sprite _regularPointActive;
    internal required Sprite _bossPointNormal;
    internal required Sprite _bossPointActive;
    internal required Sprite _bonusPointNormal;
    internal required Sprite _bonusPointActive;

    /// <summary>Counted from 0.</summary>
    public required int AvailableFromLevel { get; init; }

    /// <summary>
    /// An even count puts the current level off centre: 4 shows two levels before it and one after.
    /// </summary>
    public required int LevelsInBar { get; init; }

    /// <summary>In radians a second.</summary>
    public required float PulseSpeed { get; init; }

    /// <summary>
    /// Half of the growth at the peak: 0.1 swells the point from 1 to 1.2.
    /// </summary>
    public required float PulseAmplitude { get; init; }

    public Sprite GetPointSprite(LevelType type, bool isCurrent) => type switch
    {
        LevelType.Bonus => isCurrent ? _bonusPointActive : _bonusPointNormal,
        LevelType.Boss => isCurrent ? _bossPointActive : _bossPointNormal,
        _ => isCurrent ? _regularPointActive : _regularPointNormal,
    };
}
