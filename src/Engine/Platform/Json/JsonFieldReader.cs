using System.Text.Json;

namespace Critterfold.Engine;

/// <summary>The reading half of <see cref="Json"/>. A null from any reader here means "does not fit the field".</summary>
internal static class JsonFieldReader
{
    public static object ReadObject(JsonElement json, object target)
    {
        var members = MembersOf(json);
        foreach (var field in JsonFields.Of(target.GetType()))
        {
            if (members.TryGetValue(field.Name, out var member) && ReadValue(member, field.FieldType) is { } value)
                field.SetValue(target, value);
        }
        (target as IJsonCallbacks)?.OnAfterDeserialize();
        return target;
    }

    // The last of a repeated key wins. A key that is no text is no field's; a lookup by name would throw on meeting it.
    private static Dictionary<string, JsonElement> MembersOf(JsonElement json)
    {
        var members = new Dictionary<string, JsonElement>();
        foreach (var member in json.EnumerateObject())
        {
            try
            {
                members[member.Name] = member.Value;
            }
            catch (InvalidOperationException)
            {
                // Half a surrogate pair, as in a text.
            }
        }
        return members;
    }

    private static object? ReadValue(JsonElement json, Type type)
    {
        if (type == typeof(string))
            return json.ValueKind == JsonValueKind.String ? ReadText(json) : null;
        if (type == typeof(bool))
            return json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null;
        if (type.IsPrimitive || type.IsEnum)
            return json.ValueKind == JsonValueKind.Number ? ReadNumber(json, type) : null;
        if (JsonFields.ItemOf(type) is { } itemType)
            return json.ValueKind == JsonValueKind.Array ? ReadList(json, type, itemType) : null;
        return json.ValueKind == JsonValueKind.Object ? ReadObject(json, JsonFields.Create(type)) : null;
    }

    private static string? ReadText(JsonElement json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair parses as JSON but is no text.
            return null;
        }
    }

    private static object? ReadNumber(JsonElement json, Type type)
    {
        if (type == typeof(float))
            return json.TryGetSingle(out var single) && float.IsFinite(single) ? single : null;
        if (type == typeof(double))
            return json.TryGetDouble(out var number) && double.IsFinite(number) ? number : null;
        if (type.IsEnum)
            return ReadNumber(json, type.GetEnumUnderlyingType()) is { } raw ? Enum.ToObject(type, raw) : null;

        try
        {
            return json.TryGetDecimal(out var whole) ? Convert.ChangeType(decimal.Truncate(whole), type) : null;
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    // An item that does not fit becomes a blank one: parallel lists stay aligned, and no caller meets a null.
    private static object ReadList(JsonElement json, Type type, Type itemType)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(ReadValue(item, itemType) ?? Blank(itemType), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private static object Blank(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : JsonFields.Create(type);
}
