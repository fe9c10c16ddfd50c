namespace Ombrelix.Game.Feeding;

/// <summary>Opens the Devourer's mouth for whatever is dragged over it, and feeds it what is dropped.</summary>
public sealed class DevourerDragReceiver(Devourer devourer) : GameClass, IHoverHandler, IDropHandler
{
    bool IsOffered => !GetGameManager().IsInLockMode() && DraggedInstance is not null;

    public static bool CanDrag(DungeonTile? tileToCheck) => tileToCheck?.linkedEntity is null || !tileToCheck.IsTileLocked();

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (IsOffered)
            devourer.OpenMouth(true);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!GetGameManager().IsInLockMode())
            devourer.OpenMouth(false);
    }

    public void OnDrop(PointerEvent pointer)
    {
        var tile = (pointer.Dragged as DragAndDrop)?.linkedTile;
        if (IsOffered && CanDrag(tile) && tile?.linkedEntity is { } entity)
            devourer.FeedingTime(entity);
    }
}
