using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>
/// Makes a texture's smaller copies on the processor. A software renderer makes them with a draw whose shader it compiles
/// on first use, which stalls the frame that uploads the first mipmapped texture for some 70 ms.
/// </summary>
internal static class Mipmaps
{
    /// <summary>Uploads every level below the first, each the mean of four pixels of the one above.</summary>
    /// <remarks>
    /// The levels are made in two buffers off the collected heap, which a pool would otherwise hold at a large texture's
    /// size for a minute. The second level goes in the first, the third in the second, the fourth in the first again.
    /// </remarks>
    public static unsafe void Upload(GL gl, ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (second, third) = (LevelBytes(width, height, 1), LevelBytes(width, height, 2));
        var memory = (byte*)NativeMemory.Alloc((nuint)(second + third));
        try
        {
            for (var level = 1; width > 1 || height > 1; level++)
            {
                var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                ReadOnlySpan<byte> above = level == 1 ? pixels : Buffer(level - 1, width * height * 4);
                var below = Buffer(level, smallWidth * smallHeight * 4);
                Shrink(above, width, height, below, smallWidth, smallHeight);
                gl.TexImage2D<byte>(
                    TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)smallWidth, (uint)smallHeight, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, below);
                (width, height) = (smallWidth, smallHeight);
            }
        }
        finally
        {
            NativeMemory.Free(memory);
        }

        Span<byte> Buffer(int level, int bytes) => new(level % 2 == 1 ? memory : memory + second, bytes);
    }

    private static int LevelBytes(int width, int height, int level) =>
        Math.Max(1, width >> level) * Math.Max(1, height >> level) * 4;

    // Of an odd size, the last row or column is left out: the driver's own filter is free to do the same.
    private static void Shrink(ReadOnlySpan<byte> from, int width, int height, Span<byte> to, int smallWidth, int smallHeight)
    {
        for (var y = 0; y < smallHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < smallWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                var (a, b, c, d) = ((top + left) * 4, (top + right) * 4, (bottom + left) * 4, (bottom + right) * 4);
                var at = (y * smallWidth + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    to[at + channel] = (byte)((from[a + channel] + from[b + channel] + from[c + channel]
                        + from[d + channel] + 2) >> 2);
                }
            }
        }
    }
}
