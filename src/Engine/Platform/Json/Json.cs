using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Critterfold.Engine;

/// <summary>
/// Plain objects as JSON, field by field: the public fields and those marked <see cref="JsonFieldAttribute"/>, under their
/// declared names and in declaration order, with enumerations as numbers. Properties never take part.
/// </summary>
public static class Json
{
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes the fields of the value's run-time type. A missing text or list is written as an empty one.</summary>
    public static string Write(object value)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, Readable))
            JsonFieldWriter.WriteObject(writer, value);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>Reads a new object, by the rules of <see cref="Overwrite"/>.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T Read<T>(string text) where T : class => Overwrite(text, (T)JsonFields.Create(typeof(T)));

    /// <summary>Reads a new object; false for a text that is blank or not a JSON object.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
        where T : class
    {
        try
        {
            value = Read<T>(text ?? "");
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    /// <summary>
    /// Reads into an existing object. Unknown keys are ignored; a field whose key is missing, null or of the wrong kind keeps
    /// its value, so one bad value does not cost the rest of a saved game. An object within is read into a new one.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object; the target is unchanged.</exception>
    public static T Overwrite<T>(string text, T target) where T : class
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The JSON text is not an object.");

        JsonFieldReader.ReadObject(document.RootElement, target);
        return target;
    }
}
