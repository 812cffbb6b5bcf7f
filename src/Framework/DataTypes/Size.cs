/*
 * Pairs a width with a height, in floats or in whole numbers, as immutable values that scale both
 * sides by one factor and print the same under every machine culture.
 */
using System.Globalization;

namespace Velkan.DataTypes;

/// <summary>A width and a height.</summary>
public readonly record struct Size(float Width, float Height)
{
    public static Size operator *(Size size, float value) => new(size.Width * value, size.Height * value);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Size[{Width:0.0}, {Height:0.0}]");
}

/// <summary>A whole width and height. Scaling by a fraction truncates.</summary>
public readonly record struct SizeInt(int Width, int Height)
{
    /// <summary>
    /// The cast cuts toward zero, so (5, 3) times 0.5f gives (2, 1).
    /// </summary>
    public static SizeInt operator *(SizeInt size, float value) => new((int)(size.Width * value), (int)(size.Height * value));

    public static SizeInt operator *(SizeInt size, int value) => new(size.Width * value, size.Height * value);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Size[{Width}, {Height}]");
}
