/*
 * Checks when the hat shop's button shows and what its badge counts. The tests set hat states
 * straight on the game's model, then raise an event and let a second pass before they read the
 * view, so a state must be changed before the event that announces it.
 */
namespace Critterfold.Game.Tests;

public sealed class ShopButtonTests : RunningGameTest
{
    /// <summary>
    /// Level 0 hides the button even with two hats on sale, though its badge still reads 2; level 1
    /// with none on sale hides both.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false), InlineData(1, 0, false), InlineData(1, 2, true)]
    public void The_shop_button_shows_from_the_second_level_once_a_hat_is_on_sale_and_counts_those_on_sale(
        int level, int onSale, bool isShown)
    {
        Boot(level);
        foreach (var hat in Context.GetInstance<SkinShopModel>().GetSkinsData(SkinType.Hat)[..onSale])
            hat.State = SkinState.Unlocked;
        Raise(SkinShopEvents.SkinShopLoaded);
        StepSeconds(1);

        var button = Context.GetInstance<SkinShopButtonView>();
        Assert.Equal(isShown, button.IsVisible);
        var badge = button._indicator.ActiveSelf ? button._indicatorText.Text : "none";
        Assert.Equal(onSale > 0 ? $"{onSale}" : "none", badge);
    }

    // The button belongs to the moments before a run, outside the shop; its badge follows every hat put on sale.
    [Fact]
    public void The_shop_button_stands_aside_for_a_run_and_for_the_open_shop_and_its_badge_counts_each_hat_put_on_sale()
    {
        Boot(3);
        var hats = Context.GetInstance<SkinShopModel>().GetSkinsData(SkinType.Hat);
        var button = Context.GetInstance<SkinShopButtonView>();
        // Reads the view afresh at each call, and the badge even while the button is hidden.
        string Seen() => $"{(button.SceneObject.ActiveSelf ? "shown" : "hidden")}, badge "
            + (button._indicator.ActiveSelf ? button._indicatorText.Text : "none");
        hats[0].State = SkinState.Unlocked;
        Raise(SkinShopEvents.SkinShopLoaded);
        StepSeconds(1);
        Assert.Equal("shown, badge 1", Seen());

        (VelkanEvent Change, int? PutOnSale, string Seen)[] steps =
        [
            (LevelEvents.Started, null, "hidden, badge 1"), (LevelEvents.Restart, null, "shown, badge 1"),
            (SkinShopEvents.Opened, null, "hidden, badge 1"), (SkinShopEvents.Closed, null, "shown, badge 1"),
            (SkinShopEvents.SkinUnlocked, 1, "shown, badge 2"), (LevelEvents.Started, null, "hidden, badge 2"),
            (LevelEvents.Loaded, null, "shown, badge 2"), (SkinShopEvents.SkinUnlocked, 2, "shown, badge 3"),
        ];
        foreach (var step in steps)
        {
            // The number is a hat's index, not a count: 1 puts the second hat on sale and takes
            // the badge from 1 to 2. Steps with null only raise their event.
            if (step.PutOnSale is { } hat)
                hats[hat].State = SkinState.Unlocked;
            Raise(step.Change);
            StepSeconds(1);
            Assert.Equal(step.Seen, Seen());
        }
    }
}
