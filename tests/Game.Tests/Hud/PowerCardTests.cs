/*
 * Checks the power upgrade card: when it shows, what price and badge it carries, and whether gems,
 * a video or neither can buy it. The tests set the video supply and write the saved state before
 * Boot, then tap the card or raise gem events and compare its State and texts with the model.
 * Where a balance must match a price to the gem, the price comes from a separate UpgradesService
 * built on the same settings, because it is needed before the game is running. The other balances
 * are plain literals or the empty start.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class PowerCardTests : RunningGameTest
{
    [Theory]
    [InlineData(0, false), InlineData(1, true)]
    public void The_upgrades_wait_for_a_run_from_the_second_level_on_and_never_offer_balls(int level, bool isShown)
    {
        Boot(level);
        var upgrades = Context.GetInstance<UpgradesView>();
        StepSeconds(1);

        // The second value is false in both cases: the ball button stays hidden even where the
        // other upgrades show.
        Assert.Equal((isShown, false), (upgrades.IsActiveSelf(), upgrades.ButtonBall.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Gems_that_arrive_while_the_power_card_shows_make_it_buyable()
    {
        var card = PowerCardWithoutVideos(savedLevel: 1);

        // The gems arrive with the card already on screen, so it has to leave the disabled state
        // by itself, with no run or new boot in between.
        Raise(RewardsEvents.Claim, new ClaimRewardsData(RewardType.Gems, 1_000_000, Vector3.Zero));
        StepSeconds(2);

        Assert.Equal(UpgradeButtonState.Available, card.State);
    }

    [Fact]
    public void A_video_that_loads_during_a_run_makes_the_power_card_free_when_it_comes_back()
    {
        var card = PowerCardWithoutVideos(savedLevel: 3);
        Raise(LevelEvents.Started);
        StepSeconds(1);

        // The supply changes while the run hides the card, so the card must look again when the
        // restart brings it back and not keep the disabled state it had at Boot.
        Phone.Settings.Videos = Device.VideoSupply.Ready;
        Raise(LevelEvents.Restart);
        StepSeconds(1);

        Assert.Equal(UpgradeButtonState.AvailableForAds, card.State);
    }

    // The badge counts the upgrades that the balance buys one after another, and one more that a video pays.
    [Theory]
    [InlineData(0, Device.VideoSupply.Missing, "3"), InlineData(-1, Device.VideoSupply.Missing, "2"),
     InlineData(-1, Device.VideoSupply.Ready, "3")]
    public void The_power_card_counts_the_upgrades_in_a_row_and_a_tap_spends_exactly_the_price(
        long offset, Device.VideoSupply videos, string badge)
    {
        Phone.Settings.Videos = videos;
        var prices = new UpgradesService(new GameModel(), FinaleSection.Settings().OfType<UpgradesSettings>().Single());
        // The exact cost of the next three upgrades. With offset 0 all three can be bought; with
        // -1 the third is one gem short, which leaves 2, or 3 again when a video pays for it.
        var balance = prices.GetPowerPrice(4) + prices.GetPowerPrice(5) + prices.GetPowerPrice(6) + offset;
        Prefs.SetString(PlayerStateData.PlayerStateKey,
            $$"""{"_levelNumber":3,"GemsBalance":{{balance}},"PowerLevel":4,"_isLimitedOfferShown":true}""");
        Boot();
        var card = Context.GetInstance<UpgradesView>().ButtonPower;
        // A hidden indicator reads as an empty text, so a stale number behind it can't pass for a
        // badge.
        string Badge() => card._indicator.ActiveSelf ? card._indicatorText.Text : "";
        Assert.Equal(badge, Badge());

        Tap(card);
        StepSeconds(1);

        // The card takes gems whenever they suffice, even with a video ready, and takes exactly
        // the price of level 4.
        Assert.Equal((5, balance - prices.GetPowerPrice(4)), (Model.PowerLevel, Model.GemsBalance));
        Assert.Equal(prices.GetPowerPrice(5).ToString(), card._priceText.Text);
        var top = Context.GetInstance<MultiplierService>().GetMaxTargetMultiplier();
        Assert.Equal(top.ToMultiplierString(), card._levelText.Text);
        // One upgrade is used up by the tap. At -1 without a video, the two that were affordable
        // become one.
        Assert.Equal($"{int.Parse(badge) - 1}", Badge());
    }

    // Set beside the price, the balance reads as much as it only when it buys it, past a million as below.
    [Theory]
    [InlineData(300), InlineData(406), InlineData(416), InlineData(700)]
    public void The_balance_reads_the_power_price_exactly_when_it_buys_it(int powerLevel)
    {
        Phone.Settings.Videos = Device.VideoSupply.Missing;
        var price = new UpgradesService(new GameModel(), FinaleSection.Settings().OfType<UpgradesSettings>().Single())
            .GetPowerPrice(powerLevel);
        // The saved balance equals the price, so the card starts right on the line where it can
        // just be bought.
        Prefs.SetString(PlayerStateData.PlayerStateKey,
            $$"""{"_levelNumber":1999,"GemsBalance":{{price}},"PowerLevel":{{powerLevel}},"_isLimitedOfferShown":true}""");
        Boot();
        var (card, balance) = (Context.GetInstance<UpgradesView>().ButtonPower, Context.GetInstance<GemsBalanceView>());
        StepSeconds(1);
        // Kept before the gem is spent, because the checks at the end compare this state with the
        // one after it.
        var (full, fullState) = (balance._valueText.Text, card.State);

        // One gem less puts the balance just under the price. With no video to pay instead, the
        // card must become disabled.
        Raise(GameEvents.GemsSpent, 1);
        Raise(GameEvents.GemsBalanceUpdated);
        StepSeconds(2);

        Assert.Equal((card._priceText.Text, UpgradeButtonState.Available), (full, fullState));
        Assert.Equal(UpgradeButtonState.Disabled, card.State);
        // The two texts must differ by now: a shortened balance that was rounded up would still
        // read like the price it can't pay.
        Assert.NotEqual(card._priceText.Text, balance._valueText.Text);
    }

    // A channel that adds a bonus to the video offers it as well.
    [Theory]
    [InlineData(false), InlineData(true)]
    public void Without_the_gems_a_tap_on_the_power_card_plays_its_video_and_upgrades_for_nothing(bool offersBonus)
    {
        Phone.Settings.OfferRepeat = offersBonus;
        Boot(savedLevel: 3);
        var card = Context.GetInstance<UpgradesView>().ButtonPower;
        // Confirms the starting point, no gems but a video on offer, so the upgrade below can have
        // been paid only by the video.
        Assert.Equal((UpgradeButtonState.AvailableForAds, 0L), (card.State, Model.GemsBalance));
        Logged.Clear();

        Tap(card);
        // The upgrade is given after the video, so the page has to close before the level is read.
        StepUntil(() => Phone.Page == null);
        StepSeconds(1);

        Assert.Equal((2, 0L), (Model.PowerLevel, Model.GemsBalance));
        Assert.Contains(Logged, entry => entry.Message.Contains($"AD Video [{Zk.AD.AdNames.LevelUp}] open result"));
        // The popup for the bonus must show exactly when the channel offers one, so the case
        // without it checks that it stays away.
        Assert.Equal(offersBonus, Context.GetInstance<AgainRewardPopupView>().SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1_000_000, Device.VideoSupply.Missing, "Available: price"),
     InlineData(1_000_000, Device.VideoSupply.Ready, "Available: price"),
     InlineData(0, Device.VideoSupply.Ready, "AvailableForAds: free"),
     InlineData(0, Device.VideoSupply.Missing, "Disabled: price grey")]
    public void The_power_card_shows_its_price_or_that_a_video_pays_and_greys_when_neither_buys_it(
        long gems, Device.VideoSupply videos, string expected)
    {
        Phone.Settings.Videos = videos;
        Prefs.SetString(PlayerStateData.PlayerStateKey,
            $$"""{"_levelNumber":3,"GemsBalance":{{gems}},"_isLimitedOfferShown":true}""");
        Boot();
        var card = Context.GetInstance<UpgradesView>().ButtonPower;
        StepSeconds(1);

        // The grey look is read from the shader value on the button's material, as it is not a
        // separate object like the badges.
        var isGrey = card._buttonImage.Material.GetFloat(ShaderProperty.Grayscale) == 1;
        (bool IsOn, string Name)[] marks =
            [(card._priceBadge.ActiveSelf, "price"), (card._freeBadge.ActiveSelf, "free"), (isGrey, "grey"),
             (card._maximumBadge.ActiveSelf, "max")];
        // Joins the names of the marks that are on, in a fixed order. No case expects "max", so
        // each also checks that the maximum badge is off, and a price shown beside "free" would
        // fail.
        Assert.Equal(expected, $"{card.State}: " + string.Join(' ', marks.Where(mark => mark.IsOn).Select(mark => mark.Name)));
    }

    // Prices from ten thousand are shortened; a balance just short of one must not read as the same figure.
    [Theory]
    [InlineData(-1, false), InlineData(0, true), InlineData(99, true)]
    public void A_shortened_balance_reads_as_much_as_a_shortened_price_only_when_it_buys_it(long offset, bool isBuyable)
    {
        Phone.Settings.Videos = Device.VideoSupply.Missing;
        var prices = new UpgradesService(new GameModel(), FinaleSection.Settings().OfType<UpgradesSettings>().Single());
        // Finds the first power level whose price is above ten thousand, so the test holds when
        // the price settings change. First throws if none of the thousand levels gets there.
        var power = Enumerable.Range(1, 1000).First(level => prices.GetPowerPrice(level) > 10_000);
        var balance = prices.GetPowerPrice(power) + offset;
        Prefs.SetString(PlayerStateData.PlayerStateKey,
            $$"""{"_levelNumber":3,"GemsBalance":{{balance}},"PowerLevel":{{power}},"_isLimitedOfferShown":true}""");
        Boot();
        var card = Context.GetInstance<UpgradesView>().ButtonPower;
        var shown = Context.GetInstance<GemsBalanceView>()._valueText.Text;

        Assert.Equal(isBuyable, card.State == UpgradeButtonState.Available);
        // At -1 the balance must read lower than the price, though it is a single gem short; 99
        // gems above it must still read as the same shortened figure.
        Assert.Equal(isBuyable, shown == card._priceText.Text);
    }

    /// <summary>Boots with no video to be had and no gems, when the power card can only be disabled.</summary>
    private UpgradeButtonView PowerCardWithoutVideos(int savedLevel)
    {
        Phone.Settings.Videos = Device.VideoSupply.Missing;
        Boot(savedLevel);
        var card = Context.GetInstance<UpgradesView>().ButtonPower;
        // Makes sure that the tests using this start from a disabled card, so any other state they
        // find later was brought about by their own events.
        Assert.Equal(UpgradeButtonState.Disabled, card.State);
        return card;
    }
}
