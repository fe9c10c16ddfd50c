using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>
/// A sprite rasterised at one size, as it is kept for drawing: cut down to the pixels that show, and marked opaque
/// when nothing shows through. Both save the drawing of a frame a lot of blending, since pictures have wide empty
/// margins and backgrounds are solid.
/// </summary>
/// <remarks>Its pixels are held by the sprite's cache while it keeps it, and by each list of calls that draws it.</remarks>
sealed class Raster : Held
{
    readonly RasterSprite sprite;
    readonly Lazy<(SKImage? Image, SKPointI Offset)> made;

    /// <summary>A raster to be made on first asking, held by its maker.</summary>
    public Raster(RasterSprite sprite, int width, int height)
    {
        (this.sprite, Width, Height) = (sprite, width, height);
        made = new(Make, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether its pixels are there, so that asking for them would not wait.</summary>
    public bool IsMade => made.IsValueCreated;

    /// <summary>What is left once cut; none when nothing shows at all. The first to ask makes it, and any other waits.</summary>
    public SKImage? Image => made.Value.Image;

    /// <summary>Where the top left pixel of <see cref="Image"/> lies in the whole.</summary>
    public SKPointI Offset => made.Value.Offset;

    /// <summary>
    /// Whether the two put the same pixels on the screen: they are the same sprite at the same size, though one may have
    /// been made again after the cache let the other go.
    /// </summary>
    public bool Shows(Raster other) => sprite == other.sprite && Width == other.Width && Height == other.Height;

    protected override void Free()
    {
        if (!made.IsValueCreated || made.Value.Image is not { } image)
            return;
        sprite.Account(-image.Info.BytesSize64);
        image.Dispose();
    }

    /// <summary>Where the image goes, when the whole goes in the area.</summary>
    public SKRect Within(SKRect area, SKImage image)
    {
        var scale = new Vector2(area.Width / Width, area.Height / Height);
        return SKRect.Create(area.Left + Offset.X * scale.X, area.Top + Offset.Y * scale.Y, image.Width * scale.X, image.Height * scale.Y);
    }

    (SKImage?, SKPointI) Make()
    {
        using var full = sprite.Render(Width, Height);
        using var pixels = full.PeekPixels();
        var shown = Shown(pixels, out var isOpaque);
        if (shown.IsEmpty)
            return (null, default);
        var info = new SKImageInfo(shown.Width, shown.Height, pixels.ColorType, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, pixels.GetPixels(shown.Left, shown.Top), pixels.RowBytes);
        sprite.Account(image.Info.BytesSize64);
        return (image, shown.Location);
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
