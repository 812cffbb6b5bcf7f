/*
 * Checks the bar that taps fill before the kick: when charging may begin, how the charge drains,
 * when it ends, and what a restart or the next level does to it. The tests raise ChestReached on a
 * bonus level or Win on another to offer the bar, raise TouchBegan for each tap, and step the
 * clock through the charge time. The charge lives in Model.Power, from 0 to 1, and expected values
 * are worked out from the step, drain speed and duration in the settings.
 */
namespace Critterfold.Game.Tests;

public sealed class PowerBarTests : RunningGameTest
{
    // A bonus level offers the bar at its chest, any other level once the battle is won.
    [Theory]
    [InlineData(5, 0, false), InlineData(5, 3, false), InlineData(5, 30, true), InlineData(3, 3, false), InlineData(3, 30, true)]
    public void The_charge_starts_with_the_first_tap_and_ends_once_when_the_bar_is_full_or_time_is_up(
        int level, int taps, bool isFull)
    {
        Boot(level);
        var (ends, window) = (0, Context.GetInstance<PowerBarSettings>().ChargeDuration);
        On(GameEvents.PowerCharged, () => ends++);
        // A tap before the bar is offered must not count.
        Raise(TouchEvents.TouchBegan, Vector3.Zero);
        Assert.Equal(0, Model.Power);

        if (level == 5)
            Raise(BonusEvents.ChestReached);
        else
            Raise(BattleEvents.Win);
        for (var tap = 0; tap < taps; tap++)
            Raise(TouchEvents.TouchBegan, Vector3.Zero);
        // No time has passed yet, so only a full bar can have ended the charge: 30 taps fill it, 3
        // do not.
        Assert.Equal(isFull ? 1 : 0, ends);
        StepSeconds(window + 0.1f);

        // After the time is up, three taps have ended once too, and the full bar has not ended a
        // second time. With no tap the clock never started, so there is no end at all.
        Assert.Equal((taps > 0 ? 1 : 0, isFull), (ends, Model.Power == 1));
    }

    [Fact]
    public void The_bar_drains_between_taps_and_the_kick_keeps_what_is_left_when_time_is_up()
    {
        Boot(savedLevel: 5);
        var (bar, settings) = (Context.GetInstance<PowerBarView>(), Context.GetInstance<PowerBarSettings>());
        Raise(BonusEvents.ChestReached);
        // All eight taps fall in the same instant, so nothing drains between them and the sum
        // starts from exactly eight steps.
        for (var tap = 0; tap < 8; tap++)
            Raise(TouchEvents.TouchBegan, Vector3.Zero);

        StepSeconds(1);
        Assert.Equal(8 * settings.IncreaseStep - settings.DecreaseSpeed, Model.Power, 0.01f);
        StepSeconds(settings.ChargeDuration + 1);

        // The clock has run two seconds past the charge time, but the drain is counted for the
        // charge time alone: once the charge ends, the power must stand still for the kick.
        var left = 8 * settings.IncreaseStep - settings.DecreaseSpeed * settings.ChargeDuration;
        Assert.Equal(left, Model.Power, 0.02f);
        Assert.Equal((Model.Power, false), (bar._fill.FillAmount, bar.IsActiveSelf()));
    }

    // A machine that draws 15 frames a second must not keep more of the charge than one that draws 60.
    [Theory]
    [InlineData(15), InlineData(30), InlineData(60), InlineData(144)]
    public void The_same_taps_leave_the_same_charge_at_any_frame_rate(int framesPerSecond)
    {
        Boot(savedLevel: 5);
        var settings = Context.GetInstance<PowerBarSettings>();
        Raise(BonusEvents.ChestReached);
        for (var tap = 0; tap < 8; tap++)
            Raise(TouchEvents.TouchBegan, Vector3.Zero);

        // The frame count grows with the rate and the frame length shrinks with it, so each case
        // covers the same time: a second is 15 frames of 1/15 or 144 of 1/144.
        for (var frame = 0; frame < (settings.ChargeDuration + 1) * framesPerSecond; frame++)
            World.Step(1f / framesPerSecond);

        Assert.Equal(8 * settings.IncreaseStep - settings.DecreaseSpeed * settings.ChargeDuration, Model.Power, 0.02f);
    }

    [Fact]
    public void A_restart_in_mid_charge_empties_and_hides_the_bar_and_taps_charge_no_more()
    {
        Boot(savedLevel: 5);
        var bar = Context.GetInstance<PowerBarView>();
        var ends = 0;
        On(GameEvents.PowerCharged, () => ends++);
        Raise(BonusEvents.ChestReached);
        Raise(TouchEvents.TouchBegan, Vector3.Zero);

        // The tap after the restart comes without a new offer, so it must leave the power at 0 and
        // must not show the bar.
        Raise(LevelEvents.Restart);
        Raise(TouchEvents.TouchBegan, Vector3.Zero);

        Assert.Equal((0f, 0f, false), (Model.Power, bar._fill.FillAmount, bar.IsActiveSelf()));

        // The charge that the restart cut short must not end in the new run, where it would set off the kick.
        StepSeconds(Context.GetInstance<PowerBarSettings>().ChargeDuration + 1);
        Assert.Equal(0, ends);
    }

    [Fact]
    public void The_bar_shows_when_offered_and_the_next_level_charges_from_empty()
    {
        Boot(savedLevel: 3);
        var (bar, step) = (Context.GetInstance<PowerBarView>(), Context.GetInstance<PowerBarSettings>().IncreaseStep);
        var heard = new List<string>();
        On(GameEvents.PowerStartCharging, () => heard.Add("start"));
        On(GameEvents.PowerCharge, () => heard.Add("tap"));
        Raise(BattleEvents.Win);
        StepSeconds(0.5f);
        Assert.True(bar.IsActiveSelf());
        for (var tap = 0; tap < 5; tap++)
            Raise(TouchEvents.TouchBegan, Vector3.Zero);
        // The first tap raises both events, the start and then its own charge, so five taps give
        // six words.
        Assert.Equal("start tap tap tap tap tap", string.Join(' ', heard));
        StepSeconds(Context.GetInstance<PowerBarSettings>().ChargeDuration + 1);
        // Some charge must be left over here, or the zero after the next level would not show that
        // anything was reset.
        Assert.True(Model.Power > 0);

        Raise(LevelEvents.Next);
        StepSeconds(2);
        Assert.Equal((4, 0f, 0f), (Model.LevelNumber, Model.Power, bar._fill.FillAmount));
        Raise(BattleEvents.Win);
        Raise(TouchEvents.TouchBegan, Vector3.Zero);

        // Exactly one step: no time passes after the tap, and nothing of the last level's charge
        // is carried over.
        Assert.Equal(step, Model.Power);
    }

    [Fact]
    public void Taps_while_the_clock_stands_still_neither_start_nor_fill_the_charge()
    {
        Boot(savedLevel: 5);
        var starts = 0;
        On(GameEvents.PowerStartCharging, () => starts++);
        Raise(BonusEvents.ChestReached);

        // Stops the clock after the offer, so the taps are refused because time stands still and
        // not because the bar is missing. Thirty taps fill the bar in the test above when the
        // clock runs.
        World.Run(() => Time.Scale = 0);
        for (var tap = 0; tap < 30; tap++)
            Raise(TouchEvents.TouchBegan, Vector3.Zero);

        Assert.Equal((0, 0f), (starts, Model.Power));
    }
}
