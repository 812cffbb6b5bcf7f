/*
 * Shows a banner when two things have come together in either order: the request, made once the
 * player state is in, and the SDK's report that a banner has loaded. ShowBanner is called from
 * both sides and acts when both flags are set. Opening the debug panel withdraws the request, so a
 * banner that loads later stays hidden. Along the way, the SDK's notifications are passed on as ad
 * events.
 */
using Brisklane.Analytics;
using Brisklane.Mediation;

namespace Game.Features.Infra.Controllers;

/// <summary>The mediation SDK's banner: shown as soon as it has loaded, and gone for good once the debug panel opens.</summary>
internal sealed class BannersController : Controller
{
    private const string PlacementName = "Banner";
    private const string NetworkName = MediatedAdService.NetworkName;

    private readonly string _adUnitId;
    private bool _isRequested;
    private bool _isLoaded;
    private bool _isShown;

    public BannersController(BLMaxSettings settings)
    {
        _adUnitId = settings.BannerAdUnitId;
        AddListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);
        AddListener(GameEvents.DebugPanelShown, HideBanner);
    }

    private static IMediationSdk Sdk => IMediationSdk.Current;

    // The SDK is heard from the start, so that a banner it has ready early is not missed.
    protected override void OnInitialized()
    {
        if (!IsAvailable())
            return;

        var notifications = Sdk.Notifications(AdFormat.Banner);
        notifications.Loaded += OnLoaded;
        notifications.LoadFailed += () => SendEvent(AdAction.FailedShow);
        notifications.Clicked += ad => SendEvent(AdAction.Clicked, ad.NetworkName);
        notifications.Expanded += ad => SendEvent(AdAction.Undefined, ad.NetworkName);
    }

    /// <summary>
    /// Since no device counts as slow, the availability of ads decides alone on all platforms for
    /// now.
    /// </summary>
    private static bool IsAvailable() => App.IsAdsAvailable && (App.IsAndroid || !DeviceUtil.IsSlowDevice());

    /// <summary>
    /// An empty network name stands for the mediation network itself.
    /// </summary>
    private static void SendEvent(AdAction action, string networkName = "") =>
        BLAnalyticsManager.NewAdEvent(action, AdType.Banner, networkName == "" ? NetworkName : networkName, PlacementName);

    private void OnPlayerStateLoaded()
    {
        if (!IsAvailable())
            return;

        LogInfo("Load banner...");
        try
        {
            Sdk.CreateBanner(_adUnitId, BannerPosition.BottomCenter);
            Sdk.SetBannerBackground(_adUnitId, Color.Black);
        }
        catch (Exception)
        {
            LogInfo("Failed Create Banner: Please Check Ad Unit");
        }

        // Also reached when the creation has failed. Without a loaded banner it merely records the
        // request.
        ShowBanner();
        LogInfo("Initialization completed");
    }

    private void OnLoaded(AdInfo ad)
    {
        _isLoaded = true;
        SendEvent(AdAction.Loaded, ad.NetworkName);
        // A load while the banner is up counts as another showing. This check must come before
        // ShowBanner, which sends its own Show event: the other way round, the first showing would
        // be counted twice.
        if (_isShown)
            SendEvent(AdAction.Show, ad.NetworkName);
        if (_isRequested)
            ShowBanner();
    }

    private void ShowBanner()
    {
        // Recorded before the checks, so that OnLoaded can finish the job if the banner is not
        // there yet.
        _isRequested = true;
        if (_isShown || !_isLoaded || !IsAvailable())
            return;

        _isShown = true;
        Sdk.Show(AdFormat.Banner, _adUnitId);
        SendEvent(AdAction.Show);
    }

    private void HideBanner()
    {
        (_isRequested, _isShown) = (false, false);
        // Before the first load there is nothing to hide, and clearing the request is enough.
        if (_isLoaded)
            Sdk.HideBanner(_adUnitId);
    }
}
