using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A sprite that is costly to draw, and so is drawn once for each size it is shown at and kept as a bitmap.</summary>
public abstract class RasterSprite : Sprite
{
    const int SizesKept = 6;
    const int LargestSide = 2048;

    static long allBytes;

    readonly List<Raster> rasters = [];
    long bytes;

    /// <summary>The bytes of native memory that the rasters of every sprite hold, kept or still drawn.</summary>
    public static long AllNativeBytes => Interlocked.Read(ref allBytes);

    /// <summary>The bytes of native memory that this sprite's rasters hold, kept or still drawn.</summary>
    public long NativeBytes => Interlocked.Read(ref bytes);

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
    internal void Prepare(int width, int height) => Kept(width, height, nearestWillDo: false).Release();

    /// <summary>A new bitmap of the sprite, which belongs to the caller.</summary>
    public SKImage Render(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width, height);
        Rasterise(surface.Canvas);
        return surface.Snapshot();
    }

    internal void Account(long change)
    {
        Interlocked.Add(ref bytes, change);
        Interlocked.Add(ref allBytes, change);
    }

    /// <summary>Draws into the square from (0, 0) to (1, 1).</summary>
    protected abstract void Rasterise(SKCanvas canvas);

    static int Pixels(float units, Painter painter) => Math.Clamp((int)MathF.Ceiling(units * painter.PixelsPerUnit - .01f), 1, LargestSide);

    // Answers a raster with a hold for the caller. It is rasterised outside the lock, so that the sprite may be drawn
    // at other sizes meanwhile, by the other thread or another game; only one that asks for the same size waits. While
    // the view zooms, every frame asks for another size, so the nearest one made is stretched instead.
    Raster Kept(int width, int height, bool nearestWillDo)
    {
        Raster? kept = null, left = null;
        lock (rasters)
        {
            Raster? nearest = null;
            foreach (var raster in rasters)
            {
                if (raster.Width == width && raster.Height == height)
                {
                    kept = raster;
                    break;
                }
                if (raster.IsMade && (nearest is null || Math.Abs(raster.Width - width) < Math.Abs(nearest.Width - width)))
                    nearest = raster;
            }
            if (kept is null && nearestWillDo)
                kept = nearest;
            if (kept is null)
            {
                // The oldest is let go, and freed as soon as no frame still draws it.
                if (rasters.Count == SizesKept)
                {
                    left = rasters[0];
                    rasters.RemoveAt(0);
                }
                kept = new(this, width, height);
                rasters.Add(kept);
            }
            kept.Hold();
        }
        left?.Release();
        _ = kept.Image;
        return kept;
    }
}
