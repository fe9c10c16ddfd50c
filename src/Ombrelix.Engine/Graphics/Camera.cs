namespace Ombrelix.Engine.Graphics;

/// <summary>The orthographic camera that the world is seen through.</summary>
public sealed class Camera : Node
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Aspect => Viewport.Aspect;

    /// <summary>Shown where the world has nothing, and in the margins of a window that is not 9:16.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// How wide the world is drawn, in world units about the camera: a window wider than the view shows the world beside
    /// it as far as this, and the background beyond.
    /// </summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>Where a moving camera is going, and the size of its view there, so that pictures can be made ready for it.</summary>
    public (Vector2 Position, float OrthographicSize)? Heading { get; set; }

    public Matrix3x2 WorldToView => Matrix3x2.CreateTranslation(-WorldPosition) * Matrix3x2.CreateScale(Zoom);

    float Zoom => Viewport.Height / (2 * OrthographicSize);

    public Vector2 ViewToWorld(Vector2 viewPoint) => viewPoint / Zoom + WorldPosition;
}
