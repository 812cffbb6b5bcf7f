namespace Game.Configs.Gameplay;

/// <summary>The pace of the arena battle, in seconds, and what a hit costs.</summary>
internal sealed class BattleSettings
{
    public required float BattleDelay { get; init; }
    public required float HeroLoosingDelay { get; init; }
    public required float ReviveDelay { get; init; }

    /// <summary>From one side's volley to the other's.</summary>
    public required float PauseDelay { get; init; }

    /// <summary>Each shot of a volley starts at random within this time.</summary>
    public required float MaxShotDelay { get; init; }

    /// <summary>The wind-up, from the start of the attack clip to the release.</summary>
    public required float ShotDelay { get; init; }
    public required float ShotDuration { get; init; }
    public required float RotationDuration { get; init; }

    /// <summary>How high above its feet the hero is hit.</summary>
    public required float ShotHeight { get; init; }

    /// <summary>How far in front of the shooter's head the flash shows.</summary>
    public required float ShotHitOffset { get; init; }

    public required float RegularDamageValue { get; init; }
    public required float FirstLevelDamageValue { get; init; }

    public float GetDamage(int levelNumber) => levelNumber == 0 ? FirstLevelDamageValue : RegularDamageValue;
}
