using System.Diagnostics;

namespace Ombrelix.Desktop;

/// <summary>The computer's clock, which, unlike the system's own, notices a new time zone while the game runs.</summary>
sealed class LocalClock : TimeProvider
{
    // Reading the zone again takes a file or the registry, and the calendar can wait this long for a traveller.
    static readonly TimeSpan ZoneLookup = TimeSpan.FromSeconds(10);

    long lastLookup = Stopwatch.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone
    {
        get
        {
            if (Stopwatch.GetElapsedTime(lastLookup) > ZoneLookup)
            {
                lastLookup = Stopwatch.GetTimestamp();
                TimeZoneInfo.ClearCachedData();
            }
            return TimeZoneInfo.Local;
        }
    }
}
