namespace Game;

/// <summary>Comparisons that treat values within a ten-thousandth of each other as equal.</summary>
internal static class FloatCompareExtensions
{
    private const float Tolerance = 0.0001f;

    public static bool Equal(this float a, float b) => MathF.Abs(a - b) < Tolerance;

    public static bool Greater(this float a, float b) => a - b > Tolerance;

    public static bool Less(this float a, float b) => b - a > Tolerance;

    public static bool GreaterOrEqual(this float a, float b) => a.Greater(b) || a.Equal(b);

    public static bool LessOrEqual(this float a, float b) => a.Less(b) || a.Equal(b);
}
