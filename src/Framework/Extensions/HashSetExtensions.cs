namespace Velkan.Extensions;

/// <summary>Changes to a set that say they do not care whether the item was there.</summary>
public static class HashSetExtensions
{
    public static void SafeAdd<T>(this HashSet<T> set, T item) => set.Add(item);

    public static void SafeRemove<T>(this HashSet<T> set, T item) => set.Remove(item);
}
