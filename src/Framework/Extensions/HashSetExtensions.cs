namespace Velkan.Extensions;

/// <summary>Changes to a set that say they do not care whether the item was there.</summary>
public static class HashSetExtensions
{
    public static void SafeAdd<T>(this HashSet<T> set, T item) => set.Add(item);

    public static void SafeRemove<T>(this HashSet<T> set, T item) => set.Remove(item);
}

/// <summary>Changes to a dictionary that do not care whether the key was there. An existing value stays.</summary>
public static class DictionaryExtensions
{
    public static void SafeAdd<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key, TValue value)
        where TKey : notnull => dictionary.TryAdd(key, value);

    public static void SafeRemove<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull => dictionary.Remove(key);
}
