/*
 * Plays levels 1, 4 and 5 with the bot under two strains: frames of a fifteenth of a second, and a
 * window that keeps losing focus. Both demand an attempt count of 0, so a win that took a second
 * try does not pass.
 */
namespace Critterfold.Playthrough;

public sealed class RoughMachineTests : PlaythroughTest
{
    [Theory]
    [InlineData(1), InlineData(4), InlineData(5)]
    public void Each_kind_of_level_can_be_won_at_fifteen_frames_a_second(int level)
    {
        LaunchAt(level);
        Game.FrameSeconds = 1f / 15;

        Bot.PlayUntil(() => Model.LevelState == LevelState.Completed);

        Assert.Equal(0, Model.LevelAttempt);
    }

    [Theory]
    [InlineData(1), InlineData(4), InlineData(5)]
    public void Losing_focus_in_any_phase_stops_the_game_and_costs_nothing(int level)
    {
        LaunchAt(level);
        var nextBreak = 0.0;

        Bot.PlayUntil(() =>
        {
            if (Game.Seconds > nextBreak)
            {
                // The realtime clock is compared as well, so half a second without focus must
                // leave time itself standing still.
                var before = (Time.Realtime, Model.HeroDistance, Model.Power, Model.BossPosition);
                Game.World.HasFocus = false;
                Game.Wait(0.5f);
                Assert.Equal(before, (Time.Realtime, Model.HeroDistance, Model.Power, Model.BossPosition));
                Game.World.HasFocus = true;
                Bot.Driver.LetGo();
                nextBreak = Game.Seconds + 1.3;
            }

            Assert.Equal(0, Model.LevelAttempt);
            return Model.LevelNumber > level;
        });
    }
}
