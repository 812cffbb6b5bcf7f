/*
 * Follows the cover that hides the screen when a level loads, restarts or revives, on a flash, and
 * between two levels. Events are raised directly, and Seen reads the cover as its alpha or "gone"
 * after a measured stretch of time. Duration comes from the game's settings, so the waits follow
 * that value.
 */
namespace Critterfold.Game.Tests;

public sealed class TransitionTests : RunningGameTest
{
    private TransitionView Cover => Context.GetInstance<TransitionView>();

    private float Duration => Context.GetInstance<TransitionSettings>().Duration;

    /// <summary>
    /// Rounds to two decimals, so a full cover reads "1". One faded to almost nothing but still
    /// active reads "0", which differs from "gone".
    /// </summary>
    private string Seen() => Cover.SceneObject.ActiveSelf ? $"{Cover._image.Color.A:0.##}" : "gone";

    [Theory]
    [InlineData("loaded"), InlineData("restart"), InlineData("revive"), InlineData("flash")]
    public void The_cover_comes_up_whole_and_fades_away_within_its_duration_even_over_one_still_fading(string cause)
    {
        Boot();
        StepSeconds(Duration);
        Assert.Equal("gone", Seen());

        // A second one while the first still fades starts afresh.
        for (var time = 0; time < 2; time++)
        {
            Raise(cause switch
            {
                "loaded" => LevelEvents.Loaded,
                "restart" => LevelEvents.Restart,
                "revive" => LevelEvents.Revive,
                _ => GameEvents.Flash,
            });
            Assert.Equal("1", Seen());
            Step(2);
            Assert.InRange(Cover._image.Color.A, 0.01f, 0.99f);
        }

        // The loop's last pass already spent two frames of the fade, so this stops just short of
        // its end, and the next 0.1 seconds carry it past.
        StepSeconds(Duration - 2 * Time.Frame);
        Assert.NotEqual("gone", Seen());
        StepSeconds(0.1f);
        Assert.Equal("gone", Seen());
    }

    [Fact]
    public void Between_levels_the_cover_stays_up_until_the_next_level_has_loaded()
    {
        Boot();
        var seenAtLoad = new List<string>();
        On(LevelEvents.Load, () => seenAtLoad.Add(Seen()));
        StepSeconds(Duration + 0.5f);

        Raise(LevelEvents.Next);
        StepUntil(() => seenAtLoad.Count == 1);
        Step();
        // The load event must find the cover at full alpha, or the player would see the levels
        // being exchanged.
        Assert.Equal(["1"], seenAtLoad);
        Assert.NotEqual("gone", Seen());

        StepSeconds(Duration + 0.1f);
        Assert.Equal("gone", Seen());
    }
}
