namespace Ombrelix.Scenes.Progression;

/// <summary>A hand that shows a drag: it presses on one thing, carries it over to the other and lets go, again and again.</summary>
public sealed class DragHand : Image, IUpdatable
{
    const float Length = 150;
    const float Press = .35f;
    const float Carry = 1.1f;
    const float Rest = .55f;
    const float Round = Press + Carry + Rest;

    // The finger comes down from above and a little to the right, so that the hand keeps off the instruction line under
    // the board, and off the card of the selected thing.
    const float Tilt = 155;

    readonly Func<(Node From, Node To)?> findDrag;
    float clock;

    public DragHand(Func<(Node From, Node To)?> findDrag) : base(Art.Get("PointingHand"))
    {
        this.findDrag = findDrag;
        Size = new(Length);
        Pivot = Edge.Top;
        Rotation = Tilt;
        Enabled = false;
    }

    /// <summary>The two things that the hand drags between while it is on show.</summary>
    public (Node From, Node To)? Drag { get; private set; }

    public void Update()
    {
        var drag = findDrag();
        if (drag != Drag)
            clock = 0;
        Drag = drag;
        Enabled = drag is not null;
        if (drag is not var (from, to))
            return;
        clock = (clock + Scene.DeltaTime) % Round;
        var share = Math.Clamp((clock - Press) / Carry, 0, 1);
        var eased = share * share * (3 - 2 * share);
        WorldPosition = Vector2.Lerp(CanvasPointOf(from), CanvasPointOf(to), eased);
        Opacity = clock > Round - Rest / 2 ? 0 : 1;
    }

    Vector2 CanvasPointOf(Node node) => Scene.Canvas.ViewToCanvas(Scene.ViewPointOf(node));
}
