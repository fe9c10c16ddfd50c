using SkiaSharp;

namespace Ombrelix.Scenes.Layouts;

/// <summary>A box that is chosen anew whenever it is drawn; none draws nothing.</summary>
public sealed class ChangingSprite(Func<Sprite?> choose) : Sprite
{
    /// <summary>The box that would be drawn now.</summary>
    public Sprite? Current => choose();

    public override void Draw(Painter painter, SKRect area) => choose()?.Draw(painter, area);
}
