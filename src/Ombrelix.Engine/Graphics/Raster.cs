using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>
/// A sprite rasterised at one size, as it is kept for drawing: cut down to the pixels that show, and marked opaque
/// when nothing shows through. Both save the drawing of a frame a lot of blending, since pictures have wide empty
/// margins and backgrounds are solid.
/// </summary>
/// <param name="Image">What is left; none when nothing shows at all.</param>
/// <param name="Offset">Where its top left pixel lies in the whole.</param>
sealed record Raster(int Width, int Height, SKImage? Image, SKPointI Offset)
{
    public static Raster Of(SKImage full)
    {
        using var pixels = full.PeekPixels();
        var shown = Shown(pixels, out var isOpaque);
        if (shown.IsEmpty)
            return new(full.Width, full.Height, null, default);
        var info = new SKImageInfo(shown.Width, shown.Height, pixels.ColorType, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, pixels.GetPixels(shown.Left, shown.Top), pixels.RowBytes);
        return new(full.Width, full.Height, image, shown.Location);
    }

    /// <summary>Where the image goes, when the whole goes in the area.</summary>
    public SKRect Within(SKRect area, SKImage image)
    {
        var scale = new Vector2(area.Width / Width, area.Height / Height);
        return SKRect.Create(area.Left + Offset.X * scale.X, area.Top + Offset.Y * scale.Y, image.Width * scale.X, image.Height * scale.Y);
    }

    // The smallest rectangle round every pixel that is not wholly transparent, with a margin of one.
    static SKRectI Shown(SKPixmap pixels, out bool isOpaque)
    {
        isOpaque = true;
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, 0, 0);
        var bytes = pixels.GetPixelSpan();
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, pixels.Width * 4);

            // In both the byte orders that bitmaps are made in here, alpha is the fourth byte of a pixel.
            for (var x = 0; x < pixels.Width; x++)
            {
                var alpha = row[4 * x + 3];
                isOpaque &= alpha == 255;
                if (alpha == 0)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }
        if (left >= right)
            return SKRectI.Empty;

        // A transparent pixel is kept on each side, so that a smoothed edge fades out as it did in the whole.
        return new(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 1, pixels.Width), Math.Min(bottom + 1, pixels.Height));
    }
}
