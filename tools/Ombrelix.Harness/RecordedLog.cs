namespace Ombrelix.Harness;

/// <summary>A log that can be read back.</summary>
public sealed class RecordedLog : ILog
{
    public List<string> Notes { get; } = [];

    public List<string> Errors { get; } = [];

    public void Info(string message) => Notes.Add(message);

    public void Error(string message) => Errors.Add(message);
}
