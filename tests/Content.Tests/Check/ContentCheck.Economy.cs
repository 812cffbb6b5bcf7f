/*
 * Checks the numbers that carry the game's progress: ball prices, boss team difficulty, chest room
 * prizes and the ranges of companion growth. Each test reads one settings object and hands its
 * verdict to Require, with the source file and field to correct. Ordered tables are zipped with
 * themselves less the first row, so that neighbours meet in pairs.
 */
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
        // Prices of 5, 8 and 8 give the pairs (5, 8) and (8, 8), and the second fails, since equal
        // prices do not rise.
        Require(prices[0] > 0 && prices.Zip(prices[1..]).All(pair => pair.First < pair.Second), "FinaleSection.cs", "BallPrices",
            "must rise from level to level");
    }

    [Fact]
    public void Boss_teams_grow_no_weaker_as_the_levels_go_on()
    {
        var rows = Settings<MonstersServiceSettings>().BossTeamDifficulty;
        foreach (var (before, after) in rows.Zip(rows[1..]))
        {
            // The level must rise strictly, but the range may stand still: after 2 to 3, 2 to 4
            // passes and 1 to 5 fails on its minimum.
            var holds = before.MaxLevel < after.MaxLevel && before.Range.Min <= after.Range.Min
                && before.Range.Max <= after.Range.Max;
            Require(holds, "Roster.cs", "BossTeamDifficulty", $"the row up to level {after.MaxLevel} does not follow on");
        }
    }

    [Fact]
    public void The_chest_rooms_best_prize_pays_more_than_any_other_chest()
    {
        var room = Settings<ChestRoomSettings>();
        var (regular, best) = (room._gemsRegularPrizeRange, room._gemsBestPrizeRange);
        Require(regular.Min > 0 && regular.Max < best.Min, "ChestRoomSection.cs", "_gemsBestPrizeRange",
            $"{best} must lie above the other chests' {regular}");
    }

    // A gap would let a size grow on past its range before the next begins; an overlap would swap sizes back and forth.
    [Fact]
    public void A_companions_growth_passes_from_size_to_size_from_empty_to_full()
    {
        var growth = Settings<MonsterGrowthSettings>();
        // GetValues sorts by the enum's numbers, so those decide which ranges must meet.
        var ranges = Enum.GetValues<MonsterSize>().Select(size => growth.GetScaleSettings(size).ValueRange).ToList();
        var isWhole = ranges[0].Min == 0 && ranges[^1].Max == 1 && ranges.TrueForAll(range => range.Min < range.Max)
            && ranges.Zip(ranges[1..]).All(pair => pair.First.Max == pair.Second.Min);
        Require(isWhole, "BigBossSection.cs", "_scaleSettings", $"the sizes hold {string.Join(", ", ranges)}");
    }
}
