/*
 * Follows a new species from its offer to ownership: taken free at the first offer, declined and
 * bought later from the collection, or bought there with a bonus to follow. The roster service
 * sets up which species is next and says in the end whether it is owned, while the steps between
 * go through the buttons and the phone's video page. Two tests relaunch before that last question,
 * so ownership must survive in the save.
 */
using Critterfold.Device;
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

/// <summary>Reaching a new species, and taking it at once or later.</summary>
public sealed class CollectionTests : PlaythroughTest
{
    private MonstersService Roster => Game.Get<MonstersService>();
    private MonsterUnlockPopupView Offer => Game.Get<MonsterUnlockPopupView>();
    private MonstersButtonView HudButton => Game.Get<MonstersButtonView>();
    /// <summary>
    /// A hidden indicator reads as an empty string, whatever text its label still holds.
    /// </summary>
    private string Badge => HudButton._indicator.ActiveSelf ? HudButton._indicatorText.Text : "";

    [Fact]
    public void The_first_new_species_is_free_and_outlives_the_program()
    {
        Device.Videos = VideoSupply.Missing;
        Launch();
        // Taken before play, so that the check after the relaunch asks about this species even
        // when the next locked one has moved on.
        var species = Roster.GetNextLockedMonster();

        Bot.PlayUntil(() => Offer.SceneObject.ActiveSelf, withinSeconds: 400);
        Assert.Equal(3, Offer.PreviewContainer.SceneObject.FindAll<MonsterEvolutionView>().Count());
        Game.Press(Offer.CtaButton);
        Game.Wait(1);
        Assert.Empty(Offer.PreviewContainer.SceneObject.FindAll<MonsterEvolutionView>());
        Launch();

        Assert.True(Roster.IsMonsterOwned(species));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_species_declined_for_want_of_a_video_is_bought_later_from_the_collection(bool isDeclinedAgain)
    {
        Device.Videos = VideoSupply.Missing;
        LaunchAt(level: 2);

        // The last of the queue, which the list has to scroll to.
        var species = Roster.GetUnlockQueue()[^1];
        // With the earlier species bought and this one at 0.99, the next offer that play brings up
        // has to be for the last in the queue.
        foreach (var earlier in Roster.GetUnlockQueue()[..^1])
            Roster.PurchaseMonster(earlier);
        Roster.SetMonsterUnlockProgress(species, 0.99f);

        Bot.PlayUntil(() => Offer.SceneObject.ActiveSelf);
        Game.Wait(1);
        // Without a video the offer cannot be accepted, which leaves the cancel button as the way
        // out.
        Assert.False(Pressable.CanPress(Offer.CtaButton.SceneObject));
        Game.Press(Offer._cancelButton);
        Bot.PlayUntil(() => Model.LevelNumber == 3);

        Device.Videos = VideoSupply.Ready;
        Launch();
        Assert.Equal("1", Badge);
        var album = Game.Get<MonstersPopupView>();
        Game.Press(HudButton._button);
        Game.Wait(2);
        // The last item has to stand for the last species of the unlock queue; the ownership check
        // at the end fails if the two orders part.
        Game.Press(album.SceneObject.FindAll<MonstersPopupItemView>().Last()._button);
        Game.WatchVideo();

        // Paid for is kept, whichever button closes the offer.
        Game.Press(isDeclinedAgain ? Offer._cancelButton : Offer.CtaButton);
        Game.WaitUntil(() => Game.Phone.Page == null, withinSeconds: 10);
        // The badge read "1" while the species waited to be bought, and has to vanish with the
        // purchase.
        Assert.Equal("", Badge);
        Game.Press(album._closeButton);
        Game.WaitUntil(() => !Game.HasPopup, withinSeconds: 2);
        Launch();
        Assert.True(Roster.IsMonsterOwned(species));
    }

    [Fact]
    public void A_collection_video_that_offers_another_opens_the_again_reward()
    {
        Device.OfferRepeat = true;
        LaunchAt(level: 2);
        var species = Roster.GetNextLockedMonster();
        Roster.UnlockMonster(species);

        Game.Press(HudButton._button);
        Game.Wait(2);
        var items = Game.Get<MonstersPopupView>().SceneObject.FindAll<MonstersPopupItemView>();
        // The unlock index serves as the position in the list, so the items must come in unlock
        // order.
        Game.Press(items[Roster.GetUnlockIndex(species)]._button);
        Game.WatchVideo();

        Assert.Equal(AgainRewardPopupController.Gems, ClaimAgainReward());
        Assert.True(Roster.IsMonsterOwned(species));
    }
}
