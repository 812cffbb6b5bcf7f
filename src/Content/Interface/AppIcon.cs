using SkiaSharp;

namespace Critterfold.Content;

/// <summary>The game's icon: a speckled egg with a pair of eyes.</summary>
internal static class AppIcon
{
    private const int Side = 128;

    /// <summary>The window's.</summary>
    public static readonly Texture Picture = At(Side);

    /// <summary>The same drawing on a square of any side, for the program files' icons.</summary>
    public static Texture At(int side) => new("App icon", side, side, canvas =>
    {
        const uint Navy = 0xFF23204A, Cream = 0xFFFFF3D6, Teal = 0xFF2CC7B9, White = 0xFFFFFFFF;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Scale((float)side / Side);

        void Oval(uint color, float x, float y, float across, float down)
        {
            paint.Color = color;
            canvas.DrawOval(x, y, across, down, paint);
        }

        Oval(Navy, 64, 64, 52, 62);
        Oval(Cream, 64, 64, 45, 55);
        foreach (var (x, y, size) in new[] { (52, 28, 9), (80, 36, 7), (66, 104, 9), (38, 94, 6), (92, 90, 6) })
            Oval(Teal, x, y, size, size);
        foreach (var x in new[] { 46, 82 })
        {
            Oval(Navy, x, 66, 10, 14);
            Oval(White, x - 3, 60, 4, 5);
        }
    });
}
