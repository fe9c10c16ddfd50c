/*
 * Shows the inventory entry whose index is slotNumber and takes it out when pressed. The panel
 * keeps no copy of the entry, so it has to be updated after each change to the inventory.
 */
namespace Ombrelix.Game.Lair.Inventories;

/// <summary>One slot of a container: locked, empty, or holding something that a press takes out.</summary>
public sealed class UIInventoryContents : UIPanel
{
    public int slotNumber;
    public Node lockedState = null!;
    public Node unLockedState = null!;
    public Node emptyState = null!;
    public Animator unlockedContents = null!;
    public UIPanel mainPanel = null!;

    ContainerEntity Container => (ContainerEntity)activeGameEntity!;

    /// <summary>
    /// Slots count from 0: with a capacity of 4, slots 0 to 3 are open and slot 4 is locked.
    /// </summary>
    bool IsLocked => slotNumber >= Container.FindInventory().GetSafeSize();

    public override void UpdatePanel()
    {
        lockedState.Active = IsLocked;
        unLockedState.Active = !IsLocked;
        var entry = Container.FindInventory().GetEntityInSlot(slotNumber);
        emptyState.Active = entry is null;
        unlockedContents.Active = entry is not null;
        unlockedContents.Sprite = entry?.GetEntityIcon();
        unlockedContents.Set = entry?.GetAnimatedIcon();
        unlockedContents.SetTrigger("Icon");
        unlockedContents.Phase = Random.Unit();
    }

    public override void OnPressPrimary()
    {
        var name = Container.entityID == EntityID.StationCage ? "Cage" : "Crate";
        // The lock is tested first, so an entry beyond the capacity cannot be taken out here,
        // though UpdatePanel still looks it up.
        if (IsLocked)
            ShowMainMessage($"This slot is locked. Upgrade the {name} to get more space.", high: true);
        else if (slotNumber >= Container.FindInventory().GetCurrentSize())
            ShowMainMessage("This slot is empty.", high: true);
        else
            TakeOut();
        // Taking one entry out shifts the later ones down, so the whole page is refreshed and not
        // just this slot.
        mainPanel.UpdatePanel();
    }

    void TakeOut()
    {
        // The container must stand on the board, since its tile is where the entry is to land. If
        // it does not, or if the inventory refuses, nothing is removed and no sound is played.
        if (GetDungeonManager().FindEntityOnGameBoard(Container.entityID, randomise: false) is not ContainerEntity standing
            || !standing.FindInventory().PlaceItemFromInventory(slotNumber, standing.dungeonTile))
            return;
        PlayGenericLairSound(GenericLairSounds.Tap);
        standing.RemovedEntityFromContainer();
    }
}
