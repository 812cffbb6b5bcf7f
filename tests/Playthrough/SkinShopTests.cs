/*
 * Buys, wins, wears and takes off hats in the shop at level 6, and checks gems, hat states and the
 * worn hat, often after a restart. Enter saves a string of hat states, launches the level with a
 * given balance and opens the shop; Item then finds a hat by its index. The remaining tests cover
 * what surrounds a purchase: hair meshes built in time, swipes, the gems button, and taps that
 * must not reach the level behind the shop.
 */
using Critterfold.Content;
using Critterfold.Device;
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

public sealed class SkinShopTests : HatTest
{
    /// <summary>At this level the second hat is the one for a video.</summary>
    private const int Level = 6;

    private SkinShopPopupView Shop => Game.Get<SkinShopPopupView>();

    /// <summary>
    /// Asks the running game's price service, so a game must have been launched before this is
    /// read.
    /// </summary>
    private long FirstPrice => Game.Get<ISkinShopEconomyService>().GetSkinPrice(0);

    [Theory]
    [InlineData(0, true), InlineData(-1, false)]
    public void A_hat_is_bought_with_exactly_its_price(int spare, bool isBought)
    {
        // This first launch only makes the price readable; Enter then launches again with that
        // price, or with one gem less.
        Launch();
        var gems = FirstPrice + spare;
        Enter("11", gems);
        Assert.Equal($"{FirstPrice}", Item(0)._priceText.Text);
        TapOn(Item(0)._button);

        AssertKeptOverRestart(isBought ? 0 : gems, isBought ? "31" : "11", isBought ? "Knitted cap" : null);
    }

    [Theory]
    [InlineData(VideoSupply.Ready, "13", "Propeller cap"), InlineData(VideoSupply.Failing, "11", null)]
    [InlineData(VideoSupply.Missing, "11", null)]
    public void The_newest_hat_costs_a_video_and_never_gems(VideoSupply videos, string hats, string? worn)
    {
        Device.Videos = videos;
        Enter("11", gems: 100_000);
        // Only a missing video is known beforehand and shown on the item. A failing one looks the
        // same as a ready one until it is pressed.
        Assert.Equal(videos == VideoSupply.Missing, Item(1)._Text_WeiYongYou.ActiveSelf);
        Game.Press(Item(1)._button);
        Game.Wait(5);

        AssertKeptOverRestart(100_000, hats, worn);
    }

    [Fact]
    public void A_hats_video_that_offers_another_opens_the_again_reward()
    {
        Device.OfferRepeat = true;
        Enter("11", gems: 5);
        WatchVideo(Item(1)._button);

        Assert.Equal(AgainRewardPopupController.Gems, ClaimAgainReward());
        Assert.Equal("13", HatStates);
    }

    [Fact]
    public void Hats_are_changed_and_taken_off_with_the_hair_to_match()
    {
        // Hat 0 is worn and hat 3 is owned. Pressing hat 3 turns 3002 into 2003, and pressing it
        // again takes it off, giving 2002.
        Enter("3002", gems: 5);
        var hair = Game.Get<HatSkinView>()._hairMesh;
        Assert.Same(HeroHair.Cropped.Mesh, hair.Mesh);

        Game.Press(Item(3)._button);
        Assert.Same(HeroHair.Headphones.Mesh, hair.Mesh);
        Assert.Equal([false, true], [Item(0)._wornMark!.ActiveSelf, Item(3)._wornMark!.ActiveSelf]);
        AssertKeptOverRestart(5, "2003", "Headphones");

        // The restart in the check above ended the earlier session, so the shop is opened again
        // and the hair view is looked up afresh.
        Open();
        Game.Press(Item(3)._button);
        Assert.Same(HeroHair.Full.Mesh, Game.Get<HatSkinView>()._hairMesh.Mesh);
        AssertKeptOverRestart(5, "2002", null);
    }

    [Fact]
    public void A_changed_hat_is_never_drawn_beside_the_one_it_replaces()
    {
        Enter("3202", gems: 5);
        var head = Game.Get<HatSkinView>().Transform;
        // Keeps the highest count of active children other than the hair over all draws, so a
        // single frame with two hats would leave a 2 here.
        var mostDrawn = 0;
        Game.World.Drawing += () => mostDrawn = Math.Max(
            mostDrawn, head.Children.ToArray().Count(child => child.SceneObject is { ActiveSelf: true, Name: not "Hair" }));

        Game.Press(Item(1)._button);
        Game.Press(Item(3)._button);
        Game.Step();

        // The states go from 3202 to 2302 with the first press and to 2203 with the second.
        Assert.Equal(("2203", 1), (HatStates, mostDrawn));
    }

    [Fact]
    public void Every_hair_style_is_built_ahead_of_the_hat_that_first_wears_it()
    {
        var workshop = new AheadWorkshop();
        using var game = new GameSession(new WorldOptions());
        // The workshop is put in place before Boot, so that what is announced during the boot is
        // recorded.
        game.World.Stage.Workshop = workshop;
        game.Boot();

        // The first argument is the larger set: each hair style must have been expected, while
        // other meshes may be there too.
        Assert.Subset(workshop.Expected, HeroHair.Styles.ToHashSet());
    }

