namespace Ombrelix.Engine.Storage;

/// <summary>
/// Where the game reports what went wrong. An error is a fault of the game or its files; a note is not. Either may come
/// from any thread, since a scene built ahead logs from its own.
/// </summary>
public interface ILog
{
    void Info(string message);

    void Error(string message);
}
