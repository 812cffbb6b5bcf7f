using System.Globalization;
using Zk;

namespace Game.Views.UI;

/// <summary>What the settings' test controls and the channel's test popup have in common.</summary>
internal static class TestTools
{
    public static string AdsCaption(bool areAdsOn) => "当前的广告状态为" + (areAdsOn ? "开" : "关");

    /// <summary>With ads off, videos pay at once without being shown, and interstitials are skipped.</summary>
    public static void SwitchAds(bool areAdsOn) => GameTest.isSkipVideoAd = GameTest.isSkipPlaqueAd = AD.noAd = !areAdsOn;

    public static int? NumberIn(InputField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
