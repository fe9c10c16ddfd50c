namespace Ombrelix.Engine.Scenes;

/// <summary>Chainable ways to place a node, so that a layout is one expression.</summary>
public static class NodeExtensions
{
    /// <summary>The node, or none once it has been destroyed.</summary>
    public static T? Alive<T>(this T? node) where T : Node => node is { IsDestroyed: false } ? node : null;

    extension<T>(T node) where T : Node
    {
        public T With(params ReadOnlySpan<Node?> children)
        {
            foreach (var child in children)
            {
                if (child is not null)
                    node.Add(child);
            }
            return node;
        }

        public T At(float x, float y)
        {
            node.Position = new(x, y);
            return node;
        }

        /// <summary>Puts the node's own edge on the same edge of its parent, then shifts it.</summary>
        public T Pin(Vector2 edge, float x = 0, float y = 0)
        {
            node.Anchor = node.Pivot = edge;
            return node.At(x, y);
        }

        public T Sized(float width, float height)
        {
            node.Size = new(width, height);
            return node;
        }

        public T Fill(float marginX = 0, float marginY = 0)
        {
            node.Inset = new(marginX, marginY);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Ordered(int sortingOrder)
        {
            node.SortingOrder = sortingOrder;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }
    }
}
