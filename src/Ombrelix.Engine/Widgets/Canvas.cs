namespace Ombrelix.Engine.Widgets;

/// <summary>The root of the interface. It fills the view and is as high, in its own units, as its reference height.</summary>
public sealed class Canvas : Node
{
    public Canvas() => ReferenceHeight = Viewport.Height;

    public float ReferenceHeight { get => Height; set => Size = new(value * Viewport.Aspect, value); }

    public Matrix3x2 CanvasToView => Matrix3x2.CreateScale(Viewport.Height / Height);

    public Vector2 ViewToCanvas(Vector2 viewPoint) => viewPoint * Height / Viewport.Height;
}
