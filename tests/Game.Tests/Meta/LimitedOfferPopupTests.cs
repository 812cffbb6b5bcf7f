using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class LimitedOfferPopupTests : RunningGameTest
{
    private static readonly LimitedOfferSettings Settings =
        LimitedOfferSection.Settings().OfType<LimitedOfferSettings>().Single();

    private LimitedOfferPopupView Offer => Context.GetInstance<LimitedOfferPopupView>();

    private int SecondsLeft
    {
        get
        {
            var parts = Offer._countDownTimer._timeText.Text.Split(':');
            return int.Parse(parts[0]) * 60 + int.Parse(parts[1]);
        }
    }

    /// <summary>Boots a player who has come far enough for the offer but has never seen it, and waits for it to open.</summary>
    private void BootUnseen()
    {
        Prefs.SetString(PlayerStateData.PlayerStateKey, $$"""{"_levelNumber":{{Settings.AvailableFromLevel}}}""");
        Boot();
        StepUntil(() => Offer.IsInteractable);
    }

    [Fact]
    public void The_window_opens_at_the_first_showing_and_runs_on_through_a_later_one()
    {
        BootUnseen();
        Assert.Equal(Settings.TimerInSeconds, SecondsLeft);
        Tap(Offer._closeButton);
        StepUntil(Popups.IsEmpty);

        StepSeconds(30);
        Tap(Context.GetInstance<GiftButtonView>()._button);
        StepUntil(() => Offer.IsInteractable);

        Assert.InRange(SecondsLeft, Settings.TimerInSeconds - 33, Settings.TimerInSeconds - 30);
    }

    [Fact]
    public void The_hand_and_the_channels_promotion_step_aside_while_the_offer_is_open_and_come_back_when_it_closes()
    {
        BootUnseen();
        var hand = Context.GetInstance<TutorialView>().SceneObject;
        StepSeconds(1);
        Assert.Equal((false, false), (hand.ActiveSelf, Zk.AD.hutuiIsShowing));

        Tap(Offer._closeButton);
        StepUntil(Popups.IsEmpty);
        StepSeconds(1);
        Assert.Equal((true, true), (hand.ActiveSelf, Zk.AD.hutuiIsShowing));
    }

    // The claim plays no video and pays once, however often the button is pressed before the popup has gone; the level is
    // then built anew, so that the new species can be cast in it.
    [Fact]
    public void The_press_after_the_tenth_video_pays_once_then_shows_the_free_species_and_loads_the_level_again()
    {
        Prefs.SetInt(LimitedOfferService.WatchedVideosKey, LimitedOfferService.VideosNeeded);
        BootUnseen();
        var (unlock, offer) = (Context.GetInstance<MonsterUnlockPopupView>(), Context.GetInstance<LimitedOfferService>());
        var (claims, loads) = (new List<ClaimRewardsData>(), 0);
        On(RewardsEvents.Claim, claims.Add);
        On(LevelEvents.Load, () => loads++);
        var (gems, species) = (offer.GetGemsRewards(), offer.GetRewardMonsterType());
        StepSeconds(1);
        Assert.Equal(("10/10", "领取"), (Offer._buyTimes.Text, Offer._buyDes.Text));

        Tap(Offer._ctaButton);
        Tap(Offer._ctaButton);
        Assert.Null(Phone.Page);
        StepUntil(() => unlock.SceneObject.ActiveSelf);
        Assert.Equal([(RewardType.Gems, gems)], claims.Select(claim => (claim.Type, claim.Amount)));
        Assert.Equal((CtaButtonAdState.Disabled, 0), (unlock.CtaButton.AdState, loads));
        Assert.True(Context.GetInstance<MonstersService>().IsMonsterOwned(species));

        StepSeconds(1);
        Tap(unlock.CtaButton);
        StepUntil(() => loads > 0);
        Assert.Equal((1, 0), (loads, offer.WatchedVideos));

        // The window outlasts the claim, so the offer comes back with the next prizes.
        StepUntil(() => Offer.IsInteractable);
        Assert.Equal("0/10", Offer._buyTimes.Text);
        Assert.Equal(offer.GetRewardMonsterSprite(), Offer._monsterImage.Sprite);
        Assert.Equal(offer.GetRewardHatsSprites(), Offer._hatsImages.Select(image => image.Sprite));
    }

    // The next video may not be ready the moment one ends; the button must come back once it is, with the popup still open.
    [Fact]
    public void After_a_video_the_button_waits_away_until_the_next_video_is_ready()
    {
        BootUnseen();
        var button = Offer.videoBtn;
        StepSeconds(4);
        Tap(Offer._ctaButton);
        StepUntil(() => Phone.Page != null);
        Phone.Settings.Videos = Device.VideoSupply.Missing;
        StepUntil(() => Phone.Page == null);
        StepSeconds(5);
        Assert.Equal(("1/10", 0.1f, "进度+1", false), (Offer._buyTimes.Text, Offer._buyProgress.FillAmount, Offer._buyDes.Text,
            button.ActiveSelf));

        Phone.Settings.Videos = Device.VideoSupply.Ready;
        Step(2);
        Assert.True(button.ActiveSelf);
    }

    // A species the player has already is no prize: the offer moves on to one the player lacks, and ends with none left.
    [Fact]
    public void The_offer_holds_the_dragon_or_else_a_species_the_player_lacks_and_closes_when_all_are_owned()
    {
        Prefs.SetString(PlayerStateData.PlayerStateKey, """{"_levelNumber":1}""");
        Boot();
        var (offer, roster) = (Context.GetInstance<LimitedOfferService>(), Context.GetInstance<MonstersService>());
        Assert.Equal((MonsterType.Dragon, true), (offer.GetRewardMonsterType(), offer.IsOfferAvailable()));

        roster.PurchaseMonster(MonsterType.Dragon);
        var next = offer.ClaimMonster();
        Assert.NotEqual(MonsterType.Dragon, next);
        Assert.True(roster.IsMonsterOwned(next));

        foreach (var species in roster.GetUnlockQueue())
            roster.PurchaseMonster(species);
        Assert.Equal((MonsterType.Unknown, false), (offer.GetRewardMonsterType(), offer.IsOfferAvailable()));
    }

    [Theory]
    [InlineData(0, true), InlineData(1, false)]
    public void The_offer_stays_open_while_as_many_hats_as_it_gives_are_left(int fewer, bool isAvailable)
    {
        Prefs.SetString(PlayerStateData.PlayerStateKey, """{"_levelNumber":1}""");
        Boot();
        var hats = Context.GetInstance<SkinShopModel>().GetNotOwnedSkins(SkinType.Hat, SkinRarity.Common);
        foreach (var hat in hats[..^(Settings.HatsAmount - fewer)])
            hat.State = SkinState.Owned;

        Assert.Equal(isAvailable, Context.GetInstance<LimitedOfferService>().IsOfferAvailable());
    }
}
