namespace Ombrelix.Desktop.Windowing;

/// <summary>A way of getting a frame into the window.</summary>
interface IRenderer : IDisposable
{
    void Draw(Stage stage);
}
