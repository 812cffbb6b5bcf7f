using System.Text.Json;
using static System.FormattableString;

namespace Brisklane.Analytics;

/// <summary>The tracking client: once started, it signs and posts each of the hub's events. None is retried.</summary>
public sealed class BLAPIManager : Component
{
    private const string Service = "Tracking";

    public static bool isInit => BackEndState<BLAPIManager>.Current.IsInitialized;

    public static string AnalyticsUrl => PublisherSettings.Current.AddressOf("/v1/tracking");

    private static string _idfa =>
        Application.IsEditor ? PublisherSettings.Current.editorAdvertisingId : DeviceInfo.Current.AdvertisingId;

    private static string UnixNow => Invariant($"{new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds()}");

    protected override void OnWake()
    {
        SceneObject.Persist();
        BLAnalyticsManager.Initialisation += Initialize;
        BLAnalyticsManager.ProgressionEvent += (status, level, subLevel, score) =>
            Send($"{status}", Invariant($"{level}{subLevel}{score}"));
        BLAnalyticsManager.DesignEventSimple += (id, value) => Send(id, Invariant($"{value}"));
        BLAnalyticsManager.DesignEventDictio += (id, fields, value) => Send(id, Invariant($"{value}-{TextOf(fields)}"));
        BLAnalyticsManager.AdEvent += (action, type, network, placement) => Send($"{action}-{type}", $"{network}-{placement}");
    }

    private static void Initialize()
    {
        if (isInit)
        {
            Log.Warning("BrisklaneSDK : GameAnalytics is already initialize");
            return;
        }

        BackEndState<BLAPIManager>.Current.IsInitialized = true;
        Send("ga_user", UnixNow);
    }

    private static string TextOf(Dictionary<string, object> fields) =>
        JsonSerializer.Serialize(fields.ToDictionary(field => field.Key, field => Invariant($"{field.Value}")));

    private static bool CanSend() => PublisherSettings.Current.CanReachApi(Service)
        && (!Application.IsEditor || PublisherSettings.Has(_idfa, nameof(PublisherSettings.editorAdvertisingId), Service));

    private static void Send(string evt, string value)
    {
        if (!isInit)
            Log.Warning("BrisklaneSDK : GameAnalytics is not initialize");
        else if (CanSend())
            Post(Json.Write(RecordOf(new Metrics { evt = evt, value = value, ts = UnixNow })));
    }

    private static BrisklaneTracking RecordOf(Metrics metric) => new()
    {
        idfa = _idfa,
        bundle_id = Application.Identifier,
        session_id = DeviceInfo.Current.SessionId,
        os = DeviceInfo.Current.OperatingSystem,
        build = Application.Version,
        metrics = [metric],
    };

    private static void Post(string body) => new WebRequest(AnalyticsUrl)
    {
        Method = HttpMethod.Post,
        Body = body,
        Timeout = BLAPIHelpers.TimeoutSeconds,
        Headers =
        {
            ["Content-Type"] = "application/json",
            ["Authorization"] = $"hmac {BLAPIHelpers.GetBitString()} {BLAPIHelpers.CreateToken(body)}",
            ["User-Agent"] = DeviceInfo.Current.Model,
        },
    }.Send(reply => Log.Info($"API POST {reply.Error ?? reply.Text}"));
}
