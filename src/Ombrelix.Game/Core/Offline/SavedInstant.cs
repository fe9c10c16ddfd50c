using System.Globalization;

namespace Ombrelix.Game.Core.Offline;

/// <summary>How the save holds a moment: its ticks in UTC, with the top bit set to say that it is read as local time.</summary>
public static class SavedInstant
{
    const long LocalMarker = long.MinValue;
    const long TicksMask = (1L << 62) - 1;

    public static string Write(DateTimeOffset instant) => (instant.UtcTicks | LocalMarker).ToString(CultureInfo.InvariantCulture);

    /// <summary>The moment in the given time zone. An empty text means never, and so does one that cannot be read.</summary>
    public static DateTimeOffset? Read(string text, TimeZoneInfo zone) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && (number & TicksMask) is var ticks && ticks <= DateTimeOffset.MaxValue.UtcTicks
            ? TimeZoneInfo.ConvertTime(new DateTimeOffset(ticks, TimeSpan.Zero), zone)
            : null;
}
