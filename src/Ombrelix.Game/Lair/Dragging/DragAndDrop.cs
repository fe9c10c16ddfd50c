namespace Ombrelix.Game.Lair.Dragging;

/// <summary>Lets the pointer pick up the entity of one tile, and hands that tile whatever is dropped on it.</summary>
public sealed class DragAndDrop : GameClass, IDragHandler, IDropHandler
{
    const float FollowSeconds = .1f;

    // A press let go this soon on the tile it began on was a tap whose pointer slipped, however far it slipped.
    const double SlipSeconds = .25;

    public DungeonTile linkedTile = null!;

    RoomManager RoomManager => linkedTile.GetRoomManager();

    bool InLockMode => GetGameManager().IsInLockMode();

    public bool CanDrag(DungeonTile tile) => (tile.linkedEntity is null || !tile.IsTileLocked()) && tile.linkedRoom == GetRoom();

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The Build screen shows the board as it will be built on, and a player may well try to play on it.
        if (GetUIManager().IsActiveUI(UIID.Build) && linkedTile.linkedEntity is not null)
            ShowMainMessage("The board is only on show here. Go back to the lair to move or merge.", high: false);
        if (!CanInteract() || !CanDrag(linkedTile) || DraggedInstance is not null
            || linkedTile.linkedEntity is not { } entity)
            return;
        DraggedInstance = entity;
        entity.OnDragStart();
        if (!InLockMode)
            RoomManager.UpdateMergeSelectors(show: true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (DraggedInstance is not { } entity)
            return;
        if (Scene.Input.TouchCount > 1)
            CancelDrag();
        else
            entity.Tween().MoveInWorld(pointer.WorldPoint + entity.GetDragOffset(), FollowSeconds);
    }

    // A drop that is turned down here is undone by the end of the drag, which always follows.
    public void OnDrop(PointerEvent pointer)
    {
        if (!CanInteract() || DraggedInstance is not { } entity
            || pointer.Dragged is not DragAndDrop { linkedTile: var source } || !CanDrag(source) || source.linkedEntity != entity)
            return;
        if (source == linkedTile && Scene.Input.PressTime is { } pressed && Scene.Time - pressed < SlipSeconds)
        {
            CancelDrag();
            linkedTile.OnClick(pointer);
            return;
        }
        if (InLockMode)
            linkedTile.SwapTilesOnly(entity);
        else
            linkedTile.DroppedEntityOnTile(entity);
        ClearDraggedInstance(dropped: true);
    }

    public void OnEndDrag(PointerEvent pointer) => CancelDrag();

    public void CancelDrag()
    {
        DraggedInstance?.GlideToTile();
        ClearDraggedInstance(dropped: false);
        RoomManager.UpdateMergeSelectors(show: false);
        if (InLockMode)
            RoomManager.SetActiveTile(null, showSelector: true);
    }

    public void ClearDraggedInstance(bool dropped)
    {
        var entity = DraggedInstance;
        DraggedInstance = null;
        entity?.OnDragStop(dropped);
    }
}
