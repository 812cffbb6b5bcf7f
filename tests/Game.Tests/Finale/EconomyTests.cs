/*
 * Checks the arithmetic of multipliers, rewards and upgrade prices on a bare model and settings,
 * without booting a game. The tests set the power level, the charge and the squad on the model,
 * and the services work from those. The model has three squad places, so three living monsters let
 * the whole charge count.
 */
namespace Critterfold.Game.Tests;

public sealed class EconomyTests
{
    private readonly GameModel _model = new() { MaxSquadSize = 3 };

    private readonly UpgradesSettings _settings = new()
    {
        PriceFormatter = new([]),
        RoundRule = new([]),
        BallPrices = [10, 20],
        PriceIncrementSteps = 10,
        PriceIncrementRange = new(1.1f, 1.5f),
    };

    private MultiplierService Multipliers => new(_model, _settings);

    /// <summary>
    /// The text reads as highest target, highest and lowest multiplier, then the targets at five
    /// charges. The highest target is 2 + 0.2 × level, the highest multiplier is at least 3.8, and
    /// the lowest lies 1.8 below it. Targets land on steps of 0.2: at level 5, a quarter of the way
    /// from 2.0 to 3.0 is 2.25 and gives 2.2.
    /// </summary>
    [Theory]
    [InlineData(1, "2.2 3.8 2.0: 2.0 2.0 2.0 2.2 2.2"), InlineData(5, "3.0 3.8 2.0: 2.0 2.2 2.4 2.6 3.0")]
    [InlineData(10, "4.0 4.0 2.2: 2.2 2.6 3.0 3.4 4.0"), InlineData(20, "6.0 6.0 4.2: 4.2 4.6 5.2 5.4 6.0")]
    public void The_power_level_sets_the_range_and_the_charge_a_target_in_it(int powerLevel, string expected)
    {
        _model.PowerLevel = powerLevel;
        Recruit(MonsterSize.Small, MonsterSize.Small, MonsterSize.Small);
        var targets = new[] { 0, 0.25f, 0.5f, 2f / 3, 1 }.Select(power =>
        {
            _model.Power = power;
            return $"{Multipliers.GetTargetMultiplier():0.0}";
        });

        Assert.Equal(expected,
            $"{Multipliers.GetMaxTargetMultiplier():0.0} {Multipliers.GetMaxMultiplier():0.0} "
            + $"{Multipliers.GetMinMultiplier():0.0}: {string.Join(' ', targets)}");
    }

    [Fact]
    public void Only_survivors_or_the_companions_size_lend_their_power()
    {
        (_model.Power, _model.LevelType) = (0.9f, LevelType.Bonus);
        Assert.Equal(0, Multipliers.GetPower());

        Recruit(MonsterSize.Medium, MonsterSize.Large);
        Assert.Equal(0.6f, Multipliers.GetPower(), 0.0001f);

        _model.LevelType = LevelType.Regular;
        _model.SquadMonsters[1].State = MonsterState.DeadOnBattle;
        // One living monster in three places leaves a third of the 0.9 charge.
        Assert.Equal(0.3f, Multipliers.GetPower(), 0.0001f);
    }

    /// <summary>
    /// The cases are 37 × 4.0 = 148, 37 × 2.0 = 74 and 37 × 2.2 = 81.4, which is cut to 81.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 148), InlineData(1, 0.5f, 74), InlineData(1, 1, 81)]
    public void A_level_pays_its_gems_times_the_target_cut_to_a_whole_number(int powerLevel, float power, long reward)
    {
        (_model.PowerLevel, _model.Power, _model.GemsCounter) = (powerLevel, power, 37);
        Recruit(MonsterSize.Small, MonsterSize.Small, MonsterSize.Small);

        Assert.Equal(reward, new RewardsService(_model, Multipliers).GetWinPopupData().Rewards);
    }

    [Fact]
    public void Power_prices_compound_and_ball_prices_stay_at_the_last()
    {
        var upgrades = new UpgradesService(_model, _settings);

        Assert.Equal(
            [125, 127, 130, 134, 148, 328, 442, 13260], new[] { 0, 1, 2, 3, 5, 10, 11, 20 }.Select(upgrades.GetPowerPrice));
        // An index outside the list takes the nearest end: -1 gives the first price and 7 the
        // last.
        Assert.Equal([10, 10, 20, 20], new[] { -1, 0, 1, 7 }.Select(upgrades.GetBallPrice));
    }

    [Fact]
    public void A_power_price_keeps_its_order_of_multiplication()
    {
        // Grouped as (max - min) x (ramp x ramp), this curve costs 6266 at level 24.
        var settings = new UpgradesSettings
        {
            PriceFormatter = new([]),
            RoundRule = new([]),
            BallPrices = [10],
            PowerPriceBase = 28,
            PowerPriceIncrement = 37,
            PriceIncrementSteps = 17,
            PriceIncrementRange = new(1.11f, 1.35f),
        };

        // Grouping changes how the floats round, and a tiny difference is enough to move the
        // whole-number price by one.
        Assert.Equal(6265, new UpgradesService(_model, settings).GetPowerPrice(24));
    }

    /// <summary>
    /// 2.25 is an exact tie in binary and goes to 2.2, while 14.96 rounds up and keeps its zero.
    /// </summary>
    [Theory]
    [InlineData(2.2f, "X2.2"), InlineData(2.25f, "X2.2"), InlineData(14.96f, "X15.0"), InlineData(31.4f, "X31.4")]
    public void Multipliers_are_shown_to_one_decimal(float multiplier, string caption) =>
        Assert.Equal(caption, multiplier.ToMultiplierString());

    /// <summary>
    /// The second argument is null because the sums tested here need only a monster's size and
    /// state.
    /// </summary>
    private void Recruit(params MonsterSize[] sizes) =>
        _model.SquadMonsters.AddRange(
            sizes.Select(size => new MonsterData(MonsterType.Cat, null!, new MonsterModel(MonsterType.Cat) { Size = size })));
}
