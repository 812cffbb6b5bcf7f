using System.Globalization;

namespace Utils;

public static class NumericStringExtensions
{
    public const int BufferSize = 1000;

    private static string[]? _strings;

    /// <summary>The number's digits, without allocating for 0 to 999: for counters that change often.</summary>
    public static string ToCachedString(this int value)
    {
        _strings ??= [.. Enumerable.Range(0, BufferSize).Select(Digits)];
        return value is >= 0 and < BufferSize ? _strings[value] : Digits(value);
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
