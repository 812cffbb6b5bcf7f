using System.Buffers.Binary;
using System.Text;
using Critterfold.Content;

namespace Critterfold.Desktop;

/// <summary>
/// The icons that the Windows program and the macOS bundle carry in their files, drawn as the window's is. Both formats
/// hold each size as a PNG.
/// </summary>
internal static class IconFiles
{
    public const string WindowsName = "Critterfold.ico";
    public const string MacName = "Critterfold.icns";

    // Explorer's views and the display scales pick among these; 256 is the largest the format holds.
    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 256];

    // Each kind holds one side; the bundle's icon has the set that the system's own tool writes.
    private static readonly (string Kind, int Side)[] MacKinds =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512),
        ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>Writes both into the folder, which is made if need be.</summary>
    /// <returns>The files written.</returns>
    public static string[] Write(string folder)
    {
        Directory.CreateDirectory(folder);
        string[] files = [Path.Combine(folder, WindowsName), Path.Combine(folder, MacName)];
        File.WriteAllBytes(files[0], Windows(Png));
        File.WriteAllBytes(files[1], Mac(Png));
        return files;
    }

    /// <summary>An icon file of the sizes that Windows uses, from a PNG of each side.</summary>
    public static byte[] Windows(Func<int, byte[]> png)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var images = WindowsSides.Select(png).ToArray();
        var file = new byte[HeaderSize + EntrySize * images.Length + images.Sum(image => image.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Length);

        var offset = HeaderSize + EntrySize * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var entry = span.Slice(HeaderSize + EntrySize * i, EntrySize);
            // A side of 256 is written as 0. The planes and bits are those of the PNG's pixels, which a reader can take
            // without opening it.
            entry[0] = entry[1] = (byte)WindowsSides[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            images[i].CopyTo(span[offset..]);
            offset += images[i].Length;
        }

        return file;
    }

    /// <summary>An icon file of the sizes that macOS uses, from a PNG of each side.</summary>
    public static byte[] Mac(Func<int, byte[]> png)
    {
        const int HeaderSize = 8;
        var images = MacKinds.Select(kind => png(kind.Side)).ToArray();
        var file = new byte[HeaderSize * (1 + images.Length) + images.Sum(image => image.Length)];
        var span = file.AsSpan();
        Header(span, "icns", file.Length);

        var offset = HeaderSize;
        for (var i = 0; i < images.Length; i++)
        {
            Header(span[offset..], MacKinds[i].Kind, HeaderSize + images[i].Length);
            images[i].CopyTo(span[(offset + HeaderSize)..]);
            offset += HeaderSize + images[i].Length;
        }

        return file;

        // A kind's four letters and the length of what it heads, itself included, in big-endian order.
        static void Header(Span<byte> at, string kind, int length)
        {
            Encoding.ASCII.GetBytes(kind, at);
            BinaryPrimitives.WriteInt32BigEndian(at[4..], length);
        }
    }

    private static byte[] Png(int side) => AppIcon.At(side).EncodePng();
}
