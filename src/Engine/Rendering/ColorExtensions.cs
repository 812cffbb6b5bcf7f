using SkiaSharp;

namespace Critterfold.Engine;

public static class ColorExtensions
{
    /// <summary>The colour for painting a texture, rounded to eight bits a channel.</summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
