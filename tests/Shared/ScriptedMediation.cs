/*
 * Stands in for an ad SDK in tests: requests are written to Calls as short texts, in order, and
 * HasAds and ShowError set how it behaves. Ad events come only from Raise, which uses the same
 * per-format object that Notifications hands to the code under test.
 */
namespace Critterfold.Testing;

/// <summary>A mediation SDK that notes what it is asked, and notifies only what the test makes it.</summary>
public sealed class ScriptedMediation : IMediationSdk
{
    public const string Network = "Testnet";

    private readonly Dictionary<AdFormat, AdNotifications> _notifications = [];

    public List<string> Calls { get; } = [];
    public bool HasAds { get; set; } = true;
    public Exception? ShowError { get; set; }
    public bool NeedsConsent => false;

    /// <summary>
    /// Creates the object on first use and then returns that same one, so handlers added earlier
    /// are there when Raise looks.
    /// </summary>
    public AdNotifications Notifications(AdFormat format) =>
        _notifications.GetValueOrDefault(format) ?? (_notifications[format] = new AdNotifications());

    /// <summary>
    /// The function picks which notification to raise; one without handlers is null and does
    /// nothing.
    /// </summary>
    public void Raise(AdFormat format, Func<AdNotifications, Action<AdInfo>?> notification) =>
        notification(Notifications(format))?.Invoke(new AdInfo("unit", format, Network) { Revenue = 0.25 });

    public int Loads(AdFormat format) => Calls.Count(call => call == $"load {format}");

    public void SetConsent(bool isAnswered, bool isGiven) => Calls.Add($"consent {isAnswered} {isGiven}");

    public void Initialize(string sdkKey, string userId, Action onInitialized)
    {
        Calls.Add($"initialize {sdkKey} {userId}");
        // Calls back before Initialize returns, so a caller must be ready for that.
        onInitialized();
    }

    public void Load(AdFormat format, string adUnitId) => Calls.Add($"load {format}");

    public bool IsReady(AdFormat format, string adUnitId) => HasAds;

    /// <summary>
    /// With ShowError set, the throw comes before Add, so the failed show leaves no entry.
    /// </summary>
    public void Show(AdFormat format, string adUnitId) => Calls.Add(ShowError is null ? $"show {format}" : throw ShowError);

    public void CreateBanner(string adUnitId, BannerPosition position) => Calls.Add($"banner {position}");

    public void SetBannerBackground(string adUnitId, Color color) { }

    public void HideBanner(string adUnitId) => Calls.Add("hide Banner");
}
