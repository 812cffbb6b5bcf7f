namespace Critterfold.Engine;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    CrossPromotion,
    Rectangle,
    RewardedInterstitial,
}

public enum BannerPosition
{
    BottomCenter,
}

/// <summary>
/// The device's ad-mediation SDK. Calls return at once, or throw for an ad unit it cannot serve; what comes of them is
/// notified later, on the main thread.
/// </summary>
public interface IMediationSdk
{
    /// <summary>The current world's SDK.</summary>
    static IMediationSdk Current => World.Current.Mediation ?? throw new InvalidOperationException("No device is attached.");

    /// <summary>Whether this player has to be asked for consent.</summary>
    bool NeedsConsent { get; }

    AdNotifications Notifications(AdFormat format);

    void SetConsent(bool isAnswered, bool isGiven);

    void Initialize(string sdkKey, string userId, Action onInitialized);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId);

    /// <summary>A banner loads and reloads by itself, and stays hidden until it is shown.</summary>
    void CreateBanner(string adUnitId, BannerPosition position);

    void SetBannerBackground(string adUnitId, Color color);

    void HideBanner(string adUnitId);
}
