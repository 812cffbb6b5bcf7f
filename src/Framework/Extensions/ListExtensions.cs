using System.Diagnostics.CodeAnalysis;

namespace Velkan.Basics.Extensions;

/// <summary>Forgiving ways to read a list, and to take things out of it.</summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null or [];

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this List<T>? list) => !list.IsNullOrEmpty();

    public static bool ContainsIndex<T>([NotNullWhen(true)] this List<T>? list, int index) => index >= 0 && index < list?.Count;

    public static int GetLastIndex<T>(this List<T>? list) => (list?.Count ?? 0) - 1;

    public static T GetClamped<T>(this List<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>Wraps round both ends, so that -1 is the last element. An empty list gives the default.</summary>
    public static T GetLooped<T>(this List<T> list, int index) =>
        list is [] ? default! : list[ArrayExtension.Loop(index, list.Count)];

    /// <summary>A seed of 0 leaves the choice to chance; any other seed always picks the same element.</summary>
    public static T GetRandom<T>(this List<T> list, int seed = 0) => list[Generator(seed == 0 ? null : seed).Next(0, list.Count)];

    public static T SafeGet<T>(this List<T>? list, int index, T defaultValue) =>
        list.ContainsIndex(index) ? list[index] : defaultValue;

    public static T SafeGetClamped<T>(this List<T>? list, int index, T defaultValue) =>
        list.IsNullOrEmpty() ? defaultValue : list.GetClamped(index);

    public static T? SafeGetRandom<T>(this List<T>? list, T? defaultValue = default, int seed = 0) =>
        list.IsNullOrEmpty() ? defaultValue : list.GetRandom(seed);

    public static void AddFirst<T>(this List<T> list, T item) => list.Insert(0, item);

    public static bool SafeRemove<T>(this List<T>? list, T value) => list is not null && list.Remove(value);

    public static T Extract<T>(this List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static T? Pop<T>(this List<T> list) => list is [] ? default : list.Extract(list.Count - 1);

    public static T? Shift<T>(this List<T> list) => list is [] ? default : list.Extract(0);

    public static void DisposeAndClear<T>(this List<T> list) where T : IDisposable
    {
        foreach (var item in list)
            item.Dispose();
        list.Clear();
    }

    /// <summary>For items that change the list as they are disposed.</summary>
    public static void SafeDisposeAndClear<T>(this List<T> list) where T : IDisposable
    {
        var items = list.ToArray();
        list.Clear();
        foreach (var item in items)
            item.Dispose();
    }

    /// <summary>Shuffles in place.</summary>
    public static List<T> Shuffle<T>(this List<T> list, int? seed = null)
    {
        var random = Generator(seed);
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }

        return list;
    }

    public static string ElementsToString<T>(this List<T> list) => $"List<{typeof(T).Name}> : {string.Join(", ", list)}";

    // The missing seed comes from the game's generator, not the clock, so that a stepped run stays repeatable.
    private static Random Generator(int? seed) => new(seed ?? Chance.Game.Range(0, int.MaxValue));
}
