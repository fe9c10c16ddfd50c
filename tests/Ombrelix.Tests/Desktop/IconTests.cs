using System.Buffers.Binary;
using System.Text;
using Ombrelix.Icons;

namespace Ombrelix.Tests.Desktop;

public sealed class IconTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly IconDrawing icon;

    public IconTests()
    {
        var drawing = Path.Combine(folder.Path, "square.svg");
        File.WriteAllText(drawing, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#7b4fc9"/></svg>""");
        icon = new(drawing);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_windows_icon_lists_each_size_where_its_picture_lies()
    {
        var file = IconFiles.Windows(icon);

        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        // Each entry gives its side, where 0 stands for 256, then its picture's length and place.
        var sides = Enumerable.Range(0, count).Select(entry =>
        {
            var at = 6 + 16 * entry;
            var length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 8));
            var place = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 12));
            return $"{file[at]}={PngSide(file.AsSpan(place, length))}";
        });
        Assert.Equal(["16=16", "24=24", "32=32", "48=48", "64=64", "128=128", "0=256"], sides);
    }

    [Fact]
    public void The_mac_icon_holds_each_kind_at_its_size_and_says_its_own_length()
    {
        var file = IconFiles.Mac(icon);

        Assert.Equal(("icns", file.Length), (Encoding.ASCII.GetString(file, 0, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4))));
        var kinds = new List<string>();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            kinds.Add($"{Encoding.ASCII.GetString(file, at, 4)}={PngSide(file.AsSpan(at + 8, length - 8))}");
            at += length;
        }
        Assert.Equal(
            ["icp4=16", "ic11=32", "icp5=32", "ic12=64", "ic07=128", "ic13=256", "ic08=256", "ic14=512", "ic09=512", "ic10=1024"],
            kinds);
    }

    // The width in a PNG's header, which follows its eight-byte signature and the header's length and name.
    static int PngSide(ReadOnlySpan<byte> png)
    {
        Assert.True(png.StartsWith((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G']));
        return BinaryPrimitives.ReadInt32BigEndian(png[16..]);
    }
}
