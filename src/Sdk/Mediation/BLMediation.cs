namespace Brisklane.Mediation;

/// <summary>Shows a full-screen ad. The callback gets "succeeded" or "fail", and the two arguments back.</summary>
public delegate void ShowAd(Action<string, string, int> callback, string placementName, string argString, int argInt);

/// <summary>The relay to the mediation back end. Each operation has one handler at most, and does nothing without it.</summary>
public static partial class BLMediation
{
    public static event Action<Action>? Initialisation
    {
        add => Run.Initialisation.Installed = value;
        remove => Run.Initialisation.Remove(value);
    }

    public static event Action? InitializeAds
    {
        add => Run.InitializeAds.Installed = value;
        remove => Run.InitializeAds.Remove(value);
    }

    public static event Action? SetGdprVal
    {
        add => Run.SetGdprVal.Installed = value;
        remove => Run.SetGdprVal.Remove(value);
    }

    public static event ShowAd? ShowInter
    {
        add => Run.ShowInter.Installed = value;
        remove => Run.ShowInter.Remove(value);
    }

    public static event ShowAd? ShowRV
    {
        add => Run.ShowRV.Installed = value;
        remove => Run.ShowRV.Remove(value);
    }

    public static event Action? ShowBannerHandler
    {
        add => Run.ShowBanner.Installed = value;
        remove => Run.ShowBanner.Remove(value);
    }

    public static event Action? HideBannerHandler
    {
        add => Run.HideBanner.Installed = value;
        remove => Run.HideBanner.Remove(value);
    }

    /// <summary>Whether the player has to pass the consent screen.</summary>
    public static ref bool isConsentApplied => ref Run.IsConsentApplied;

    private static State Run => World.Current.Local<State>();

    public static void Init(Action callback) => Run.Initialisation.Installed?.Invoke(callback);

    public static void InitAds() => Run.InitializeAds.Installed?.Invoke();

    public static void SetGdprValues() => Run.SetGdprVal.Installed?.Invoke();

    public static void ShowInterstial(Action<string, string, int> callback, string placementName, string argString, int argInt) =>
        Run.ShowInter.Installed?.Invoke(callback, placementName, argString, argInt);

    public static void ShowRewarded(Action<string, string, int> callback, string placementName, string argString, int argInt) =>
        Run.ShowRV.Installed?.Invoke(callback, placementName, argString, argInt);

    public static void ShowBanner() => Run.ShowBanner.Installed?.Invoke();

    public static void HideBanner() => Run.HideBanner.Installed?.Invoke();

    private sealed class State
    {
        public readonly Handler<Action<Action>> Initialisation = new();
        public readonly Handler<Action> InitializeAds = new();
        public readonly Handler<Action> SetGdprVal = new();
        public readonly Handler<ShowAd> ShowInter = new();
        public readonly Handler<ShowAd> ShowRV = new();
        public readonly Handler<Action> ShowBanner = new();
        public readonly Handler<Action> HideBanner = new();
        public bool IsConsentApplied;
    }
}
