/*
 * Adds a purchase limit to the inventory reward by using the entity's quantity as the number sold.
 */
namespace Ombrelix.Game.Economy.Rewards;

/// <summary>An item for Vurizi that sells out.</summary>
public class GrantInventoryItemWithLimit : GrantInventoryItem
{
    public int limit;
    public UIID shopToUpdate = UIID.Shop;

    public override bool HasALimit() => true;

    public override int GetMaxQuantity() => limit;

    public override bool CanAfford() => !IsQuantityMax() && base.CanAfford();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        IncreaseQuantity(1);
        // Must follow the increase: with a limit of 3, the third sale lifts the quantity from 2 to
        // 3 and refreshes the shop.
        if (IsQuantityMax())
            GetUIManager().FindUI(shopToUpdate)?.UpdatePanel(onOpen: false);
    }
}
