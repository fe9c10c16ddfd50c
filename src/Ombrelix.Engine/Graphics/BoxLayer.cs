namespace Ombrelix.Engine.Graphics;

/// <summary>One layer of a box, smaller by the inset on every side and further at the top or the bottom.</summary>
/// <param name="Height">Makes the layer a strip of this height along the top.</param>
public readonly record struct BoxLayer(Color Color, float Inset = 0, float Top = 0, float Bottom = 0, float? Height = null);
