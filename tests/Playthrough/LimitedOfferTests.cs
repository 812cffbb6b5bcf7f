/*
 * Follows the limited offer from the popup that opens at launch, through its ten videos, to the
 * claim, and checks the gift button that leads back to it. LaunchUnseen starts a player who has
 * not been shown the offer, so the popup opens by itself where the level, the videos and the hats
 * left allow it. Tests of the home screen first close that popup and wait until it has gone.
 * GiftLook then sums up the button in one word: away, gift or ended.
 */
using System.Globalization;
using Critterfold.Content;
using Critterfold.Device;

namespace Critterfold.Playthrough;

public sealed class LimitedOfferTests : HatTest
{
    /// <summary>
    /// The offer opens at this saved level and stays shut at the one before, as the last theory
    /// checks.
    /// </summary>
    private const int OfferLevel = 7;

    private LimitedOfferPopupView Offer => Game.Get<LimitedOfferPopupView>();

    private string Countdown => Offer._countDownTimer._timeText.Text;

    /// <summary>
    /// Reads ended only with the video part on and the gift part off; a visible button in another
    /// mix of the two counts as gift.
    /// </summary>
    private string GiftLook =>
        Game.Get<GiftButtonView>() switch
        {
            { IsVisible: false } => "away",
            var button => button._videotGo.ActiveSelf && !button._giftGo.ActiveSelf ? "ended" : "gift",
        };

    [Fact]
    public void Ten_videos_over_two_runs_earn_the_gems_the_hats_and_the_monster_though_the_first_run_was_killed()
    {
        // The second and fourth hats are for sale, the third is locked. The claim grants all three
        // and puts on the second, so "3101" becomes "2322" and the first hat goes from worn to
        // owned.
        SaveHats("3101");
        LaunchUnseen(OfferLevel);
        Watch(4);
        // Only what is on disk outlives the kill, so the four videos must have been saved as they
        // were counted.
        LaunchAfterKill();
        Assert.Equal("4/10", Offer._buyTimes.Text);
        Watch(6);
        Assert.Equal(("10/10", "领取", 0), (Offer._buyTimes.Text, Offer._buyDes.Text, Model.GemsBalance));

        // Read before the press, since the claim sets the offer back to "0/10".
        var (gems, monster) = (long.Parse(Offer._gemsAmount.Text), Game.Get<LimitedOfferService>().GetRewardMonsterType());
        Game.Press(Offer._ctaButton);
        // The second tap must neither open another video nor fall through to the home screen and
        // start the level.
        TapOn(Offer._ctaButton);
        Assert.Null(Game.Phone.Page);
        Assert.Equal(LevelState.Idle, Model.LevelState);
        Bot.PlayUntil(() => Model.HeroState == HeroState.Running, withinSeconds: 30);

        AssertKeptOverRestart(gems, "2322", "Propeller cap");
        Assert.True(Game.Get<MonstersService>().IsMonsterOwned(monster));
        Assert.Equal("0/10", Offer._buyTimes.Text);
    }

    [Fact]
    public void A_failed_video_does_not_count_and_the_gift_leads_back_to_a_closed_offer()
    {
        Device.Videos = VideoSupply.Failing;
        LaunchUnseen(OfferLevel);
        Game.Press(Offer._ctaButton);
        Game.Wait(5);
        Game.Press(Offer._closeButton);
        Game.WaitUntil(() => !Game.HasPopup);

        Game.Press(Game.Get<GiftButtonView>()._button);
        Assert.True(Offer.IsActiveInHierarchy());
        // The hats read as an empty string because HatStates trims the locked ones from the end.
        Assert.Equal(("0/10", ""), (Offer._buyTimes.Text, HatStates));
    }

    [Fact]
    public void The_countdown_ticks_and_stops_at_zero_with_the_popup_still_open_and_then_the_gift_reads_ended()
    {
        LaunchUnseen(OfferLevel);
        var before = Countdown;
        Game.Wait(2);
        // Text order serves as time order because the digits are padded: "04:58" sorts before
        // "05:00".
        Assert.True(string.CompareOrdinal(Countdown, before) < 0);

        // Two seconds have gone already, so this waits past the end and would show a countdown
        // that ran below zero.
        Game.Wait(Game.Get<LimitedOfferSettings>().TimerInSeconds);
        Assert.Equal("00:00", Countdown);
        Game.Press(Offer._closeButton);
        Game.WaitUntil(() => !Game.HasPopup);
        Assert.Equal("ended", GiftLook);
        Game.Press(Game.Get<GiftButtonView>()._button);
        Assert.False(Game.HasPopup);
    }

