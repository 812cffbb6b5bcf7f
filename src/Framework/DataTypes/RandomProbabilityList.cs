namespace Velkan.DataTypes;

/// <summary>Values to draw from by weight. The weights need not add up to 1.</summary>
public sealed class RandomProbabilityList<T>
{
    private readonly List<Entry> _values = [];

    public float CumulativeProbability => _values is [.., var last] ? last.CumulativeProbability : 0;

    public T this[int index] => _values[index].Value;

    public void Add(T value, float probability) => _values.Add(new(value, probability, CumulativeProbability + probability));

    public void Clear() => _values.Clear();

    /// <summary>The value whose share of 0..<see cref="CumulativeProbability"/> holds the number; beyond it, the last.</summary>
    public T GetValue(float probability) =>
        (_values.Find(entry => entry.CumulativeProbability > probability) ?? _values[^1]).Value;

    public T GetRandomValue() => GetValue(Chance.Game.Range(0, CumulativeProbability));

    /// <summary>Reseeds the game's generator, which changes every later draw from it.</summary>
    public T GetRandomValue(int seed)
    {
        Chance.Game.Reseed(seed);
        return GetRandomValue();
    }

    public void SetProbability(T value, int probability)
    {
        var entries = _values.ToArray();
        Clear();
        foreach (var entry in entries)
            Add(entry.Value, entry.Holds(value) ? probability : entry.Probability);
    }

    public float GetProbability(T value) =>
        _values.Find(entry => entry.Holds(value))?.Probability ?? throw new KeyNotFoundException("");

    private sealed record Entry(T Value, float Probability, float CumulativeProbability)
    {
        public bool Holds(T value) => EqualityComparer<T>.Default.Equals(Value, value);
    }
}
