using System.Text;

namespace Ombrelix.Engine.Storage;

/// <summary>Files that last as long as the object does, for games without a data folder.</summary>
public sealed class MemoryStore : IFileStore
{
    readonly Dictionary<string, string> files = [];

    /// <summary>While set, nothing can be written or moved, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public string? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, string text)
    {
        ThrowIfFull();
        files[name] = text;
    }

    public string KeepAside(string name)
    {
        ThrowIfFull();
        if (!files.Remove(name, out var text))
            throw new FileNotFoundException($"There is no {name}.");
        var aside = AsideName.For(name, files.ContainsKey);
        files[aside] = text;
        return aside;
    }

    // Bytes are kept one to a character, so that none is lost to a text encoding.
    public bool KeepCopy(string name, byte[] content)
    {
        ThrowIfFull();
        var text = Encoding.Latin1.GetString(content);
        return files.TryAdd(name, text) || files[name] == text;
    }

    void ThrowIfFull()
    {
        if (IsFull)
            throw new IOException("No space left on device.");
    }
}
