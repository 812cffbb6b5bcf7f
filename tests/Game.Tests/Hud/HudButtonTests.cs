/*
 * Checks when the gear, the promotion box and the restart button are visible as levels start and
 * end and the hat shop opens and closes. Both classes boot a running game through the inherited
 * helpers, raise events into it, step the clock so that the views can settle, and then read
 * whether the scene objects are active. The second class passes a development profile to its base,
 * because the first expects no restart button at any point in the default world.
 */
using Critterfold.Content;
using Zk;

namespace Critterfold.Game.Tests;

public sealed class HudButtonTests : RunningGameTest
{
    // The gear and the channel's cross-promotion box share the home screen; neither stays over a run or the hat shop.
    [Fact]
    public void The_gear_and_the_channels_box_show_between_runs_and_outside_the_hat_shop_and_a_player_has_no_restart_button()
    {
        Boot();
        var (gear, restart) = (Context.GetInstance<SettingsButtonView>(), Context.GetInstance<RestartButtonView>());
        // The restart suffix is added only while that button is active, so each expected string
        // below, which lacks it, also asserts that it is hidden.
        string Seen() => $"{(gear.SceneObject.ActiveSelf ? "gear" : "no gear")}, promotion {(AD.hutuiIsShowing ? "on" : "off")}"
            + (restart.SceneObject.ActiveSelf ? ", restart" : "");
        StepSeconds(1);
        Assert.Equal("gear, promotion on", Seen());

        (VelkanEvent Change, string Seen)[] steps =
        [
            (LevelEvents.Started, "no gear, promotion off"), (LevelEvents.Restart, "gear, promotion on"),
            (SkinShopEvents.Opened, "no gear, promotion off"), (SkinShopEvents.Closed, "gear, promotion on"),
            (LevelEvents.Started, "no gear, promotion off"), (LevelEvents.Loaded, "gear, promotion on"),
        ];
        // The steps share one world, so their order matters: each Started or Opened hides what the
        // next step must bring back.
        foreach (var step in steps)
        {
            Raise(step.Change);
            StepSeconds(1);
            Assert.Equal(step.Seen, Seen());
        }
    }
}

/// <summary>The development profile's restart button.</summary>
public sealed class RestartButtonTests() : RunningGameTest(new WorldOptions { Profile = Profile.Development })
{
    [Theory]
    [InlineData(true, 1), InlineData(false, 0)]
    public void A_developer_can_restart_a_run_from_its_start_to_its_end_also_with_the_interface_hidden_for_captures(
        bool isInterfaceShown, float alpha)
    {
        Boot();
        var button = Context.GetInstance<RestartButtonView>();
        var canvas = button.SceneObject.Find<CanvasGroup>()!;
        var restarts = 0;
        On(LevelEvents.Restart, () => restarts++);
        // Set before the run starts. With false the button still becomes active but its canvas has
        // alpha 0, so the tap below lands on a button that can't be seen.
        Model.IsEnabledUI = isInterfaceShown;
        StepSeconds(1);
        Assert.False(button.SceneObject.ActiveSelf);

        Raise(LevelEvents.Started);
        StepSeconds(1);
        Assert.Equal((true, alpha), (button.SceneObject.ActiveSelf, canvas.Alpha));
        Tap(button._button);
        // No clock step here: the tap itself must raise Restart once and take the button away.
        Assert.Equal((1, false), (restarts, button.SceneObject.ActiveSelf));

        // A new run brings the button back first, otherwise it would still be hidden from the tap
        // and the last check would prove nothing.
        Raise(LevelEvents.Started);
        Raise(LevelEvents.Completed);
        StepSeconds(1);
        Assert.False(button.SceneObject.ActiveSelf);
    }
}
