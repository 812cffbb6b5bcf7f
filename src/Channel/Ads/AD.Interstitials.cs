using Qd;

namespace Zk;

// Interstitials, which the SDK calls plaques. One that is skipped, by a switch or by the SDK's level rule, counts as shown.
public static partial class AD
{
    /// <summary>Shortly after a rewarded video the request is dropped, and no callback runs.</summary>
    public static void OpenPlaqueByLevel(string? adName, int level,
        Action<bool>? onPlayed = null, Action? onFailed = null, Action? onNotReady = null, Action? onCompleted = null)
    {
        if (IsPlaqueBlocked())
            return;

        Log.Info($"=========> OpenPlaqueByLevel adName:{adName}, level:{level}");
        var onResult = PlaqueHandler(adName, onPlayed, onFailed, onNotReady, onCompleted);
        if (IsPlaqueDue(adName, level, onResult))
        {
            Log.Info($"=========> OpenPlaque {adName}, level {level}");
            Manager.OpenAd(adName!, onResult);
        }
    }

    /// <summary>Regardless of the level and of a recent video.</summary>
    public static void OpenPlaque(string? adName,
        Action<bool>? onPlayed = null, Action? onFailed = null, Action? onNotReady = null, Action? onCompleted = null)
    {
        Log.Info($"=========> OpenPlaque adName:{adName}");
        var onResult = PlaqueHandler(adName, onPlayed, onFailed, onNotReady, onCompleted);
        if (IsPlaqueDue(adName, null, onResult))
            Manager.OpenAd(adName!, onResult);
    }

    /// <summary>Leaves the timing to the SDK, which sends no reply: the callbacks run only when no ad is due.</summary>
    public static void OpenAutoPlaqueByLevel(string? adName, int? level = null,
        Action<bool>? onPlayed = null, Action? onFailed = null, Action? onNotReady = null, Action? onCompleted = null)
    {
        if (!IsPlaqueBlocked() && IsPlaqueDue(adName, level, PlaqueHandler(adName, onPlayed, onFailed, onNotReady, onCompleted)))
            Manager.OpenAutoPos(adName!);
    }

    public static void ClosePlaque(string adName) => CloseAD(adName);

    private static bool IsPlaqueBlocked()
    {
        if (ShowVideoStatus)
            Log.Error("===插屏广告冷却中-------10秒");
        return ShowVideoStatus;
    }

    /// <summary>When there is no ad to open, reports the result at once.</summary>
    private static bool IsPlaqueDue(string? adName, int? level, ADCallback onResult)
    {
        if (string.IsNullOrEmpty(adName) || level < 0)
            onResult(ADResult.Failed, null);
        else if (GameTest.isSkipPlaqueAd || (level is { } number && !Manager.IsAdBeOpenInLevel(adName, number)))
            onResult(ADResult.Success, null);
        else
            return true;
        return false;
    }

    private static ADCallback PlaqueHandler(
        string? adName, Action<bool>? onPlayed, Action? onFailed, Action? onNotReady, Action? onCompleted) => (result, reply) =>
    {
        Log.Info($"=========> AD Plaque [{adName}] open result = {result}");
        if (result == ADResult.Success)
            onPlayed?.Invoke(reply?.GetIsPlayAgain() ?? false);
        else
            (result == ADResult.Failed ? onFailed : onNotReady)?.Invoke();
        onCompleted?.Invoke();
    };
}
