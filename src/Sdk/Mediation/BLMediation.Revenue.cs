namespace Brisklane.Mediation;

// Paid impressions, with the ad unit's id. Unlike the operations, these take any number of listeners.
public static partial class BLMediation
{
    public static event Action<string, BLadInfo>? OnInterAdRevenuePaidEvent
    {
        add => Handlers.Add(ref RevenuePaid(AdFormat.Interstitial), value);
        remove => Handlers.Remove(ref RevenuePaid(AdFormat.Interstitial), value);
    }

    public static event Action<string, BLadInfo>? OnBannerAdRevenuePaidEvent
    {
        add => Handlers.Add(ref RevenuePaid(AdFormat.Banner), value);
        remove => Handlers.Remove(ref RevenuePaid(AdFormat.Banner), value);
    }

    public static event Action<string, BLadInfo>? OnRewardedAdRevenuePaidEvent
    {
        add => Handlers.Add(ref RevenuePaid(AdFormat.Rewarded), value);
        remove => Handlers.Remove(ref RevenuePaid(AdFormat.Rewarded), value);
    }

    public static event Action<string, BLadInfo>? OnCrosspromoAdRevenuePaidEvent
    {
        add => Handlers.Add(ref RevenuePaid(AdFormat.CrossPromotion), value);
        remove => Handlers.Remove(ref RevenuePaid(AdFormat.CrossPromotion), value);
    }

    public static event Action<string, BLadInfo>? OnMrecAdRevenuePaidEvent
    {
        add => Handlers.Add(ref RevenuePaid(AdFormat.Rectangle), value);
        remove => Handlers.Remove(ref RevenuePaid(AdFormat.Rectangle), value);
    }

    public static event Action<string, BLadInfo>? OnRvInterAdRevenuePaidEvent
    {
        add => Handlers.Add(ref RevenuePaid(AdFormat.RewardedInterstitial), value);
        remove => Handlers.Remove(ref RevenuePaid(AdFormat.RewardedInterstitial), value);
    }

    internal static ref Action<string, BLadInfo>? RevenuePaid(AdFormat format) =>
        ref World.Current.Local<Revenue>().Listeners[(int)format];

    /// <summary>Subscribes to the revenue of every format, once for each kind of back end.</summary>
    internal static void SubscribeToRevenue<TBackEnd>(Action<string, BLadInfo> listener)
    {
        var backEnd = BackEndState<TBackEnd>.Current;
        if (backEnd.IsSubscribed)
        {
            Log.Info("Ignoring duplicate adjust max subscription");
            return;
        }

        foreach (var format in Enum.GetValues<AdFormat>())
            RevenuePaid(format) += listener;
        backEnd.IsSubscribed = true;
    }

    private sealed class Revenue
    {
        public readonly Action<string, BLadInfo>?[] Listeners = new Action<string, BLadInfo>?[Enum.GetValues<AdFormat>().Length];
    }
}
