namespace Velkan.Extensions;

/// <summary>Reads a sequence one element at a time.</summary>
public static class EnumeratorExt
{
    public static T? GetNextValue<T>(this IEnumerator<T> enumerator) => enumerator.MoveNext() ? enumerator.Current : default;

    /// <summary>Starts again after the last element; the enumerator must support being reset.</summary>
    public static T GetNextValueLooped<T>(this IEnumerator<T> enumerator)
    {
        if (!enumerator.MoveNext())
        {
            enumerator.Reset();
            enumerator.MoveNext();
        }

        return enumerator.Current;
    }
}
