namespace Velkan.Extensions;

/// <summary>Changes to a dictionary that do not care whether the key was there. An existing value stays.</summary>
public static class DictionaryExtensions
{
    public static void SafeAdd<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key, TValue value)
        where TKey : notnull => dictionary.TryAdd(key, value);

    public static void SafeRemove<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull => dictionary.Remove(key);
}
