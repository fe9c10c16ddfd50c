using System.Buffers.Binary;

namespace Ombrelix.Icons;

/// <summary>The icon files of the two systems, each a list of PNGs at the sizes that system picks from.</summary>
public static class IconFiles
{
    static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    // Each size under the four letters that say what it is for, from the menu bar's to a retina Finder's.
    static readonly (string Kind, int Side)[] MacSides =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>An .ico: a directory of sizes, then the pictures. 256 is written as 0, since a byte holds no more.</summary>
    public static byte[] Windows(IconDrawing icon)
    {
        var pictures = WindowsSides.Select(icon.Png).ToArray();
        const int HeaderSize = 6, EntrySize = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = HeaderSize + EntrySize * pictures.Length;
        foreach (var (side, picture) in WindowsSides.Zip(pictures))
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }
        foreach (var picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>An .icns: its length, then each picture under its kind and length, all big-endian.</summary>
    public static byte[] Mac(IconDrawing icon)
    {
        using var file = new MemoryStream();
        file.Write("icns"u8);
        file.Write(new byte[4]);
        foreach (var (kind, side) in MacSides)
        {
            var picture = icon.Png(side);
            file.Write(System.Text.Encoding.ASCII.GetBytes(kind));
            file.Write(BigEndian(picture.Length + 8));
            file.Write(picture);
        }
        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }

    static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
