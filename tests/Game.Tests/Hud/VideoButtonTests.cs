/*
 * Checks how a button that plays a video follows the channel: its icon, its size while no video is
 * to be had, and its state when the same popup is shown again. The device's settings decide what
 * the channel offers, and they are changed before or during a popup's life. ShowNormal serves as
 * the measure of size, 1 for whole and 0 for shrunk away.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class VideoButtonTests : RunningGameTest
{
    // The channel decides whether video icons show at all.
    [Theory]
    [InlineData(Device.IconAnswer.Shown, true), InlineData(Device.IconAnswer.Hidden, false)]
    public void A_shown_video_button_offers_its_video_and_wears_the_video_icon_that_the_channel_allows(
        Device.IconAnswer icons, bool showsIcon)
    {
        Phone.Settings.VideoIcons = icons;
        Boot(savedLevel: 1);
        var button = Context.GetInstance<RevivePopupView>().CtaButton;

        World.Run(() => Popups.ShowPopup(PopupType.Revive));

        Assert.Equal(("Ready", showsIcon), ($"{button.AdState}", button._videoIcon.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_video_button_stays_away_only_while_there_is_no_video()
    {
        Boot(savedLevel: 1);
        var button = Context.GetInstance<RevivePopupView>().CtaButton;
        Phone.Settings.Videos = Device.VideoSupply.Missing;

        World.Run(() => Context.GetInstance<IPopupsManager>().ShowPopup(PopupType.Revive));
        Assert.Equal(0, button.ShowNormal());
        Phone.Settings.Videos = Device.VideoSupply.Ready;
        // The button is not told that videos are back, so the test waits a little over a second
        // for it to come back by itself.
        StepSeconds(1.1f);

        Assert.Equal(1, button.ShowNormal());
    }

    // The unlock popup's button plays a video for a species, and is a plain claim for a free one. While the channel has
    // no video, the button is shrunk away.
    [Theory]
    [InlineData("watched as the videos ran out"), InlineData("declined without a video")]
    public void A_video_button_that_closed_shrunk_or_with_its_video_comes_back_whole_as_a_free_claim(string how)
    {
        Boot(savedLevel: 3);
        var view = Context.GetInstance<MonsterUnlockPopupView>();
        if (how == "declined without a video")
            Phone.Settings.Videos = Device.VideoSupply.Missing;
        World.Run(() => Popups.ShowPopup(PopupType.MonsterUnlock, new MonsterUnlockData(MonsterType.Dragon, IsFree: false)));
        StepSeconds(1);

        if (how == "declined without a video")
        {
            Assert.Equal(0, view.CtaButton.ShowNormal());
            Tap(view._cancelButton);
        }
        else
        {
            // The supply is cut while the video's page is open, so the video itself still runs to
            // its end but the popup closes at a time when no further one is ready.
            Tap(view.CtaButton);
            StepUntil(() => Phone.Page != null);
            Phone.Settings.Videos = Device.VideoSupply.Missing;
            StepUntil(() => Phone.Page == null);
        }

        StepSeconds(1);
        // The first popup has to be gone before the second request, so that the free claim really
        // reuses a view that was closed.
        Assert.True(Popups.IsEmpty());

        World.Run(() => Popups.ShowPopup(PopupType.MonsterUnlock, new MonsterUnlockData(MonsterType.Bat, IsFree: true)));
        StepSeconds(1);
        // Videos are still missing here. A free claim needs none, so its button must be disabled
        // as an ad and stand at full size, whatever the earlier showing left behind.
        Assert.Equal((CtaButtonAdState.Disabled, 1), (view.CtaButton.AdState, view.CtaButton.ShowNormal()));
    }
}
