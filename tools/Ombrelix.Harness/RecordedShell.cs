namespace Ombrelix.Harness;

/// <summary>A desktop that only remembers what it was asked.</summary>
public sealed class RecordedShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
