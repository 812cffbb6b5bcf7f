/*
 * Checks the hat shop's economy in a booted game: which hat a level has reached for a video, what
 * the first hats cost, and what the gem video pays. Expected prices are worked out from the same
 * settings and upgrade prices the game uses, so a change of balance values alone does not break
 * them.
 */
namespace Critterfold.Game.Tests;

public sealed class SkinPriceTests : RunningGameTest
{
    private ISkinShopEconomyService Economy => Context.GetInstance<ISkinShopEconomyService>();

    /// <summary>
    /// The index is (level + 1) / 3 - 1 in whole numbers: level 4 gives 0, level 5 gives 1, and -1
    /// means no hat yet.
    /// </summary>
    [Theory]
    [InlineData(0, -1), InlineData(1, -1), InlineData(2, 0), InlineData(4, 0), InlineData(5, 1), InlineData(32, 10)]
    public void A_further_hat_is_offered_for_a_video_every_third_level(int level, int hat)
    {
        Boot(level);
        Assert.Equal(hat, Economy.GetLastUnlockedIndex(SkinType.Hat));
    }

    [Fact]
    public void Each_hat_costs_the_power_price_ten_levels_beyond_the_one_before_it()
    {
        Boot();
        var (upgrades, settings) = (Context.GetInstance<UpgradesService>(), Context.GetInstance<SkinShopSettings>());
        var powerPrices = new[] { 10, 20, 30 }.Select(level => upgrades.GetPowerPrice(level));

        Assert.Equal(
            powerPrices.Select(price => settings.RoundRule.Round((long)(settings.BasePriceMultiplier * price))),
            Enumerable.Range(0, 3).Select(Economy.GetSkinPrice));
    }

    [Fact]
    public void The_shops_video_button_promises_the_gems_it_pays_which_follow_the_power_level()
    {
        Boot(savedLevel: 3);
        var button = Context.GetInstance<EarnGemsButtonView>();
        var formatter = Context.GetInstance<SkinShopSettings>().PriceFormatter;
        var (promised, paid) = (new List<string>(), new List<string>());
        foreach (var powerLevel in new[] { 1, 12 })
        {
            Model.PowerLevel = powerLevel;
            Raise(SkinShopEvents.Opened);
            StepSeconds(1);
            promised.Add(button._rewardsText.Text);
            paid.Add(formatter.Format(Economy.GetEarnAmount()));
            Raise(SkinShopEvents.Closed);
            StepSeconds(1);
        }

        Assert.Equal(paid, promised);
        // Equal amounts would let a button that ignores the power level pass.
        Assert.NotEqual(paid[0], paid[1]);
    }
}
