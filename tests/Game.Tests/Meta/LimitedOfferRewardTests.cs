/*
 * Checks at two power levels that the offer's gems are the next power upgrade's price times the
 * configured multiplier, cut to a whole number before the rounding rule is applied.
 */
namespace Critterfold.Game.Tests;

public sealed class LimitedOfferRewardTests : RunningGameTest
{
    [Theory]
    [InlineData(1), InlineData(12)]
    public void The_offers_gems_are_a_set_number_of_prices_of_the_next_power_upgrade(int powerLevel)
    {
        Boot();
        Model.PowerLevel = powerLevel;
        var settings = Context.GetInstance<LimitedOfferSettings>();
        var price = Context.GetInstance<UpgradesService>().GetUpgradePrice(UpgradeType.Power);

        Assert.Equal(
            settings.RewardsRoundingRule.Round((long)(settings.GemsRewardsMultiplier * price)),
            Context.GetInstance<LimitedOfferService>().GetGemsRewards());
    }
}
