using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A soft round light that fades to nothing at its edge.</summary>
public sealed class GlowSprite(Color color) : RasterSprite
{
    protected override void Rasterise(SKCanvas canvas)
    {
        SKColor[] colors = [color.ToSkia(), color.WithAlpha(color.A * .35f).ToSkia(), color.WithAlpha(0).ToSkia()];
        using var shader = SKShader.CreateRadialGradient(new(.5f, .5f), .5f, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 1, 1, paint);
    }
}
