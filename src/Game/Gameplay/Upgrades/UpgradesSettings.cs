namespace Game.Configs.Gameplay;

/// <summary>What upgrades cost, and the range of multipliers that the power level opens.</summary>
internal sealed class UpgradesSettings
{
    public required LongFormatter PriceFormatter { get; init; }
    public required LongRoundingRule RoundRule { get; init; }
    public int BallMaximumLevel { get; init; } = 10;

    /// <summary>By ball level.</summary>
    public required long[] BallPrices { get; init; }

    public long PowerPriceBase { get; init; } = 100;

    /// <summary>The part of the power price that compounds, as it stands at level 0.</summary>
    public long PowerPriceIncrement { get; init; } = 25;

    /// <summary>Over this many levels the growth per level ramps across <see cref="PriceIncrementRange"/>.</summary>
    public required int PriceIncrementSteps { get; init; }

    public required FloatRange PriceIncrementRange { get; init; }

    /// <summary>One for each wall.</summary>
    public int TotalMultipliers { get; init; } = 10;

    public float MinBaseMultiplier { get; init; } = 2;
    public float MultiplierStep { get; init; } = 0.2f;

    public float MaxBaseMultiplier => MinBaseMultiplier + MultipliersLength;
    public float MultipliersLength => MultiplierStep * (TotalMultipliers - 1);
}
