using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A sprite that is costly to draw, and so is drawn once for each size it is shown at and kept as a bitmap.</summary>
public abstract class RasterSprite : Sprite
{
    const int SizesKept = 6;
    const int LargestSide = 2048;

    readonly List<SKImage> bitmaps = [];

    public override void Draw(Painter painter, SKRect area)
    {
        if (painter.IsVisible(area))
            painter.Bitmap(Bitmap(Pixels(area.Width, painter), Pixels(area.Height, painter), painter.IsZooming), area);
    }

    /// <summary>A new bitmap of the sprite, which belongs to the caller.</summary>
    public SKImage Render(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width, height);
        Rasterise(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Draws into the square from (0, 0) to (1, 1).</summary>
    protected abstract void Rasterise(SKCanvas canvas);

    static int Pixels(float units, Painter painter) => Math.Clamp((int)MathF.Ceiling(units * painter.PixelsPerUnit - .01f), 1, LargestSide);

    // While the view zooms, every frame asks for another size, so the nearest one kept is stretched instead.
    SKImage Bitmap(int width, int height, bool nearestWillDo)
    {
        lock (bitmaps)
        {
            SKImage? nearest = null;
            foreach (var bitmap in bitmaps)
            {
                if (bitmap.Width == width && bitmap.Height == height)
                    return bitmap;
                if (nearest is null || Math.Abs(bitmap.Width - width) < Math.Abs(nearest.Width - width))
                    nearest = bitmap;
            }
            if (nearestWillDo && nearest is not null)
                return nearest;

            // Another game may still be drawing the oldest one, so it is left to the garbage collector.
            if (bitmaps.Count == SizesKept)
                bitmaps.RemoveAt(0);
            bitmaps.Add(Render(width, height));
            return bitmaps[^1];
        }
    }
}
