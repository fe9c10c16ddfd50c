namespace Ombrelix.Engine.Graphics;

/// <summary>Where the lines of a text sit in their box. Centred is the default.</summary>
public enum TextAlign { Centre, Left, Right }
