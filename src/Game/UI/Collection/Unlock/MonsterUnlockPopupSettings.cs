namespace Game.Configs.UI;

/// <summary>The popup that offers a new species.</summary>
internal sealed class MonsterUnlockPopupSettings
{
    /// <summary>The one species that never costs a video.</summary>
    public required MonsterType FreeMonsterType { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RaysSpeedA { get; init; }

    /// <inheritdoc cref="RaysSpeedA"/>
    public required float RaysSpeedB { get; init; }
}
