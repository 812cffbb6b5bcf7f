using System.Buffers;
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>
/// Makes a texture's smaller copies on the processor. A software renderer makes them with a draw whose shader it compiles
/// on first use, which stalls the frame that uploads the first mipmapped texture for some 70 ms.
/// </summary>
internal static class Mipmaps
{
    /// <summary>Uploads every level below the first, each the mean of four pixels of the one above.</summary>
    public static void Upload(GL gl, ReadOnlySpan<byte> pixels, int width, int height)
    {
        var pool = ArrayPool<byte>.Shared;
        var above = pool.Rent(pixels.Length);
        pixels.CopyTo(above);
        var below = pool.Rent(Math.Max(1, width / 2) * Math.Max(1, height / 2) * 4);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Shrink(above, width, height, below, smallWidth, smallHeight);
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)smallWidth, (uint)smallHeight, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, below.AsSpan(0, smallWidth * smallHeight * 4));
            (above, below, width, height) = (below, above, smallWidth, smallHeight);
        }

        pool.Return(above);
        pool.Return(below);
    }

    // Of an odd size, the last row or column is left out: the driver's own filter is free to do the same.
    private static void Shrink(byte[] from, int width, int height, byte[] to, int smallWidth, int smallHeight)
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
