namespace Ombrelix.Harness;

/// <summary>A log that can be read back. A scene built ahead writes to it from another thread, so each read is a copy.</summary>
public sealed class RecordedLog : ILog
{
    readonly Lock gate = new();
    readonly List<string> notes = [];
    readonly List<string> errors = [];

    public IReadOnlyList<string> Notes => Copy(notes);

    public IReadOnlyList<string> Errors => Copy(errors);

    public void Info(string message) => Add(notes, message);

    public void Error(string message) => Add(errors, message);

    /// <summary>Forgets the errors so far, which a test expected.</summary>
    public void ClearErrors() => TakeErrors();

    /// <summary>The errors so far, which are then forgotten, in one step so that none logged meanwhile is lost.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (gate)
        {
            // Asked at every frame, so the usual answer costs nothing.
            if (errors.Count == 0)
                return [];
            List<string> taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    void Add(List<string> lines, string message)
    {
        lock (gate)
            lines.Add(message);
    }

    List<string> Copy(List<string> lines)
    {
        lock (gate)
            return [.. lines];
    }
}
