namespace Ombrelix.Engine.Input;

/// <summary>Finds what the pointer is on.</summary>
public static class HitTest
{
    /// <summary>
    /// The front-most blocking graphic of the canvas at the view point, or else the collider there. Beside the view, in a
    /// wide window's bands, only a graphic that fills the window is there to be pressed, such as a dialogue's veil that
    /// moves it on whose speakers may stand in the bands.
    /// </summary>
    public static Node? NodeAt(this Scene scene, Vector2 viewPoint) =>
        Viewport.Contains(viewPoint)
            ? GraphicAt(scene.Canvas, scene.Canvas.ViewToCanvas(viewPoint)) ?? scene.ColliderAt(scene.Camera.ViewToWorld(viewPoint))
            : WindowWideAt(scene.Canvas);

    public static Collider? ColliderAt(this Scene scene, Vector2 worldPoint)
    {
        (Collider? Collider, int Order) best = (null, int.MinValue);
        Search(scene.World, 0);
        return best.Collider;

        void Search(Node node, int order)
        {
            if (!node.Active)
                return;
            order = node.SortingOrder ?? order;
            if (node is Collider collider && order >= best.Order && collider.Contains(worldPoint) && !collider.IsGoing)
                best = (collider, order);
            for (var i = 0; i < node.Children.Count; i++)
                Search(node.Children[i], order);
        }
    }

    static Node? WindowWideAt(Node node)
    {
        if (!node.Active)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (WindowWideAt(node.Children[i]) is { } hit)
                return hit;
        }
        return node is Graphic { FillsWindow: true, Enabled: true, BlocksPointer: true, IsGoing: false } ? node : null;
    }

    static Node? GraphicAt(Node node, Vector2 point)
    {
        if (!node.Active || node.ClipsChildren && !node.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (GraphicAt(node.Children[i], point) is { } hit)
                return hit;
        }
        return node is Graphic { Enabled: true, BlocksPointer: true, IsGoing: false } && node.Contains(point) ? node : null;
    }
}
