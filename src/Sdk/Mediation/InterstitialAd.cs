/*
 * Takes the closing of an interstitial as its completion: the Hidden notification records a design
 * event and then reports success, whatever preceded it.
 */
using Brisklane.Analytics;

namespace Brisklane.Mediation;

internal sealed class InterstitialAd(Component host, string adUnitId)
    : FullScreenAd(host, AdFormat.Interstitial, AdType.Interstitial, adUnitId, "Error:UserQuitBeforeEndingAd")
{
    protected override void Listen(AdNotifications notifications) => notifications.Hidden += _ =>
    {
        BLAnalyticsManager.NewDesignEvent("Interstitial", 0);
        Succeed("InterstitialComplete");
    };
}
