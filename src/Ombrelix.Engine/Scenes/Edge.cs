namespace Ombrelix.Engine.Scenes;

/// <summary>Points of a rectangle, as fractions of its size from its centre, for anchors and pivots.</summary>
public static class Edge
{
    public static Vector2 Centre => Vector2.Zero;
    public static Vector2 Left => new(-.5f, 0);
    public static Vector2 Right => new(.5f, 0);
    public static Vector2 Top => new(0, .5f);
    public static Vector2 Bottom => new(0, -.5f);
    public static Vector2 TopLeft => Top + Left;
    public static Vector2 TopRight => Top + Right;
    public static Vector2 BottomLeft => Bottom + Left;
    public static Vector2 BottomRight => Bottom + Right;
}
