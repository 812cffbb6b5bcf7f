/*
 * Wraps one JSON object so that no field goes unnoticed. The constructor puts every field into
 * _unread, each typed reader removes the one it takes, and End faults whatever is left. A field
 * can therefore be read only once, and whoever makes an instance must call End after the last
 * read, as Each does for its items. All problems leave as a LevelFileException made by Fault.
 */
using System.Text.Json;

namespace Critterfold.Content;

/// <summary>One object of a level file, read strictly: whatever is missing, mistyped or unknown is named with its path.</summary>
internal sealed class Fields
{
    private readonly string _file;
    private readonly string _path;
    /// <summary>
    /// Shrinks with each read, so Has means "still unread" and turns false once a field is taken.
    /// </summary>
    private readonly Dictionary<string, JsonElement> _unread = [];

    public Fields(string file, string path, JsonElement element)
    {
        // Set before the first check, because Fault builds its message from both.
        _file = file;
        _path = path;
        if (element.ValueKind != JsonValueKind.Object)
            throw Fault("", "must be an object");

        foreach (var field in element.EnumerateObject())
        {
            var name = NameOf(field);
            if (!_unread.TryAdd(name, field.Value))
                throw Fault(name, "is given twice");
        }
    }

    public bool Has(string name) => _unread.ContainsKey(name);

    /// <summary>
    /// Both limits are allowed. The fallback serves only a field left out and is not checked
    /// against the range; a field given as null is present, and faults.
    /// </summary>
    public float Number(string name, float min, float max, float? fallback = null)
    {
        if (!Has(name) && fallback is { } value)
            return value;
        return Take(name) is { ValueKind: JsonValueKind.Number } field && field.TryGetSingle(out var number)
            && number >= min && number <= max
            ? number
            : throw Fault(name, $"must be a number from {min:0.##} to {max:0.##}");
    }

    /// <summary>
    /// Number checks the range first, so with 1 to 60 a 70 is out of range and 2.5 is not whole,
    /// while 3.0 counts as 3. A float holds every whole number only up to 16,777,216, so keep
    /// ranges below that.
    /// </summary>
    public int Whole(string name, int min, int max, int? fallback = null) =>
        Number(name, min, max, fallback) is var number && float.IsInteger(number)
            ? (int)number
            : throw Fault(name, "must be whole");

    /// <summary>False when left out.</summary>
    public bool Flag(string name) => Has(name) && Take(name).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Fault(name, "must be true or false"),
    };

    public string Text(string name) => Take(name) is { ValueKind: JsonValueKind.String } field
        ? TextOf(field, name)
        : throw Fault(name, "must be a text");

    /// <summary>A member of the enumeration, written in camel case.</summary>
    public T Choice<T>(string name, T? fallback = null) where T : struct, Enum
    {
        if (!Has(name) && fallback is { } value)
            return value;

        // The text must match this list exactly: "small" passes, "Small" does not. The check also
        // stops digits such as "1", which Enum.Parse would accept. Ignoring case then merely
        // undoes the camel case.
        var choices = Enum.GetNames<T>().Where(member => member != "Unknown")
            .Select(JsonNamingPolicy.CamelCase.ConvertName).ToList();
        return Text(name) is var text && choices.Contains(text)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw Fault(name, $"must be one of {string.Join(", ", choices)}");
    }

    /// <summary>Hands each object of a list to <paramref name="read"/>, which must take all its fields.</summary>
    public void Each(string name, Action<Fields> read)
    {
        // An empty list is accepted and read is not called, so a caller that needs an item must
        // check for itself.
        if (Take(name) is not { ValueKind: JsonValueKind.Array } list)
            throw Fault(name, "must be a list");

        foreach (var (index, element) in list.EnumerateArray().Index())
        {
            // Items count from zero, so a fault in the fourth thing reads "things[3].at".
            var item = new Fields(_file, $"{name}[{index}]", element);
            read(item);
            item.End();
        }
    }

    public void End()
    {
        if (_unread.Keys.FirstOrDefault() is { } name)
            throw Fault(name, "is not a field of this object");
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so it fits inside an expression. Trimming the
    /// dot turns ".road" at the top level into "road", and "things[3]." without a field into
    /// "things[3]".
    /// </summary>
    public LevelFileException Fault(string name, string problem) =>
        new(_file, $"{_path}.{name}".Trim('.') is { Length: > 0 } field ? field : "the file", problem);

    // An escaped half of a surrogate pair parses as JSON, but cannot become a string.
    private string NameOf(JsonProperty field)
    {
        try
        {
            return field.Name;
        }
        catch (InvalidOperationException)
        {
            // The name is the very thing that cannot be read, so the fault points to the object
            // instead.
            throw Fault("", "holds half a character");
        }
    }

    private string TextOf(JsonElement field, string name)
    {
        try
        {
            return field.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw Fault(name, "holds half a character");
        }
    }

    private JsonElement Take(string name) => _unread.Remove(name, out var field) ? field : throw Fault(name, "is missing");
}
