using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A rounded box of any size, made of layers drawn one over the other.</summary>
public sealed class BoxSprite(float radius, params BoxLayer[] layers) : Sprite
{
    public BoxSprite(float radius, Color color) : this(radius, new BoxLayer(color)) { }

    /// <summary>How far in from the box's sides its last layer, the face that words stand on, is drawn.</summary>
    public float FaceInset => layers.Length == 0 ? 0 : layers[^1].Inset;

    public override void Draw(Painter painter, SKRect area)
    {
        foreach (var layer in layers)
        {
            var top = area.Top + layer.Inset + layer.Top;
            var bottom = layer.Height is { } height ? top + height : area.Bottom - layer.Inset - layer.Bottom;
            painter.Box(new(area.Left + layer.Inset, top, area.Right - layer.Inset, bottom), radius - layer.Inset * .8f, layer.Color);
        }
    }
}

