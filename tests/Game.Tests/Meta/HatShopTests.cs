namespace Critterfold.Game.Tests;

public sealed class HatShopTests : RunningGameTest
{
    private SkinShopPopupView Shop => Context.GetInstance<SkinShopPopupView>();

    private ISkinShopEconomyService Economy => Context.GetInstance<ISkinShopEconomyService>();

    // At level 6 the second hat is the one for a video. The first costs exactly the balance; the fifth costs more.
    [Fact]
    public void Each_card_shows_its_hats_state_and_takes_a_press_only_where_one_can_do_something()
    {
        Boot("112310", level: 6);
        Model.GemsBalance = Economy.GetSkinPrice(0);
        Open();

        Assert.Equal(
            [
                "for sale, price, live", "for sale, video, live", "owned, live", "owned, worn, live", "for sale, price, dim",
                "locked, dim", "locked, dim",
            ],
            Enumerable.Range(0, 7).Select(Card));
    }

    /// <summary>What the player can tell of the card: its marks, its offer, and whether it answers a press.</summary>
    private string Card(int index)
    {
        var card = Shop.GetItem(SkinType.Hat, index);
        var state = Context.GetInstance<SkinShopModel>().GetSkinsData(SkinType.Hat)[index].State;
        var isVideo = card._videoIcon.ActiveSelf || card._Text_WeiYongYou.ActiveSelf || card._Text_Huoqu.ActiveSelf;
        var looksLive = (card._skinImage.Material, card._borderImage.Color, card._backgroundImage.Color)
            == (card._normalMaterial, card.GetPreset(state).BorderColor, card.GetPreset(state).BackgroundColor);
        var looksDim = (card._skinImage.Material, card._borderImage.Color, card._backgroundImage.Color)
            == (card._lockedMaterial, card._lockedPreset.BorderColor, card._lockedPreset.BackgroundColor);
        string?[] seen =
        [
            card._lockIcon.ActiveSelf ? "locked" : null,
            state == SkinState.Unlocked ? "for sale" : null,
            card._checkIcon.ActiveSelf ? "owned" : null,
            card._wornMark?.ActiveSelf == true ? "worn" : null,
            card._priceBadge.ActiveSelf ? "price" : null,
            isVideo ? "video" : null,
            (card._button.IsEnabled, looksLive, looksDim) switch
            {
                (true, true, false) => "live",
                (false, false, true) => "dim",
                _ => "mixed",
            },
        ];
        return string.Join(", ", seen.OfType<string>());
    }

    /// <param name="hats">One digit a hat, from the first: 0 locked, 1 for sale, 2 owned, 3 worn.</param>
    private void Boot(string hats, int level)
    {
        var skins = hats.Select((state, index) => $$"""{"_index":{{index}},"_type":0,"_rarity":0,"State":{{state}}}""");
        Prefs.SetString(SkinShopStateController.ShopStateKey,
            $$"""{"_bundles":[{"_type":0,"_rarity":0,"_skins":[{{string.Join(',', skins)}}]}]}""");
        Boot(level);
    }

    private void Open()
    {
        Popups.ShowPopup(PopupType.SkinShop);
        StepSeconds(1.5f);
    }
}
