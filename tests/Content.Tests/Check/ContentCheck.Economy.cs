namespace Critterfold.Content.Tests;

public sealed partial class ContentCheck
{
    [Fact]
    public void Every_ball_level_has_a_price_and_each_costs_more_than_the_one_before()
    {
        var upgrades = Settings<UpgradesSettings>();
        var prices = upgrades.BallPrices;
        Require(prices.Length == upgrades.BallMaximumLevel, "FinaleSection.cs", "BallPrices",
            $"holds {prices.Length} prices for {upgrades.BallMaximumLevel} levels");
        Require(prices[0] > 0 && prices.Zip(prices[1..]).All(pair => pair.First < pair.Second), "FinaleSection.cs", "BallPrices",
            "must rise from level to level");
    }

    [Fact]
    public void Boss_teams_grow_no_weaker_as_the_levels_go_on()
    {
        var rows = Settings<MonstersServiceSettings>().BossTeamDifficulty;
        foreach (var (before, after) in rows.Zip(rows[1..]))
        {
            var holds = before.MaxLevel < after.MaxLevel && before.Range.Min <= after.Range.Min
                && before.Range.Max <= after.Range.Max;
            Require(holds, "Roster.cs", "BossTeamDifficulty", $"the row up to level {after.MaxLevel} does not follow on");
        }
    }
}
