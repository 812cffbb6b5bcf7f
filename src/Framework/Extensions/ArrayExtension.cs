using System.Diagnostics.CodeAnalysis;

namespace Velkan.Basics.Extensions;

/// <summary>Forgiving ways to read an array, and copies of it that are one longer.</summary>
public static class ArrayExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this T[]? array) => !array.IsNullOrEmpty();

    public static bool ContainsIndex<T>([NotNullWhen(true)] this T[]? array, int index) => index >= 0 && index < array?.Length;

    public static int GetLastIndex<T>(this T[]? array) => (array?.Length ?? 0) - 1;

    public static T GetClamped<T>(this T[] array, int index) => array[Math.Clamp(index, 0, array.Length - 1)];

    /// <summary>Wraps round both ends, so that -1 is the last element. An empty array gives the default.</summary>
    public static T GetLooped<T>(this T[] array, int index) => array is [] ? default! : array[Loop(index, array.Length)];

    /// <summary>The same seed, 0 included, always picks the same element.</summary>
    public static T GetRandom<T>(this T[] array, int seed = 0) => array[new Random(seed).Next(0, array.Length)];

    public static T SafeGet<T>(this T[]? array, int index, T defaultValue) =>
        array.ContainsIndex(index) ? array[index] : defaultValue;

    public static T SafeGetClamped<T>(this T[]? array, int index, T defaultValue) =>
        array.IsNullOrEmpty() ? defaultValue : array.GetClamped(index);

    public static T? SafeGetRandom<T>(this T[]? array, T? defaultValue = default, int seed = 0) =>
        array.IsNullOrEmpty() ? defaultValue : array.GetRandom(seed);

    public static int FindLastIndex<T>(this T[] array, Predicate<T> predicate)
    {
        ArgumentNullException.ThrowIfNull(array);
        ArgumentNullException.ThrowIfNull(predicate);

        var found = -1;
        for (var i = 0; i < array.Length; i++)
        {
            if (predicate(array[i]))
                found = i;
        }

        return found;
    }

    public static T[] Append<T>(this T[] array, T item) => [.. array, item];

    public static T[] Concat<T>(this T[] arrayA, T[] arrayB)
    {
        ArgumentNullException.ThrowIfNull(arrayA);
        ArgumentNullException.ThrowIfNull(arrayB);
        return [.. arrayA, .. arrayB];
    }

    /// <summary>A copy with an empty slot at the index; the array itself, and a logged error, for an index outside it.</summary>
    public static T?[] InsertAt<T>(this T[] array, int index)
    {
        if (index >= 0 && index <= array.Length)
            return [.. array.AsSpan(0, index), default, .. array.AsSpan(index)];

        Log.Error(index < 0
            ? "Index is less than zero. Array is not modified"
            : "Index exceeds array length. Array is not modified");
        return array;
    }

    public static string ElementsToString<T>(this T[] array) => $"{typeof(T).Name}[] : {string.Join(", ", array)}";

    internal static int Loop(int index, int count) => (index % count + count) % count;
}
