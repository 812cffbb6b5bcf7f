using Brisklane.Analytics;

namespace Brisklane.Mediation;

/// <summary>The mediation back end: carries out the relay's operations on the device's SDK. A run has one.</summary>
public sealed class BLMax : Component
{
    internal const string NetworkName = "Max";

    private const string Service = "Mediation";
    private const string BannerPlacement = "Banner";

    private InterstitialAd _interstitial = null!;
    private RewardedAd _rewarded = null!;
    private bool _areAdsStarted;
    private bool _hasBanner;

    private static IMediationSdk Sdk => IMediationSdk.Current;

    private static BLMaxSettings Settings => BLMaxSettings.settings;

    internal static bool HasAdUnit(string adUnitId, AdFormat format)
    {
        if (!string.IsNullOrWhiteSpace(adUnitId))
            return true;

        Log.Warning($"{Service} loads no {format} ad: its ad unit is not set in {BLMaxSettings.ResourceName}.");
        return false;
    }

    protected override void OnWake()
    {
        if ((BackEndState<BLMax>.Current.Instance ??= this) != this)
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.Persist();
        _interstitial = new InterstitialAd(this, Settings.InterstitialAdUnitId);
        _rewarded = new RewardedAd(this, Settings.RewardedAdUnitId);
        BLMediation.Initialisation += Initialize;
        BLMediation.InitializeAds += InitializeAds;
        BLMediation.SetGdprVal += PassConsent;
        BLMediation.ShowInter += _interstitial.Show;
        BLMediation.ShowRV += _rewarded.Show;
        BLMediation.ShowBannerHandler += ShowBanner;
        BLMediation.HideBannerHandler += HideBanner;

        foreach (var format in Enum.GetValues<AdFormat>())
            Sdk.Notifications(format).RevenuePaid += ad => BLMediation.RevenuePaid(format)?.Invoke(ad.AdUnitId, BLadInfo.Of(ad));
    }

    private static bool HasKey() => PublisherSettings.Has(Settings.sdkKey, nameof(PublisherSettings.mediationSdkKey), Service);

    private static void PassConsent() => Sdk.SetConsent(BLGdpr.isGdrpAnswered, BLGdpr.hasGdprConsent);

    // Without a key the start-up goes on all the same, with no ads.
    private static void Initialize(Action onInitialized)
    {
        Log.Info("Initializing BrisklaneAds");
        if (!HasKey())
        {
            onInitialized();
            return;
        }

        PassConsent();
        Sdk.Initialize(Settings.sdkKey, DeviceInfo.Current.UniqueId, onInitialized);
    }

    private void InitializeAds()
    {
        if (_areAdsStarted || !HasKey())
            return;

        _areAdsStarted = true;
        _interstitial.StartLoading();
        _rewarded.StartLoading();
        _hasBanner = HasAdUnit(Settings.BannerAdUnitId, AdFormat.Banner);
        if (!_hasBanner)
            return;

        Sdk.Notifications(AdFormat.Banner).LoadFailed += () =>
            BLAnalyticsManager.NewAdEvent(AdAction.FailedShow, AdType.Banner, NetworkName, BannerPlacement);
        Sdk.CreateBanner(Settings.BannerAdUnitId, BannerPosition.BottomCenter);
    }

    private void ShowBanner()
    {
        if (_hasBanner)
            Sdk.Show(AdFormat.Banner, Settings.BannerAdUnitId);
    }

    private void HideBanner()
    {
        if (_hasBanner)
            Sdk.HideBanner(Settings.BannerAdUnitId);
    }
}
