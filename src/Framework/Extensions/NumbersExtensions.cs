namespace Velkan.Extensions;

public static class NumbersExtensions
{
    /// <summary>The nearest integer; a tie goes to the even one.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value);
}
