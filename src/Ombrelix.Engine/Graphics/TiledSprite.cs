using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A seamless picture repeated from the top left corner. The area should hold a whole number of tiles.</summary>
public sealed class TiledSprite(Sprite tile, Vector2 tileSize) : Sprite
{
    public override void Draw(Painter painter, SKRect area)
    {
        var count = Vector2.Round(new Vector2(area.Width, area.Height) / tileSize);

        // Neighbours overlap by half a pixel, or rounding would open seams between them.
        var size = tileSize + new Vector2(.5f / painter.PixelsPerUnit);
        for (var row = 0; row < count.Y; row++)
        {
            for (var column = 0; column < count.X; column++)
            {
                // A wall may reach far beyond the window; what lies out of sight costs nothing.
                var place = SKRect.Create(area.Left + column * tileSize.X, area.Top + row * tileSize.Y, size.X, size.Y);
                if (painter.IsVisible(place))
                    tile.Draw(painter, place);
            }
        }
    }
}
