using Zk;

namespace Critterfold.Game.Tests;

public sealed class HatShopTests : RunningGameTest
{
    private SkinShopPopupView Shop => Context.GetInstance<SkinShopPopupView>();

    private ISkinShopEconomyService Economy => Context.GetInstance<ISkinShopEconomyService>();

    private SkinData[] Hats => Context.GetInstance<SkinShopModel>().GetSkinsData(SkinType.Hat);

    /// <summary>One digit a hat, as far as any is not locked: 0 locked, 1 for sale, 2 owned, 3 worn.</summary>
    private string States => string.Concat(Hats.Select(hat => (int)hat.State)).TrimEnd('0');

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

    [Fact]
    public void Every_card_pictures_its_own_hat_and_one_taken_off_shows_at_once_as_owned_and_no_longer_worn()
    {
        Boot("23", level: 6);
        Open();
        Assert.Equal(
            Hats.Select(Context.GetInstance<SkinShopSettings>().GetSkinSprite),
            Hats.Select((_, index) => Shop.GetItem(SkinType.Hat, index)._skinImage.Sprite));

        Tap(Shop.GetItem(SkinType.Hat, 1)._button);
        Assert.Equal(("22", "owned, live"), (States, Card(1)));
    }

    // Without a hat on sale the shop opens on the page where it was left; with one it turns to that hat, on the first page too.
    [Fact]
    public void The_shop_opens_at_the_page_of_the_newest_hat_on_sale_and_else_where_it_was_left()
    {
        Boot("1", level: 6);
        var first = Hats[0];
        var pager = Shop.GetPage(SkinType.Hat)._scroll!;
        var opened = new List<int>();
        foreach (var onSale in new[] { true, false })
        {
            first.State = onSale ? SkinState.Unlocked : SkinState.Owned;
            Open();
            pager.GoToPanel(1);
            StepSeconds(1);
            Tap(Shop._closeButton);
            StepSeconds(1.5f);
            Open();
            opened.Add(pager.CurrentPanel);
            Tap(Shop._closeButton);
            StepSeconds(1.5f);
        }

        Assert.Equal([0, 1], opened);
    }

    // The channel's interstitials come as the shop opens and as an owned hat is put on, never on a purchase.
    [Fact]
    public void The_shop_asks_for_an_interstitial_as_it_opens_and_as_an_owned_hat_is_put_on_but_not_as_a_hat_is_bought()
    {
        Boot("121", level: 9);
        Model.GemsBalance = Economy.GetSkinPrice(0);
        Open();
        Assert.Equal($"{AD.AdNames.GameWin} 10", NewInterstitials());

        Tap(Shop.GetItem(SkinType.Hat, 0)._button);
        Assert.Equal(("321", ""), (States, NewInterstitials()));
        Tap(Shop.GetItem(SkinType.Hat, 1)._button);
        Assert.Equal(("231", $"{AD.AdNames.ExtraFail} 10"), (States, NewInterstitials()));
        Assert.Null(Phone.Page);

        Tap(Shop.GetItem(SkinType.Hat, 2)._button);
        StepUntil(() => Phone.Page != null);
        StepUntil(() => Phone.Page == null);
        Step();
        Assert.Equal(("223", ""), (States, NewInterstitials()));
    }

    /// <summary>What the player can tell of the card: its marks, its offer, and whether it answers a press.</summary>
    private string Card(int index)
    {
        var card = Shop.GetItem(SkinType.Hat, index);
        var state = Hats[index].State;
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

    /// <param name="hats">Written as <see cref="States"/> reads them.</param>
    private void Boot(string hats, int level)
    {
        var skins = hats.Select((state, index) => $$"""{"_index":{{index}},"_type":0,"_rarity":0,"State":{{state}}}""");
        Prefs.SetString(SkinShopStateController.ShopStateKey,
            $$"""{"_bundles":[{"_type":0,"_rarity":0,"_skins":[{{string.Join(',', skins)}}]}]}""");
        Boot(level);
    }

    /// <summary>The interstitials asked for since the last call, by name and level.</summary>
    private string NewInterstitials()
    {
        var text = string.Join("; ", Interstitials());
        Logged.Clear();
        return text;
    }

    private void Open()
    {
        Popups.ShowPopup(PopupType.SkinShop);
        StepSeconds(1.5f);
    }
}
