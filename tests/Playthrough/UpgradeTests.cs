/*
 * Checks the power upgrade at the start of a level and the squad upgrade before a battle, paid
 * with gems, with a video or, for the squad, once for free. The power tests set the video supply
 * and the balance, launch, and read the card or the model. The squad tests let the bot play until
 * the popup shows, then compare SquadGrowth before and after a press. Downgrade makes room for
 * growth when a good run has left none.
 */
using Critterfold.Device;
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

/// <summary>The power upgrade between runs, and the squad's before a fight.</summary>
public sealed class UpgradeTests : PlaythroughTest
{
    private MonstersUpgradePopupView SquadPopup => Game.Get<MonstersUpgradePopupView>();

    /// <summary>
    /// Adds up the sizes of the whole squad, so growth shows whichever monster it went to.
    /// </summary>
    private int SquadGrowth => Model.SquadMonsters.Sum(monster => (int)monster.Size);

    [Theory]
    [InlineData(10_000, VideoSupply.Ready, 2, true)]
    [InlineData(1, VideoSupply.Ready, 2, false)]
    [InlineData(1, VideoSupply.Failing, 1, false)]
    [InlineData(1, VideoSupply.Missing, 1, false)]
    public void Power_costs_gems_or_else_a_video_and_outlives_the_program(long gems, VideoSupply videos, int power, bool isPaid)
    {
        Device.Videos = videos;
        LaunchAt(level: 1, gems);
        // Read before the press, so that it is the price of the level being bought.
        var price = Game.Get<UpgradesService>().GetUpgradePrice(UpgradeType.Power);

        Game.Press(Game.Get<UpgradesView>().ButtonPower);
        Game.Wait(5);
        Assert.Equal(LevelState.Idle, Model.LevelState);
        // Launching again makes the comparison below one of saved values. With 1 gem and a failing
        // video, power stays 1 and the gem is kept.
        Launch();

        Assert.Equal((power, isPaid ? gems - price : gems), (Model.PowerLevel, Model.GemsBalance));
    }

    [Fact]
    public void The_power_cards_badge_where_it_hangs_past_the_card_buys_power_and_does_not_start_the_level()
    {
        LaunchAt(level: 1, gems: 10_000);
        var card = Game.Get<UpgradesView>().ButtonPower;
        // The badge must be showing and the card must take presses before a tap on the badge can
        // prove anything.
        Game.WaitUntil(() => card._indicator.ActiveInHierarchy && Pressable.CanPress(card.SceneObject));

        Game.Tap(Overhang(card._indicator, card.SceneObject));
        Game.Wait(1);

        Assert.Equal((LevelState.Idle, 2), (Model.LevelState, Model.PowerLevel));
    }

    [Fact]
    public void Gems_of_just_the_price_buy_the_upgrade_and_its_card_says_so()
    {
        // With no video to be had, the available state and the 1 on the badge can only come from
        // the gems.
        Device.Videos = VideoSupply.Missing;
        LaunchAt(level: 1);
        var price = Game.Get<UpgradesService>().GetUpgradePrice(UpgradeType.Power);
        // The first launch served to read the price; this one starts with exactly that many gems,
        // which the purchase brings to 0.
        LaunchAt(level: 1, price);
        var card = Game.Get<UpgradesView>().ButtonPower;
        var badge = card._indicator.ActiveSelf ? card._indicatorText.Text : "";
        Assert.Equal((UpgradeButtonState.Available, "1"), (card.State, badge));

        Game.Press(card);
        Game.Wait(1);

        Assert.Equal((2, 0L), (Model.PowerLevel, Model.GemsBalance));
    }

    [Theory]
    [InlineData(0, VideoSupply.Ready, "1"), InlineData(0, VideoSupply.Missing, ""), InlineData(100, VideoSupply.Missing, "1")]
    public void The_badge_counts_a_free_upgrade_only_while_there_is_a_video(long gems, VideoSupply videos, string badge)
    {
        Device.Videos = videos;
        LaunchAt(level: 1, gems);
        var card = Game.Get<UpgradesView>().ButtonPower;

        Assert.Equal(badge, card._indicator.ActiveSelf ? card._indicatorText.Text : "");
    }

