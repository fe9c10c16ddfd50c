/*
 * Turns hover and drop events into calls on a subclass, which decides how the mouth looks and what
 * becomes of the entity. Nothing is offered in lock mode or without a drag.
 */
namespace Ombrelix.Game.Lair.Dragging;

/// <summary>A mouth beside the board, which opens for whatever is dragged over it and is handed what is dropped.</summary>
public abstract class DragReceiver : GameClass, IHoverHandler, IDropHandler
{
    bool IsOffered => !GetGameManager().IsInLockMode() && DraggedInstance is not null;

    public static bool CanDrag(DungeonTile? tileToCheck) => tileToCheck?.linkedEntity is null || !tileToCheck.IsTileLocked();

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (IsOffered)
            OpenMouth(true);
    }

    /// <summary>
    /// Asks for no dragged entity, unlike entering, so the mouth can still close when the drag
    /// ended over it.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer)
    {
        if (!GetGameManager().IsInLockMode())
            OpenMouth(false);
    }

    public void OnDrop(PointerEvent pointer)
    {
        var tile = (pointer.Dragged as DragAndDrop)?.linkedTile;
        if (IsOffered && CanDrag(tile) && tile?.linkedEntity is { } entity)
            Receive(entity);
    }

    protected abstract void OpenMouth(bool open);

    protected abstract void Receive(PhysicalEntity entity);
}
