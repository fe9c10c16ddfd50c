namespace Ombrelix.Engine.Input;

/// <summary>Where the pointer is, for the node that handles it.</summary>
/// <param name="Delta">The move since the last event, in canvas units.</param>
/// <param name="Dragged">The node whose drag is under way, if any.</param>
public readonly record struct PointerEvent(Vector2 CanvasPoint, Vector2 WorldPoint, Vector2 Delta, Node? Dragged);

// An event goes to the nearest node, from the one that was hit upwards, that has the matching interface.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same node with no drag in between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after the drop, if there is one.</summary>
    void OnEndDrag(PointerEvent pointer);
}

public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>A control that takes the focus when it is pressed.</summary>
public interface IFocusable
{
    void OnFocus(bool hasFocus) { }
}
