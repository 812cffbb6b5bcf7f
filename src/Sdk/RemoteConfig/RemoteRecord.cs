using System.Globalization;
using System.Text.Json.Nodes;

namespace Brisklane.RemoteConfig;

/// <summary>A configuration or an A/B test, as the server sends it or the cache keeps it.</summary>
internal sealed class RemoteRecord(JsonObject fields)
{
    private const string Params = "params";
    private const string ParamName = "param_name";
    private const string ParamValue = "param_value";

    private static readonly string[] NotCached = ["id", "name", "startTs", "cohort", "app_id", "type", "updateTime"];

    public string Id => Text("id");
    public string Name => Text("name");
    public bool IsConfig => Text("type") == "CONFIG";
    public bool IsTest => Text("type") == "ABTEST";

    /// <summary>A test without a readable end runs on.</summary>
    public bool HasEnded =>
        DateTimeOffset.TryParse(Text("endTs"), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var end)
        && end.UtcDateTime < Time.UtcNow;

    /// <summary>A record carries either an object of variables, or a single one as a name and a value.</summary>
    public JsonObject Variables => fields[Params] as JsonObject
        ?? (fields[ParamName] is null ? [] : new JsonObject { [Text(ParamName)] = fields[ParamValue]?.DeepClone() });

    public JsonObject ToCachedTest()
    {
        var test = fields.DeepClone().AsObject();
        if (test[Params] is not JsonObject)
        {
            test[Params] = Variables;
            test.Remove(ParamName);
            test.Remove(ParamValue);
        }

        foreach (var field in NotCached)
            test.Remove(field);
        return test;
    }

    private string Text(string field) => fields[field]?.ToString() ?? "";
}
