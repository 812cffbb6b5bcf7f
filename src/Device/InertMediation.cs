namespace Critterfold.Device;

/// <summary>
/// A mediation SDK with no ad network behind it: it takes every request that names an ad unit, and no ad ever loads.
/// </summary>
internal sealed class InertMediation(World world) : IMediationSdk
{
    private readonly AdNotifications _neverRaised = new();

    public bool NeedsConsent => false;

    public AdNotifications Notifications(AdFormat format) => _neverRaised;

    public void SetConsent(bool isAnswered, bool isGiven) { }

    public void Initialize(string sdkKey, string userId, Action onInitialized) => world.MainThread.Post(onInitialized);

    public void Load(AdFormat format, string adUnitId) => ArgumentException.ThrowIfNullOrWhiteSpace(adUnitId);

    public bool IsReady(AdFormat format, string adUnitId) => false;

    public void Show(AdFormat format, string adUnitId) { }

    public void CreateBanner(string adUnitId, BannerPosition position) => ArgumentException.ThrowIfNullOrWhiteSpace(adUnitId);

    public void SetBannerBackground(string adUnitId, Color color) { }

    public void HideBanner(string adUnitId) { }
}
