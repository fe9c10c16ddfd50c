namespace Ombrelix.Game.Lair.Tiles;

// The first tap selects the tile and the next ones press its entity, unless the entity counts every tap. On the lock
// screen a tap toggles the lock.
public partial class DungeonTile : IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Scene.Input.Focused is not null || linkedRoom != GetRoom())
            return;
        var game = GetGameManager();
        if (game.IsInLockMode())
        {
            AttempToLockTile();
            return;
        }
        game.InteractedWithGame();
        if (!CanInteract())
            return;
        var isSelected = GetRoomManager().IsActiveTile(this);
        if (!isSelected)
            SetActiveTile();
        if ((isSelected || linkedEntity?.IsPressedOnSelect() == true) && linkedEntity?.IsDragged() == false)
            linkedEntity.PressedEntity();
    }

    public void AttempToLockTile()
    {
        if (linkedEntity?.IsDragged() != false || linkedRoom != GetRoom() || !GetRoomManager().CanLockTiles())
            return;
        SetTileLock(!IsTileLocked());
        linkedEntity.PulseEntity();
        GetRoomManager().UpdateLockScreen();
    }

    public void SetActiveTile()
    {
        if (linkedRoom == GetRoom())
            GetRoomManager().SetActiveTile(this, showSelector: true);
    }

    /// <summary>Selects the tile, and renews its marker and panel even if it was selected already.</summary>
    public void SelectAndRefresh()
    {
        GetRoomManager().SetActiveTile(this, showSelector: true);
        GetRoomManager().UpdateSelectors(show: true);
        UpdateInfoPanel();
    }

    public void UpdateInfoPanel() => GetLairManager().UpdateRoomScreen();
}
