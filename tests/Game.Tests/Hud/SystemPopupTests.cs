using Critterfold.Content;

namespace Critterfold.Game.Tests;

/// <summary>The popups outside the queue: the channel's bonus after a video, and the question whether to quit.</summary>
public sealed class SystemPopupTests : RunningGameTest
{
    private IPopupsManager Popups => Context.GetInstance<IPopupsManager>();

    [Theory]
    [InlineData(false, 0), InlineData(true, AgainRewardPopupController.Gems)]
    public void A_video_whose_channel_adds_a_bonus_offers_it_and_any_number_of_taps_claims_it_once(bool offersBonus, long paid)
    {
        Phone.Settings.OfferRepeat = offersBonus;
        Boot(savedLevel: 1);
        var bonus = Context.GetInstance<AgainRewardPopupView>();
        World.Run(() => Popups.ShowPopup(PopupType.Revive));
        StepSeconds(0.5f);

        Tap(Context.GetInstance<RevivePopupView>().CtaButton.SceneObject.Rect.WorldBounds.Center);
        StepUntil(() => Phone.Page == null);
        StepSeconds(1);
        Assert.Equal(offersBonus, bonus.SceneObject.ActiveSelf);

        Tap(new(540, 200));
        Tap(new(540, 200));
        StepSeconds(2);

        Assert.Equal((false, paid), (bonus.SceneObject.ActiveSelf, Model.GemsBalance));
    }
}
