using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>Something that an image can show. Sprites never change, so scenes and games share them.</summary>
public abstract class Sprite
{
    /// <summary>The size in pixels that it was drawn for; zero for a sprite that fills whatever it is given.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    public abstract void Draw(Painter painter, SKRect area);
}
