namespace Ombrelix.Harness;

/// <summary>A clock that moves only when told to, backwards if need be.</summary>
public sealed class ManualClock(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}

/// <summary>A log that can be read back.</summary>
public sealed class RecordedLog : ILog
{
    public List<string> Notes { get; } = [];

    public List<string> Errors { get; } = [];

    public void Info(string message) => Notes.Add(message);

    public void Error(string message) => Errors.Add(message);
}

/// <summary>A desktop that only remembers what it was asked.</summary>
public sealed class RecordedShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
