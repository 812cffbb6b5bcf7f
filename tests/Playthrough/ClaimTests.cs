/*
 * Plays levels up to the win popup, claims through its two buttons and compares the gem balance
 * with the reward read while the popup was open. The tests launch a game, let Win bring it to the
 * popup, press a claim button and then look at the model. Two of them relaunch before the final
 * check, so the balance has to come back from the save.
 */
using Critterfold.Device;

namespace Critterfold.Playthrough;

/// <summary>The win popup, and the gems it pays.</summary>
public sealed class ClaimTests : PlaythroughTest
{
    private const long Savings = 40;

    private WinPopupView Popup => Game.Get<WinPopupView>();

    [Fact]
    public void The_first_level_pays_double_without_a_video()
    {
        Launch();
        var reward = Win();

        Assert.False(Popup._buttonClaim.SceneObject.ActiveInHierarchy);
        var isVideoShown = false;
        // The flag stays set once a video card has been seen, so a card that is gone again before
        // the level changes still counts.
        Game.Stepped += () => isVideoShown |= Game.Phone.Page is VideoCard;
        Game.Press(Popup._buttonClaimX);
        Game.WaitUntil(() => Model.LevelNumber == 1, withinSeconds: 3);
        Assert.False(isVideoShown);
        Launch();

        Assert.Equal((1, 2 * reward), (Model.LevelNumber, Model.GemsBalance));
    }

    [Theory]
    [InlineData(VideoSupply.Ready), InlineData(VideoSupply.Missing)]
    public void A_plain_claim_pays_once_and_is_saved_before_the_gems_have_landed(VideoSupply videos)
    {
        Device.Videos = videos;
        LaunchAt(level: 1, gems: Savings);
        var reward = Win();

        Assert.Equal(videos == VideoSupply.Ready, Popup.BtnVideoReward.ActiveSelf);
        Game.Press(Popup._buttonClaim);
        // A second tap on the button's place must not pay twice: with 40 saved and a reward of 30,
        // the balance has to be 70 and not 100.
        Game.Tap(Playtest.Pressable.MiddleOf(Popup._buttonClaim.SceneObject));
        LaunchAfterKill();

        Assert.Equal(Savings + reward, Model.GemsBalance);
    }

    [Fact]
    public void A_video_claim_pays_what_the_gauge_showed_at_the_press_and_a_failed_video_nothing()
    {
        LaunchAt(level: 2, gems: Savings);
        var reward = Win();

        Device.Videos = VideoSupply.Failing;
        Game.Press(Popup._buttonClaimX);
        var shown = Popup._buttonClaimX.Text;
        // The multiplier is what follows the capital X, so a label ending in "X3" gives 3.
        var multiplier = float.Parse(shown.Split('X')[1]);

        // A swinging gauge leaves its wedge within a second; from the press on it stands still.
        for (var end = Game.Seconds + 5; Game.Seconds < end; Game.Step())
            Assert.Equal(shown, Popup._buttonClaimX.Text);
        Assert.Equal(Savings, Model.GemsBalance);

        Device.Videos = VideoSupply.Ready;
        Game.Press(Popup._buttonClaimX);
        Game.WatchVideo();

        Assert.True(multiplier > 1);
        // The cast drops the fraction: a multiplier of 2.5 on a reward of 25 pays 62, which makes
        // 102 with the savings.
        Assert.Equal(Savings + (long)(multiplier * reward), Model.GemsBalance);
    }

    /// <summary>
    /// Returns the undoubled reward, which has to be read before a claim is pressed. A reward of
    /// zero would let the callers' comparisons pass without a payment, hence the check.
    /// </summary>
    private long Win()
    {
        Bot.PlayUntil(() => Popup.SceneObject.ActiveSelf);
        var reward = Game.Get<IRewardsService>().GetWinPopupData().Rewards;
        Assert.True(reward > 0);
        Game.Wait(1);
        return reward;
    }
}
