namespace Ombrelix.Engine.Scenes;

// Where a node stands. In the world and on the canvas alike, y points up and a node's own origin is its centre.
public partial class Node
{
    /// <summary>From the <see cref="Anchor"/> on the parent to this node's <see cref="Pivot"/>.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point of the parent that the position is measured from; see <see cref="Edge"/>.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The point of this node that stands on the position, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Fades this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>In the world, higher orders are drawn and hit in front. Without one, the parent's holds.</summary>
    public int? SortingOrder { get; set; }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (var i = 0; i < Children.Count; i++)
                Children[i].FollowParentSize();
            OnResized();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>When set, the node keeps the size of its parent less this margin on each side.</summary>
    public Vector2? Inset
    {
        get;
        set
        {
            field = value;
            FollowParentSize();
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The position in world units, or for a node of the canvas in canvas units.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Position + AnchorPoint, ParentToWorld);
        set
        {
            if (Matrix3x2.Invert(ParentToWorld, out var fromWorld))
                Position = Vector2.Transform(value, fromWorld) - AnchorPoint;
        }
    }

    public Matrix3x2 ToWorld => ToParent * ParentToWorld;

    /// <summary>Whether what lies below this node is cut off at its edges.</summary>
    public virtual bool ClipsChildren => false;

    /// <summary>From the node's own units, about its centre, to its parent's.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            matrix.Translation = -Pivot * Size * Scale;
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation += Position + AnchorPoint;
            return matrix;
        }
    }

    Matrix3x2 ParentToWorld => Parent?.ToWorld ?? Matrix3x2.Identity;

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : Anchor * Parent.Size;

    /// <summary>Like <see cref="Add"/>, but the child stays where it is on screen.</summary>
    public T AddInPlace<T>(T child) where T : Node
    {
        var place = child.WorldPosition;
        Add(child).WorldPosition = place;
        return child;
    }

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(ToWorld, out var fromWorld))
            return false;
        var offset = Vector2.Abs(Vector2.Transform(worldPoint, fromWorld));
        return offset.X <= Width / 2 && offset.Y <= Height / 2;
    }

    protected virtual void OnResized() { }

    void FollowParentSize()
    {
        if (Inset is { } inset && Parent is not null)
            Size = Parent.Size - 2 * inset;
    }
}
