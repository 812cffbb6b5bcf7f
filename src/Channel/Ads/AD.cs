using Qd;

namespace Zk;

/// <summary>
/// Every ad the game asks for, with the channel's switches applied. Outcomes come through callbacks, never as exceptions.
/// </summary>
public static partial class AD
{
    /// <summary>Set by the debug panels to switch ads off.</summary>
    public static ref bool noAd => ref Run.NoAd;

    public static bool haveNoAD => (GameTest.isEnabled && GameTest.useAdDebug && GameTest.debugNoAd) || noAd;

    public static bool isBannerShowing => Run.IsBannerShowing;

    private static ADManager Manager => ADManager.Instance;

    private static State Run => World.Current.Local<State>();

    public static void OpenBanner()
    {
        if (GameTest.skipBanner || isBannerShowing)
            return;

        Log.Error($"=Platform.GetChannel(){Platform.GetChannel()}");
        Manager.OpenAd(AdNames.Banner);
        Run.IsBannerShowing = true;
    }

    public static void CloseBanner()
    {
        Run.IsBannerShowing = false;
        CloseAD(AdNames.Banner);
    }

    public static void CloseAD(string adName) => Manager.CloseAd(adName);

    /// <summary>The action runs whenever the position is clicked; it is held once however often it is registered.</summary>
    public static void RegisterAdClicked(string? adName, Action? onClick)
    {
        if (!string.IsNullOrEmpty(adName) && onClick != null)
            Run.AdClicked[adName] = Run.AdClicked.GetValueOrDefault(adName) - onClick + onClick;
    }

    public static void UnRegisterAdClicked(string? adName, Action? onClick)
    {
        if (adName != null && Run.AdClicked.ContainsKey(adName))
            Run.AdClicked[adName] -= onClick;
    }

    // A registered action runs when its ad is clicked: registering one would otherwise be for nothing. The game registers none.
    private static void onAdClicked(string adName) => Run.AdClicked.GetValueOrDefault(adName)?.Invoke();

    private sealed class State
    {
        public readonly Dictionary<string, Action?> AdClicked = [];
        public bool NoAd;
        public bool IsBannerShowing;

        public State() => Manager.RegisterAdClickedCallFun(onAdClicked);
    }
}
