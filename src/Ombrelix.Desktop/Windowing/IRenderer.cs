namespace Ombrelix.Desktop.Windowing;

/// <summary>A way of getting a frame into the window.</summary>
interface IRenderer : IDisposable
{
    /// <summary>Draws what has changed since the last frame, or all when told; answers whether anything was drawn.</summary>
    bool Draw(Stage stage, bool whole);
}
