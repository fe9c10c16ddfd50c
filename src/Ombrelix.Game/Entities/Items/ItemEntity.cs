namespace Ombrelix.Game.Entities.Items;

/// <summary>A board entity that is neither alive nor a building. It merges, but produces nothing.</summary>
public class ItemEntity : PhysicalEntity
{
    /// <summary>The creatures that this item turns into, or otherwise stands for.</summary>
    public EntityFamily linkedCreatureFamily;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        row.Table.MayLack("linkedCreatureFamily");
        linkedCreatureFamily = row.GetEntityFamily("linkedCreatureFamily", EntityFamily.None);
    }

    public override EntityType GetEntityMainType() => EntityType.Item;

    public virtual bool IsCreatureItem() => GetEntityFamily() is not (EntityFamily.Chest
        or EntityFamily.ResourcePile or EntityFamily.Potion or EntityFamily.Food or EntityFamily.RunePile);

    public override bool IsDiscoverable() => IsCreatureItem();

    public override EntityFamily GetEntityFamilyForParser() => linkedCreatureFamily;

    public override string GetSecondaryText() => GetMergeResult(false) is { } result
        ? $"Merge to {(IsCreatureItem() ? "summon" : "create")} a {result.GetEntityName()}."
        : $"This {GetEntityName()} is Max lvl.";

    public override bool CanBeStoredInCrateInventory() => true;

    public override string CannotBeStoredText(EntityID inventoryID) => "Items cannot be put in the Cage.";

    /// <summary>The refusal of an item that no container takes: the Cage has its own, and the others give this one.</summary>
    protected static string NoStorage(EntityID inventoryID, string reason) =>
        inventoryID == EntityID.InventoryCage ? "The Cage can only store Creatures." : reason;
}
