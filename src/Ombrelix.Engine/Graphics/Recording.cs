using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A part of a frame written down to be drawn again whole, held by its maker and by every frame that draws it.</summary>
sealed class Recording(SKPicture picture) : Held
{
    public SKPicture Picture => picture;

    protected override void Free() => picture.Dispose();
}
