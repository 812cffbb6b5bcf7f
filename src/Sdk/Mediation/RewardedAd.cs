/*
 * Gives a rewarded ad two outcomes: a received reward reports success, while hiding calls Fail
 * unconditionally, so that call also follows a reward once the ad closes.
 */
using Brisklane.Analytics;

namespace Brisklane.Mediation;

internal sealed class RewardedAd(Component host, string adUnitId)
    : FullScreenAd(host, AdFormat.Rewarded, AdType.RewardedVideo, adUnitId, "RewardedError:UserQuitBeforeEndingAd")
{
    protected override void Listen(AdNotifications notifications)
    {
        notifications.RewardReceived += _ => Succeed("Rewarded:succeeded");
        notifications.Hidden += _ => Fail();
    }

    protected override void OnNotReady() => BLAnalyticsManager.NewDesignEvent("RewardedNoAd:NoAdReady", 0);
}
