namespace Velkan.Extensions;

/// <summary>Steps through an enumeration in order of value, wrapping round at the ends.</summary>
public static class EnumExtensions
{
    public static List<T> GetEnumList<T>() where T : struct => [.. Members<T>()];

    /// <summary>A value that is not a declared member gives the first.</summary>
    public static T NextEnum<T>(this T source) where T : struct
    {
        var members = Members<T>();
        return members[(Array.IndexOf(members, source) + 1) % members.Length];
    }

    /// <summary>A value that is not a declared member gives the last.</summary>
    public static T PrevEnum<T>(this T source) where T : struct
    {
        var members = Members<T>();
        var index = Array.IndexOf(members, source);
        return index > 0 ? members[index - 1] : members[^1];
    }

    private static T[] Members<T>() where T : struct => Cache<T>.Members ??= typeof(T).IsEnum
        ? [.. ((T[])Enum.GetValues(typeof(T))).Order()]
        : throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");

    private static class Cache<T>
    {
        public static T[]? Members;
    }
}
