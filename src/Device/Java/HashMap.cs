/*
 * Lets the game construct a map through its class object and fill it with "put"; any other call is
 * refused by the base class.
 */
namespace Critterfold.Device;

internal sealed class HashMapClass : JavaObject
{
    public override object? Invoke(string method, ReadOnlySpan<object?> arguments) =>
        method == Java.Constructor && arguments is [] ? new HashMap() : base.Invoke(method, arguments);
}

/// <summary>The map in which the game hands over an event's parameters.</summary>
internal sealed class HashMap : JavaObject
{
    private readonly Dictionary<string, object?> _entries = [];

    public override object? Invoke(string method, ReadOnlySpan<object?> arguments)
    {
        if (method != "put" || arguments is not [string key, var value])
            return base.Invoke(method, arguments);

        // Returns the value replaced, as Java's put does: null for a new key, and 1 when "level"
        // goes from 1 to 2.
        var previous = _entries.GetValueOrDefault(key);
        _entries[key] = value;
        return previous;
    }

    /// <summary>
    /// This is the text that the log shows for an event's parameters, such as {level=2}.
    /// </summary>
    public override string ToString() => $"{{{string.Join(", ", _entries.Select(entry => $"{entry.Key}={entry.Value}"))}}}";
}
