using SkiaSharp;

namespace Ombrelix.Scenes.Layouts;

/// <summary>A box that is chosen anew whenever it is drawn; none draws nothing.</summary>
public sealed class ChangingSprite(Func<Sprite?> choose) : Sprite
{
    public override void Draw(Painter painter, SKRect area) => choose()?.Draw(painter, area);
}
