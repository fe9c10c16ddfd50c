using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>
/// One call on the canvas, kept so that a frame can be compared with the last one before it is drawn. Two commands are
/// equal when they would put the same pixels on the screen: the same kind, figures and colours, the very same text or
/// picture, and a bitmap of the same sprite at the same size, which the shared cache may have made again meanwhile.
/// </summary>
/// <param name="Bounds">The pixels that it may touch, worked out when it was made, since its text may be gone by the time it is compared.</param>
readonly record struct DrawCommand(
    DrawKind Kind,
    SKMatrix Matrix,
    SKRect Area,
    float Radius,
    SKColor Color,
    SKColor Outline,
    float OutlineWidth,
    object? Subject,
    SKColorFilter? Filter,
    SKRect Bounds)
{
    public bool Equals(DrawCommand other) =>
        Kind == other.Kind
        && (ReferenceEquals(Subject, other.Subject) || Subject is Raster raster && other.Subject is Raster theirs && raster.Shows(theirs))
        && ReferenceEquals(Filter, other.Filter)
        && Color == other.Color
        && Area == other.Area
        && Matrix.Equals(other.Matrix)
        && Radius.Equals(other.Radius)
        && Outline == other.Outline
        && OutlineWidth.Equals(other.OutlineWidth);

    public override int GetHashCode() => HashCode.Combine(Kind, Subject is Raster ? null : Subject, Color, Area);
}
