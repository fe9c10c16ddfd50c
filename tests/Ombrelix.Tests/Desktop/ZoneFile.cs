using System.Buffers.Binary;

namespace Ombrelix.Tests.Desktop;

/// <summary>A time zone of a fixed offset, written as the zone files that a program finds through TZ.</summary>
static class ZoneFile
{
    public static void Write(string path, TimeSpan offset)
    {
        // The oldest form: a header, six counts (of which one type and its four letters), the type, its letters.
        var zone = new byte[44 + 6 + 4];
        "TZif"u8.CopyTo(zone);
        BinaryPrimitives.WriteInt32BigEndian(zone.AsSpan(36), 1);
        BinaryPrimitives.WriteInt32BigEndian(zone.AsSpan(40), 4);
        BinaryPrimitives.WriteInt32BigEndian(zone.AsSpan(44), (int)offset.TotalSeconds);
        "TST\0"u8.CopyTo(zone.AsSpan(50));
        // A program that reads it meanwhile must find the old zone or the new, never half of one.
        File.WriteAllBytes(path + ".new", zone);
        File.Move(path + ".new", path, overwrite: true);
    }
}
