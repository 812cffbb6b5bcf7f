using Zk;

namespace Game.Views.UI;

/// <summary>
/// A tester's switch for ads, of which the channel hears when its popup closes. With ads off, videos pay at once without
/// being shown, and interstitials are skipped.
/// </summary>
internal sealed class TestAdsSwitch
{
    private bool changedAdsToggle;
    private bool isOpenAD = true;

    public string Caption => "当前的广告状态为" + (isOpenAD ? "开" : "关");

    public void Toggle() => (isOpenAD, changedAdsToggle) = (!isOpenAD, true);

    /// <summary>Leaves the channel alone unless the switch has been touched since the last time.</summary>
    public void Apply()
    {
        if (changedAdsToggle)
            GameTest.isSkipVideoAd = GameTest.isSkipPlaqueAd = AD.noAd = !isOpenAD;
        changedAdsToggle = false;
    }
}
