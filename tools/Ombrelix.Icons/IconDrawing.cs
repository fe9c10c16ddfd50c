using SkiaSharp;
using Svg.Skia;

namespace Ombrelix.Icons;

/// <summary>The game's icon, drawn from its picture at whatever size a system asks for.</summary>
public sealed class IconDrawing(string path)
{
    readonly SKSvg drawing = SKSvg.CreateFromFile(path);

    /// <summary>A square PNG of the given side.</summary>
    public byte[] Png(int side)
    {
        var picture = drawing.Picture ?? throw new InvalidDataException($"{path} draws nothing.");
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        surface.Canvas.Scale(side / bounds.Width, side / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
