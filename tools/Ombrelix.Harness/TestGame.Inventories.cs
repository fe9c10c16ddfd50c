namespace Ombrelix.Harness;

// Vurizi, the Crate and the Cage.
public sealed partial class TestGame
{
    public InventoryEntity Inventory(EntityID inventoryID = EntityID.InventoryMain) =>
        Manager.inventoryManager.FindInventoryEntity(inventoryID)!;

    public TestGame WithInventory(EntityID inventoryID, params EntityID[] entries)
    {
        Array.ForEach(entries, entry => Inventory(inventoryID).AddGameEntityToInventory(entry));
        return this;
    }

    /// <summary>Owns the Crate and the Cage at their first level, and stands them on the first two tiles before the rest.</summary>
    public TestGame WithContainers(params EntityID[] rest)
    {
        WithDungeon([EntityID.StationCrate, EntityID.StationCage, .. rest]);
        Bonus(EntityID.BonusCrate).PurchaseOrUnlockSuccessful(null, fromInventory: false);
        Bonus(EntityID.BonusCage).PurchaseOrUnlockSuccessful(null, fromInventory: false);
        return this;
    }

    /// <summary>Shows an entity's entry of a list by itself, in front of everything else.</summary>
    public UIPanel ShowEntry(UIPanel panel, GameEntity entity, float y = 0)
    {
        Scene.Canvas.Add(panel.At(0, y)).BuildPanel(entity);
        Step();
        return panel;
    }
}
