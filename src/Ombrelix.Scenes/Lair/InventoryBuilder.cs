/*
 * Turns each row of the inventories table into a registered InventoryEntity and appends it to the
 * manager's list in row order, with safeSize 0 when the row gives none.
 */
namespace Ombrelix.Scenes.Lair;

/// <summary>The inventories of inventories.csv.</summary>
static class InventoryBuilder
{
    public static void Build(MainBuilder main)
    {
        var table = main.Table("inventories");
        var manager = main.Game.inventoryManager = main.Add(new InventoryManager(), table);
        foreach (var row in table.Rows)
        {
            var inventory = new InventoryEntity { maxSize = row.GetInt("maxSize"), safeSize = row.GetInt("safeSize", 0) };
            manager.inventories.Add(main.Register(manager, row, inventory));
        }
    }
}
