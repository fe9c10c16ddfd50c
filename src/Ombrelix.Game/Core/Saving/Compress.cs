using System.IO.Compression;
using System.Text;

namespace Ombrelix.Game.Core.Saving;

/// <summary>Text as one gzip stream of UTF-8.</summary>
public static class Compress
{
    const int BufferSize = 4096;

    // Far above any save. A small file can be made to unpack to more than there is memory.
    const int LongestText = 32 << 20;

    public static byte[] Zip(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not gzip, or unpack to more than a save can be.</exception>
    public static string Unzip(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var text = new MemoryStream();
        CopyTo(gzip, text);
        return Encoding.UTF8.GetString(text.ToArray());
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
