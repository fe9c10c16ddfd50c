using SkiaSharp;

namespace Ombrelix.Scenes.Layouts;

/// <summary>A row of dots in the middle of its area, each as high as the area.</summary>
public sealed class PipsSprite(int count, Color colour) : Sprite
{
    public override void Draw(Painter painter, SKRect area)
    {
        var (size, step) = (area.Height, area.Height * 1.2f);
        var left = area.MidX - ((count - 1) * step + size) / 2;
        for (var i = 0; i < count; i++)
            painter.Box(SKRect.Create(left + i * step, area.Top, size, size), size / 2, colour);
    }
}
