/*
 * Keeps a queue of identifiers and mirrors it in numbered save slots. Adding and removing both
 * change the list first, then save it, then refresh the widget that shows it. Placing an entry
 * looks up the entity for its identifier, checks for room, lets that entity put itself on the
 * board and only then removes the entry. RestoreInventory rebuilds the list from the save slots.
 */
namespace Ombrelix.Game.Lair.Inventories;

/// <summary>A first-in, first-out list of entities kept off the board. It remembers only their identifiers.</summary>
public sealed class InventoryEntity : GameEntity
{
    public readonly List<EntityID> entityIDs = [];

    /// <summary>The slots that are always saved. Entries beyond them are saved in further slots, without gaps.</summary>
    public int maxSize;
    public int safeSize;

    public int GetCurrentSize() => entityIDs.Count;

    /// <summary>
    /// The capacity in force: the Cage and the Crate take it from their bonuses, so it changes with
    /// upgrades, while other inventories use the fixed safeSize. It limits nothing by itself, as
    /// AddGameEntityToInventory does not ask for it.
    /// </summary>
    public int GetSafeSize() => entityID switch
    {
        EntityID.InventoryCage => (int)GetBonusManager().GetBonusAmount(BonusID.CageSize),
        EntityID.InventoryCrate => (int)GetBonusManager().GetBonusAmount(BonusID.CrateSize),
        _ => safeSize,
    };

    public bool DoesInventoryHaveSpace() => GetCurrentSize() < GetSafeSize();

    public bool IsEntityInInventory(EntityID id) => entityIDs.Contains(id);

    public PhysicalEntity? GetFirstEntityInInventory() => GetEntityInSlot(0);

    public PhysicalEntity? GetEntityInSlot(int slot) =>
        slot < GetCurrentSize() ? GetDungeonManager().FindPhysicalEntity(entityIDs[slot]) : null;

    /// <summary>Never refuses: a caller that minds the capacity asks first.</summary>
    public bool AddGameEntityToInventory(EntityID id)
    {
        entityIDs.Add(id);
        SaveInventory();
        RefreshWidget();
        return true;
    }

    public void RemoveGameEntityFromInventorySlot(int slot)
    {
        // Later entries move down one slot, so a slot number held from before the call now means
        // the next entry.
        entityIDs.RemoveAt(slot);
        SaveInventory();
        RefreshWidget();
    }

    /// <summary>Tells the player why not, when the answer is no.</summary>
    public bool CanPlaceItemFromInventory()
    {
        if (GetCurrentSize() == 0)
            return Refuse($"There's nothing in {(entityID == EntityID.InventoryMain ? "" : "the ")}{GetEntityName()}.");
        if (entityID == EntityID.InventoryEvent)
            return HasSpace(Room.Event) || Refuse("There's no space in the Apiary.");
        return HasSpace(Room.Dungeon) || Refuse("There's no space in the Lair.");
    }

    public bool PlaceItemFromInventory(DungeonTile? tile) => PlaceItemFromInventory(0, tile);

    /// <summary>Puts the entry on the board, near the tile or anywhere. One that cannot be placed stays where it is.</summary>
    public bool PlaceItemFromInventory(int slot, DungeonTile? tile)
    {
        if (!CanPlaceItemFromInventory() || GetEntityInSlot(slot) is not { } template)
            return false;
        // The check above looked at the Lair or the Apiary, but the entity may belong to another
        // room, whose board needs space too.
        if (!HasSpace(template.linkedRoom))
            return Refuse(template.GetCannotAffordMessage());
        template.PurchaseOrUnlockSuccessful(tile, fromInventory: true);
        // Removal comes last, so that each refusal above leaves the entry in the list and in the
        // save.
        RemoveGameEntityFromInventorySlot(slot);
        if (entityID == EntityID.InventoryMain && template.entityID == EntityID.ItemIceRune1)
        {
            GetTutorialManager().ProgressMasterTutorial(TutorialSteps.None, TutorialSteps.CollectedFirstFeatReward);
            GetTutorialManager().PlayTutorial(TutorialID.TutorialMerge1);
        }
        return true;
    }

    public void SaveInventory()
    {
        // Going on while old slots are filled wipes what a longer list left behind. With a maxSize
        // of 4 and a list cut from 6 entries to 5, slots 0 to 4 are written, slot 5 still holds
        // its old entry and is overwritten with the default, and slot 6 ends the loop. This relies
        // on the enum's default being None.
        for (var slot = 0; slot < Math.Max(maxSize, GetCurrentSize()) || ReadSlot(slot) != EntityID.None; slot++)
            GetSaveManager().SetSaveInt(SlotKey(slot), (int)entityIDs.ElementAtOrDefault(slot));
    }

    public void RestoreInventory()
    {
        entityIDs.Clear();
        // Up to maxSize an empty slot is skipped, so A, None, B comes back as A, B; beyond maxSize
        // the first empty slot ends the reading.
        for (var slot = 0; slot < maxSize || ReadSlot(slot) != EntityID.None; slot++)
        {
            if (ReadSlot(slot) is not EntityID.None and var id)
                entityIDs.Add(id);
        }
    }

    public void ClearInventory()
    {
        entityIDs.Clear();
        SaveInventory();
    }

    string SlotKey(int slot) => $"Inventory{entityID}Save{slot}";

    EntityID ReadSlot(int slot) => (EntityID)GetSaveManager().GetSaveInt(SlotKey(slot));

    bool HasSpace(Room room) => GetLairManager().GetActiveRoomManager(room)?.AnySpaceOnTheBoard() == true;

    bool Refuse(string reason)
    {
        ShowMainMessage(reason, high: false);
        return false;
    }

    void RefreshWidget()
    {
        if (entityID == EntityID.InventoryMain)
            GetUIManager().mainUI.UpdateInventoryPanel();
        else if (entityID == EntityID.InventoryEvent)
            (GetUIManager().FindUI(UIID.Event) as UIEvent)?.UpdateInventoryPanel();
    }
}