    [Fact]
    public void The_shop_opens_at_the_newest_hat_for_sale_and_a_swipe_buys_nothing()
    {
        // Hats 0 and 9 are both for sale, and the last one has to be within reach without any
        // scrolling. There are plenty of gems, so a swipe taken for a press could buy.
        Enter("1222222221", gems: 100_000);
        Assert.True(Playtest.Pressable.CanPress(Item(9)._button.SceneObject));

        var from = Playtest.Pressable.MiddleOf(Item(9)._button.SceneObject);
        Game.Drag(from, from + new Vector2(500, 0), seconds: 0.3f);
        Game.Wait(1.5f);
        Assert.Equal("1222222221", HatStates);
        // The swipe has brought the early hats into reach, and this press shows that the shop
        // still answers after it.
        Game.Press(Item(1)._button);
        Assert.Equal("1322222221", HatStates);
    }

    [Fact]
    public void Gems_earned_in_the_shop_put_a_hat_within_reach_at_once()
    {
        Launch();
        var (price, earned) = (FirstPrice, Game.Get<ISkinShopEconomyService>().GetEarnAmount());
        Enter("1", gems: price - 1);
        WatchVideo(Game.Get<EarnGemsButtonView>());
        Game.Press(Item(0)._button);

        // The balance starts at price - 1, gains the earned amount and pays the price, which
        // leaves earned - 1.
        AssertKeptOverRestart(earned - 1, "3", "Knitted cap");
    }

    [Fact]
    public void The_gems_button_takes_no_press_once_the_shop_is_closing()
    {
        Enter("1", gems: 0);
        Game.Press(Shop._closeButton);
        // Tapped right after the close button, while the shop is on its way out; no video page may
        // open.
        TapOn(Game.Get<EarnGemsButtonView>());
        Game.Wait(1);

        Assert.Null(Game.Phone.Page);
        Assert.False(Game.Get<EarnGemsButtonView>().IsActiveInHierarchy());

        // And it answers again when the shop opens again.
        Open();
        WatchVideo(Game.Get<EarnGemsButtonView>());
        Assert.True(Model.GemsBalance > 0);
    }

    [Fact]
    public void The_badge_on_the_shops_button_and_the_sticker_on_its_gems_button_answer_for_their_buttons()
    {
        SaveHats("11");
        LaunchAt(Level);
        var shop = Game.Get<SkinShopButtonView>();
        // Waits for the badge to show and for the button to take presses, as either alone would
        // make the tap below meaningless.
        Game.WaitUntil(() => shop._indicator.ActiveInHierarchy && Pressable.CanPress(shop._button.SceneObject));
        Game.Tap(Overhang(shop._indicator, shop._button.SceneObject));
        Game.Wait(1.5f);
        // A tap that fell through beside the button could have started the level, so the idle
        // state is checked along with the open shop.
        Assert.Equal(LevelState.Idle, Model.LevelState);
        Assert.True(Shop.IsActiveInHierarchy());

        var earn = Game.Get<EarnGemsButtonView>();
        var sticker = earn.SceneObject.FindAll<Label>().Single(label => label.Text == "FREE").Transform.Parent!.SceneObject;
        Game.Tap(Overhang(sticker, earn.SceneObject));
        Assert.NotNull(Game.Phone.Page);
    }

    [Fact]
    public void The_level_waits_while_the_shop_is_open_and_starts_after_it()
    {
        Enter("1", gems: 0);
        Game.Tap(new Vector2(200, 1400));
        Assert.Equal(LevelState.Idle, Model.LevelState);

        // The bot has to get out of the shop by itself and start the run within ten seconds.
        Bot.PlayUntil(() => Model.HeroState == HeroState.Running, withinSeconds: 10);
        Assert.False(Game.Get<EarnGemsButtonView>().IsActiveInHierarchy());
    }

    /// <summary>Draws at once whatever it is asked for, and keeps what was expected.</summary>
    private sealed class AheadWorkshop : IWorkshop
    {
        public HashSet<Mesh> Expected { get; } = [];

        public void Expect(Mesh mesh) => Expected.Add(mesh);

        /// <summary>
        /// Says yes without recording, so a mesh that is only demanded and never announced stays
        /// out of Expected.
        /// </summary>
        public bool Demand(Mesh mesh) => true;
    }

    private SkinShopItemView Item(int index) => Shop.GetItem(SkinType.Hat, index);

    /// <summary>
    /// The string has one digit for each hat, in item order: 1 is for sale, 2 is owned and 3 is
    /// worn. It is saved before the launch, so that the game starts from it.
    /// </summary>
    private void Enter(string hats, long gems)
    {
        SaveHats(hats);
        LaunchAt(Level, gems);
        Open();
    }

    private void Open()
    {
        Game.Press(Game.Get<SkinShopButtonView>()._button);
        Game.Wait(1.5f);
    }
}
