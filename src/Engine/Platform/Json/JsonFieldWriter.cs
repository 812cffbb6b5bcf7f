/*
 * Writes an object's stored fields by recursion: WriteObject walks the fields, WriteValue picks
 * the JSON form, and lists and nested objects lead back to these two.
 */
using System.Collections;
using System.Text.Json;

namespace Critterfold.Engine;

/// <summary>The writing half of <see cref="Json"/>.</summary>
internal static class JsonFieldWriter
{
    /// <summary>
    /// The callback runs before any field is read, so values it derives are the ones written.
    /// </summary>
    public static void WriteObject(Utf8JsonWriter writer, object value)
    {
        (value as IJsonCallbacks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var field in JsonFields.Of(value.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.FieldType, field.GetValue(value));
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Texts and lists are told by declared type, so a null one still becomes "" or []. NaN and
    /// infinities are written as null, which the reader skips, keeping the field's value; they must
    /// not reach Convert.ToDecimal, which throws on them.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (JsonFields.ItemOf(type) is { } itemType)
            WriteList(writer, itemType, (IList?)value ?? Array.Empty<object>());
        else if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is float single && float.IsFinite(single))
            writer.WriteNumberValue(single);
        else if (value is double number && double.IsFinite(number))
            writer.WriteNumberValue(number);
        else if (value is null or float or double)
            writer.WriteNullValue();
        else if (type.IsPrimitive || type.IsEnum)
            writer.WriteNumberValue(Convert.ToDecimal(value));
        else
            WriteObject(writer, value);
    }

    private static void WriteList(Utf8JsonWriter writer, Type itemType, IList items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, itemType, item);
        writer.WriteEndArray();
    }
}
