namespace Ombrelix.Game.Lair.Screens;

/// <summary>While this screen is open, a tap on a tile locks or unlocks it, and a drag only moves or swaps.</summary>
public sealed class UILock : UIClass
{
    public GameButton unlockAllButton = null!;
    public GameButton lockAllButton = null!;

    public override bool ShowBottomBar() => true;

    public override bool ShowBackButton() => true;

    public override void UpdateButtons()
    {
        var room = GetLairManager().GetActiveRoomManager();
        unlockAllButton.SetInteractability(!room.AreAllOccupiedTilesUnlocked());
        lockAllButton.SetInteractability(!room.AreAllOccupiedTilesLocked());
        unlockAllButton.withheldText ??= () => "Nothing here is locked.";
        lockAllButton.withheldText ??= () => "Everything here is locked already.";
    }
}
