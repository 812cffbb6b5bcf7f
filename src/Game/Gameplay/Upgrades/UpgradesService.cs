namespace Game.Services;

/// <summary>The prices of upgrades.</summary>
internal sealed class UpgradesService(GameModel model, UpgradesSettings settings)
{
    private const int PrintedLevels = 40;

    public long GetUpgradePrice(UpgradeType type) => GetUpgradePrice(type, model.GetUpgradeLevel(type));

    public long GetUpgradePrice(UpgradeType type, int level) => type switch
    {
        UpgradeType.Power => GetPowerPrice(level),
        UpgradeType.Ball => GetBallPrice(level),
        _ => 0,
    };

    /// <summary>The price that other prices and rewards are multiples of, so that they keep pace with the player.</summary>
    public long GetBasePrice() => GetPowerPrice(model.PowerLevel);

    public long GetBasePrice(int level) => GetPowerPrice(level);

    public long GetPowerPrice(int level)
    {
        float increment = settings.PowerPriceIncrement;
        var range = settings.PriceIncrementRange;
        for (var i = 1; i <= level && float.IsFinite(increment); i++)
        {
            // Multiplied left to right: grouped as (max - min) x (ramp x ramp), single precision can differ in the last
            // place, and that compounds over the levels.
            var ramp = Maths.Clamp01((float)i / settings.PriceIncrementSteps);
            increment *= range.Min + (range.Max - range.Min) * ramp * ramp;
        }

        return settings.RoundRule.Round((long)(increment + settings.PowerPriceBase));
    }

    public long GetBallPrice(int level) => settings.BallPrices[Math.Clamp(level, 0, settings.BallPrices.Length - 1)];

    public bool IsMaximumLevel(UpgradeType type) => type == UpgradeType.Ball && model.BallLevel >= settings.BallMaximumLevel;

    /// <summary>Logs the price curve, for tuning.</summary>
    public void PrintValues()
    {
        for (var level = 1; level <= PrintedLevels; level++)
            Log.Warning($"Level {level}: {settings.PriceFormatter.Format(GetPowerPrice(level))}");
    }
}
