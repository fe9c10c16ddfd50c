namespace Ombrelix.Engine.Graphics;

/// <summary>
/// A node of the world whose scale is there to stay. The pictures below it are rasterised for that scale, where those
/// below any other node are merely stretched.
/// </summary>
public sealed class Magnifier : Node
{
    public Magnifier(float scale) => Scale = new(scale);
}
