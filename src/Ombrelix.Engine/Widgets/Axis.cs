namespace Ombrelix.Engine.Widgets;

/// <summary>The direction in which a stack lays out its children.</summary>
public enum Axis { Horizontal, Vertical }
