using System.Globalization;

namespace Ombrelix.Engine.Storage;

/// <summary>
/// Appends stamped lines to a file, from any thread. A long file makes way for a new one, and is kept once. Once
/// <paramref name="isHeld"/> answers false, the folder is another's and the lines go to the standard error instead.
/// </summary>
public sealed class FileLog(string path, TimeProvider clock, Func<bool>? isHeld = null) : ILog
{
    const long MaxBytes = 1 << 20;

    readonly Lock gate = new();

    public void Info(string message) => Append("info ", message);

    public void Error(string message) => Append("error", message);

    void Append(string level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level} {message}");
        lock (gate)
        {
            if (isHeld?.Invoke() == false)
            {
                Console.Error.WriteLine(line);
                return;
            }
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, Path.ChangeExtension(path, "old" + Path.GetExtension(path)), overwrite: true);
                File.AppendAllLines(path, [line]);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
            {
                // A full disk is the very thing that needs reporting, and it takes the log with it.
                Console.Error.WriteLine(line);
            }
        }
    }
}
