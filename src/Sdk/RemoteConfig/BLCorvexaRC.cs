/*
 * Fetches variables with a signed GET and merges them into the dictionary that BLRemoteConfig
 * holds. OnWake installs the handlers through which that relay reaches the private methods. A
 * usable reply is applied and then stored in the Cache, while any other outcome goes to FallBack,
 * which merges from the Cache instead. Merge changes only keys that are already present, so
 * defaults have to be set before a fetch for its values to land.
 */
using System.Text.Json.Nodes;
using Brisklane.Analytics;

namespace Brisklane.RemoteConfig;

/// <summary>
/// The remote-configuration client. Tests override plain configurations, and when the server cannot be heard the cache stands
/// in for it.
/// </summary>
public sealed class BLCorvexaRC : Component
{
    public static bool isInit => BackEndState<BLCorvexaRC>.Current.IsInitialized;

    /// <summary>
    /// Before initialisation the application identifier is left out and the address ends in a
    /// slash, which is why FetchVariables initialises first.
    /// </summary>
    public static string remoteConfigApi =>
        PublisherSettings.Current.AddressOf("/v1/abtests/") + (isInit ? Application.Identifier : "");

    /// <summary>
    /// Null until EnsureInitialized has run, so a new entry point must initialise before it touches
    /// this, as SetDefaultValues and FetchVariables do.
    /// </summary>
    private static Dictionary<string, object> Values => BLRemoteConfig.ValuesDictionary!;

    protected override void OnWake()
    {
        BLRemoteConfig.Initialisation += Initialize;
        BLRemoteConfig.SetDefaultValuesHandler += SetDefaultValues;
        BLRemoteConfig.FetchVariables += FetchVariables;
    }

    private static void Initialize(Action EndInitRC)
    {
        EnsureInitialized();
        EndInitRC();
    }

    private static void EnsureInitialized()
    {
        if (isInit)
            return;

        BLRemoteConfig.ValuesDictionary = [];
        Cache.Initialize();
        BackEndState<BLCorvexaRC>.Current.IsInitialized = true;
    }

    // A variable that already has a value keeps it: it may be a fetched one.
    private static void SetDefaultValues(Dictionary<string, object> defaults)
    {
        if (!isInit)
            Initialize(() => Log.Info("Initialization of the remote config via the set default value"));
        foreach (var (key, value) in defaults)
            Values.TryAdd(key, value);
    }

    /// <summary>
    /// Calls back after the merge on each path: before returning if the API settings are missing,
    /// otherwise from the reply handler.
    /// </summary>
    private static void FetchVariables(Action callback)
    {
        EnsureInitialized();
        if (!PublisherSettings.Current.CanReachApi("Remote configuration"))
        {
            FallBack("No request was sent.");
            callback();
            return;
        }

        Log.Info($"[Remote Config] GET {remoteConfigApi} as {DeviceInfo.Current.Model}");
        SignedRequest().Send(reply =>
        {
            if (reply.Error is { } error)
                FallBack(error);
            else
                Accept(reply.Text);
            callback();
        });
    }

    private static WebRequest SignedRequest() => new(remoteConfigApi)
    {
        Timeout = BLAPIHelpers.TimeoutSeconds,
        Headers =
        {
            ["Content-Type"] = "application/json",
            ["User-Agent"] = DeviceInfo.Current.Model,
            ["Authorization"] = $"HMAC {BLAPIHelpers.GetBitString()} {BLAPIHelpers.CreateToken(remoteConfigApi)}",
            ["x-device-id"] = DeviceInfo.Current.UniqueId,
            ["x-app-build"] = Application.Version,
        },
    };

    private static void Accept(string reply)
    {
        Log.Info(reply);
        if (JsonNodeHelpers.Parse(reply) is not JsonArray array)
        {
            FallBack("The reply is not a JSON array.");
            return;
        }

        Log.Info("HandleResponse");
        var records = array.OfType<JsonObject>().Select(fields => new RemoteRecord(fields)).ToList();
        // Configurations go first so that a test wins where both set a variable: with speed 1 in a
        // configuration and 2 in a test, the value ends as 2 whatever their order in the reply. A
        // record of neither type is ignored, here and in Store.
        foreach (var record in records.Where(record => record.IsConfig).Concat(records.Where(record => record.IsTest)))
            Apply(record);
        records.ForEach(Store);
        Log.Info("[Remote Config] Fetch OK");
    }

    private static void Apply(RemoteRecord record)
    {
        var cohort = $"RemoteConfigCohort:{record.Id}:{record.Name}";
        BLAnalyticsManager.NewDesignEvent(cohort, 0);
        Log.Info($"New Design Event : {cohort}");
        Log.Info("HandleJsonNode");
        Merge(record.Variables);
    }

    private static void Store(RemoteRecord record)
    {
        if (record.IsTest)
        {
            Cache.AddNode(record.ToCachedTest(), record.Name);
        }
        else if (record.IsConfig)
        {
            // These are cached even if Merge passed them over as undeclared, so a later fallback
            // can supply them once they are declared.
            foreach (var (key, value) in record.Variables)
                Cache.AddVariable(key, value);
        }
    }

    private static void FallBack(string error)
    {
        Log.Info("[Remote Config] Fetch KO");
        Log.Warning(error);

        // The loop below walks this parsed copy, while RemoveNode reads and rewrites the file
        // through another, so dropping an ended test does not disturb the enumeration.
        var root = Cache.GetRoot();
        // Variables before tests, to give tests the same precedence as in Accept.
        Merge(Cache.VariablesOf(root));
        foreach (var (name, node) in root)
        {
            if (name == Cache.VariablesKey || node is not JsonObject fields)
                continue;

            var test = new RemoteRecord(fields);
            if (test.HasEnded)
                Cache.RemoveNode(name);
            else
                Merge(test.Variables);
        }
    }

    private static void Merge(JsonObject variables)
    {
        foreach (var (key, value) in variables.Where(variable => Values.ContainsKey(variable.Key)))
            Values[key] = JsonNodeHelpers.GetObjectFromJsonNode(value);
    }
}
