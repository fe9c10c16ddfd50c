using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>
/// The 9:16 view that the game is seen through, whatever the window's shape. A view point is measured from its centre,
/// with y up.
/// </summary>
public static class Viewport
{
    public const float Aspect = 9f / 16;
    public const float Height = 2040;
    public const float Width = Height * Aspect;

    public static Vector2 ToView(float pixelX, float pixelY, int width, int height) =>
        new Vector2(pixelX - width / 2f, height / 2f - pixelY) / PixelsPerUnit(width, height);

    public static Vector2 ToPixel(Vector2 viewPoint, int width, int height) =>
        Vector2.Transform(viewPoint, ToPixels(width, height));

    /// <summary>How wide a window of the given size in pixels is, in view units: at least the view's width.</summary>
    public static float WindowWidth(int width, int height) => width / PixelsPerUnit(width, height);

    public static bool Contains(Vector2 viewPoint) => MathF.Abs(viewPoint.X) <= Width / 2 && MathF.Abs(viewPoint.Y) <= Height / 2;

    internal static Matrix3x2 ToPixels(int width, int height)
    {
        var scale = PixelsPerUnit(width, height);
        return new(scale, 0, 0, -scale, width / 2f, height / 2f);
    }

    internal static SKRect Bounds(int width, int height)
    {
        var corner = Vector2.Round(ToPixel(new(-Width / 2, Height / 2), width, height));
        return new(corner.X, corner.Y, width - corner.X, height - corner.Y);
    }

    static float PixelsPerUnit(int width, int height) => MathF.Min(width / Width, height / Height);
}
