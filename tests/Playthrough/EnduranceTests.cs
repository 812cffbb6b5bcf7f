/*
 * Looks for faults that show up after long play or at extreme values: dead ends, scene objects
 * that pile up, and sums that overflow. The two growth tests repeat a cycle, note the number of
 * scene objects after each pass and compare the last two counts. Earlier passes are left out of
 * the comparison because pools may still be filling.
 */
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

/// <summary>Short forms of the playtest tool's long runs.</summary>
public sealed class EnduranceTests : PlaythroughTest
{
    [Theory]
    [InlineData(0), InlineData(1), InlineData(3)]
    public void The_monkey_finds_no_exception_no_foul_and_no_dead_end(int seed)
    {
        var report = new MonkeyCommand(new WorldOptions { Seed = seed }).Run(minutes: 5);

        // Guards against a run that passes because it got nowhere.
        Assert.True(report.Levels > 0);
        Assert.Contains(nameof(ExitPopupView), report.PopupsSeen);
    }

    [Fact]
    public void Levels_that_come_round_again_add_nothing_to_the_scene()
    {
        LaunchAt(level: 300);
        var sizes = new List<int>();

        // The pools grow until every level and every species has been seen.
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < 150; i++)
            {
                Raise(LevelEvents.Next);
                Game.Step();
            }

            sizes.Add(Footprint.Of(Game).SceneObjects);
        }

        // Three rounds of 150 steps from level 300 end at 750, which proves that no Next event was
        // lost.
        Assert.Equal(750, Model.LevelNumber);
        Assert.Equal(sizes[1], sizes[2]);
    }

    [Fact]
    public void A_level_played_again_and_again_leaves_nothing_behind()
    {
        LaunchAt(level: 2);
        var sizes = new List<int>();

        for (var attempt = 0; attempt < 4; attempt++)
        {
            Bot.PlayUntil(() => Model.LevelState == LevelState.Completed);
            Raise(LevelEvents.Restart);
            Game.Wait(5);
            sizes.Add(Footprint.Of(Game).SceneObjects);
        }

        Assert.Equal(sizes[2], sizes[3]);
    }

    /// <summary>
    /// The highest power lies 100 below the int limit, so arithmetic that wraps to a negative
    /// number fails the checks.
    /// </summary>
    [Theory]
    [InlineData(300), InlineData(5_000), InlineData(int.MaxValue - 100)]
    public void Prices_and_pay_stay_positive_at_any_power(int power)
    {
        LaunchAt(level: 300, gems: 1, power);
        Referee.Watch(Game);

        Assert.True(Game.Get<UpgradesService>().GetBasePrice() >= Game.Get<UpgradesService>().GetBasePrice(level: 299));
        Assert.True(Game.Get<LimitedOfferService>().GetGemsRewards() > 0);
        Assert.True(Game.Get<ChestRoomService>().GetRegularPrize().Value > 0);
        Bot.WinLevel();
        // The game starts with one gem, so more than one means that the win was paid.
        Assert.True(Model.GemsBalance > 1);
    }

    private void Raise(VelkanEvent @event) => Game.World.Run(() => Scenes.Find<GameContext>()!.DispatchEvent(@event));
}
