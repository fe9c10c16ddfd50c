/*
 * Keeps the room's selection in activeTile and draws the markers from it. SetActiveTile checks the
 * tile, stores it, redraws the markers and then updates the room screen, in that order, because
 * the later steps depend on the stored tile. The lock methods work on occupied tiles alone, and
 * only in a room whose CanLockTiles says yes.
 */
namespace Ombrelix.Game.Lair.Rooms;

// The room's one selected tile, its markers, and the locks.
public abstract partial class RoomManager
{
    public DungeonTile? activeTile;

    List<DungeonTile> LockableTiles => CanLockTiles() ? activeDungeonTiles.FindAll(tile => !IsEmpty(tile)) : [];

    public DungeonTile? GetActiveTile() => activeTile;

    /// <summary>
    /// Compares identifiers, not objects; with nothing selected the answer is false.
    /// </summary>
    public bool IsActiveTile(DungeonTile tile) => activeTile?.entityID == tile.entityID;

    /// <summary>Selecting no tile, an empty one or one of a board that has been rebuilt clears the selection.</summary>
    public virtual void SetActiveTile(DungeonTile? tile, bool showSelector)
    {
        if (tile is not { linkedEntity: not null, IsGoing: false })
            tile = null;
        // Choosing the selected tile again leaves the room screen alone and redraws the markers
        // only if the tile has none.
        if (tile is not null && IsActiveTile(tile))
        {
            if (tile.tileSelector is null)
                UpdateSelectors(showSelector);
            return;
        }
        activeTile = tile;
        UpdateSelectors(showSelector);
        GetLairManager().UpdateRoomScreen();
    }

    public void UpdateSelectors(bool show)
    {
        activeDungeonTiles.ForEach(tile => tile.DestroyTileSelector());
        if (show)
            activeTile?.ShowTileSelector();
    }

    public void UpdateMergeSelectors(bool show)
    {
        // Old markers go first, so a call with nothing being dragged just clears them.
        activeDungeonTiles.ForEach(tile => tile.DestroyMergeSelector());
        if (show && DraggedInstance is { } dragged)
            activeDungeonTiles.ForEach(tile => tile.ShowMergeSelectorFor(dragged));
    }

    public virtual bool CanLockTiles() => false;

    public void LockAllTiles() => ChangeAllLockTilesState(true);

    public void UnlockAllTiles() => ChangeAllLockTilesState(false);

    public void ChangeAllLockTilesState(bool state)
    {
        // Tiles already in the wanted state are passed over, so only those that change pulse.
        foreach (var tile in LockableTiles.Where(tile => tile.IsTileLocked() != state))
        {
            tile.SetTileLock(state);
            tile.linkedEntity!.PulseEntity();
        }
        UpdateLockScreen();
    }

    /// <summary>
    /// With no occupied tile, or in a room without locks, this and AreAllOccupiedTilesLocked are
    /// both true.
    /// </summary>
    public bool AreAllOccupiedTilesUnlocked() => !LockableTiles.Exists(tile => tile.IsTileLocked());

    public bool AreAllOccupiedTilesLocked() => LockableTiles.TrueForAll(tile => tile.IsTileLocked());

    public void UpdateLockScreen() => GetUIManager().FindUI(UIID.Lock)?.UpdateButtons();
}
