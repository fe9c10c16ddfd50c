using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A colour that is whole at one edge and fades to nothing at the opposite one.</summary>
/// <param name="edge">One of the four sides in <see cref="Edge"/>.</param>
public sealed class ShadeSprite(Color color, Vector2 edge) : RasterSprite
{
    protected override void Rasterise(SKCanvas canvas)
    {
        SKColor[] colors = [color.ToSkia(), color.WithAlpha(0).ToSkia()];
        using var shader = SKShader.CreateLinearGradient(
            new(.5f + edge.X, .5f - edge.Y), new(.5f - edge.X, .5f + edge.Y), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 1, 1, paint);
    }
}
