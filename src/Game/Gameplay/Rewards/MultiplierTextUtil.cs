using System.Globalization;

namespace Game;

/// <summary>Captions such as "X2.2". The usual ones are made once, since the HUD asks every frame.</summary>
internal static class MultiplierTextUtil
{
    private const string Format = "X{0:0.0}";
    private const int StringsBuffer = 150;

    private static readonly string[] Strings = [.. Enumerable.Range(0, StringsBuffer).Select(Caption)];

    public static string ToMultiplierString(this float multiplier)
    {
        var tenths = Maths.RoundToInt(multiplier * 10);
        return tenths is >= 0 and < StringsBuffer ? Strings[tenths] : Caption(tenths);
    }

    private static string Caption(int tenths) => string.Format(CultureInfo.InvariantCulture, Format, tenths / 10f);
}
