namespace Ombrelix.Game.Core;

/// <summary>How narrow the screen is, from the widest class to the thinnest.</summary>
public enum AspectRatio
{
    Normal,
    Pixel,
    iPhonex,
    SuperThin,
}
