namespace Ombrelix.Engine.Widgets;

/// <summary>
/// Lines its active children up, left to right or top to bottom, and closes the gap when one is hidden. Until it is
/// given a size of its own it is just large enough for them.
/// </summary>
public sealed class Stack(Axis axis, float gap) : Node
{
    bool isArranging;
    bool hasOwnSize;

    /// <summary>Where the line sits in the stack, and where narrower children sit in the line; see <see cref="Edge"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    protected override void OnChildrenChanged() => Arrange();

    protected override void OnResized()
    {
        hasOwnSize |= !isArranging;
        Arrange();
    }

    void Arrange()
    {
        if (isArranging)
            return;
        isArranging = true;
        var along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var forwards = along * new Vector2(1, -1);
        var shown = Children.Where(child => child.Active).ToList();
        var length = shown.Sum(child => Vector2.Dot(child.Size, along)) + gap * Math.Max(shown.Count - 1, 0);
        var line = along * length + across * shown.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Size));
        if (!hasOwnSize)
            Size = line;

        var cursor = Alignment * (Size - line) * along - forwards * line / 2;
        foreach (var child in shown)
        {
            child.Anchor = child.Pivot = Edge.Centre;
            child.Position = cursor + forwards * child.Size / 2 + Alignment * (Size - child.Size) * across;
            cursor += forwards * (child.Size + new Vector2(gap));
        }
        isArranging = false;
    }
}
