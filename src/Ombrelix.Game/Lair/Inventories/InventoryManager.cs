namespace Ombrelix.Game.Lair.Inventories;

/// <summary>Holds the inventories: Vurizi, the Crate, the Cage and the event's.</summary>
public sealed class InventoryManager : Manager
{
    public readonly List<InventoryEntity> inventories = [];

    // What has been sent to Vurizi in this frame, told in one toast at its end: an offer may send several things at once.
    readonly List<string> sentToVurizi = [];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => inventories;

    public override void InitializeManager() => inventories.ForEach(inventory => inventory.RestoreInventory());

    public override void ResetManager()
    {
        FindInventoryEntity(EntityID.InventoryCage)?.ClearInventory();
        FindInventoryEntity(EntityID.InventoryCrate)?.ClearInventory();
        FindInventoryEntity(EntityID.InventoryMain)?.ClearInventory();
    }

    public InventoryEntity? FindInventoryEntity(EntityID inventoryID) =>
        inventories.Find(inventory => inventory.entityID == inventoryID);

    /// <summary>A caller that is not being safe accepts going over the capacity, so for it there is always space.</summary>
    public bool DoesInventoryHaveSpace(EntityID inventoryID, bool safe) =>
        !safe || FindInventoryEntity(inventoryID)?.DoesInventoryHaveSpace() == true;

    public bool AddGameEntityToInventory(EntityID newID, EntityID inventoryID) =>
        FindInventoryEntity(inventoryID)?.AddGameEntityToInventory(newID) == true;

    public bool CanPlaceItemFromInventory(EntityID inventoryID) =>
        FindInventoryEntity(inventoryID)?.CanPlaceItemFromInventory() == true;

    public bool PlaceItemFromInventory(EntityID inventoryID, DungeonTile? tile) =>
        FindInventoryEntity(inventoryID)?.PlaceItemFromInventory(tile) == true;

    public PhysicalEntity? GetFirstEntityInInventory(EntityID inventoryID) =>
        FindInventoryEntity(inventoryID)?.GetFirstEntityInInventory();

    public bool IsEntityInInventory(EntityID newID, EntityID inventoryID) =>
        FindInventoryEntity(inventoryID)?.IsEntityInInventory(newID) == true;

    /// <summary>Tells the player that something bought, traded or given has gone to Vurizi rather than to the board.</summary>
    public void AnnounceSentToVurizi(string name)
    {
        sentToVurizi.Add(name);
        if (sentToVurizi.Count == 1)
            StartRoutine(AnnounceAtEndOfFrame());
    }

    IEnumerable<Wait> AnnounceAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        var names = sentToVurizi.GroupBy(name => name).Select(group => group.Count() == 1 ? group.Key : $"{group.Key} x{group.Count()}")
            .ToList();
        sentToVurizi.Clear();
        ShowMainMessage("Sent to Vurizi: " + ListInWords(names) + ".", high: true);
    }

    static string ListInWords(List<string> names) =>
        names.Count == 1 ? names[0] : string.Join(", ", names[..^1]) + " and " + names[^1];
}
