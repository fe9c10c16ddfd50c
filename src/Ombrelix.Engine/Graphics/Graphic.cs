namespace Ombrelix.Engine.Graphics;

/// <summary>A node that draws something.</summary>
public abstract class Graphic : Node
{
    /// <summary>A graphic that is not enabled is not drawn or hit itself; its children still are.</summary>
    public bool Enabled { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>On the canvas, whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// On the canvas, whether it is a wash of its colour over the whole window, the bands beside the view included, such
    /// as the dimming behind a screen. It is drawn so in place of itself, and hit only within the view.
    /// </summary>
    public bool FillsWindow { get; set; }

    /// <summary>
    /// On the canvas, whether it runs on sideways to the window's edges where the window is wider than the view, as the
    /// bar along the bottom does, so that it does not read as a panel the view's width. It is stretched across, its
    /// children are not; it is hit only within the view.
    /// </summary>
    public bool ReachesWindowSides { get; set; }

    /// <summary>Draws about the node's centre, with y down. It must change nothing but caches.</summary>
    protected internal abstract void Draw(Painter painter);
}
