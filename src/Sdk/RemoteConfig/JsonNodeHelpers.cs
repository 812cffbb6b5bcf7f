using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brisklane.RemoteConfig;

public static class JsonNodeHelpers
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>A number as a double, a boolean as a bool, and anything else as its text.</summary>
    public static object GetObjectFromJsonNode(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.Number => JsonSerializer.SerializeToElement(node).GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => TextOf(node),
    };

    internal static string TextOf(JsonNode? node) => node is JsonValue ? node.ToString() : node?.ToJsonString() ?? "null";

    /// <summary>Null for a text that is not sound JSON throughout.</summary>
    internal static JsonNode? Parse(string text)
    {
        try
        {
            // Texts are decoded lazily. Writing the whole once finds a broken escape now, rather than halfway through a merge.
            var root = JsonNode.Parse(text, documentOptions: Strict);
            root?.ToJsonString();
            return root;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
