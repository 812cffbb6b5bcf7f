using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brisklane.RemoteConfig;

/// <summary>
/// The last known variables and running tests, in a file of the data folder. Nothing is held in memory. A file that makes no
/// sense is reset, and one that cannot be read or written costs only the cache.
/// </summary>
public static class Cache
{
    internal const string VariablesKey = "remoteVariables";

    private static string FilePath => Path.Combine(Application.DataFolder, "remoteConfig.json");

    public static void Initialize() => GetRoot();

    /// <summary>The variables under "remoteVariables", and each test under its name.</summary>
    public static JsonObject GetRoot()
    {
        var text = "";
        var isRead = Attempt(() => text = File.Exists(FilePath) ? File.ReadAllText(FilePath) : "");
        if (JsonNodeHelpers.Parse(text) is JsonObject root && root[VariablesKey] is JsonObject)
            return root;

        var empty = new JsonObject { [VariablesKey] = new JsonObject() };
        if (isRead)
            Write(empty);
        return empty;
    }

    public static bool IsVariableCached(string key) => VariablesOf(GetRoot()).ContainsKey(key);

    public static object? GetValueByKey(string key) =>
        VariablesOf(GetRoot()).TryGetPropertyValue(key, out var value) ? JsonNodeHelpers.GetObjectFromJsonNode(value) : null;

    public static void AddVariable(string key, JsonNode? value) => Change(root => VariablesOf(root)[key] =
        value?.GetValueKind() is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False
            ? value.DeepClone()
            : JsonNodeHelpers.TextOf(value));

    public static void EraseVariable(string key) => Change(root => VariablesOf(root).Remove(key));

    /// <summary>A test cannot take the name under which the variables are kept.</summary>
    public static void AddNode(JsonNode? node, string key)
    {
        if (node != null && key != VariablesKey)
            Change(root => root[key] = node.DeepClone());
    }

    public static void RemoveNode(string key)
    {
        if (key != VariablesKey)
            Change(root => root.Remove(key));
    }

    internal static JsonObject VariablesOf(JsonObject root) => root[VariablesKey]!.AsObject();

    private static void Change(Action<JsonObject> change)
    {
        var root = GetRoot();
        change(root);
        Write(root);
    }

    private static void Write(JsonObject root) => Attempt(() =>
    {
        Directory.CreateDirectory(Application.DataFolder);
        var temporary = FilePath + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(root.ToJsonString()));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, FilePath, overwrite: true);
    });

    private static bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Remote Config] The cache cannot be used: {error.Message}");
            return false;
        }
    }
}
