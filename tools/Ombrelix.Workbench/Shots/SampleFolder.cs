namespace Ombrelix.Workbench.Shots;

/// <summary>A data folder in memory that a player would find where the program keeps it, and that can be taken away.</summary>
sealed class SampleFolder : IFileStore
{
    const string Location = "/home/morwenna/.local/share/Ombrelix";

    readonly MemoryStore files = new();

    public bool IsLost { get; set; }

    public string? Read(string name) => files.Read(name);

    public void Write(string name, string text)
    {
        ThrowIfLost();
        files.Write(name, text);
    }

    public string Locate(string name) => $"{Location}/{name}";

    public string KeepAside(string name)
    {
        ThrowIfLost();
        return files.KeepAside(name);
    }

    public bool KeepCopy(string name, byte[] content)
    {
        ThrowIfLost();
        return files.KeepCopy(name, content);
    }

    void ThrowIfLost()
    {
        if (IsLost)
            throw new LostFolderException($"The data folder {Location} has gone.");
    }
}
