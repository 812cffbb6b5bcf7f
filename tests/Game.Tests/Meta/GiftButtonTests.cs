/*
 * Boots a game at the level from which the gift button is available, raises level and hat shop
 * events one after another, and checks after each whether the button's scene object is active. The
 * steps share one running game, so each starts from the state the last one left.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class GiftButtonTests : RunningGameTest
{
    private static readonly int FirstLevel =
        LimitedOfferSection.Settings().OfType<GiftButtonSettings>().Single().AvailableFromLevel;

    // A restart puts the hero back to idle in the same event, so the gift must hear of it after the hero does.
    [Fact]
    public void The_gift_waits_on_the_home_screen_and_comes_back_after_a_restart_or_the_hat_shop_but_not_for_captures()
    {
        Boot(FirstLevel);
        var gift = Context.GetInstance<GiftButtonView>().SceneObject;
        StepSeconds(1);
        Assert.True(gift.ActiveSelf);

        (VelkanEvent Change, bool IsShown)[] steps =
        [
            (LevelEvents.Started, false), (LevelEvents.Restart, true), (SkinShopEvents.Opened, false),
            (SkinShopEvents.Closed, true), (LevelEvents.Started, false), (LevelEvents.Loaded, true),
        ];
        var seen = new List<bool>();
        foreach (var (change, _) in steps)
        {
            Raise(change);
            StepSeconds(1);
            seen.Add(gift.ActiveSelf);
        }

        Assert.Equal(steps.Select(step => step.IsShown), seen);

        // The restart that showed the gift in the steps above leaves it hidden once the UI is
        // switched off.
        Model.IsEnabledUI = false;
        Raise(LevelEvents.Restart);
        StepSeconds(1);
        Assert.False(gift.ActiveSelf);
    }
}
