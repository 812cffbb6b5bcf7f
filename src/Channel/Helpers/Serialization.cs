namespace Zk;

/// <summary>Wraps a list so that it can be stored by itself, as the root of a JSON text has to be an object.</summary>
public sealed class Serialization<T>(List<T> target)
{
    [JsonField] private List<T> target = target;

    private Serialization() : this([]) { }

    public List<T> ToList() => target;
}

/// <summary>Wraps a map, which is stored as two parallel lists. Reading drops whatever has no partner.</summary>
public sealed class Serialization<TKey, TValue>(Dictionary<TKey, TValue> target) : IJsonCallbacks where TKey : notnull
{
    [JsonField] private List<TKey> keys = [];
    [JsonField] private List<TValue> values = [];

    private Serialization() : this([]) { }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnBeforeSerialize() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    public void OnAfterDeserialize()
    {
        target = [];
        foreach (var (key, value) in keys.Zip(values))
            target[key] = value;
    }
}
