namespace Ombrelix.Engine.Input;

/// <summary>
/// Turns raw input into presses, clicks, drags and drops on a scene's nodes. The first pointer to go down leads;
/// further ones are only counted.
/// </summary>
public sealed class InputRouter
{
    /// <summary>In view units: a hand that wobbles less than this still clicks.</summary>
    const float DragThreshold = 18;

    readonly Scene scene;
    readonly HashSet<int> pointersDown = [];
    int? leader;
    Vector2 point;
    Vector2 delta;
    Vector2 pressPoint;
    double pressTime;
    Node? pressed;
    IDragHandler? dragged;
    IHoverHandler? hovered;
    int keysPressed;

    internal InputRouter(Scene scene) => this.scene = scene;

    public int TouchCount => pointersDown.Count;

    /// <summary>The scene's time when the pointer that leads went down; none while no pointer is down.</summary>
    public double? PressTime => leader is null ? null : pressTime;

    /// <summary>The control that was pressed last, until something else is pressed or it goes from the screen.</summary>
    public IFocusable? Focused { get; private set; }

    PointerEvent Pointer => new(scene.Camera.ViewToWorld(point), scene.Canvas.ViewToCanvas(delta), dragged as Node);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => (keysPressed & 1 << (int)key) != 0;

    public void Focus(IFocusable? control)
    {
        var old = Focused;
        if (old == control)
            return;
        Focused = control;
        Send(old, static (handler, _) => handler.OnFocus(false));
        Send(control, static (handler, _) => handler.OnFocus(true));
    }

    /// <summary>Takes the focus from a node that has gone from the screen, without telling it.</summary>
    internal void Forget(Node node)
    {
        if (Focused == node)
            Focused = null;
    }

    internal void Deliver(InputQueue queue)
    {
        keysPressed = 0;
        while (queue.Entries.TryDequeue(out var entry))
            scene.Guard((router: this, entry), static input => input.router.Deliver(input.entry));
    }

    /// <summary>Lets go of everything without a click or a drop.</summary>
    internal void Cancel()
    {
        pointersDown.Clear();
        Send(pressed?.Closest<IPressHandler>(), static (handler, pointer) => handler.OnPointerUp(pointer));
        Hover(null);
        EndPress();
    }

    void Deliver(InputQueue.Entry entry)
    {
        switch (entry.Kind)
        {
            case InputQueue.Kind.Down:
                Press(entry.Pointer, entry.Point);
                break;
            case InputQueue.Kind.Move when leader is null || leader == entry.Pointer:
                Move(entry.Point);
                break;
            case InputQueue.Kind.Up:
                pointersDown.Remove(entry.Pointer);
                if (leader == entry.Pointer)
                    Release(entry.Point);
                break;
            case InputQueue.Kind.Wheel:
                scene.NodeAt(entry.Point)?.Closest<IWheelHandler>()?.OnWheel(entry.Notches);
                break;
            case InputQueue.Kind.Key:
                keysPressed |= 1 << (int)entry.Key;
                (Focused as TextField)?.Press(entry.Key);
                break;
            case InputQueue.Kind.Text:
                (Focused as TextField)?.Type(entry.Text);
                break;
        }
    }

    void Press(int pointerId, Vector2 at)
    {
        // The release of this pointer was lost, for instance outside the window.
        if (leader == pointerId)
            Cancel();
        pointersDown.Add(pointerId);
        if (leader is not null)
        {
            // The drag is told at once, so that it can give up when it sees a second finger.
            Move(point);
            return;
        }
        Move(at);
        leader = pointerId;
        pressPoint = at;
        pressTime = scene.Time;
        pressed = scene.NodeAt(at);
        Focus(pressed?.Closest<IFocusable>());
        Send(pressed?.Closest<IPressHandler>(), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Move(Vector2 to)
    {
        delta = to - point;
        point = to;
        if (dragged is null && Vector2.Distance(point, pressPoint) > DragThreshold && DragSource()?.Closest<IDragHandler>() is { } handler)
        {
            dragged = handler;
            Send(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send(dragged, static (handler, pointer) => handler.OnDrag(pointer));
        Hover(scene.NodeAt(point)?.Closest<IHoverHandler>());
    }

    // A press that took away what it landed on, as the last line of a dialogue goes, still drags what lay beneath it.
    Node? DragSource() => pressed is { IsActiveInScene: false } ? scene.NodeAt(pressPoint) : pressed;

    void Release(Vector2 at)
    {
        if (at != point)
            Move(at);
        var under = scene.NodeAt(point);
        Send(pressed?.Closest<IPressHandler>(), static (handler, pointer) => handler.OnPointerUp(pointer));
        if (dragged is not null)
            Send(under?.Closest<IDropHandler>(), static (handler, pointer) => handler.OnDrop(pointer));
        else if (pressed?.Closest<IClickHandler>() is { } clicked && clicked == under?.Closest<IClickHandler>())
            Send(clicked, static (handler, pointer) => handler.OnClick(pointer));
        EndPress();
    }

    void EndPress()
    {
        Send(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (leader, pressed, dragged) = (null, null, null);
    }

    void Hover(IHoverHandler? handler)
    {
        if (handler == hovered)
            return;
        Send(hovered, static (old, pointer) => old.OnPointerExit(pointer));
        hovered = handler;
        Send(hovered, static (entered, pointer) => entered.OnPointerEnter(pointer));
    }

    void Send<T>(T? handler, Action<T, PointerEvent> message) where T : class
    {
        if (handler is Node { IsDestroyed: false })
            scene.Guard((handler, message, Pointer), static call => call.message(call.handler, call.Pointer));
    }
}
