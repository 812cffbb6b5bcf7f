namespace Brisklane.Mediation;

/// <summary>The mediation SDK's key, and the ad units of each platform.</summary>
public sealed class BLMaxSettings
{
    public const string ResourceName = "BLMaxSettings";

    /// <summary>Without the resource there are no ad units.</summary>
    public static BLMaxSettings settings => Resources.Load<BLMaxSettings>(ResourceName) ?? new BLMaxSettings();

    public string version { get; init; } = "1.0";

    /// <summary>A build setting, so that it is never compiled in.</summary>
    public string sdkKey => PublisherSettings.Current.mediationSdkKey;

    public string iOSInterstitialAdUnitId { get; init; } = "";
    public string iOSRewardedAdUnitId { get; init; } = "";
    public string iOSBannerAdUnitId { get; init; } = "";
    public string androidInterstitialAdUnitId { get; init; } = "";
    public string androidRewardedAdUnitId { get; init; } = "";
    public string androidBannerAdUnitId { get; init; } = "";

    public string InterstitialAdUnitId => Application.IsAndroid ? androidInterstitialAdUnitId : iOSInterstitialAdUnitId;
    public string RewardedAdUnitId => Application.IsAndroid ? androidRewardedAdUnitId : iOSRewardedAdUnitId;
    public string BannerAdUnitId => Application.IsAndroid ? androidBannerAdUnitId : iOSBannerAdUnitId;
}
