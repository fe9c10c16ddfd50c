using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A label's text as shaped for drawing, held by the label and by every frame that draws it.</summary>
sealed class Glyphs(SKTextBlob blob) : Held
{
    public SKTextBlob Blob => blob;

    protected override void Free() => blob.Dispose();
}
