using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Ombrelix.Game.Core.Saving;

/// <summary>Text as one gzip stream of UTF-8.</summary>
public static class Compress
{
    const int BufferSize = 4096;

    // The header's first bytes, and its shortest length together with the trailer.
    static readonly byte[] Magic = [0x1F, 0x8B, 0x08];
    const int ShortestStream = 18;

    // Far above any save. A small file can be made to unpack to more than there is memory.
    const int LongestText = 32 << 20;

    public static byte[] Zip(string text) => Zip(Encoding.UTF8.GetBytes(text));

    /// <summary>Packs text that is UTF-8 already.</summary>
    public static byte[] Zip(ReadOnlySpan<byte> utf8)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(utf8);
        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">
    /// The bytes are not one whole gzip stream, or unpack to more than a save can be. A stream that is cut short unpacks
    /// without complaint as far as it goes, so the length and checksum in its trailer are held against what came out.
    /// </exception>
    public static string Unzip(byte[] bytes)
    {
        if (bytes.Length < ShortestStream || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            throw new InvalidDataException("It is not a gzip stream.");
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var text = new MemoryStream();
        CopyTo(gzip, text);
        var trailer = bytes.AsSpan(bytes.Length - 8);
        var unpacked = text.GetBuffer().AsSpan(0, (int)text.Length);
        if (BinaryPrimitives.ReadUInt32LittleEndian(trailer[4..]) != (uint)unpacked.Length
            || BinaryPrimitives.ReadUInt32LittleEndian(trailer) != Crc32.HashToUInt32(unpacked))
            throw new InvalidDataException("It is cut short, or some of it has changed.");
        return Encoding.UTF8.GetString(unpacked);
    }

    static void CopyTo(Stream source, Stream destination)
    {
        var buffer = new byte[BufferSize];
        for (int total = 0, count; (count = source.Read(buffer)) > 0; total += count)
        {
            if (total > LongestText)
                throw new InvalidDataException("It is too large to be a save.");
            destination.Write(buffer, 0, count);
        }
    }
}
