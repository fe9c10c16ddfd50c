using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A sprite that is costly to draw, and so is drawn once for each size it is shown at and kept as a bitmap.</summary>
public abstract class RasterSprite : Sprite
{
    const int SizesKept = 6;
    const int LargestSide = 2048;

    readonly List<Raster> rasters = [];

    public override void Draw(Painter painter, SKRect area)
    {
        if (!painter.IsVisible(area))
            return;
        var (width, height) = (Pixels(area.Width, painter), Pixels(area.Height, painter));
        if (painter.Rehearsal is { } noted)
            noted.Add((this, width, height));
        else
            painter.Bitmap(Kept(width, height, painter.IsZooming), area);
    }

    /// <summary>Rasterises the sprite at a size that it will be drawn at, from any thread.</summary>
    internal void Prepare(int width, int height) => Kept(width, height, nearestWillDo: false);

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
    Raster Kept(int width, int height, bool nearestWillDo)
    {
        lock (rasters)
        {
            Raster? nearest = null;
            foreach (var raster in rasters)
            {
                if (raster.Width == width && raster.Height == height)
                    return raster;
                if (nearest is null || Math.Abs(raster.Width - width) < Math.Abs(nearest.Width - width))
                    nearest = raster;
            }
            if (nearestWillDo && nearest is not null)
                return nearest;

            // Another game may still be drawing the oldest one, so it is left to the garbage collector.
            if (rasters.Count == SizesKept)
                rasters.RemoveAt(0);
            using var full = Render(width, height);
            rasters.Add(Raster.Of(full));
            return rasters[^1];
        }
    }
}