    [Fact]
    public void The_window_running_out_on_the_home_screen_turns_the_gift_to_ended()
    {
        LaunchUnseen(OfferLevel);
        Game.Press(Offer._closeButton);
        Game.WaitUntil(() => !Game.HasPopup);
        Assert.Equal("gift", GiftLook);

        Game.Wait(Game.Get<LimitedOfferSettings>().TimerInSeconds);
        Assert.Equal("ended", GiftLook);
    }

    [Fact]
    public void Buying_the_last_species_in_the_collection_turns_the_gift_to_ended_at_once()
    {
        LaunchUnseen(OfferLevel);
        Game.Press(Offer._closeButton);
        Game.WaitUntil(() => !Game.HasPopup);

        // Every species is owned but the last, which was declined and waits in the collection.
        var roster = Game.Get<MonstersService>();
        foreach (var earlier in roster.GetUnlockQueue()[..^1])
            roster.PurchaseMonster(earlier);
        // Counted from the end, so the index holds whether or not the purchased species have left
        // the queue.
        roster.UnlockMonster(roster.GetUnlockQueue()[^1]);
        Assert.Equal("gift", GiftLook);

        var album = Game.Get<MonstersPopupView>();
        Game.Press(Game.Get<MonstersButtonView>()._button);
        Game.Wait(2);
        WatchVideo(album.SceneObject.FindAll<MonstersPopupItemView>().Last()._button);
        // The video brings up the unlock popup, which has to be answered before the album can be
        // closed.
        Game.Press(Game.Get<MonsterUnlockPopupView>().CtaButton);
        Game.WaitUntil(() => Game.Phone.Page == null, withinSeconds: 10);
        Game.Press(album._closeButton);
        Game.WaitUntil(() => !Game.HasPopup, withinSeconds: 2);

        Assert.Equal("ended", GiftLook);
        Game.Press(Game.Get<GiftButtonView>()._button);
        Assert.False(Game.HasPopup);
    }

    [Fact]
    public void A_power_upgrade_puts_the_ended_offers_new_gems_on_the_gift_at_once()
    {
        // LaunchAt marks the offer as shown, so the gift reads ended from the start; the gems are
        // there to pay for the upgrade.
        LaunchAt(OfferLevel, gems: 1_000_000);
        var amount = Game.Get<GiftButtonView>()._videoNum;
        var before = amount.Text;
        Assert.Equal("ended", GiftLook);

        Game.Press(Game.Get<UpgradesView>().ButtonPower);
        Game.Wait(1);

        var gems = (float)Game.Get<LimitedOfferService>().GetGemsRewards();
        Assert.NotEqual(before, amount.Text);
        // The label is expected to hold a float at seven significant digits, so 12345678 would
        // read "1.234568E+07".
        Assert.Equal(gems.ToString("G7", CultureInfo.InvariantCulture), amount.Text);
    }

    [Fact]
    public void A_video_that_offers_another_counts_and_opens_the_again_reward()
    {
        Device.OfferRepeat = true;
        LaunchUnseen(OfferLevel);
        WatchVideo(Offer._ctaButton);

        Assert.Equal(AgainRewardPopupController.Gems, ClaimAgainReward());
        // The bonus is paid in gems but does not count as a second video.
        Assert.Equal("1/10", Offer._buyTimes.Text);
    }

    [Theory]
    [InlineData(OfferLevel - 1, VideoSupply.Ready, false, "away"), InlineData(OfferLevel, VideoSupply.Missing, false, "away")]
    [InlineData(OfferLevel, VideoSupply.Ready, true, "ended")]
    public void It_stays_shut_too_early_without_a_video_or_without_hats_to_give_and_the_gift_says_which(
        int level, VideoSupply videos, bool fewerHatsLeftThanItGives, string gift)
    {
        Device.Videos = videos;
        var gives = LimitedOfferSection.Settings().OfType<LimitedOfferSettings>().Single().HatsAmount;
        // Leaves one hat fewer than the offer gives: with ten hats in all and three to give, eight
        // are owned and two are left.
        SaveHats(fewerHatsLeftThanItGives ? new string('2', Hats.All.Length - gives + 1) : "");
        LaunchUnseen(level);

        Assert.False(Game.HasPopup);
        // An offer that could not open must not be used up by the attempt.
        Assert.True(Model.IsLimitedOfferNotShown);
        Assert.Equal(gift, GiftLook);
    }

    /// <summary>
    /// Leaves out the mark that LaunchAt sets for an offer already shown, so that the offer can
    /// open at this launch. The balance is left out too and starts at 0.
    /// </summary>
    private void LaunchUnseen(int level)
    {
        Save(PlayerStateData.PlayerStateKey, $$"""{"_levelNumber":{{level}}}""");
        Launch();
    }

    private void Watch(int videos)
    {
        for (var i = 0; i < videos; i++)
            WatchVideo(Offer._ctaButton);
    }
}
