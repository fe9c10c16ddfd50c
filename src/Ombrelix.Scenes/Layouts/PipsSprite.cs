using SkiaSharp;

namespace Ombrelix.Scenes.Layouts;

/// <summary>A row of dots in the middle of its area, each as high as the area.</summary>
public sealed class PipsSprite(int count, Color colour) : Sprite
{
    public override void Draw(Painter painter, SKRect area)
    {
        var (size, step) = (area.Height, area.Height * 1.2f);
        for (var i = 0; i < count; i++)
            painter.Box(SKRect.Create(area.MidX + (i - (count - 1) / 2f) * step - size / 2, area.Top, size, size), size / 2, colour);
    }
}