    [Fact]
    public void A_power_upgrade_puts_the_new_top_multiplier_on_the_end_of_the_track_at_once()
    {
        // From here on every power level raises the top multiplier.
        LaunchAt(level: 1, gems: 1_000_000, power: 12);
        // The label is fetched once and read again after the press, so its text has to change in
        // place, without a relaunch. One power level takes it from X4.4 to X4.6.
        var caption = Game.Get<FinishTrackView>().SceneObject.Find<FinishTrackEndSegmentView>(includeInactive: true)!
            ._multiplierText;
        Assert.Equal("X4.4", caption.Text);

        Game.Press(Game.Get<UpgradesView>().ButtonPower);

        Assert.Equal((13, "X4.6"), (Model.PowerLevel, caption.Text));
    }

    [Fact]
    public void The_first_squad_grows_once_for_free()
    {
        // No video can pay here, so any growth must be the free one, and the button has to refuse
        // a second press.
        Device.Videos = VideoSupply.Missing;
        Launch();
        var before = ReachTheSquadPopup();
        Assert.True(SquadPopup._freeTag!.ActiveSelf);

        Game.Press(SquadPopup._upgradeButton);
        Game.Wait(2);

        Assert.True(SquadGrowth > before);
        Assert.False(Pressable.CanPress(SquadPopup._upgradeButton.SceneObject));
        Game.Press(SquadPopup._buttonFight);
        Game.WaitUntil(() => Model.LevelState == LevelState.BattleWin, withinSeconds: 40);
    }

    [Fact]
    public void The_squads_button_comes_back_when_the_next_video_has_loaded()
    {
        LaunchAt(level: 1);

        // A fully grown squad is offered nothing, and a clean run may well raise one.
        Bot.PlayUntil(() =>
            SquadPopup.SceneObject.ActiveSelf || (Model.SquadMonsters.Count > 0 && !Model.IsSquadCanBeUpgraded()));
        Downgrade();
        ReachTheSquadPopup();
        // A second downgrade leaves room for growth even after the video has paid for one, so that
        // later only the missing video can keep the button shut.
        Downgrade();
        var before = SquadGrowth;
        Assert.False(SquadPopup._freeTag!.ActiveSelf);

        Game.Press(SquadPopup._upgradeButton);
        Game.WaitUntil(() => Game.Phone.Page != null);
        // The supply is cut while the page is already open, so this video still pays but no next
        // one is ready afterwards.
        Device.Videos = VideoSupply.Missing;
        Game.WatchVideo();
        Game.Wait(3);
        Assert.True(SquadGrowth > before);
        Assert.False(Pressable.CanPress(SquadPopup._upgradeButton.SceneObject));

        Device.Videos = VideoSupply.Ready;
        Game.WaitUntil(() => Pressable.CanPress(SquadPopup._upgradeButton.SceneObject), withinSeconds: 2);
    }

    [Fact]
    public void A_squad_video_that_offers_another_opens_the_again_reward()
    {
        Device.OfferRepeat = true;
        LaunchAt(level: 1);
        Bot.PlayUntil(() =>
            SquadPopup.SceneObject.ActiveSelf || (Model.SquadMonsters.Count > 0 && !Model.IsSquadCanBeUpgraded()));
        Downgrade();
        ReachTheSquadPopup();

        Game.Press(SquadPopup._upgradeButton);
        Game.WatchVideo();
        var again = Game.Get<AgainRewardPopupView>();
        Game.Wait(1);
        Game.Press(again._sureButton);
        Game.Wait(2);

        // The video paid for the growth, so the balance must be the again reward and nothing else.
        Assert.Equal(AgainRewardPopupController.Gems, Model.GemsBalance);
    }

    /// <summary>
    /// Sends the game's downgrade event without checking its effect, so callers read SquadGrowth
    /// after it.
    /// </summary>
    private void Downgrade() => Game.World.Run(() => Scenes.Find<GameContext>()!.DispatchEvent(MonsterEvents.Downgrade));

    /// <summary>
    /// Returns the squad's total size as the popup opens. A caller that downgrades after this must
    /// read the size again.
    /// </summary>
    private int ReachTheSquadPopup()
    {
        Bot.PlayUntil(() => SquadPopup.SceneObject.ActiveSelf);
        return SquadGrowth;
    }
}
