namespace Ombrelix.Engine.Scenes;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    void OpenLink(string address);
}
