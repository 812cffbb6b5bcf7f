namespace Critterfold.Game.Tests;

public sealed class ShopButtonTests : RunningGameTest
{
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
}
