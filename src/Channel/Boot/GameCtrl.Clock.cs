/*
 * Works out the time as a stored start moment plus the time elapsed since, so changing the
 * device's clock does not move it once a reply has set that moment. GetDateTimeFromNet starts a
 * routine that sends requests in rounds until onWebResponse accepts a date. The loaders hand their
 * successful replies to the same method, so an ordinary web load can set the clock and end the
 * rounds.
 */
using System.Collections;
using System.Globalization;

namespace Zk;

// A clock that the player cannot set. It follows the first web reply that carries a date, and the local clock until then.
public sealed partial class GameCtrl
{
    private const float DATE_DETECT_TIMEOUT = 5;
    /// <summary>
    /// Longer than the request timeout, so a round's requests have given up before the next round
    /// starts.
    /// </summary>
    private const float RetrySeconds = 6;

    public static bool hasStartDetectDateTime => Clock.IsAsking;

    public static bool hasDetectDateTime => Clock.IsSet;

    /// <summary>The local time at which the game started.</summary>
    private static ref DateTime datetimeStart => ref Clock.Start;

    private static string[] dateUrls => [$"{ChannelSettings.Current.timeHost.TrimEnd('/')}/getTime"];

    private static NetworkClock Clock => World.Current.Local<NetworkClock>();

    /// <summary>
    /// On false the value is the start moment, not the present, so check the result before using
    /// it.
    /// </summary>
    public static bool TryGetTimeNow(out DateTime dateTime)
    {
        dateTime = hasDetectDateTime ? datetimeStart + Time.SinceStart : datetimeStart;
        return hasDetectDateTime;
    }

    public static bool TryGetTimeToday(out DateTime dateTime)
    {
        dateTime = TryGetTimeNow(out var now) ? now.Date : Time.Now.Date;
        return hasDetectDateTime;
    }

    public static DateTime GetTimeNow() => TryGetTimeNow(out var now) ? now : Time.Now;

    public static DateTime GetTimeToday() => GetTimeNow().Date;

    /// <summary>Asks the time service until some reply has set the clock.</summary>
    public void GetDateTimeFromNet()
    {
        if (hasStartDetectDateTime)
            return;

        // Set before the checks and not cleared afterwards, so a missing timeHost also means no
        // second attempt.
        Clock.IsAsking = true;
        if (hasDetectDateTime)
            return;

        datetimeStart = Time.Now - Time.SinceStart;
        if (ChannelSettings.Has(ChannelSettings.Current.timeHost, nameof(ChannelSettings.timeHost), "The network clock"))
            StartRoutine(coDetectDateTime());
    }

    /// <summary>Sees every successful reply before its caller does.</summary>
    private static void onWebResponse(WebRequest request)
    {
        if (hasDetectDateTime || !request.Url.StartsWith("http", StringComparison.OrdinalIgnoreCase)
            || !DateTimeOffset.TryParse(request.GetResponseHeader("Date"), CultureInfo.InvariantCulture, out var date))
            return;

        // Shifts the local time by the device's error. With 10:00 local, 02:00 UTC on the device,
        // 02:05 UTC in the reply and one minute since the start, this gives 10:04.
        datetimeStart = Time.Now + (date.UtcDateTime - Time.UtcNow) - Time.SinceStart;
        Clock.IsSet = true;
        Log.Info($"get datetime {datetimeStart} from url : {Log.Address(request.Url)}");
    }

    private IEnumerator coDetectDateTime()
    {
        while (!hasDetectDateTime)
        {
            // While offline, looks again each frame instead of spending a retry wait.
            if (!DeviceInfo.Current.IsOnline())
            {
                yield return new WaitForEndOfFrame();
                continue;
            }

            foreach (var url in dateUrls)
                StartRoutine(coRequestDateTime(url));
            yield return new WaitForSecondsRealtime(RetrySeconds);
        }
    }

    private static IEnumerator coRequestDateTime(string url)
    {
        var request = new WebRequest(url) { Timeout = DATE_DETECT_TIMEOUT }.Send();
        Log.Info($"getting datetime from url : {Log.Address(url)}");
        yield return request;
        // A reply without a usable date also passes here, but the rounds then go on.
        if (request.Error is null)
        {
            onWebResponse(request);
            yield break;
        }

        Log.Info($"get datetime failed from url : {Log.Address(url)}");
        Log.Info(request.Error);
    }

    private sealed class NetworkClock
    {
        public DateTime Start = Time.Now - Time.SinceStart;
        public bool IsAsking;
        public bool IsSet;
    }
}
