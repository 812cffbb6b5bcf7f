/*
 * Checks when the four counters are on screen and what numbers they show as level and collectable
 * events arrive. Shown turns the visible counters into one line of words for comparison. Other
 * tests read a counter's label beside the model's count, since the two can differ while the label
 * counts up or waits for an event.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class CounterTests : RunningGameTest
{
    /// <summary>
    /// The order here fixes the order of the words in the expected strings.
    /// </summary>
    private BaseCounterView[] Counters =>
    [
        Context.GetInstance<BallsCounterView>(), Context.GetInstance<GemsCounterView>(),
        Context.GetInstance<EnergyCounterView>(), Context.GetInstance<KeysCounterView>(),
    ];

    private string Shown() => string.Join(' ', Counters.Where(counter => counter.SceneObject.ActiveInHierarchy)
        .Select(counter => counter.GetType().Name.Replace("CounterView", "").ToLowerInvariant()));

    // The first four are regular levels, then a boss and a bonus level; the gem counter is there even on a level without gems.
    [Theory]
    [InlineData(0, "balls gems"), InlineData(1, "balls gems energy"), InlineData(2, "balls gems keys"),
     InlineData(4, "gems"), InlineData(5, "gems energy keys")]
    public void The_run_shows_the_counters_of_what_its_level_holds_and_they_leave_when_it_is_won(int level, string expected)
    {
        Boot(level);
        Assert.Equal("", Shown());

        Raise(LevelEvents.Started);
        // Two seconds let the counters slide in; the position check below then catches one that is
        // active but has stopped short.
        StepSeconds(2);
        Assert.Equal(expected, Shown());
        var onScreen = Context.GetInstance<CountersSettings>().PositionRange.Max;
        Assert.All(Counters.Where(counter => counter.SceneObject.ActiveInHierarchy),
            counter => Assert.Equal(onScreen, counter.RectTransform.AnchoredPosition.X, 0.01f));

        Raise(LevelEvents.Completed);
        StepSeconds(2);
        Assert.Equal("", Shown());
    }

    [Fact]
    public void With_the_interface_hidden_no_counter_shows_after_a_restart()
    {
        Boot(savedLevel: 2);
        // The flag is turned off before the restart, so the counters must heed it when the new run
        // starts.
        World.Run(() => Model.IsEnabledUI = false);

        Raise(LevelEvents.Restart);
        Raise(LevelEvents.Started);
        StepSeconds(2);

        Assert.Equal("", Shown());
    }

    [Fact]
    public void The_hero_sets_out_with_a_ball_for_each_level_of_the_ball_upgrade_and_a_restart_gives_them_back()
    {
        // The save must be written before Boot, which reads the ball level from it.
        Prefs.SetString(PlayerStateData.PlayerStateKey, """{"_levelNumber":1,"BallLevel":3,"_isLimitedOfferShown":true}""");
        Boot();
        var balls = Context.GetInstance<BallsCounterView>()._text;
        Assert.Equal((3, "3"), (Model.BallsCounter, balls.Text));

        // 3 + 1 - 2 leaves 2. The gem must not touch the balls, and it gives the restart a gem
        // count to clear.
        Raise(CollectablesEvents.Received, CollectableType.Ball);
        Raise(CollectablesEvents.Thrown, CollectableType.Ball);
        Raise(CollectablesEvents.Thrown, CollectableType.Ball);
        Raise(CollectablesEvents.Received, CollectableType.Gem);
        Assert.Equal((2, "2"), (Model.BallsCounter, balls.Text));

        Raise(LevelEvents.Restart);
        Assert.Equal((3, "3", 0), (Model.BallsCounter, balls.Text, Model.GemsCounter));
    }

    [Fact]
    public void A_chests_gems_count_up_on_the_counter_from_what_it_showed_to_the_new_count()
    {
        Boot(savedLevel: 1);
        var counter = Context.GetInstance<GemsCounterView>()._text;
        var duration = Context.GetInstance<CountersSettings>().ClaimDuration;
        for (var gem = 0; gem < 10; gem++)
            Raise(CollectablesEvents.Received, CollectableType.Gem);

        // The model takes 10 + 25 = 35 at once, while the label stays at 10 and climbs over
        // ClaimDuration.
        Raise(CollectablesEvents.Claim, new CollectableClaimData(CollectableType.Gem, 25));
        Assert.Equal((35, "10"), (Model.GemsCounter, counter.Text));
        StepSeconds(duration / 2);
        Assert.InRange(int.Parse(counter.Text), 11, 34);
        StepSeconds(duration);

        Assert.Equal("35", counter.Text);
    }

    // As the debug panel's balls slider does.
    [Fact]
    public void The_balls_counter_shows_a_count_changed_from_outside_once_it_is_told()
    {
        Boot(savedLevel: 1);
        World.Run(() => Model.BallsCounter = 7);

        // The event carries no number, so the counter has to take the new count from the model.
        Raise(GameEvents.UpdateBallsBalance);

        Assert.Equal("7", Context.GetInstance<BallsCounterView>()._text.Text);
    }
}
