using SkiaSharp;

namespace Critterfold.Content;

/// <summary>The window's icon: a speckled egg with a pair of eyes.</summary>
internal static class AppIcon
{
    public static readonly Texture Picture = new("App icon", 128, 128, canvas =>
    {
        const uint Navy = 0xFF23204A, Cream = 0xFFFFF3D6, Teal = 0xFF2CC7B9, White = 0xFFFFFFFF;
        using var paint = new SKPaint { IsAntialias = true };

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
