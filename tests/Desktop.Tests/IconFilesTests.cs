/*
 * Checks the two icon files that IconFiles.Write makes, by reading their bytes as the Windows and
 * Mac formats lay them out. The constructor writes both files before each test. Each test walks
 * one container from entry to entry, checks that the lengths lead exactly to the end of the file,
 * and hands every picture to AssertIsTheIcon, which decodes it and looks at its size and
 * transparency.
 */
using System.Buffers.Binary;
using System.Text;

namespace Critterfold.Desktop.Tests;

public sealed class IconFilesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    // Into a folder that is not there yet, as for a first build.
    public IconFilesTests() => IconFiles.Write(Icons);

    private string Icons => _folder["icons"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_windows_icon_holds_each_side_where_its_entry_says()
    {
        var file = File.ReadAllBytes(Path.Combine(Icons, IconFiles.WindowsName));
        Assert.Equal([0, 0, 1, 0], file[..4]);

        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        // The first picture starts after the 6 bytes of header and 16 for each entry: with five
        // entries, at byte 86.
        var end = 6 + 16 * count;
        var sides = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            // A side is stored in one byte, which cannot hold 256, so the format writes 0 for it.
            var side = entry[0] == 0 ? 256 : entry[0];
            var (length, offset) = ((int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]),
                (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]));
            Assert.Equal(entry[0], entry[1]);
            // One plane of 32 bits a pixel.
            Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(entry[4..]));
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            // Pictures must follow one another in the order of their entries, with no gap or
            // overlap.
            Assert.Equal(end, offset);
            AssertIsTheIcon(side, file.AsSpan(offset, length));
            sides.Add(side);
            end += length;
        }

        Assert.Equal(file.Length, end);
        Assert.Superset(new HashSet<int> { 16, 24, 32, 48, 256 }, sides.ToHashSet());
    }

    [Fact]
    public void The_mac_icon_is_a_chain_of_kinds_each_of_its_own_side()
    {
        // The side that each kind of the format stands for.
        (string Kind, int Side)[] sides =
        [
            ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
            ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
        ];
        var sideOf = sides.ToDictionary(kind => kind.Kind, kind => kind.Side);
        var file = File.ReadAllBytes(Path.Combine(Icons, IconFiles.MacName));
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));

        var kinds = new List<string>();
        // The first chunk comes after the 4 bytes of the name and the 4 of the file's length.
        var offset = 8;
        while (offset < file.Length)
        {
            var kind = Encoding.ASCII.GetString(file, offset, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset + 4));
            // A chunk's length counts its own 8 bytes of header, so the PNG is 8 shorter. A kind
            // that is missing from the table fails here with a KeyNotFoundException.
            AssertIsTheIcon(sideOf[kind], file.AsSpan(offset + 8, length - 8));
            kinds.Add(kind);
            offset += length;
        }

        Assert.Equal(file.Length, offset);
        Assert.Superset(new HashSet<string> { "icp4", "ic07", "ic08", "ic09", "ic10" }, kinds.ToHashSet());
    }

    // A square PNG of that side, with the egg filling its middle and nothing in its corners.
    private static void AssertIsTheIcon(int side, ReadOnlySpan<byte> png)
    {
        var picture = Texture.Decode("icon", png.ToArray());
        Assert.NotNull(picture);
        Assert.Equal((side, side), (picture.Width, picture.Height));
        Assert.Equal(255, AlphaAt(side / 2, side / 2));
        Assert.Equal(0, AlphaAt(0, 0));
        Assert.Equal(0, AlphaAt(side - 1, side - 1));

        // Four bytes a pixel, row by row, with alpha last: at side 16, pixel (8, 8) has its alpha
        // at byte 547.
        int AlphaAt(int x, int y) => picture.Pixels[(y * side + x) * 4 + 3];
    }
}
