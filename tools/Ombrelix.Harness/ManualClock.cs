namespace Ombrelix.Harness;

/// <summary>
/// A clock that moves only when told to, backwards if need be, and changes time zone when told to. A scene built ahead
/// reads it from another thread while the test moves it, and a time is two words, which a read could find half moved.
/// </summary>
public sealed class ManualClock(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    readonly Lock gate = new();

    public DateTimeOffset Now
    {
        get
        {
            lock (gate)
                return field;
        }
        set
        {
            lock (gate)
                field = value;
        }
    } = now;

    public TimeZoneInfo Zone { get; set; } = zone;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
