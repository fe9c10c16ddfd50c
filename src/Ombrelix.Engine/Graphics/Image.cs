namespace Ombrelix.Engine.Graphics;

/// <summary>Shows a sprite. A picture keeps its proportions within the node's size; a box fills it.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When above 0, a picture is shown at its own size times this, whatever the node's size.</summary>
    public float UnitsPerPixel { get; set; }

    /// <summary>When above 0, the longest side that a picture shown at <see cref="UnitsPerPixel"/> may take.</summary>
    public float LongestSide { get; set; }

    public bool FlipX { get; set; }

    /// <summary>What is on show now.</summary>
    public virtual Sprite? Shown => Sprite;

    /// <summary>The size, in the node's own units, of what is on show now.</summary>
    public Vector2 DrawnSize => Shown is { } shown ? ShownSize(shown) : Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        if (Shown is not { } shown)
            return;
        if (FlipX)
            painter.Transform = Matrix3x2.CreateScale(-1, 1) * painter.Transform;
        shown.Draw(painter, Painter.Centred(ShownSize(shown)));
    }

    protected Vector2 ShownSize(Sprite shown)
    {
        if (shown.Size == Vector2.Zero)
            return Size;
        if (UnitsPerPixel <= 0)
            return shown.Size * MathF.Min(Width / shown.Size.X, Height / shown.Size.Y);
        var size = shown.Size * UnitsPerPixel;
        var longest = MathF.Max(size.X, size.Y);
        return LongestSide > 0 && longest > LongestSide ? size * (LongestSide / longest) : size;
    }
}
