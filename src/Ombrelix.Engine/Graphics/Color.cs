/*
 * Keeps colours as unclamped floats through tinting and mixing; only ToSkia clamps and rounds them
 * to bytes.
 */
using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Grey => new(.5f, .5f, .5f);
    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Bits above the low 24 are ignored and alpha is 1: 0xFF8000 gives 1, 128/255, 0.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// A share outside 0 to 1 extrapolates.
    /// </summary>
    public Color Mix(Color other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding .5 rounds to nearest: .5 becomes 128, and 1 stays at 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + .5f);
}
