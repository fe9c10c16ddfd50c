using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A sprite with another drawn over it, such as a box with a tick.</summary>
public sealed class LayeredSprite(Sprite back, Sprite front, float frontInset) : Sprite
{
    public override void Draw(Painter painter, SKRect area)
    {
        back.Draw(painter, area);
        front.Draw(painter, SKRect.Inflate(area, -frontInset, -frontInset));
    }
}
