namespace Ombrelix.Engine.Graphics;

/// <summary>The two faces that text is set in: a heavy one for titles and figures, a plain one for reading.</summary>
public enum Typeface { Heavy, Body }
